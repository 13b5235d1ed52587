/*
 * Checks the gun and part tabs of the equipment page, along with the values by which it compares
 * guns and gear. Own prepares the guns and State the parts, stars and jewels; after that, taps
 * bring the page to the state that is read from Page.gunBag or Page.partBag. Two tests leave the
 * page and return with Game.Visit alone, without choosing a tab, to see what it shows afresh.
 */
using KDStruct;
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class GunAndPartBagTests : EquipmentPageTest
{
    [Fact]
    public void AnotherGunIsComparedCarriedAndSaved()
    {
        Own(2, 1);
        Open();
        // Gun 1 is carried and is selected on opening, so there is nothing to carry.
        Assert.False(Page.gunBag.Btn_Equipped.Interactable);

        Game.Tap("Gun2");
        Assert.Contains("ReloadTime up", Arrows);
        Game.Tap("Carry");
        Game.Wait(0.3f);

        Assert.Equal(("Comet Bow", "Equipped"), (Page.RoleGunName.Text, Page.gunBag.EquipCaption.Text));
        Assert.Equal([false, true], Page.gunBag.GunBagList.Select(cell => cell.EquippedIcon.Active));
        foreach (var avatar in (SceneObject[])[Startup.me.UIPlayer1.Owner, Startup.me.UIPlayer2!])
            Assert.Contains(avatar.AllInChildren<IHasSprite>(), held => held.Sprite == Resources.Sprite("gunimg_small/GUN2_2"));
        Assert.Empty(Arrows);
        Game.Restart();
        Assert.Equal(2, State.SelectGunId);
    }

    [Fact]
    public void ComingBackShowsWhatHasChangedSince()
    {
        SavedGames.GearFor(level: 9);
        Own(2, 5, 1);
        Open();
        Game.Tap("NextPage");
        Game.Tap("Gun5");
        Leave();
        Own(3, 4, 1);
        State.SetGunLevel(2, 7);

        Game.Visit("Outfitter");

        // Guns gained in between join the end: 3 and 4 come after 5.
        Assert.Equal([1, 2, 5, 3, 4], Page.gunBag.GetAllItemId());
        Assert.Equal("7", Page.gunBag.GunBagList[1].levelNumber.Text);
        Assert.Equal("Shotgun", Page.gunBag.GunName.Text);
        Assert.False(Game.Sees("EquipmentDetail"));
        Game.Tap("NextPage");
        Assert.Equal((true, false), (Game.Sees("Gun4"), Game.Sees("Gun3")));
    }

    [Fact]
    public void SocketsFollowTheGunOnShowAndDescribeTheirJewelWhileHeld()
    {
        Own(2, 1);
        State.SetGunStar(1, 3);
        var id = RowId.Jewel(kind: 2, gun: 1, (int)E_AttributeType.AttackRate, star: 2, skill: 1);
        var jewel = State.GetPackageItemData(E_PackageType.stone, State.AddPackageItem(E_PackageType.stone, id, 1))!;
        // The mark on the jewel and its GUID in socket 2 of gun 1 are separate data, so both are
        // set here by hand.
        jewel.Equiped = true;
        State.SetGunEquipStoreGUID(1, 2, jewel.GUID);
        Open();

        Game.Tap("Gun2");
        Assert.Equal(["open", "locked", "locked"], Sockets());
        Game.Tap("CarriedGun");
        // Three stars open the first two sockets of gun 1, and the third stays locked.
        Assert.Equal(["open", "set", "locked"], Sockets());

        foreach (var socket in Page.gunBag.Stone)
        {
            Game.Hold(socket.Owner);
            Assert.Equal(socket.Owner.Name == "Socket2", Game.Sees("DropStoneDetail"));
            Game.Release();
            Assert.False(Game.Sees("DropStoneDetail"));
        }

        // The lock is looked at first: a socket that is neither locked nor shows a plus is one
        // that holds a jewel.
        static IEnumerable<string> Sockets() =>
            Page.gunBag.Stone.Select(socket => socket.Lock.Active ? "locked" : socket.UI_Plus.Active ? "open" : "set");
    }

    [Fact]
    public void PartsAreListedBeforeUpgradePartsAndWhatHasRunOutIsLeftOut()
    {
        var parts = GUtil.GetAllStruct<Part>(nameof(Part));
        var (common, special) = (parts.First(part => part.gunid == 0), parts.First(part => part.gunid != 0));
        State.AddPackageItem(E_PackageType.part, common.ID, 2);
        State.AddPackageItem(E_PackageType.part, special.ID, 5);
        State.RemovePackageItem(E_PackageType.part, common.ID, 2);
        (State.UpdatePart1, State.UpdatePart2, State.UpdatePart3) = (7, 0, 2_000_000_000);

        Open("Parts");
        // The special part leads with 5, then come the upgrade parts with 7 and 2000M. The common
        // part that was removed and the upgrade part with a count of 0 take no cell, so the fourth
        // is empty.
        Assert.Equal(["5", "7", "2000M", ""], Page.partBag.PartCell[..4].Select(cell => cell.Cell.Count.Text));
        Assert.Equal("<color=green>Special part</color>", Page.PartType.Text);

        Game.Tap("Cell3");
        // Cell 4 is empty, so the detail of cell 3 must stay. An upgrade part has no part type,
        // and that line is switched off.
        Game.Tap("Cell4");
        Assert.Equal(("Master Cog", false), (Page.PartName.Text, Page.PartType.Owner.Active));
    }

    [Fact]
    public void ThePartBagOpensOnItsFirstPageAndAnEmptyCellKeepsTheDetail()
    {
        var parts = GUtil.GetAllStruct<Part>(nameof(Part));
        var (filler, last) = (parts[0], parts[1]);
        // Enough full stacks for a whole page, which pushes the next part to the first cell of
        // page 2.
        State.AddPackageItem(E_PackageType.part, filler.ID, BagGrid.CellsOnPage * Contant.GetPackageMaxNumber(E_PackageType.part));
        State.AddPackageItem(E_PackageType.part, last.ID, 1);
        Open("Parts");
        Game.Tap("NextPage");
        Game.Tap("Cell1");
        Assert.Equal(GUtil.GetLanguageString(last.Name), Page.PartName.Text);

        Game.Tap("Cell4");
        Assert.Equal((GUtil.GetLanguageString(last.Name), 2), (Page.PartName.Text, Page.partBag.CurrentPageNum));
        Assert.Same(Sight.Find("Cell1").Object, Page.partBag.SelectFrame.Parent);
        Leave();
        Game.Visit("Outfitter");

        Assert.Equal(1, Page.partBag.CurrentPageNum);
        Assert.Equal(GUtil.GetLanguageString(filler.Name), Page.PartName.Text);
    }

    /// <summary>
    /// Defense improves from 10.4 to 10.9 although both read 10, while ShieldMax counts that as no
    /// change, hence null. A shorter reload is better, but a shorter ShieldRecoverTime is not.
    /// Digits are cut: 1.29 gives 1.2 and 1.758 gives 175%.
    /// </summary>
    [Theory]
    [InlineData("Defense", 10.4f, 10.9f, "10", true)]
    [InlineData("ShieldMax", 10.4f, 10.9f, "10", null)]
    [InlineData("ReloadTime", 1.5f, 1.29f, "1.2", true)]
    [InlineData("ShieldRecoverTime", 12, 9, "9", false)]
    [InlineData("DoubleHitRate", 0.05f, 0.12345f, "12.3%", true)]
    [InlineData("DoubleHitNumber", 2, 1.758f, "175%", false)]
    public void ValuesAreCutNotRoundedAndOnlyAShorterReloadIsBetter(string name, float was, float now, string text, bool? better)
    {
        var value = RoleValue.All.Single(found => found.Name == name);

        Assert.Equal((text, better), (value.Text(All(now)), value.Improves(All(was), All(now))));

        // Gives all six fields the same number, so a case names only its value and RoleValue picks
        // the field.
        static PlayerAttrData All(float x) =>
            new() { Defense = x, Shield = x, ReloadTime = x, ShieldRecoverTime = x, DoubleHitRate = x, DoubleHitNumber = x };
    }

    /// <summary>The last of the guns is the one carried.</summary>
    static void Own(params int[] guns)
    {
        foreach (var gun in guns)
            SavedGames.Choose(gun, role: 1);
    }
}
