/*
 * Builds the gun page's star tab and the dialog that goes with it, both working through one
 * EquipmentEvolution component. Build creates the component, lets the helpers fill its fields, and
 * then gives it two lists of objects to hide and to show at the top star level. Detail reaches the
 * component through page.EvolutionPage, which GunPage sets once Build has returned, so Detail must
 * come second. Init is subscribed to the CoinWatch and runs each time Gained is raised.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The star tab: the gun as it is beside the gun as it will be, what changes, and the four parts.</summary>
static class StarTab
{
    const float CurrentX = -20, NextX = 180, ChangeX = 350;
    /// <summary>
    /// Both the heading and the value labels of this column carry this name, and Build finds them
    /// by it, so the three uses must stay the same.
    /// </summary>
    const string NextColumn = "NextColumn";

    /// <summary>
    /// The star drops from three times its size to 1 by 0.25 s, swells to 1.1 by 0.8 s and shrinks
    /// to nothing at 1.1 s, just as the words become clear. The clip sends no event at its end,
    /// unlike the level tab's, so this vanishing is what clears them from the screen.
    /// </summary>
    static readonly Clip StarUp = Clip.Once(1.1f)
        .Scale("Star", 3, (0.25f, 1, Ease.OutBack), (0.8f, 1.1f), (1.1f, 0, Ease.InQuad))
        .Turn("Star", 140, (0.3f, 0))
        .Scale("Words", 0.4f, (0.25f, 1, Ease.OutBack))
        .Alpha("Words", 1, (0.8f, 1), (1.1f, 0));

    static float TableHeight => 480 + SpareHeight * 0.55f;

    /// <summary>
    /// The page is passed in for the help button's click. Its EvolutionPage is not yet set while
    /// this runs, so the code here must use tab instead.
    /// </summary>
    public static SceneObject Build(UpGradePage page)
    {
        var root = Layer("EvolutionPage").Hidden().With(out EquipmentEvolution tab).With(out CoinWatch watch).Add(
            Box("Stage").Fill(0, 0, 0, GunPage.TableY + TableHeight).Add(
                BeforeAndAfter(tab).Take(out SceneObject comparison),
                Box("Masterpiece").Take(out SceneObject masterpiece).Add(
                    Rays(Palette.Gold.WithAlpha(0.35f), 900).At(0, 40),
                    Workbench.Turntable("Turntable", Palette.Gold, out tab.FinalGunImg).Scaled(1.1f).At(0, 20),
                    Picture("ui/stars/five", 380, 76).At(0, -256)),
                Effect().Take(out tab.StarUpEffect)),
            Table(tab).Pin(Align.Bottom, 0, GunPage.TableY),
            Workbench.BagCosts(Workbench.Width, out tab.Parts).Pin(Align.Bottom, 0, GunPage.CostsY)
                .UnderHole(Holes.StarParts).Take(out SceneObject parts),
            Workbench.PayButton("AddStar", 680, Txt.GunAddStar, tab.DoAddStar, out tab.AddStarGold)
                .Pin(Align.Bottom, 0, GunPage.ButtonsY)
                .UnderHole(Holes.AddStar).Take(out tab.Btn_DoAddStar),
            Layer(
                "Finished",
                GunPage.Finished(Txt.GunMaxStars).Pin(Align.Bottom, 0, GunPage.CostsY + 50),
                Workbench.Advice(Txt.GunMaxStarsPraise, Workbench.Width, 200).Pin(Align.Bottom, 0, GunPage.ButtonsY))
                .Take(out SceneObject finished),
            Workbench.HelpButton("StarHelp", page.OpenAddStarDetailPage).Take(out SceneObject help));
        // This query is lazy and runs when it is spread into the array below, so the whole tree,
        // table included, must be built by then.
        var nextColumn = root.Subtree().Where(obj => obj.Name == NextColumn);
        // At the top level there is no next gun, so the comparison, costs, button, help and next
        // column go. The Change labels and their arrows are not in this list.
        tab.MaxLevelHideObj = [comparison, parts, tab.Btn_DoAddStar.Owner, help, .. nextColumn];
        tab.MaxLevelShowObj = [masterpiece, finished];
        watch.Gained += tab.Init;
        return root;
    }

    /// <summary>A closer look at the two guns, and at the sockets that stars open.</summary>
    public static SceneObject Detail(UpGradePage page) => Dialog(
        "AddStarDetailPage", Txt.StarTipsTitle, 980, 1160, page.CloseAddStarDetailPage,
        Well("Guns", 880, 290).At(0, 320).Add(
            Glow(Palette.Gold.WithAlpha(0.5f), 440, 280).At(230, 0),
            Workbench.Gun(0.54f, out page.EvolutionPage.DetailCurrentGunImg).At(-235, 0),
            Icon("ui/icon/onward", 70),
            Workbench.Gun(0.54f, out page.EvolutionPage.DetailNextGunImg).At(235, 0)),
        Workbench.Advice(Txt.StarTips, 880, 270).At(0, 20),
        Cells("Sockets", 1, 880, 110, 12).At(0, -315).Add(
            Socket(1, Txt.StarOpensCore), Socket(2, Txt.StarOpensSupport), Socket(3, Txt.StarOpensUniversal)))
        .Take(out page.AddStarDetailPage);

    /// <summary>
    /// The number of stars comes from SocketPanel.StarsToOpen and is set once, as the row is built,
    /// so the dialog follows that rule without a copy of its numbers.
    /// </summary>
    static SceneObject Socket(int number, int textId) => Well("Socket", 880, 110).Add(
        Stars(260).Pin(Align.Left, 28).Set<StarDisplay>(display => display.Show(SocketPanel.StarsToOpen(number))),
        Caption(textId, 38, 530, Align.Left).Pin(Align.Left, 320));

    static SceneObject BeforeAndAfter(EquipmentEvolution tab) => Box("Comparison").Add(
        Rays(Palette.Gold.WithAlpha(0.3f), 760).At(230, 50),
        Workbench.Turntable("Current", Palette.Cyan, out tab.CurrentGunImg).Scaled(0.54f).At(-320, -40),
        Workbench.Turntable("Next", Palette.Gold, out tab.NextGunImgl).Scaled(0.8f).At(230, 10),
        Icon("ui/icon/onward", 84).At(-90, -80).Playing(Clip.Loop(1).Sway("", 8)),
        Stars(270).At(-320, -230).Take(out tab.CurrentStar),
        Stars(340).At(230, -230).Take(out tab.NextStar));

    /// <summary>
    /// The arrow's centre is 98 from that of the Change label: half the label is 75 and half the
    /// arrow 20, which leaves 3 between them. Each line keeps its own arrow in UpArrow, so lines
    /// can show or hide theirs separately.
    /// </summary>
    static SceneObject Table(EquipmentEvolution tab) => GunStatTable.Build(
        "Values", Workbench.Width, TableHeight, GunStat.Common,
        line =>
        [
            GunStatTable.Value("Current", CurrentX, out line.Current!),
            GunStatTable.Value(NextColumn, NextX, out line.Next).Tinted(Palette.Gold),
            GunStatTable.Value("Change", ChangeX, out line.PromoteNum).Sized(150, 56).Tinted(Palette.Green),
            Icon("ui/icon/up", 40).At(ChangeX + 98, 0).Also(arrow => line.UpArrow = arrow),
        ],
        out tab.Properties,
        Caption(Txt.GunNow, 38, 180).At(CurrentX, 0),
        Caption(Txt.GunNext, 38, 180).Named(NextColumn).Tinted(Palette.Gold).At(NextX, 0));

    static SceneObject Effect() => Box("StarUpEffect").At(0, 40).Hidden().Playing(StarUp).Heard(Sfx.StarUp).Add(
        Workbench.Burst(Palette.Gold, "ui/icon/star", 0.8f),
        Icon("gunsmith/star", 300).Named("Star").At(0, 40),
        Caption(Txt.GunStarUp, 100, 800).Named("Words").Tinted(Palette.Gold).At(0, -140));
}
