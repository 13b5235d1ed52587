/*
 * Builds the achievements page, a trophy and ribbon above a scrolling column with one row for each
 * kind of achievement. Build creates the UI_Achievement component first, then the rows, and
 * gathers their AchievementItem components into its itemList. Each row hands its icon, labels, bar
 * and button to its own item, which also receives the achievement's number.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>A trophy over a scrolling list of medals.</summary>
static class AchievementsPage
{
    const float RowWidth = 1000, RowHeight = 220;
    /// <summary>
    /// Distance from the top of the body to the list, which leaves room for the trophy and ribbon.
    /// </summary>
    const float ListTop = 560;

    public static SceneObject Build(Startup startup)
    {
        var root = Page("Achievements").With(out startup.UI_Achievement);
        // Achievement numbers start at 1, so the row at index 0 has type 1.
        var list = Cells("Rows", 1, RowWidth, RowHeight, 16).Set<Grid>(grid => grid.Padding = new(0, 10, 0, Margin))
            .Add(Enumerable.Range(1, Contant.AchievementKinds).Select(MedalRow));
        // Can only be gathered after the rows have been added to the list.
        startup.UI_Achievement.itemList = list.AllInChildren<AchievementItem>();
        root.Child("Column").Add(
            Layer("Body").With<OffsetIphoneX>().Add(
                Box("Trophy").Pin(Align.Top, 0, -322).Add(
                    Rays(Palette.Gold.WithAlpha(0.5f), 900),
                    Glow(Palette.Amber, 620, 520),
                    Picture("side/trophy").Scaled(0.92f).Playing(Motions.Breathe)),
                Ribbon(Txt.AchievementsTitle, 680, Tone.Amber).Pin(Align.Top, 0, -420),
                Scroller("List", list).Fill(0, ListTop, 0, 0)),
            BackButton(startup.UI_Achievement.Btn_Back));
        return root;
    }

    /// <summary>
    /// Award and the claim button share the centre x = 363: 500 - 32 - 105 for the one and 500 -
    /// 137 for the other. The button is the larger and lies on top, so it covers the award while it
    /// shows. Move or resize them together.
    /// </summary>
    static SceneObject MedalRow(int type) => Panel($"Achievement{type}", RowWidth, RowHeight)
        .With(out AchievementItem item, row => row.AchievementType = type)
        .Add(
            IconSlot("Medal", 170, 170).Pin(Align.Left, 26, 0).Take(out item.MedalIcon),
            Label("Name", 44, 520, Align.Left).Tinted(Palette.Gold).Pin(Align.TopLeft, 212, -22)
                .Take(out item.AchievementLevelName),
            Label("Description", 32, 530, Align.Left).Plain().Tinted(Palette.Mist).Pin(Align.TopLeft, 212, -84)
                .Take(out item.AchievementDesc),
            Bar("Progress", Tone.Green, 520, 52, out item.ProgressBar).Pin(Align.BottomLeft, 208, 28).Add(
                Layer("Count").With<Huddle>().Add(
                    Label("Current", 32, 230).Take(out item.CurrentNum),
                    Label("Of", 32, 30).Saying("/"),
                    Label("Target", 32, 230).Take(out item.NextLevelNum))),
            Well("Award", 210, 130).Pin(Align.Right, -32, 0).Take(out item.Award).Add(Reward().Take(out item.DimondNum)),
            Button($"Claim{type}", Tone.Green, 220, 160, item.GetButtonClick,
                    Caption(Txt.ClaimAchievement, 40, 180).At(0, 30), Reward().At(0, -28).Take(out item.ButtonText))
                .Sounding(Sfx.Reward).At(RowWidth / 2 - 137, 0).Playing(Motions.Breathe).Take(out item.GetButton));

    static SceneObject Reward() => Amount("Reward", DiamondIcon, 42, 190);
}
