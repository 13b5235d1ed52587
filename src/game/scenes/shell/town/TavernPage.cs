/*
 * Builds the taproom page and wires it to its UI_Travern component, which is attached first so
 * that the helpers can fill its fields and bind its methods. Build lays out the room, the large
 * portraits, the details board and the choice buttons, while Strip makes the scrolling row of
 * cards. The parts that depend on the chosen role are handed to the component, and this class
 * keeps no state of its own. Card positions come from the component's StripPosition, so strip and
 * component share one measure.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The taproom: a role at the bar, what there is to know of it, and the strip of cards.</summary>
static class TavernPage
{
    /// <summary>
    /// Six lines in cells two across make three rows of 58, or 174 of the sheet's 250, and two
    /// widths of 460 take 920 of its 1000. More lines or wider ones need a larger sheet.
    /// </summary>
    const int AttributeLines = 6;
    const float LineWidth = 460, LineHeight = 58;
    const float CounterY = 170, CardHeight = 430, ButtonY = -820;

    /// <summary>
    /// Role ids start at 1. The strip follows this list, but the large portraits are listed one by
    /// one in Build, each with its own field, so a new role needs an entry there too.
    /// </summary>
    static readonly int[] Roles = [.. Enumerable.Range(1, Contant.RoleCount)];

    public static SceneObject Build(Startup startup)
    {
        var root = Layer("UI_Tavern").With(out startup.UI_Tavern).Hidden();
        var page = startup.UI_Tavern;
        return root.Add(
            Picture("tavern/room").Blocking(),
            Glow(Palette.Amber, 900, 900).At(-270, 430).Playing(Motions.Breathe),
            Box("Roles").At(-270, CounterY + 10).Add(
                BigPicture(1).Take(out page.GirlImg), BigPicture(2).Take(out page.DazhuangImg),
                BigPicture(3).Take(out page.RobotImg), BigPicture(4).Take(out page.DrugImg)),
            Picture("tavern/counter").At(0, CounterY),
            Icon("town/tavern/mug", 130).At(-20, CounterY + 76),
            InUseMark(92).At(-460, 640).Take(out page.ChuZhanIcon),
            Details(page),
            Strip(page),
            Column(BackButton(page.Btn_Back)),
            Box("State").At(-205, ButtonY).Add(
                TextButton("Choose", Tone.Green, 540, 160, Txt.TavernChoose, page.Btn_ChooseRole).Take(out page.Btn_Choose),
                State("Locked", "ui/icon/lock", Txt.TavernLocked).Take(out page.Btn_Lock),
                State("InUse", "ui/icon/tick", Txt.TavernInUse).Take(out page.Btn_Chuzhan)),
            TextButton("QuickBattle", Tone.Amber, 380, 160, Txt.TownBattle, page.QuicklyEnterLevle).At(295, ButtonY));
    }

    static SceneObject BigPicture(int role) => Icon(Pictures.Portrait(role), 520).Pin(Align.Bottom).Hidden()
        .Playing(Clip.Once(0.35f).Squash("", 0.8f, (0.35f, 1, Ease.OutBack)));

    /// <summary>
    /// The tick takes four fifths of the dot, so one shape serves both sizes: 73.6 in a dot of 92,
    /// 60.8 in one of 76.
    /// </summary>
    static SceneObject InUseMark(float size) =>
        Picture("fx/dot", size, size).Named("InUseMark").Tinted(Palette.Ink).Add(Icon("ui/icon/tick", size * 0.8f));

    /// <summary>
    /// Nearly the size of the Choose button, 540 by 150 against 540 by 160, because it stands in
    /// the same spot.
    /// </summary>
    static SceneObject State(string name, string icon, int textId) => Picture("tavern/board", 540, 150).Named(name)
        .With<Huddle>(row => row.Gap = 16)
        .Add(Icon(icon, 70), Caption(textId, 52, 400));

    static SceneObject Details(UI_Travern page)
    {
        // ToArray matters: the lines are walked three times below. A lazy sequence would make new
        // lines on each walk, and the page would hold labels that are not on the board.
        var lines = Enumerable.Range(0, AttributeLines).Select(_ => AttributeLine()).ToArray();
        // Both arrays follow the order of the lines, so one index gives the name and the value of
        // the same line.
        page.PropertyName = [.. lines.Select(line => line.Child("Name").Get<Label>())];
        page.PropertyNum = [.. lines.Select(line => line.Child("Value").Get<Label>())];

        // The paths are relative to the Details box, so "About" and "Sheet/Lines" must keep their
        // names. The attributes and the unlock text both lie within Lines and fade in together.
        var arrival = Clip.Once(0.25f).Scale("About", 0.92f, (0.25f, 1, Ease.OutBack)).Alpha("Sheet/Lines", 0, 1);
        return Box("Details").With(out page.RoleDetailInfo, player => player.Clip = arrival).Add(
            Picture("tavern/board", 460, 440).Named("About").At(280, 470).Add(
                Label("RoleName", 60, 390).Tinted(Palette.Gold).At(0, 145).Take(out page.RoleName),
                Paragraph("RoleStory", 36, 384, 280).At(0, -45).Take(out page.RoleStory)),
            Picture("tavern/board", 1000, 250).Named("Sheet").At(0, -10).Add(Box("Lines").With<GroupAlpha>().Add(
                Cells("Attributes", 2, LineWidth, LineHeight, 10).Add(lines).Take(out page.RoleProperty),
                Box("Unknown").Take(out page.RoleLockState).Add(
                    Label("UnlockText", 64, 880).At(0, 36).Take(out page.UnlockText),
                    Caption(Txt.TavernOffDuty, 38, 880).Tinted(Palette.Mist).At(0, -44)))));
    }

    /// <summary>
    /// Details looks up the children by the names "Name" and "Value". Their widths of 290 and 124
    /// plus two margins of 22 come to 458, just inside the line's 460.
    /// </summary>
    static SceneObject AttributeLine() => Picture("ui/rounded", LineWidth, LineHeight).Named("Line")
        .Tinted(Palette.Amber.WithAlpha(0.1f))
        .Add(
            Label("Name", 38, 290, Align.Left).Tinted(Palette.Amber).Pin(Align.Left, 22),
            Label("Value", 42, 124, Align.Right).Pin(Align.Right, -22));

    static SceneObject Strip(UI_Travern page)
    {
        // The largest strip position widens the content on both sides. The exclamation mark only
        // quiets the compiler: with no position to be found, Value throws.
        var reach = Roles.Max(page.StripPosition)!.Value;
        var content = Box("Cards").Fill(-reach, 0, -reach, 0).Take(out page.ScrollContent)
            .Add(Picture("tavern/kegs").At(-950, 0), Picture("tavern/kegs").At(915, 0))
            .Add(Roles.Select(role => Card(page, role)));
        // Collected only once the cards are in place, since the search goes through the content's
        // children. The frame and the tick then start on the first card found.
        page.RoleItem = content.AllInChildren<RoleItem>();
        page.RoleItem[0].Owner.Add(
            Picture("ui/selected", 366, CardHeight + 36).Take(out page.RoleSelectFrame),
            InUseMark(76).Take(out page.RoleSelectedIcon));
        // Scrolling is sideways only and without inertia, so the strip does not coast on after a
        // drag.
        return Box("RoleStrip").Across(Align.Centre, CardHeight + 120, -430)
            .With<ClipRect>()
            .With(out page.Strip, view => (view.Content, view.Horizontal, view.Inertia) = (content.Rect, true, false))
            .Add(content);
    }

    /// <summary>
    /// A card sits at the negative of its strip position, so moving the content by that position
    /// brings the card to the middle: with a position of 300 the card lies at -300, and -300 + 300
    /// = 0. A role without a position makes Value throw here.
    /// </summary>
    static SceneObject Card(UI_Travern page, int role) => Pressable(
        $"Role{role}", 330, CardHeight, () => page.SlideTo(role),
        Picture("tavern/card"),
        Icon(Pictures.Portrait(role), 290).At(0, 36),
        Icon("ui/icon/lock", 84).At(108, 158).Take(out var padlock),
        Label("Name", 44, 290).At(0, -158).Take(out Label name))
        .Sounding(Sfx.Tab)
        .At(-page.StripPosition(role)!.Value, 0)
        .With<RoleItem>(item => (item.Roleid, item.Padlock, item.NameText) = (role, padlock, name));
}
