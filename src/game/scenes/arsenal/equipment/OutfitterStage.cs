/*
 * Builds the upper part of the equipment page around the role: the podium, three slots for worn
 * equipment, the carried gun and a table of values. Build returns the pieces as an array for the
 * caller to add, and stores what must change later on the page or the startup object. Vertical
 * positions are multiplied by Stretch, which is 1 with no spare height, so the pieces move apart
 * on a tall screen without growing.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The top of the equipment page: the role in a spotlight with its slots, its gun and its values.</summary>
static class OutfitterStage
{
    const float RoleX = -135, FloorY = -112, RoleScale = 1.18f;
    const float SlotSize = 144, SlotX = -428, SlotPitch = 156;
    const float PanelWidth = 430;

    /// <summary>How much farther apart the rows stand on a tall screen.</summary>
    static float Stretch => 1 + SpareHeight / 700;

    /// <summary>
    /// Without spare height a line is 63 high; with 350 to spare Stretch is 1.5 and a line is 94.5.
    /// </summary>
    static float LinePitch => 63 * Stretch;

    /// <summary>
    /// The room is moved by FloorY * (Stretch - 1) and the podium by FloorY * Stretch, so both sink
    /// by the same amount. At a Stretch of 1.5 the room goes from 0 to -56 and the podium from -112
    /// to -168, and the podium keeps its spot on the painted floor.
    /// </summary>
    public static SceneObject[] Build(Startup startup, EquipmentPage page) =>
    [
        Picture("outfitter/room").At(0, FloorY * (Stretch - 1)),
        Podium(startup, page).At(RoleX, FloorY * Stretch),
        Label("RoleName", 52, 370).Tinted(Palette.Gold).At(RoleX, 276 + SpareHeight / 8).AboveMessages()
            .Take(out page.RoleName),
        Slot("WornGlasses", E_PackageType.glasses, Pictures.Glasses(1), 0).Take(out page.EquippedGlass),
        Slot("WornShield", E_PackageType.safecover, Pictures.Cover(1), 1).Take(out page.EquippedSafecover),
        Slot("WornArmour", E_PackageType.clothing, Pictures.Clothing(1), 2).Take(out page.EquippedClothing),
        CarriedGun(page).At(-222, 64 - 302 * Stretch),
        Values(page).At(BagWidth / 2 - PanelWidth / 2, 4),
    ];

    static SceneObject Podium(Startup startup, EquipmentPage page)
    {
        // The avatar's place inside the Role box is enlarged along with the box, so the offset
        // that brings it back to the podium must be scaled by the same factor.
        var feet = Startup.EquipmentAvatarPlace * RoleScale;
        return Box("Podium").Add(
            Picture("outfitter/beam").Pin(Align.Bottom, 0, -30).Playing(Clip.Loop(3).Alpha("", 1, 0.7f, 1)),
            Glow(Palette.Amber.WithAlpha(0.6f), 520, 520).At(0, 150).Playing(Motions.Breathe),
            Picture("outfitter/podium"),
            Box("Role").At(-feet.X - 28, -feet.Y).Scaled(RoleScale).Take(out startup.EquiPageRoleImgParent),
            Flourish().Take(out page.Flourish));
    }

    /// <summary>A ring that runs up the role, and sparks that rise with it.</summary>
    static SceneObject Flourish()
    {
        const float seconds = 0.6f;
        float[] sparks = [-140, 110, -70, 150, 30];

        // Tracks find their targets by child name, so "Ring" and the spark names must match the
        // objects added below. The empty name fades the flourish as a whole, which is why it
        // carries a GroupAlpha.
        var clip = Clip.Once(seconds).Alpha("", 1, 1, 0).Y("Ring", 0, (seconds, 300, Ease.OutQuad));
        var flourish = Box("Flourish").Hidden().With<GroupAlpha>().Add(
            Glow(Palette.Cream, 420, 520).At(0, 150),
            Picture("fx/ring", 360, 90).Named("Ring").Tinted(Palette.Gold));
        // Each spark starts 30 higher than the one before and rises 15 less: the first travels 220
        // and the fifth 160. The result of clip.Y is dropped because the track goes into the same
        // clip, which is attached only once the loop is done.
        foreach (var (index, x) in sparks.Index())
        {
            flourish.Add(Icon("fx/sparkle", 64).Named($"Spark{index}").Tinted(Palette.Gold).At(x, 20 + index * 30));
            clip.Y($"Spark{index}", 0, (seconds, 220 - index * 15, Ease.OutQuad));
        }
        return flourish.Playing(clip);
    }

    /// <summary>
    /// Rows count down from the top at 232, 76 and -80 before stretching. The sample is a faint
    /// picture of the kind that belongs here, kept as Hint next to the cell so that it can be
    /// switched separately.
    /// </summary>
    static SceneObject Slot(string name, E_PackageType kind, string sample, int row)
    {
        var cell = ItemCell("Item", SlotSize);
        var hint = Icon(sample, SlotSize * 0.7f).Tinted(Palette.Mist.WithAlpha(0.35f));
        return CellButton<EquippedEquiment>(name, SlotSize, SlotSize, cell, hint)
            .Set<EquippedEquiment>(slot => (slot.equimentType, slot.Cell, slot.Hint) = (kind, cell.Get<ItemCell>(), hint))
            .Tagged($"{kind}", 0)
            .At(SlotX, (232 - row * SlotPitch) * Stretch);
    }

    /// <summary>
    /// The selection frame is moved onto the finished card, so it follows the card's place and
    /// stays out of the list of contents above.
    /// </summary>
    static SceneObject CarriedGun(EquipmentPage page) => CellButton<EquippedGun>(
        "CarriedGun", 556, 128,
        Panel("Card", 0, 0).Fill(),
        IconSlot("Gun", 184, 116).At(-158, 2).Take(out page.RoleGun),
        Label("Name", 36, 290, Align.Left).At(113, 24).Take(out page.RoleGunName),
        Stars(170).At(52, -22).Take(out page.RoleGunStars),
        OutfitterDetails.Level(32, out page.RoleGunLevel).Pin(Align.Right, -24, -22))
        .Also(card => SelectFrame().Take(out page.SelectedGunFrame).MoveOnto(card));

    /// <summary>
    /// Fills three arrays that share the order of RoleValue.All. PropertyArrow has two entries for
    /// each value, so value 3 has its up arrow at index 6 and its down arrow at 7. That holds only
    /// while the Value label has no children but these two, in this order.
    /// </summary>
    static SceneObject Values(EquipmentPage page)
    {
        var lines = RoleValue.All.Select(Line).ToArray();
        page.PropertyText = [.. lines.Select(line => line.Child("Caption"))];
        page.Values = [.. lines.Select(line => line.Child("Value").Get<Label>())];
        page.PropertyArrow = [.. page.Values.SelectMany(value => value.Owner.Children)];
        return Panel("Values", PanelWidth, RoleValue.All.Length * LinePitch + 45).Add(lines);
    }

    static SceneObject Line(RoleValue value, int index) => OutfitterDetails.Stripe(value.Name, PanelWidth - 40, LinePitch, index)
        .At(0, (RoleValue.All.Length / 2 - index) * LinePitch)
        .Add(
            Box("Caption", PanelWidth - 50, LinePitch).Pin(Align.Left, 14)
                .Add(Label("Text", 32, 226, Align.Left).Plain().Tinted(Palette.Mist).Saying(value.Caption).Pin(Align.Left)),
            Label("Value", 36, 130, Align.Right).Pin(Align.Right, -44)
                .Add(Arrow(EquipmentPage.UpArrow), Arrow(EquipmentPage.DownArrow)));

    /// <summary>
    /// The text serves both as the object's name and as the end of the icon's path, so it must
    /// match a picture in ui/icon. Only the inner icon bobs, and the box keeps its pinned place.
    /// </summary>
    static SceneObject Arrow(string way) => Box(way, 40, 40).Pin(Align.Right, 43).Hidden()
        .Add(Icon($"ui/icon/{way}", 42).Playing(Clip.Loop(0.8f).Bob("", 4)));
}
