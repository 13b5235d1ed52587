/*
 * Builds the armoury page and the template for its gun cards. Build makes a body with the greeting
 * at the top and an empty two-column grid at the bottom, and gives the grid's component to the
 * startup object. The cards come from Card, which is registered in the catalog under the entry
 * path, and each stores its changeable pieces in its UI_GunItem. A watch on the coins calls
 * RefushGunList whenever some are gained, so the list is brought up to date while the page is
 * there.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The armoury: Granny Sprocket's greeting above a card for each gun.</summary>
sealed class GunListPage : ITemplateSet
{
    const float CardWidth = 490, CardHeight = 474, Gap = 20;
    /// <summary>
    /// Offsets from the middle of a card. CarriedY is shared by the hint and the carried bar, so
    /// the two overlap if both are shown.
    /// </summary>
    const float GunY = 40, CarriedY = -76, NameY = -128, FootY = -186;

    // The compose hint of a gun not owned sits where an owned gun shows that it is carried, so that its stars keep their place.
    const float HintWidth = 420;

    /// <summary>
    /// Grows by 0.6 of the spare height, so 100 to spare gives 300; the body's total height and the
    /// greeting's face both follow it.
    /// </summary>
    static float GreetingHeight => 240 + SpareHeight * 0.6f;

    public void Register(Catalog catalog) => catalog.Add(Gun_Content.EntryPath, Card);

    public static SceneObject Build(Startup startup)
    {
        // Room for three rows of two cards: 3 * 494 - 20 = 1462 below the greeting, with the last
        // gap taken off. The scale grows slowly, reaching 1.05 at 400 to spare, and the shift down
        // by half the header centres the body in what is left beneath it.
        var body = Box("Body", Workbench.Width, GreetingHeight + 3 * (CardHeight + Gap) - Gap)
            .Scaled(1 + SpareHeight / 8000).At(0, -HeaderHeight / 2 + 4);
        // The page component is stored at this point because the back button below takes its Close
        // method from it.
        var page = Page("UI_GunList", body).With(out startup.UI_GunList)
            .With<CoinWatch>(watch => watch.Gained += startup.RefushGunList);
        page.Child("Column").Add(BackButton(startup.UI_GunList.Close));
        body.Add(
            Workbench.Advice(Txt.GunsmithGreeting, Workbench.Width, 210 + SpareHeight / 4, face: GreetingHeight + 10)
                .Pin(Align.Top, 0, -16 - SpareHeight * 0.175f),
            Cells("Guns", 2, CardWidth, CardHeight, Gap).Pin(Align.Bottom).With(out startup.gunContent));
        return page;
    }

    /// <summary>A card's ground in each of the guns' colours.</summary>
    public static SceneObject[] Grounds() =>
        [.. Enumerable.Range(1, GunLooks.Colours).Select(colour => Picture($"gunsmith/card{colour}"))];

    static SceneObject Card()
    {
        // Declared before the button because the press handler captures it. The With call assigns
        // it before the card is returned, so it is set by the time anyone can press.
        UI_GunItem? item = null;
        var card = Pressable("GunItem", CardWidth, CardHeight, () => item!.Click(), Layer("Card"))
            .With<UI_GunItem>(out item);
        // The grounds go in first and the rest is added after them. They are numbered from 1 but
        // the array starts at 0, so bglist[0] is the picture of colour 1.
        card.Child("Face/Card").Add(item.bglist = Grounds()).Add(
            Blueprint(item),
            Workbench.Gun(0.62f, out item.GunImg).Turned(-8).At(0, GunY),
            Label("Name", 46, CardWidth - 60).At(0, NameY).Take(out item.NameText),
            Stars(250).At(0, FootY).Take(out item.Star),
            Picture("ui/pill", HintWidth, 64).Named("Hint").At(0, CarriedY)
                .Add(Label("HintText", 36, HintWidth - 36).Take(out item.NoneText)),
            Picture("ui/pill", 150, 76).Named("LevelIcon").Pin(Align.TopLeft, 22, -22).Take(out item.LevelIcon)
                .Add(Workbench.Level("Level", 42, Palette.Cream, out item.LevelText)),
            Box("Marks", 200, 80).Pin(Align.TopRight, -24, -22).With<Huddle>(marks => marks.Align = Align.Right).Add(
                Mark("CanLevel", "ui/icon/up").Take(out item.up),
                Mark("CanStar", "ui/icon/star").Take(out item.CanAddStarIcon)),
            Carried().Take(out item.EquiIcon));
        return card;
    }

    /// <summary>
    /// Locked and Composable are children of the blueprint, so hiding None hides them too, whatever
    /// their own state. The green frame's fade ends at the 1 it began with, so the loop repeats
    /// without a jump.
    /// </summary>
    static SceneObject Blueprint(UI_GunItem item) => Picture("gunsmith/blueprint").Take(out item.None).Add(
        Layer("Locked", Icon("ui/icon/lock", 84).Pin(Align.TopRight, -24, -22)).Take(out item.Locked),
        Layer(
            "Composable",
            Rays(Palette.Green.WithAlpha(0.5f), 380).At(0, GunY),
            Glow(Palette.Green.WithAlpha(0.55f), 460, 340).At(0, GunY).Playing(Motions.Throb),
            Picture("ui/selected").Fill(-12).Tinted(Palette.Green)
                .Playing(Clip.Loop(1.2f).Alpha("", 1, (0.6f, 0.4f), (1.2f, 1))),
            Icon("gunsmith/hammer", 110).Pin(Align.TopRight, -20, -16).Playing(Clip.Loop(1.2f).Swing("", 8)))
            .Take(out item.Composable));

    /// <summary>
    /// The throb is on the icon alone, so the dark dot behind it keeps its size and the row of
    /// marks does not shift.
    /// </summary>
    static SceneObject Mark(string name, string iconPath) =>
        Picture("fx/dot", 80, 80).Named(name).Tinted(Palette.Ink).Add(Icon(iconPath, 62).Playing(Motions.Throb));

    /// <summary>
    /// The frame's negative margin makes it reach 12 beyond the card on each side.
    /// </summary>
    static SceneObject Carried() => Layer(
        "Carried",
        Picture("ui/selected").Fill(-12).Tinted(Palette.Gold),
        Picture("ui/bar/amber", 200, 52).At(0, CarriedY).Add(Caption(Txt.GunEquipped, 34, 170)));
}
