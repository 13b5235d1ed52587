/*
 * Builds the region page: a row of planets over a starry ground, with page dots, a card, an enter
 * button and two arrows below. Build creates the RegioSelect component and its regioRoll first,
 * because the handlers and out fields of the later pieces belong to them. Each planet becomes one
 * slot holding an open picture, a locked picture and a padlock, and the roll sets the slots in
 * their places.
 */
using static Kelvane.Scenes.Kit;
using static Kelvane.Scenes.LevelSelectPage;

namespace Kelvane.Scenes;

/// <summary>The four planets in space, above a card that tells of the one in front.</summary>
static class RegionPage
{
    /// <summary>Near enough for the neighbours to look in from the sides.</summary>
    const float SlotDistance = 585, SlotRise = 400;

    const int Twinkles = 14;

    static readonly Colour Unlit = Colour.Hex(0x5a5c94);

    public static SceneObject Build(UI_LevelSelect pages)
    {
        // The chain runs from left to right, so page is set before its regioRoll field is used as
        // an out target.
        var root = Layer("RegioSelect").With(out RegioSelect page).Take(out pages.RegioSelect).With(out page.regioRoll);
        var roll = page.regioRoll;
        (roll.regioSelect, roll.MoveXDistanct, roll.MoveYDistanct) = (page, SlotDistance, SlotRise);
        page.RegioAnim = [.. Planet.All.Select(Slot)];
        // Taken from RegioAnim in the same order, so one index means the same planet in both
        // lists.
        page.RegioList = [.. page.RegioAnim.Select(slot => slot.Rect)];
        page.RegioImgRightPostion = new(2 * SlotDistance, 0);
        // Places count from 0. The roll has its distances and its page by now, and both lists are
        // filled.
        foreach (var (place, slot) in page.RegioList.Index())
            roll.Rest(slot, place);

        return root.Add(
            Ground(Picture("region/space")).Add(Enumerable.Range(0, Twinkles).Select(Twinkle)).Add(Comet()),
            Column(
                Box("Planets").At(0, 170).Add(page.RegioAnim),
                Dots(Contant.MaxRegio, out page.Dots).Pin(Align.Bottom, 0, 670),
                Card(page).Pin(Align.Bottom, 0, 280),
                Button("EnterRegion", Tone.Amber, 560, 170, page.Btn_RegioSelect, Label("Label", 68, 500))
                    .Pin(Align.Bottom, 0, 70).UnderHole(Holes.EnterRegion).Take(out page.RegioSelectBtn),
                Arrow("PreviousRegion", left: true, page.Btn_Left).Pin(Align.BottomLeft, Margin, 94).Take(out page.Btn_LastArrow),
                Arrow("NextRegion", left: false, page.Btn_Right).Pin(Align.BottomRight, -Margin, 94).Take(out page.Btn_NextArrow),
                BackButton(pages.Btn_CloseLevelSelect).UnderHole(Holes.RegionBack)));
    }

    /// <summary>
    /// The three boxes take their names from constants of RegioSelect, so a rename there carries
    /// over here.
    /// </summary>
    static SceneObject Slot(Planet planet)
    {
        var path = $"region/planet{planet.Id}";
        // The phase depends on the planet's id, so neighbours do not bob in step. The planet, the
        // chains and the padlock of a slot all use this one clip and move together.
        var drift = Clip.Loop(9).Bob("", 14, cycles: 2, phase: planet.Id * 0.3f).Swing("", 2.5f);
        return Box($"Region{planet.Id}").Add(
            Box(RegioSelect.OpenPicture).Add(
                Glow(planet.Light.WithAlpha(0.5f), 1250, 1250).Playing(Motions.Breathe),
                Picture(path).Playing(drift)),
            Box(RegioSelect.LockedPicture).Add(
                Glow(Palette.Violet.WithAlpha(0.3f), 1150, 1150),
                Box("Drift").Playing(drift).Add(Picture(path).Tinted(Unlit), Picture("region/chains"))),
            Box(RegioSelect.Padlock).Add(Picture("region/padlock").Playing(drift)));
    }

    /// <summary>
    /// Blurb and NotOpen take the same place and size, so only one of them should show at a time.
    /// The bar ends at 290 and the percent label begins at 300.
    /// </summary>
    static SceneObject Card(RegioSelect page) => Panel("Card", 1000, 350).Add(
        Label("RegionName", 92, 900).Tinted(Palette.Gold).At(0, 96).Take(out page.CurrentRegioNameText),
        Paragraph("Blurb", 38, 900, 100).Tinted(Palette.Mist).At(0, -6).Take(out page.Blurb),
        Paragraph("NotOpen", 38, 900, 100).Tinted(Palette.Red).Saying(Txt.RegionHowToOpen).At(0, -6).Take(out page.NotUnLockText),
        Bar("Progress", Tone.Green, 740, 56, out page.ProgressBar).At(-80, -106),
        Label("Percent", 50, 160).At(380, -106).Take(out page.CurrentRegioPercent));

    /// <summary>The stars lie on a spiral of the golden angle, which scatters them evenly.</summary>
    static SceneObject Twinkle(int index)
    {
        // The radius grows by 14 with each star, from 440 for index 0 to 622 for index 13, and is
        // then squeezed to 0.85 across and 0.8 upwards.
        var place = Vectors.FromAngle(index * 137.5f) * (440 + index * 14);
        // Sizes repeat as 30, 44 and 58.
        var size = 30 + index % 3 * 14;
        return Picture("fx/sparkle", size, size).Tinted(index % 2 == 0 ? Palette.Cream : Palette.Cyan)
            .At(place.X * 0.85f, place.Y * 0.8f + 290)
            .Playing(Clip.Loop(2 + index % 4 * 0.7f).Pulse("", 0.6f, phase: index * 0.37f));
    }

    /// <summary>
    /// The sweep fills 1.4 of the loop's 7 seconds, and the rest is a pause. A path of 1700 across
    /// and 790 down slopes by about 25 degrees, which the streak's turn of 205 (180 + 25) follows,
    /// so change them together.
    /// </summary>
    static SceneObject Comet() => Box("Comet").At(700, 950).Add(Picture("fx/streak", 260, 14).Turned(205))
        .Playing(Clip.Loop(7).X("", 0, (1.4f, -1700, Ease.Linear)).Y("", 0, (1.4f, -790, Ease.Linear)));
}
