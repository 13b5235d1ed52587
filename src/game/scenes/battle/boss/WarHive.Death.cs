/*
 * Builds the effect that takes the boss's place when it dies, from the same hull, wings, tail,
 * head and plates as the living one. One clip on the root runs it all: it shakes and swells the
 * wreck, shows the explosions one by one, and at FinalBlast hides the wreck and shows the last
 * blast. The clip finds nodes by name, so a node renamed here must be renamed in the clip too.
 */
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

// The wreck shudders under a string of explosions, then blows apart and the crest falls.
sealed partial class WarHive
{
    const int Explosions = 6;
    const float ExplosionGap = 0.2f;
    /// <summary>
    /// 6 * 0.2 + 0.1 = 1.3 seconds, which is 0.3 after the last small explosion starts at 1.0.
    /// </summary>
    const float FinalBlast = Explosions * ExplosionGap + 0.1f;
    /// <summary>
    /// 3.5 seconds in all. The 2.2 left after the blast must outlast the crest's fall of 2.1 and
    /// the debris, which lives for up to 2.
    /// </summary>
    const float DeathTime = FinalBlast + 2.2f;

    static string DeathOf(int look) => $"effect/boss_death{look}";

    /// <summary>
    /// The region picks the hull, plates and glow, and the look picks the wings, tail and head. The
    /// region counts from 1.
    /// </summary>
    static SceneObject Death(int region, int look)
    {
        var glow = Glows[region - 1];
        var stage = Node(
            "stage",
            Kindling(glow),
            Node("wreck", Wings(look), Tail(look), Hull(region), Head(look, out _))
                .Add(AllRound(_ => Node("side", Plate(region)))),
            LastBlast(region, look, glow).Hidden());

        // Send calls Shake on the Quake component that the root is given at the end, so the two
        // belong together.
        var clip = Jaws(Clip.Once(DeathTime), 0, (0.2f, 48))
            .Show("wreck", until: FinalBlast).Show("kindling", until: FinalBlast).Show("last blast", from: FinalBlast)
            .Sway("wreck", 0.09f, cycles: 45).Swing("wreck", 4, cycles: 19)
            .Scale("wreck", 1, (FinalBlast - 0.2f, 1.1f), (FinalBlast, 0.75f, Ease.InQuad))
            .Scale("kindling", 0.3f, (FinalBlast, 1.6f))
            .Send(FinalBlast, nameof(Quake.Shake), ShakeScreen.Big);

        for (var i = 0; i < Explosions; i++)
        {
            // Steps of 137 degrees keep neighbours in time far apart in place: 40, 177, 314, then
            // 91, 228 and 5.
            var place = Vectors.FromAngle(40 + i * 137) * 1.3f;
            // A name of its own lets the clip show each fireball separately. Show and Send change
            // the clip in place, which is why their result can be dropped here.
            stage.Add(Fireball(glow, size: 1.5f).Named($"explosion{i}").At(place.X, place.Y).Hidden());
            clip.Show($"explosion{i}", from: i * ExplosionGap).Send(i * ExplosionGap, nameof(Quake.Shake), ShakeScreen.Middle);
        }

        stage.LocalEuler = new(-Enemy.BurstTilt, 0, 0);
        return Brief("boss death", DeathTime, stage).With<Quake>().Playing(clip);
    }

    /// <summary>The light that breaks out of the wreck.</summary>
    static SceneObject Kindling(Colour glow) =>
        Node("kindling", Picture("fx/rays").Tinted(glow).Scaled(2).Playing(Clip.Loop(5).Spin("")), Glow(Colour.White, 3))
            .Ordered(WingOrder - 1);

    /// <summary>
    /// The debris matches what the wreck was made of: eight plates and emitters, four wings and two
    /// jaws. The crest starts from its place on the head, rises for 0.7 seconds and then drops out
    /// of sight.
    /// </summary>
    static SceneObject LastBlast(int region, int look, Colour glow) => Node(
        "last blast",
        Fireball(glow, size: 2.6f),
        Debris($"boss/plate{region}", Turrets, speed: 13),
        Debris("boss/emitter", Turrets, speed: 16),
        Debris($"boss/wing{look}", 4, speed: 8),
        Debris($"boss/jaw{look}", 2, speed: 11),
        Ripple(Colour.White, radius: 10, seconds: 0.5f),
        Ripple(glow, radius: 8, seconds: 0.9f),
        Picture($"boss/crest{look}").At(0, 0.58f)
            .Playing(Clip.Once(2.1f).Y("", 0, (0.7f, 3.5f, Ease.OutQuad), (2.1f, -14, Ease.InQuad)).Spin("", 2)),
        Glow(Colour.White, 22).Ordered(Orders.Number - 2).Playing(Clip.Once(0.5f).Alpha("", 1, 0)));

    /// <summary>
    /// Size scales the node and also the number and life of the particles: at 1.5 there are 15
    /// flames and 18 sparks, and flames last up to 0.75 seconds. The casts cut fractions off.
    /// </summary>
    static SceneObject Fireball(Colour glow, float size) => Node(
        "fireball",
        Node("flames").Emitting("fx/puff", flames =>
        {
            (flames.StartColour, flames.EndColour) = (Palette.Gold, Colour.Hex(0xc23a3a));
            (flames.Burst, flames.Speed, flames.Drag, flames.Spin) = ((int)(10 * size), (1, 6), 5, (-90, 90));
            (flames.Life, flames.Size, flames.EndSize, flames.FadeOut) = ((0.35f * size, 0.5f * size), (0.6f, 1.1f), 0.2f, 0.3f);
        }),
        Node("heat").Emitting("fx/puff", heat =>
        {
            (heat.EndColour, heat.Burst) = (Palette.Gold, 7);
            (heat.Speed, heat.Drag, heat.Spin, heat.EndSize) = ((0.5f, 3.5f), 5, (-90, 90), 0.1f);
            (heat.Life, heat.Size, heat.FadeOut) = ((0.2f * size, 0.35f * size), (0.5f, 0.8f), 0.2f);
        }),
        Node("sparks").Emitting("fx/streak", sparks =>
        {
            (sparks.EndColour, sparks.FaceMotion) = (glow, true);
            (sparks.Burst, sparks.Speed, sparks.Drag, sparks.Size) = ((int)(12 * size), (5, 12), 3, (0.3f, 0.7f));
        }),
        Picture("fx/dot").Playing(Clip.Once(0.16f).Scale("", 0.6f, 1.4f).Alpha("", 1, 1, 0))).Scaled(size);

    /// <summary>
    /// Emits all pieces at once, each at between half the given speed and the whole of it.
    /// </summary>
    static SceneObject Debris(string picture, int count, float speed) => Node("debris").Emitting(picture, debris =>
    {
        (debris.Burst, debris.Area) = (count, new(2));
        (debris.Speed, debris.Gravity, debris.Drag, debris.Spin) = ((speed / 2, speed), 14, 1, (-420, 420));
        (debris.Life, debris.Size, debris.FadeOut) = ((1.4f, 2), (0.7f, 1), 0.25f);
    });
}
