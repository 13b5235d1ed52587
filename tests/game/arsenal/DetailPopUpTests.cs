/*
 * Checks the two pop-ups that describe an item, Common for parts and equipment and Jewel for
 * jewels: when they show, what they write and where they stand. The first test holds cells of the
 * end screen that Lose gives; the others call Init, PopUps.Place or PopUps.ShowDetail themselves.
 * A pop-up is filled anew for the next item, so several tests show items in turn to see that
 * nothing of the last one is left.
 */
using KDStruct;
using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>On a tablet, where the pop-ups are scaled as well as placed.</summary>
public sealed class DetailPopUpTests() : EndScreenTest(new(Width: 1536, Height: 2048))
{
    static DropCommonDetail Common => Startup.me.DropCommonDetail;
    static DropStoneDetail Jewel => Startup.me.DropStoneDetail;

    [Fact]
    public void ACellDescribesItsItemWhileItIsHeld()
    {
        SampleLoot.OfEveryKind();
        var cells = Lose();

        Game.ScrollIntoView(cells[8].Owner);
        Game.Wait(0.5f);
        Game.Hold(cells[8].Owner);
        Assert.Equal((true, false, 0.87f), (Jewel.Owner.Active, Common.Owner.Active, Jewel.Owner.LocalScale.X));
        Game.Release();
        Assert.Equal((false, 1), (Jewel.Owner.Active, Jewel.Owner.LocalScale.X));

        // The list was scrolled to reach cell 8; back at its start, the cells used below can be
        // held.
        Fail.InitClearupDropList.ScrollContent.AnchoredPosition = default;

        // Shrunk as they are on a tablet, the cells and the pop-up must still read.
        Game.Hold(cells[5].Owner);
        Game.Wait(0.3f);
        Assert.Empty(Proofreader.Read());
        Game.Release();

        // The order matters: the cog has no kind, so it must clear the line that the Twin Barrel
        // wrote.
        foreach (var (cell, name, kind) in new[]
        {
            (3, "Hex Bolt", "<color=red>Common part</color>"),
            (4, "Twin Barrel", "<color=green>Special part</color>"),
            (1, "Fine Cog", ""),
        })
        {
            Game.Hold(cells[cell].Owner);
            Assert.Equal((true, name, kind), (Common.Owner.Active, Common.Name.Text, Common.PartType.Text));
            Game.Release();
            Assert.False(Common.Owner.Active);
        }
    }

    [Fact]
    public void EquipmentListsOnlyTheAttributesThatItsRowGives()
    {
        var row = StaticDataHelper.me.GetEquipmentData(RowId.Equipment(quality: 3, kind: 1, level: 1));
        var item = new PackageItemData { equipment = row };
        (row.BaseCount, row.ExpandCount) = (3, 2);
        // Writes a first description with three base and two extra attributes, for the next Init
        // to replace with a shorter one.
        Common.Init(item, E_DropItemType.equiment);

        (row.BaseCount, row.ExpandCount) = (2, 1);
        (item.AttrType1, item.Attr1) = ((int)E_AttributeType.Hp, 120.7f);
        (item.AttrType2, item.Attr2) = ((int)E_AttributeType.Defense, 8);
        (item.AttrType4, item.Attr4) = ((int)E_AttributeType.ReloadRate, 0.125f);
        // The item holds the same row object, so the new counts reach it. The two base attributes
        // come from places 1 and 2 and the one extra from place 4; place 3 is passed over. 120.7
        // is cut to 120, and 0.125 becomes 12.5%.
        Common.Init(item, E_DropItemType.equiment);

        var lines = Common.AttrList.Lines;
        Assert.Equal(
            [
                "<color=#306AF3FF>Health  120</color>", "<color=#306AF3FF>Defence  8</color>",
                "<color=#29ECFDFF>Reload speed  12.5%</color>", "", "",
            ],
            lines.Select(line => line.Text));
        Assert.Equal([true, true, true, false, false], lines.Select(line => line.Owner.Child(AttributeLines.Mark).Active));

        // A quality that no equipment has leaves its base attributes unwritten.
        row.Quality = 6;
        Common.Init(item, E_DropItemType.equiment);
        Assert.Equal(["<color=#29ECFDFF>Reload speed  12.5%</color>", "", "", "", ""], lines.Select(line => line.Text));
    }

    [Fact]
    public void AJewelReplacesAllThatTheLastOneShowed()
    {
        // A roll keeps all its digits, up to seven.
        foreach (var (star, roll, shown) in new[] { (5, 0.123456f, "12.3456"), (3, 0.05f, "5") })
        {
            var row = StaticDataHelper.me.GetStoreData(RowId.Jewel(kind: 2, gun: 1, attribute: 4, star, skill: 1));
            Jewel.Init(new() { store = row, AttrType1 = row.AttributeType, Attr1 = roll });
            Assert.Equal($"<color=#21F6EEFF>Attack +{shown}%</color>", Jewel.StoneAttributeDesc.Text);
        }
        // Five stars came before three, so the mark for five must be gone and the bar back, at 3 /
        // 4 = 0.75.
        var stars = Jewel.Cell.Stars;
        Assert.Equal((true, 0.75f, false), (stars.Bar.IsLive, stars.Bar.Fill, stars.FiveStarMark.Active));

        // The gun bag shrinks it the most.
        PopUps.Place(Jewel.Owner, World.Add(new("Anchor")), tabletScale: 0.71f);
        Game.Wait(0.3f);
        Assert.Empty(Proofreader.Read());
    }

    [Fact]
    public void APopUpStaysOnTheScreenWhereverItsAnchorIs()
    {
        var layer = Startup.me.DialogNode;
        var screen = layer.Rect.WorldBounds;
        var anchor = World.Add(new("Anchor"));
        foreach (var corner in (Vector2[])[new(0, 0), new(0, 1), new(1, 0), new(1, 1)])
        {
            anchor.Position = screen.At(corner).WithZ();
            PopUps.ShowDetail(null, E_DropItemType.seniorpart, anchor);
            var bounds = Common.Rect.WorldBounds;
            // Cutting the bounds to the screen changes nothing only when they lie wholly within
            // it.
            Assert.Equal(bounds, bounds.Intersect(screen));
            // The pop-up also has to stay near its anchor: its corner lies within 0.3 of that
            // corner of the screen.
            Assert.InRange(Vector2.Distance(bounds.At(corner), screen.At(corner)), 0, 0.3f);
        }
    }
}
