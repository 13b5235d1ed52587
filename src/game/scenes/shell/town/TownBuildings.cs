/*
 * Builds the tavern, gunsmith, outfitter and launch pad, and connects each to the
 * MainPageBuildingClick passed in. Each building is a node of pictures whose animator holds a
 * resting state and an opening clip; Place then sets it on the street, gives it a press area and
 * binds its click. Clips reach their targets by child name or path, so those names are part of the
 * wiring. The references written to the town object let it play the states later.
 */
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The four places that can be entered, each with its opening.</summary>
static class TownBuildings
{
    /// <summary>How far up the pavement things stand, behind the avatar's path.</summary>
    public const float SetBack = 0.16f;

    /// <summary>Long enough for the view to have arrived before the page comes.</summary>
    const float OpeningSeconds = 1.15f;

    /// <summary>
    /// Shared by the bulbs of the signs and the launch pad's beacon, so a change here alters the
    /// rhythm of both.
    /// </summary>
    static readonly Clip Blink = Clip.Loop(1.2f).Alpha("", 1, 1, 0.15f, 1);

    /// <summary>
    /// The sign texts are gathered in the last step, since the search finds only buildings already
    /// added.
    /// </summary>
    public static SceneObject Build(MainPageBuildingClick town) => Node(
        "Buildings",
        Place(Tavern(), TownMap.TavernDoorX, town.TavernClick, new(7.4f, 8.6f), -1.7f).Take(out town.RoleDoor),
        Place(Gunsmith(), TownMap.GunsmithX, town.GunLiskClick, new(6.6f, 8.8f)).Take(out town.GunListBuilding),
        Place(Outfitter(), TownMap.OutfitterX, town.EquimentClick, new(7, 7.6f)).Take(out town.EquimentBagBuilding),
        Place(LaunchPad(), TownMap.LaunchPadX, town.LevelClick, new(8.8f, 8.6f)).Take(out town.LevelSelectBuilding))
        .Also(buildings => town.BuildingText = buildings.AllInChildren<TextMeshLanguageText>());

    /// <summary>
    /// The press box is raised by half its height so that it stands on the building's base: 8.8
    /// high gives a centre at 4.4 and a span from 0 to 8.8. The tavern's offset of -1.7 shifts its
    /// 7.4 width to run from -5.4 to 2. The two delegates are joined in order, so the sound starts
    /// before the click is handled.
    /// </summary>
    static SceneObject Place(SceneObject building, float x, Action onClick, Vector2 size, float offset = 0) => building
        .At(x, TownMap.StreetY + SetBack)
        .Boxed(size, offset: new(offset, size.Y / 2))
        .With(out ButtonSound sound)
        .With<PressArea>(area => area.Clicked += sound.Play + onClick);

    /// <summary>
    /// The opening reads as a shot: the gun tips to 4 degrees by 0.35 s, kicks to -16 and half a
    /// unit sideways by 0.42, and settles by 0.9, with the flash showing from 0.36 to 0.5. The idle
    /// bob sits on the picture inside the "gun" node, so it and the opening move different objects.
    /// </summary>
    static SceneObject Gunsmith() => Node(
        "Gunsmith",
        TownScenery.Smoke(1, Palette.Mist.WithAlpha(0.45f)).At(2.56f, 8.5f),
        Picture("town/gunsmith/house"),
        Node("Sparks").At(0, 1.1f).Emitting("fx/streak", sparks =>
        {
            (sparks.Colour, sparks.Rate) = (Palette.Cream, 9);
            (sparks.Spread, sparks.Speed, sparks.Size) = (150, (1, 2.4f), (0.2f, 0.3f));
            (sparks.Gravity, sparks.FaceMotion) = (7, true);
        }),
        Picture("town/gunsmith/shutter").At(0, 2.8f),
        Glow(Palette.Amber.WithAlpha(0.6f), 1.7f).At(0, 0.6f),
        Picture("town/gunsmith/cog").At(-0.2f, 7.3f).Playing(Motions.Turn),
        Node("gun", Picture("gunimg/gun1_2").Scaled(0.7f).Playing(Clip.Loop(3).Bob("", 0.06f))).At(-0.2f, 7.3f),
        Picture("fx/sparkle").Named("flash").Tinted(Palette.Gold).At(-3, 7.7f).Scaled(2.2f).Hidden(),
        Sign(Txt.TownGunsmith).At(0, 3.8f))
        .Opening(Clip.Once(OpeningSeconds)
            .ScaleY("shutter", 1, (0.15f, 1.05f), (0.7f, 0.1f))
            .Scale("glow", 1, (0.7f, 1.8f))
            .Turn("gun", 0, (0.35f, 4), (0.42f, -16), (0.9f, 0))
            .X("gun", 0, (0.35f, 0), (0.42f, 0.5f), (0.9f, 0))
            .Show("flash", 0.36f, 0.5f));

    /// <summary>
    /// The doors stay shut until 0.15 s and are down to 8 percent of their width at 0.65, while the
    /// glow rises from nothing. The goggles dip by 0.12 before they spring up, and the sparkle,
    /// being their child, goes with them.
    /// </summary>
    static SceneObject Outfitter() => Node(
        "Outfitter",
        Picture("town/outfitter/house"),
        OnShow(Pictures.Clothing(3), -2.2f),
        OnShow(Pictures.Cover(3), 2.2f),
        Leaves("town/outfitter/leaf", 0.94f),
        Glow(Palette.Amber.WithAlpha(0), 2.4f).At(0, 1.2f),
        Picture("town/outfitter/goggles").At(0, 6.3f).Add(
            Picture("fx/sparkle").At(1.4f, 0.4f).Playing(Clip.Loop(3).Scale("", 0, (0.3f, 0.9f), (0.7f, 0)).Spin(""))),
        Sign(Txt.TownOutfitter).At(0, 4.5f))
        .Opening(Clip.Once(OpeningSeconds)
            .With(Parting(1, (0.15f, 1), (0.65f, 0.08f)))
            .Alpha("glow", 0, (0.7f, 0.8f))
            .Y("goggles", 0, (0.12f, -0.12f), (0.5f, 0.8f, Ease.OutBack))
            .Turn("goggles", 0, (0.3f, 7), (0.5f, -5), (0.8f, 0)));

    /// <summary>
    /// The order tells the launch: flame and exhaust appear at 0.25 s, the arm has swung 75 degrees
    /// clear by 0.3, and only then does the ship climb, 7 units by the end of the clip. The flame
    /// is a child of the ship and rises with it; the exhaust is a separate node and stays on the
    /// pad. It is renamed from "Smoke" so that the clip can find it, and prewarming is turned off
    /// so that it starts empty when shown.
    /// </summary>
    static SceneObject LaunchPad() => Node(
        "LaunchPad",
        Glow(Palette.Cyan.WithAlpha(0.45f), 3).At(0, 3),
        Node("ship", Picture("town/pad/flame").At(0, 0.2f).Hidden(), Picture("town/pad/rocket")).At(0, 1.2f),
        Picture("town/pad/arm").At(-2.6f, 5.8f),
        Picture("town/pad/dish").At(3.1f, 4.3f).Playing(Clip.Loop(6).Swing("", 28)),
        Picture("town/pad/base"),
        Glow(Palette.Red, 0.7f).Named("beacon").At(-3.15f, 8.7f).Playing(Blink),
        TownScenery.Smoke(0.55f, Palette.Cream.WithAlpha(0.4f)).At(-1.7f, 1),
        TownScenery.Smoke(2, Palette.Cream.WithAlpha(0.8f)).Named("exhaust").At(0, 1.2f).Hidden().Set<ParticleEmitter>(cloud =>
            (cloud.Prewarm, cloud.Rate, cloud.Direction, cloud.Spread, cloud.Speed, cloud.Life) =
            (false, 40, 90, 200, (3, 6), (0.5f, 0.8f))),
        Sign(Txt.TownLaunchPad).At(3.15f, 3.9f).Scaled(0.86f))
        .Opening(Clip.Once(OpeningSeconds)
            .Turn("arm", 0, (0.3f, 75))
            .Sway("ship", 0.04f, cycles: 14)
            .Y("ship", 0, (0.3f, 0), (OpeningSeconds, 7, Ease.InQuad))
            .Show("ship/flame", 0.25f)
            .ScaleY("ship/flame", 0.3f, (0.45f, 0.35f), (0.85f, 1))
            .Pulse("ship/flame", 0.12f, cycles: 12)
            .Show("exhaust", 0.25f));

    /// <summary>
    /// The doors rattle between 0.85 and full width before they open to 0.12 at 1.3 s, which is why
    /// this clip runs longer than OpeningSeconds. The closing clip starts from the same 0.12, so
    /// the two join without a jump; it waits until 0.9, swings shut by 1.2, rebounds to 0.7 and
    /// rests at 1.7. Change both clips together. Set comes after Opening because it adds a state to
    /// the animator attached there.
    /// </summary>
    static SceneObject Tavern() => Node(
        "Tavern",
        Picture("town/tavern/house"),
        Leaves("town/tavern/leaf", 1.2f),
        Glow(Palette.Amber.WithAlpha(0.4f), 2).At(0, 1.2f),
        Picture("town/tavern/tentacle").At(-1.1f, 5.2f).Playing(Clip.Loop(2).Swing("", 14)),
        Picture("town/tavern/mug").At(0.75f, 6).Playing(Clip.Loop(3).Swing("", 6)),
        Sign(Txt.TownTavern).At(-0.2f, 3.95f).Scaled(0.9f),
        Picture("town/tavern/front").Ordered(Orders.Effect))
        .Opening(Clip.Once(1.6f)
            .With(Parting(1, (0.2f, 0.85f), (0.35f, 1), (0.55f, 0.85f), (0.7f, 1), (1.3f, 0.12f, Ease.OutBack)))
            .Scale("glow", 1, (0.7f, 1), (1.3f, 1.7f)))
        .Set<Animator>(door => door.State(
            MainPageBuildingClick.Close,
            Clip.Once(1.8f).With(Parting(0.12f, (0.9f, 0.12f), (1.2f, 1), (1.4f, 0.7f), (1.7f, 1)))
                .Sound(Sfx.BuildingDoorClose, 1)))
        .With<PlaySoundBySoundID>();

    /// <summary>
    /// Gives the building its animator with two states: a resting clip for idle and the given clip
    /// for opening.
    /// </summary>
    static SceneObject Opening(this SceneObject building, Clip clip) =>
        building.With<Animator>(animator => animator.State(Triggers.Idle, Clip.Rest).State(MainPageBuildingClick.Open, clip));

    /// <summary>The two halves of a door, hinged on its posts.</summary>
    static SceneObject Leaves(string path, float halfWidth) => Node(
        "door",
        Picture(path).Named("left").At(-halfWidth, 0),
        Picture(path).Named("right").At(halfWidth, 0).Scaled(-1, 1));

    /// <summary>
    /// One list of widths drives both leaves, so they move as mirror images. It works only on a
    /// building that includes the "door" node made by Leaves, with its children "left" and "right".
    /// </summary>
    static Clip Parting(params Keyframe[] widths) => Clip.Once(1).ScaleX("door/left", widths).ScaleX("door/right", widths);

    /// <summary>
    /// The position doubles as the phase, so the two displays at -2.2 and 2.2 do not bob in step.
    /// </summary>
    static SceneObject OnShow(string path, float x) =>
        Picture(path).At(x, 1.62f).Scaled(0.85f).Playing(Clip.Loop(3).Bob("", 0.05f, phase: x));

    /// <summary>
    /// The text comes from the language id, not from a fixed string. TextMeshLanguageText is also
    /// what Build searches for when it fills BuildingText, so a sign without it would be missing
    /// from that list.
    /// </summary>
    static SceneObject Sign(int textId) => Picture("town/plate").Add(
        Picture("town/bulbs").Playing(Blink),
        Node("Label")
            .With<WorldLabel>(label => (label.Size, label.ShrinkTo, label.BoxSize, label.Outline) = (58, 40, new(340, 80), 5))
            .Tinted(Palette.Gold)
            .With<TextMeshLanguageText>(text => text.langId = textId));
}
