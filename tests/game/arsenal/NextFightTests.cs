/*
 * Plays from a purchase in the shop to a started level by taps alone and then reads what the
 * player fights with. Both tests prepare the state, buy, leave by Back, put the goods to use in
 * the town and end in Fight. Its flag decides whether the game restarts first, so the same
 * assertions hold for values still in memory and for values loaded again.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>From the purchase to the fight by pointer alone, in the same run and after a new launch.</summary>
public sealed class NextFightTests : ShopTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BoughtArmourAndABoughtJewelAreFoughtWith(bool relaunch)
    {
        // Read before anything is bought or worn, so the last comparison measures a gain.
        var bare = State.GetPlayerAttribute().Hp;
        var jewel = KDStruct.RowId.Jewel(kind: 1, gun: 1, (int)E_AttributeType.AttackRate, star: 1, skill: 1);
        Open(levelsPassed: 3);
        // Jewels of the day are drawn at random, so offer 0 is replaced by a known jewel for gun 1
        // before it is bought.
        PlayerData.me.SetDailyStoneId(0, jewel);
        foreach (var card in new[] { "clothing", "Jewel0" })
        {
            Buy(card);
            Game.CollectGain();
        }
        Press("Back");
        Game.Visit("Outfitter");
        Press("Tabs/Armour", "PutOn", "Back");
        Game.OpenJewelTab();
        Press("SetJewel", "Back", "Back");

        Fight(relaunch);

        Assert.True(Player.me.MaxHp > bare);
        Assert.True(Player.me.AttrData.Attack > State.GetGunRow(1).Desc1Number);
        Assert.Equal(jewel, World.Objects.SelectMany(obj => obj.Components).OfType<Stone>().Single().stoneData.ID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGunThatIsComposedCarriedLevelledAndStarredIsFoughtWith(bool relaunch)
    {
        State.UpdatePart1 = 0;
        SavedGames.Stock(GunCost.ToCompose(StaticDataHelper.me.GetGunInfo(2)));
        SavedGames.Stock(GunCost.ToStar(State.GetGunRow(2)));
        Open(levelsPassed: 3);
        // The cost is worked out again on each pass because every purchase changes the stock it is
        // compared with.
        while (!GunCost.ToLevel(State.GetGunRow(2)).IsMet)
        {
            Buy("Part1");
            Game.CollectGain();
        }
        Press("Back");
        Game.Visit("Gunsmith");
        Press("Gun2", "Compose");
        Game.TapWhenSeen("TakeGun");
        Press("Gun2", "Carry", "Upgrade", "StarsTab", "AddStar", "Back", "Back");

        Fight(relaunch);

        Assert.IsType<BowWeapon>(Player.me.currentWeapon);
        Assert.Equal(Resources.Sprite("gunimg_small/GUN2_2"), Player.me.GunPicture.Sprite);
        // A composed gun begins at level 1 with one star, so one upgrade and one added star make
        // both 2.
        Assert.Equal(StaticDataHelper.me.GetGunLevelData(2, 2, 2)!.Desc1Number, Player.me.AttrData.Attack, tolerance: 0.1f);
    }

    void Fight(bool relaunch)
    {
        if (relaunch)
        {
            Game.Restart();
            Game.LeaveStartScreen();
        }
        Press("Battle", "StartLevel");
        // The assertions read the player's weapon and values, so the wait lasts until both player
        // and weapon are there.
        Game.Until(() => Player.me is { IsCantouch: true, currentWeapon: not null }, seconds: 10);
    }

    void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Game.Tap(button);
            Game.Wait(0.6f);
        }
    }
}
