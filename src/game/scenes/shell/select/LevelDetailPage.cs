/*
 * Builds the hidden page that presents a level before it starts. Build hands the page's object to
 * the level selection, makes the enemy pictures and loot cells, and lays them out with the title,
 * stage and buttons. Holding a loot cell opens a pop-up, and the pop-ups are added last, outside
 * the column. Two pieces are marked with Holes numbers, for the story's guide.
 */
using static Kelvane.Scenes.Kit;
using static Kelvane.Scenes.LevelSelectPage;

namespace Kelvane.Scenes;

/// <summary>The player's role on an isle, above the level's enemies, its loot and the button that starts it.</summary>
static class LevelDetailPage
{
    /// <summary>
    /// Both rows fit the 1000 wide shelf: three enemies take 3 × 200 + 2 × 70 = 740, and five
    /// previews 5 × 168 + 4 × 20 = 920.
    /// </summary>
    const int Enemies = 3, Previews = 5;
    const float PanelWidth = 1000, CellSize = 168;

    public static SceneObject Build(Startup startup, UI_LevelSelect pages)
    {
        var root = Layer("LevelDetail").Hidden().With(out LevelDetail page).Take(out pages.LevelDetail);
        // The lists are filled at once and not left as lazy queries, so the objects the page holds
        // are the same ones that are put in the rows. Enumerating a query twice would build them
        // twice.
        page.EnemyPosList = [.. Enumerable.Range(1, Enemies).Select(number => Picture("region/foe").Named($"Enemy{number}"))];
        page.DropItemList = [.. Enumerable.Range(1, Previews).Select(number => Preview($"Preview{number}", page))];
        var previews = page.DropItemList.Select(cell => cell.Owner);
        // The heights stack from the bottom: the button covers 70 to 240, the loot 276 to 566 and
        // the enemies 590 to 890, where the stage begins. Change one and the ones above must move.
        return root.Add(
            Scenery(out page.Scenery),
            Column(
                Layer("Stage", Stage(startup, page)).Fill(0, 300, 0, 890),
                Title(900, out page.LevelName).Pin(Align.Top, 0, -HeaderHeight - 14).AboveMessages(),
                Shelf(Txt.LevelEnemies, 300, Row("Enemies", 200, 200, 70).Add(page.EnemyPosList)).Pin(Align.Bottom, 0, 590),
                Shelf(Txt.LevelLoot, 290, Row("Previews", CellSize, CellSize, 20).Add(previews))
                    .Pin(Align.Bottom, 0, 276).UnderHole(Holes.Loot)
                    .Add(Caption(Txt.LevelHoldHint, 32, 480, Align.Right).Tinted(Palette.Mist).Pin(Align.TopRight, -40, -24)),
                TextButton("StartLevel", Tone.Amber, 640, 170, Txt.LevelStart, page.StartGame)
                    .Pin(Align.Bottom, 0, 70).UnderHole(Holes.StartLevel),
                BackButton(page.Btn_Close)),
            PreviewPopUps.Item().Take(out page.CommonDetailPage),
            PreviewPopUps.Jewel().Take(out page.StoneDetailPage),
            PreviewPopUps.AnyEquipment().Take(out page.RangdomEquiPage));
    }

    /// <summary>
    /// Starts with the first isle's picture, which the page can swap through its Isle field. The
    /// role's empty box goes to the startup object and not to the page.
    /// </summary>
    static SceneObject Stage(Startup startup, LevelDetail page) => Box("Hover").At(0, -140).Playing(Motions.Float).Add(
        Rays(Palette.Cream.WithAlpha(0.16f), 1000).At(0, 170),
        Glow(Palette.Amber.WithAlpha(0.5f), 700, 700).At(0, 170),
        Picture(SectionScenery.IsleOf(1), 560, 420).At(0, -20).Take(out page.Isle),
        Box("Role").At(0, -40).Scaled(1.3f).Take(out startup.LevelRoleImgParent));

    static SceneObject Shelf(int titleId, float height, SceneObject row) => Panel("Shelf", PanelWidth, height).Add(
        Caption(titleId, 44, 420, Align.Left).Tinted(Palette.Gold).Pin(Align.TopLeft, 40, -16),
        row.At(0, -26));

    /// <summary>
    /// Pressing calls the cell, but letting go calls the page, which is why the page must exist
    /// first. Returns the component, from which Build gets back to the object through Owner.
    /// </summary>
    static LevelDropItemInfo Preview(string name, LevelDetail page)
    {
        Cell(name, CellSize).With(out LevelDropItemInfo cell).Take(out cell.Frame).OnHold(cell.Press, page.HidePopUps).Add(
            PreviewPopUps.ItemPicture(out cell.ItemImg),
            Anchor().Take(out cell.DetailPagePos));
        return cell;
    }
}
