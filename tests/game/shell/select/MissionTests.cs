/*
 * Drives the mission panel in the town, where the player claims the rewards of a chain of missions
 * one after another. Tests put the player at a mission with SetMissionID, meet its demand with
 * Fulfil, which writes the needed state directly, and collect with Claim, which presses the same
 * buttons as a player. They then compare the mission number and the balances, in some cases after
 * a restart, to see what was really saved. Some tests rewrite a row of the mission table to give
 * it a kind that the game does not know.
 */
using KDStruct;

namespace Kelvane.Tests;

public sealed class MissionTests : GameTest
{
    public MissionTests() => Game.EnterTown();

    static Mission Panel => Startup.me.UI_Prepare.Get<PrepareUI>().mission;
    static Datapool Pool => Datapool.me;
    static mission[] Chain => Data.KDRoot.me.getTable(nameof(mission))!.GetAllStruct<mission>();

    [Fact]
    public void AMissionPaysOnceAndOnlyWhenItIsDone()
    {
        var (coins, cogs) = (Pool.Coin, Pool.UpdatePart1);
        Assert.EndsWith(" <color=red>(0/1)</color>", Panel.MissionDesc.Text);
        Game.Tap("MissionReward");
        // The direct call goes round the button, so the method itself has to refuse an unfinished
        // mission.
        Panel.GetMissionReward();
        Assert.Equal((false, coins), (Panel.RewardDialog.Active, Pool.Coin));

        // The second mission is done too, so a second press would find something to pay.
        PlayerData.me.PassLevelNumber = 1;
        Pool.SetGunLevel(1, 3);
        Claim();
        Panel.GetMissionReward();
        Assert.EndsWith(" <color=green>(3/3)</color>", Panel.MissionDesc.Text);

        Game.Restart();
        // Only the first row's rewards are paid and the chain stands at mission 2, although that
        // one was complete when the reward was asked for again.
        Assert.Equal(
            (2, coins + Chain[0].Reward1Num, cogs + Chain[0].Reward2Num),
            (PlayerData.me.GetMissionID(), Pool.Coin, Pool.UpdatePart1));
    }

    [Fact]
    public void ARewardThatDoesNotFitStaysUnclaimed()
    {
        // Picks a mission whose second reward is a part, since that needs room in the bag.
        var row = Chain.First(each => each.Reward2Path.StartsWith(Contant.DropPartPath, StringComparison.Ordinal));
        PlayerData.me.SetMissionID(row.ID);
        Fulfil(row);
        // Adds full stacks until no slot is free, so the reward can neither take a slot nor join a
        // stack that has room.
        while (Pool.GetPackageEmptyNumber(E_PackageType.part) > 0)
            Pool.AddPackageItem(E_PackageType.part, Content.PartTable.General(1), Contant.MaxPartStack);

        var coins = Pool.Coin;
        Claim();
        // The coins are held back along with the part: a reward is paid whole or not at all, and
        // the mission stays current.
        Assert.Equal((row.ID, coins), (PlayerData.me.GetMissionID(), Pool.Coin));
    }

    [Fact]
    public void TheChainCanBeClaimedToItsEndAndThenOffersNothing()
    {
        // Each kind in the enum must occur in the chain, so the walk below tries them all.
        Assert.Equal(Enum.GetValues<MissionKind>(), Chain.Select(row => (MissionKind)row.MissionType).Distinct().Order());
        foreach (var row in Chain)
        {
            // Fulfilling the earlier missions must not complete this one in advance, or its claim
            // would prove nothing.
            Assert.False(Panel.isComplete, $"mission {row.ID} is done before it is begun");
            Fulfil(row);
            var coins = Pool.Coin;
            Claim();
            Assert.Equal(coins + row.Reward1Num, Pool.Coin);
        }
        // Fulfil sets the passed levels to what a row asks for, so this also shows that the last
        // such mission asks for the game's last level.
        Assert.Equal(Contant.LevelCount, PlayerData.me.PassLevelNumber);
        Assert.False(Game.Sees("MissionReward"));
    }

    [Fact]
    public void ClearingLevelFiveCountsForTheFourthMission()
    {
        PlayerData.me.SetMissionID(4);
        Panel.Init();
        Game.StartLevel(5);
        Game.SkipToVictory();
        Assert.EndsWith(" <color=red>(1/2)</color>", Panel.MissionDesc.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissionOfAKindThatTheGameDoesNotKnowLeavesThePanelAsItWas(bool done)
    {
        var row = Chain.First(each => (MissionKind)each.MissionType == MissionKind.RaiseGun);
        PlayerData.me.SetMissionID(row.ID);
        if (done)
            Fulfil(row);
        Panel.Init();
        var shown = Shown();
        // Makes sure that the panel really shows the wanted state first; otherwise the comparison
        // with the later one could pass on a blank panel.
        Assert.Contains(done ? "green" : "red", shown.Text);

        StateTest.SetRow<mission>(row.ID, ("MissionType", 9));
        Panel.Init();
        Assert.Equal(shown, Shown());

        static (string Text, bool, bool, string) Shown() =>
            (Panel.MissionDesc.Text, Panel.isComplete, Panel.MissionCompleteIcon.Active, Panel.BtnText.Text);
    }

    [Fact]
    public void AMissionOfAKindThatTheGameDoesNotKnowCannotBeClaimedOnTheMarkOfTheOneClaimedBefore()
    {
        var row = Chain.First(each => (MissionKind)each.MissionType == MissionKind.RaiseGun);
        // Changes the row after the current one, so the chain moves on to the unknown kind only
        // through a real claim.
        StateTest.SetRow<mission>(row.ID + 1, ("MissionType", 9));
        PlayerData.me.SetMissionID(row.ID);
        Fulfil(row);
        Panel.Init();
        Claim();
        // An unknown kind leaves the panel as it was, so the completed mark of the mission just
        // claimed is still set. The press below must not be paid on the strength of it.
        Assert.Equal((row.ID + 1, true), (PlayerData.me.GetMissionID(), Panel.isComplete));

        var (coins, diamonds) = (Pool.Coin, Pool.Coin2);
        Game.Tap("MissionReward");
        Game.Wait(0.5f);
        Assert.False(Game.Sees("ClaimMission"));
        Assert.False(Panel.BtnLight.Active);
        Assert.Contains(GUtil.GetLanguageString(Txt.MissionNotDone), Messages);
        Game.Restart();
        // The restart shows that nothing was paid or advanced in the save either.
        Assert.Equal((row.ID + 1, coins, diamonds), (PlayerData.me.GetMissionID(), Pool.Coin, Pool.Coin2));
    }

    /// <summary>
    /// The first press opens the reward dialog and the second takes the reward, so this works only
    /// when the current mission is complete.
    /// </summary>
    void Claim()
    {
        Game.Tap("MissionReward");
        Game.TapWhenSeen("ClaimMission");
    }

    /// <summary>
    /// Sets exactly what the row demands and no more, which keeps the later missions of the chain
    /// unfinished.
    /// </summary>
    static void Fulfil(mission row)
    {
        switch ((MissionKind)row.MissionType)
        {
            case MissionKind.PassLevel:
                PlayerData.me.PassLevelNumber = row.LevelId;
                break;
            case MissionKind.RaiseGun:
                Pool.SetGunLevel(row.Guntype, row.Level);
                break;
            case MissionKind.SetJewel:
                // The jewel has to be in the bag before it can be set, because the gun refers to
                // it by the serial of its bag entry.
                var serial = Pool.GetPackageItemGUID(E_PackageType.stone, AddJewel(row.StoneType, 1));
                Pool.SetGunEquipStoreGUID(row.Guntype, row.StoneType, serial);
                break;
            case MissionKind.OwnEquipment:
                Pool.AddPackageItem((E_PackageType)row.EquipType, RowId.Equipment(row.Star, row.EquipType, row.Level), 1);
                break;
            case MissionKind.OwnJewel:
                AddJewel(row.StoneType, row.Star);
                break;
            // Takes whatever kind has no case above, so a new kind needs its own case unless it
            // also counts clears of level 5.
            default:
                Pool.PassLevel5Num = row.NeedNum;
                break;
        }
    }

    /// <summary>
    /// Jewels of kind 3 are made with gun 0, the other kinds for gun 1.
    /// </summary>
    static int AddJewel(int kind, int star) => Pool.AddPackageItem(
        E_PackageType.stone, RowId.Jewel(kind, gun: kind == 3 ? 0 : 1, (int)E_AttributeType.AttackRate, star, skill: 1), 1);
}
