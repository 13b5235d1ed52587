using static Kelvane.Scenes.Kit;
using static Kelvane.Scenes.LevelSelectPage;

namespace Kelvane.Scenes;

/// <summary>The player's role on an isle, above the level's enemies, its loot and the button that starts it.</summary>
static class LevelDetailPage
{
    const int Enemies = 3, Previews = 5;
    const float PanelWidth = 1000, CellSize = 168;

    // The pop-ups.
    const float Width = 720, Inset = 34;
    const float TextLeft = Inset + CellSize + 22;

    public static SceneObject Build(Startup startup, UI_LevelSelect pages)
    {
        var root = Layer("LevelDetail").Hidden().With(out LevelDetail page).Take(out pages.LevelDetail);
        page.EnemyPosList = [.. Enumerable.Range(1, Enemies).Select(number => Picture("region/foe").Named($"Enemy{number}"))];
        page.DropItemList = [.. Enumerable.Range(1, Previews).Select(number => Preview($"Preview{number}", page))];
        var previews = page.DropItemList.Select(cell => cell.Owner);
        return root.Add(
            Scenery(out page.Scenery),
            Column(
                Layer("Stage", Stage(startup, page)).Fill(0, 300, 0, 890),
                Title(900, out page.LevelName).Pin(Align.Top, 0, -HeaderHeight - 14),
                Shelf(Txt.LevelEnemies, 300, Row("Enemies", 200, 200, 70).Add(page.EnemyPosList)).Pin(Align.Bottom, 0, 590),
                Shelf(Txt.LevelLoot, 290, Row("Previews", CellSize, CellSize, 20).Add(previews))
                    .Pin(Align.Bottom, 0, 276).UnderHole(Holes.Loot)
                    .Add(Caption(Txt.LevelHoldHint, 32, 480, Align.Right).Tinted(Palette.Mist).Pin(Align.TopRight, -40, -24)),
                TextButton("StartLevel", Tone.Amber, 640, 170, Txt.LevelStart, page.StartGame)
                    .Pin(Align.Bottom, 0, 70).UnderHole(Holes.StartLevel),
                BackButton(page.Btn_Close)),
            ItemPopUp().Take(out page.CommonDetailPage),
            JewelPopUp().Take(out page.StoneDetailPage),
            AnyEquipmentPopUp().Take(out page.RangdomEquiPage));
    }

    static SceneObject Stage(Startup startup, LevelDetail page) => Box("Hover").At(0, -140).Playing(Motions.Float).Add(
        Rays(Palette.Cream.WithAlpha(0.16f), 1000).At(0, 170),
        Glow(Palette.Amber.WithAlpha(0.5f), 700, 700).At(0, 170),
        Picture(SectionScenery.IsleOf(1), 560, 420).At(0, -20).Take(out page.Isle),
        Box("Role").At(0, -40).Scaled(1.3f).Take(out startup.LevelRoleImgParent));

    static SceneObject Shelf(int titleId, float height, SceneObject row) => Panel("Shelf", PanelWidth, height).Add(
        Caption(titleId, 44, 420, Align.Left).Tinted(Palette.Gold).Pin(Align.TopLeft, 40, -16),
        row.At(0, -26));

    static LevelDropItemInfo Preview(string name, LevelDetail page)
    {
        Cell(name, CellSize).With(out LevelDropItemInfo cell).Take(out cell.Frame).OnHold(cell.Press, page.HidePopUps).Add(
            ItemPicture(out cell.ItemImg),
            Box(PopUpAnchor).Pin(Align.Top, 0, 8).Take(out cell.DetailPagePos));
        return cell;
    }

    static SceneObject ItemPopUp()
    {
        var popUp = PopUp("PreviewedItem", Width, 410).With(out LevevlDropCommonDetailPage page);
        popUp.Child("Card").Add(
            Pictured(out page.ItemImage).Pin(Align.TopLeft, Inset, -Inset).Add(LevelBadge().Take(out page.LevelText_bg)),
            Heading("ItemName", 48, 34).Take(out page.ItemName),
            Heading("PartType", 36, 100).Take(out page.PartTypeText),
            Description(out page.Desc));
        return popUp;
    }

    static SceneObject JewelPopUp()
    {
        var popUp = PopUp("PreviewedJewel", Width, 410).With(out LevelDropStoneDetailPage page);
        popUp.Child("Card").Add(
            Pictured(out page.StoneImg).Pin(Align.TopLeft, Inset, -Inset),
            Heading("Kind", 48, 34).Take(out page.StoneType),
            Heading("Fits", 36, 100).Take(out page.StoneMatchGun),
            Description(out page.Desc));
        return popUp;
    }

    static SceneObject AnyEquipmentPopUp()
    {
        var popUp = PopUp("PreviewedEquipment", Width, 330).With(out LevelDropRangdomEquiPage page);
        popUp.Child("Card").Add(
            Caption(Txt.PreviewAnyEquipment, 46, Width - 2 * Inset).Pin(Align.Top, 0, -Inset),
            Row("Kinds", CellSize, CellSize, 36).Pin(Align.Bottom, 0, Inset + 8).Add(
                Pictured(out page.Equip1Img).Add(LevelBadge().Take(out page.Equi1LevelText)),
                Pictured(out page.Equip2Img).Add(LevelBadge().Take(out page.Equi2LevelText)),
                Pictured(out page.Equip3Img).Add(LevelBadge().Take(out page.Equi3LevelText))));
        return popUp;
    }

    static SceneObject ItemPicture(out Image picture) => IconSlot("ItemImg", 132, 132).Take(out picture);

    static SceneObject Pictured(out Image picture) => Cell("Cell", CellSize).Add(ItemPicture(out picture));

    static SceneObject LevelBadge() => Picture("ui/level").Pin(Align.TopLeft, -3, 3).Add(Label("Level", SmallestText, 54));

    static SceneObject Heading(string name, float size, float down) =>
        Label(name, size, Width - TextLeft - Inset, Align.Left).Pin(Align.TopLeft, TextLeft, -Inset - down);

    static SceneObject Description(out Label text) => Well("Well", 0, 0).Fill(Inset, Inset + CellSize + 16, Inset, Inset)
        .Add(Paragraph("Description", 36, 0, 0, Align.Left).Fill(26, 10, 26, 10).Take(out text));
}
