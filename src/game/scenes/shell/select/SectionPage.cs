/*
 * Builds the section page, where three sheets of five levels lie in one clipped layer beneath
 * shared arrows, dots, a section label and a highlight frame. Build makes the SectionSelect
 * component, then the sheets, which fill its titles and level lists, and only then lets it prepare
 * their positions. Sheet places one LevelButton at each stop of the route and joins it to the stop
 * before with the steps that Leg yields. The page starts hidden.
 */
using static Kelvane.Scenes.Kit;
using static Kelvane.Scenes.LevelSelectPage;

namespace Kelvane.Scenes;

/// <summary>A section's levels as floating isles on a route that winds up to the boss.</summary>
static class SectionPage
{
    const float MedalSize = 164;
    /// <summary>
    /// Must be at least 2, since Leg divides by this number less one.
    /// </summary>
    const int StepsInLeg = 7;

    /// <summary>The middle page mirrors it.</summary>
    static readonly Vector2[] Route = [new(-250, -570), new(250, -360), new(-250, -120), new(250, 110), new(-170, 380)];

    public static SceneObject Build(UI_LevelSelect pages)
    {
        var root = Layer("SectionSelect").Hidden().With(out SectionSelect page).Take(out pages.SectionSelect);
        // The array has to exist before its elements are passed as out targets below, and it needs
        // room for the three titles.
        page.SectionNameText = new Label[SectionSelect.EndPageNum];
        SceneObject[] sheets =
        [
            Sheet(1, out page.SectionNameText[0], out page.Page1LevelItemList),
            Sheet(2, out page.SectionNameText[1], out page.Page2LevelItemList),
            Sheet(3, out page.SectionNameText[2], out page.Page3LevelItemList),
        ];
        page.AllSectionPage = [.. sheets.Select(sheet => sheet.Rect)];
        // Called once AllSectionPage is filled, as the sheets are what it has to set.
        page.PreSetSectionPage();
        // Only the first two levels of the first sheet carry a guide mark.
        page.Page1LevelItemList[0].Owner.Add(GuideMark(Holes.Level1));
        page.Page1LevelItemList[1].Owner.Add(GuideMark(Holes.Level2));

        return root.Add(
            Scenery(out page.Scenery),
            Column(
                Layer("Sheets", sheets).With<ClipRect>(),
                Highlight().Hidden().Take(out page.Frame),
                Layer(
                    "Arrows",
                    SlidingArrow("PreviousSection", Align.Left, SectionSelect.LeftArrowIn, page.Btn_Left)
                        .Take(out page.LeftArrowAnim),
                    SlidingArrow("NextSection", Align.Right, SectionSelect.RightArrowIn, page.Btn_Right)
                        .Take(out page.RightArrowAnim))
                    .Across(Align.Bottom, 180, margin: 64),
                Picture("ui/pill", 440, 130).Pin(Align.Bottom, 0, 44).Add(
                    Label("Section", 44, 380).At(0, 24).Take(out page.CurrentSectionText),
                    Dots(SectionSelect.EndPageNum, out page.Dots).At(0, -30)),
                BackButton(page.Btn_Close).UnderHole(Holes.SectionBack).Take(out page.BtnClose)));
    }

    /// <summary>
    /// Fills items in route order, so items[0] is the lowest stop and the last one the highest.
    /// </summary>
    static SceneObject Sheet(int number, out Label title, out LevelItem[] items)
    {
        // On sheet 2 the first stop (-250, -570) becomes (250, -570); heights stay as they are.
        var stops = Route.Select(stop => number == 2 ? stop with { X = -stop.X } : stop).ToArray();
        var sheet = Box($"Page{number}").Add(Title(760, out title).At(0, 730).AboveMessages());
        items = new LevelItem[stops.Length];
        for (var i = 0; i < stops.Length; i++)
        {
            // The first level has no leg leading to it, yet it still gets an empty box, so its
            // Trail is an empty collection and not null.
            var trail = Box("Trail").Add(i == 0 ? [] : Leg(stops[i - 1], stops[i]));
            var button = LevelButton($"Level{i + 1}").At(stops[i].X, stops[i].Y).Take(out items[i]);
            items[i].Trail = trail.AllInChildren<Image>();
            sheet.Add(trail, button);
            // Sends the trail behind everything added so far. Otherwise the steps of this leg
            // would be drawn over the button of the level before.
            trail.SiblingIndex = 0;
        }
        return sheet;
    }

    /// <summary>Steps along an S from the side of one medal to the side of the next.</summary>
    static IEnumerable<SceneObject> Leg(Vector2 from, Vector2 to)
    {
        // Signed by direction: 123 when the leg runs right, -123 when it runs left. Both ends are
        // pulled in by it, so steps do not start under the medals.
        var clearance = Math.Sign(to.X - from.X) * MedalSize * 0.75f;
        return Enumerable.Range(0, StepsInLeg).Select(step =>
        {
            var share = step / (StepsInLeg - 1f);
            // From (-250, -570) to (250, -360), x runs from -127 to 127. At step 1 the share is
            // 1/6, but x is already 25% of the way and y only 8%, giving about (-63, -553). Step 3
            // lies at the exact middle, (0, -465), and after it x lags behind y. That makes the
            // leg leave and arrive sideways.
            var x = float.Lerp(from.X + clearance, to.X - clearance, share + 0.1f * MathF.Sin(share * MathF.Tau));
            var y = float.Lerp(from.Y, to.Y, share - 0.1f * MathF.Sin(share * MathF.Tau));
            // The phase falls along the leg, so the pulse travels from step to step and does not
            // beat everywhere at once.
            return Picture("region/step").At(x, y).Playing(Clip.Loop(1.6f).Pulse("", 0.16f, phase: -share));
        });
    }

    static SceneObject LevelButton(string name)
    {
        LevelItem item = null!;
        // The handler is a lambda because item is still null here and is set only by With at the
        // end of the line. A method group would be taken from null at once.
        var button = Pressable(name, 280, 300, () => item.Btn_OpenLevelDetailPage(), Layer("Stop")).With(out item);
        // Later children lie over earlier ones: boss, isle, medal, mask, then number and icons.
        // LockNum and PassedMark share one spot, so only one of them should show.
        button.Child("Face/Stop").Add(
            Box("Boss").At(0, 120).Take(out item.BossMark).Add(
                Glow(Palette.Magenta, 460, 460).Playing(Motions.Throb),
                WarHive.Portrait(230).Take(out item.BossFace).Playing(Motions.Float)),
            Picture(SectionScenery.IsleOf(1), 320, 240).At(0, -76).Take(out item.Isle),
            Picture("region/medal/next").Take(out item.Medal),
            Picture("region/medal/locked").Named("mask").Take(out item.mask),
            Label("Num_Text", 76, 150).At(0, 4).Take(out item.Num_Text),
            Icon("ui/icon/lock", 76).Named("LockNum").At(66, -48).Take(out item.LockNum),
            Icon("ui/icon/star", 76).Named("Passed").At(66, -48).Take(out item.PassedMark),
            Picture("ui/rounded", 360, 62).Named("NamePlate").Tinted(Palette.Ink.WithAlpha(0.85f)).At(0, -150)
                .Add(Label("LevelName", 40, 330).Take(out item.LevelName)));
        return button;
    }

    /// <summary>Takes in a level's isle and name, which reach beyond its button.</summary>
    static SceneObject GuideMark(int hole) => Box("GuideMark", 390, 350).At(0, -24).UnderHole(hole);

    /// <summary>
    /// The ring grows while it fades. The pointer sits 136 off the centre of a turned box, so the
    /// box's turn decides both its side of the medal and the direction of its bob.
    /// </summary>
    static SceneObject Highlight() => Box("Frame").Add(
        Picture("fx/ring", 300, 300).Tinted(Palette.Gold).Playing(Clip.Loop(1.2f).Scale("", 0.6f, 1).Alpha("", 1, 0)),
        Box("Pointer").Turned(52).Add(Picture("region/pointer").At(0, 136).Playing(Clip.Loop(0.9f).Bob("", 12))));

    /// <summary>
    /// The pivot is the right edge for both arrows, so x measures to the slider's right edge on
    /// either side.
    /// </summary>
    static SceneObject SlidingArrow(string name, Align side, float x, Action onClick) => Box("Slider", 66, 120)
        .Pin(side, x, SectionSelect.ArrowY)
        .Also(slider => slider.Rect.Pivot = Align.Right.Point())
        .Add(Arrow(name, side == Align.Left, onClick));
}
