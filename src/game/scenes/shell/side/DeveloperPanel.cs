/*
 * Builds a page of number fields and tools for changing the game's state, a small opener for it,
 * and a hidden readout for diagnostics. All three work on the one ZuoBiQi component that startup
 * holds, so it must exist before any of them is built. The fields are handed to that component,
 * and the Apply button calls its Btn_Confirm.
 */
using static KDStruct.RowId;
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The cheat panel and the diagnostics overlay.</summary>
static class DeveloperPanel
{
    const float RowHeight = 92;

    /// <summary>
    /// Looks the component up once and passes it on, so the layout can use its fields as out
    /// targets and its methods as handlers.
    /// </summary>
    public static SceneObject Build(Startup startup) => Build(startup, startup.Get<ZuoBiQi>());

    /// <summary>The way in: a faint mark at the town's right edge, which a player has no reason to press.</summary>
    public static SceneObject Opener(Startup startup) => Pressable(
        "OpenCheats", 72, 72, startup.Get<ZuoBiQi>().OpenZuoBiQi,
        Icon("ui/icon/settings", 40).Tinted(Colour.White.WithAlpha(0.22f)))
        .Pin(Align.TopRight, -8, -HeaderHeight);

    /// <summary>
    /// Built apart from the cheat page, so the readout does not depend on that page being open. The
    /// component gets the whole box, not just the label.
    /// </summary>
    public static SceneObject Monitor(Startup startup) => Well("Monitor", 640, 60).Pin(Align.BottomLeft, 10, 10).Hidden()
        .With(out DiagnosticsOverlay overlay)
        .Add(Label("Readout", 32, 600).Tinted(Palette.Green).Take(out overlay.Readout))
        .Take(out startup.Get<ZuoBiQi>().Monitor);

    /// <summary>
    /// The empty "Gap" fills the third cell of the first row, so the three part icons start a row
    /// of their own; without it every later field would shift by one. The fields then make 18 cells
    /// in six rows, 612 high in a panel of 680. Below the tools, Apply is 660 wide, which is two
    /// tool columns and their gap (322 + 16 + 322), and EraseSave stands under the first column.
    /// </summary>
    static SceneObject Build(Startup startup, ZuoBiQi panel) => Page(
        "Cheats",
        Ribbon(Txt.CheatsTitle, 620).At(0, 730),
        Panel("Numbers", 1000, 680).At(0, 310).Add(Cells("Fields", 3, 306, RowHeight, 12).Add(
            Field(Contant.CoinPath, out panel.coin), Field(Contant.DiamondPath, out panel.Diamond), Box("Gap"),
            Field(Contant.JuniorPartIconPath, out panel.Part1),
            Field(Contant.MiddlePartIconPath, out panel.Part2),
            Field(Contant.SeniorPartIconPath, out panel.Part3),
            Part(CommonPart(1), out panel.Luosi), Part(CommonPart(2), out panel.Jinshu),
            Part(CommonPart(3), out panel.Jianzhen), Part(CommonPart(4), out panel.Nengliang),
            Part(CommonPart(5), out panel.Nami), Part(CommonPart(6), out panel.Xiaoxing),
            Part(GunPart(1), out panel.Sandan), Part(GunPart(2), out panel.Naminu),
            Part(GunPart(3), out panel.fandan), Part(GunPart(4), out panel.Hedan),
            Part(GunPart(5), out panel.Jiguang), Part(GunPart(6), out panel.Dianci))),
        Panel("Items", 1000, 470).At(0, -280).Add(Cells("Pairs", 1, 942, RowHeight, 12).Add(
            Pair(Contant.DropStonePath + 1, out panel.Baoshi, out panel.BaoshiCount),
            Pair(Pictures.Glasses(1), out panel.Humu, out panel.HumuCount),
            Pair(Pictures.Clothing(1), out panel.Fanghu, out panel.FanghuCount),
            Pair(Pictures.Cover(1), out panel.HuDun, out panel.HuDunCount))),
        Cells("Tools", 3, 322, 120, 16).At(0, -596).Add(
            Tool("UnlockLevels", Tone.Violet, Txt.CheatUnlock, panel.UnLockAllLevel),
            Tool("FillBags", Tone.Violet, Txt.CheatFill, startup.TestButton),
            Tool("Diagnostics", Tone.Violet, Txt.CheatDiagnostics, panel.StateMonitor)),
        Tool("EraseSave", Tone.Red, Txt.CheatErase, startup.DeleteAll).At(-338, -770),
        TextButton("Apply", Tone.Green, 660, 160, Txt.CheatApply, panel.Btn_Confirm).At(169, -770),
        BackButton(panel.Close)).Take(out panel.GoodsList);

    static SceneObject Tool(string name, Tone tone, int textId, Action onClick) =>
        Button(name, tone, 322, 120, onClick, Caption(textId, 38, 280));

    /// <summary>
    /// The id is appended to the path, so it selects the icon as well as naming the input.
    /// </summary>
    static SceneObject Part(int id, out InputField field) => Field(Contant.DropPartPath + id, out field);

    /// <summary>
    /// The input is named after the last part of the icon's path, so two fields with the same icon
    /// file would get the same name. Icon and input take 300 of the cell's 306.
    /// </summary>
    static SceneObject Field(string icon, out InputField field) => Box("Field").Add(
        Icon(icon, 80).Pin(Align.Left),
        Input($"Input_{Path.GetFileName(icon)}", 220, 80, Txt.CheatNumber).Pin(Align.Right).Take(out field));

    /// <summary>
    /// The id input ends at 86 + 538 = 624 and the count starts at 942 - 306 = 636, level with the
    /// third column of the number fields.
    /// </summary>
    static SceneObject Pair(string icon, out InputField id, out InputField count) => Box("Pair").Add(
        Icon(icon, 80).Pin(Align.Left),
        Input($"Id_{Path.GetFileName(icon)}", 538, 80, Txt.CheatId).Pin(Align.Left, 86, 0).Take(out id),
        Input($"Count_{Path.GetFileName(icon)}", 306, 80, Txt.CheatNumber).Pin(Align.Right).Take(out count));
}
