/*
 * Builds one hidden root that holds a victory page, a fail page and a defeat dialog, and stores
 * its UI_ClearUp component in the startup object. The component comes first, because the builders
 * fill its fields and bind its methods to buttons. Unlike the scrolling list in EndScreens, the
 * loot here is a ready-made array of cells.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The spare page for both ends of a level, with a fixed number of cells.</summary>
static class SettlementPage
{
    /// <summary>
    /// The fifteen cells fit the panel in Loot: 5 × 168 + 4 × 17 = 908 wide, which with 46 on both
    /// sides makes 1000. Three rows take 538 below the heading's 108, leaving 44 of the 690. More
    /// columns or rows need a larger panel.
    /// </summary>
    const int Columns = 5, Rows = 3;

    public static SceneObject Build(Startup startup)
    {
        var root = Layer("UI_ClearUp").Hidden().With(out UI_ClearUp page);
        startup.UI_ClearUp = page;
        // ResultText lies outside both pages, at the height of their banners, so one label serves
        // either result. In the dialog, closing and the button run the same method.
        return root.Add(
            Page(
                "SettlementPage",
                Victory(page).Take(out page.VictoryPage),
                Fail(page).Take(out page.FailPage),
                Label("ResultText", 112, 560).At(0, 648).Take(out page.ResultText)).Take(out page.SettlementPage),
            Dialog(
                "FailVideoPage", Txt.Defeat, 880, 800, page.BtnFailVideoPageClose,
                Picture("results/fail/wreck").Scaled(0.8f).At(0, 90),
                TextButton("SeeLoot", Tone.Amber, 460, 146, Txt.ResultContinue, page.BtnFailVideoPageClose)
                    .Pin(Align.Bottom, 0, 66)).Take(out page.FailVideoPage));
    }

    /// <summary>
    /// The extra cell is 168 × 1.3, about 218 wide, and ends near 109, while the cards begin at 318
    /// - 182 = 136. Three buttons of 320 with gaps of 20 fill 1000, as do the two of 490 on the
    /// fail page.
    /// </summary>
    static SceneObject Victory(UI_ClearUp page) => Layer(
        "VictoryPage",
        Rays(Palette.Gold.WithAlpha(0.3f), 1300).At(0, 660),
        Picture("results/victory/banner").At(0, 670),
        EndScreens.Award("Coins", Contant.CoinPath, Palette.Gold, 364, 232, out page.CoinCountText).At(-318, 310),
        EndScreens.DropCell("ExtraEquiment").At(0, 310).Scaled(1.3f).Take(out page.ExtraEquiment),
        EndScreens.Award("Diamonds", Contant.DiamondPath, Palette.Cyan, 364, 232, out page.DiamondCountText).At(318, 310),
        Loot(Txt.Loot, out page.VictoryDropItemList).At(0, -200),
        Row("Buttons", 320, 150, 20).At(0, -720).Add(
            TextButton("Leave", Tone.Violet, 320, 150, Txt.ResultLeave, page.Btn_VictoryComfirm),
            TextButton("TryAgain", Tone.Cyan, 320, 150, Txt.ResultTryAgain, page.Btn_VictoryTryAgain),
            TextButton("GoOn", Tone.Green, 320, 150, Txt.ResultNextLevel, page.Btn_VictoryGoOn)));

    static SceneObject Fail(UI_ClearUp page) => Layer(
        "FailPage",
        Picture("results/fail/wreck").Scaled(0.7f).At(0, 330),
        Picture("results/fail/banner").At(0, 670),
        Loot(Txt.LootKept, out page.FailDropItemList).At(0, -200),
        Row("Buttons", 490, 150, 20).At(0, -720).Add(
            TextButton("Leave", Tone.Violet, 490, 150, Txt.ResultLeave, page.Btn_FailBack),
            TextButton("TryAgain", Tone.Amber, 490, 150, Txt.ResultTryAgain, page.Btn_FailTryAgain)));

    /// <summary>
    /// Both grids come from the same method, so each cell lies exactly on its socket, and a socket
    /// shows empty while its cell is hidden. The array has 15 entries, so whoever fills it must
    /// stop there.
    /// </summary>
    static SceneObject Loot(int headingId, out BattleDropItem[] cells)
    {
        var filled = Grid("Cells", () => EndScreens.DropCell("DropItem").Hidden());
        cells = filled.AllInChildren<BattleDropItem>();
        return Panel("Loot", 1000, 690).Add(
            Caption(headingId, 46, 900).Tinted(Palette.Mist).Pin(Align.Top, 0, -26),
            Grid("Sockets", () => Cell("Socket", EndScreens.CellSize)),
            filled);
    }

    /// <summary>
    /// Takes a function and not an object, because each place in the grid needs a new cell.
    /// </summary>
    static SceneObject Grid(string name, Func<SceneObject> cell) =>
        Cells(name, Columns, EndScreens.CellSize, EndScreens.CellSize, EndScreens.CellGap).Pin(Align.TopLeft, 46, -108)
            .Add(Enumerable.Range(0, Columns * Rows).Select(_ => cell()));
}
