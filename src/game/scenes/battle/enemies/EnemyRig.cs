using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The pieces and movements that the Swarm's machines share. Clips move the part named <see cref="Rig"/>.</summary>
static class EnemyRig
{
    public const string Rig = "rig";

    static readonly Colour Flush = Colour.Hex(0xffbcd8);

    static readonly Clip Entrance = Clip.Once(0.4f)
        .Scale("", 0.1f, (0.3f, 1, Ease.OutBack)).Squash("", 1.5f, 0.8f, 1.08f, 1).Turn("", -40, (0.35f, 0, Ease.OutBack));

    public static Clip Hover => Clip.Loop(1.4f).Bob(Rig, 0.07f).Swing(Rig, 4, phase: 0.25f);

    public static SceneObject Piece(string path) => Picture("enemy/" + path);

    /// <summary>A piece that swings about its pivot for ever.</summary>
    public static SceneObject Swinging(string path, float degrees, float seconds, float phase = 0) =>
        Node("joint", Piece(path).Playing(Clip.Loop(seconds).Swing("", degrees, phase: phase)));

    public static SceneObject Wings(float size) => Node("wings",
        Swinging("wing", 20, 0.14f).At(-0.06f, 0).Turned(12),
        Swinging("wing", 20, 0.14f, phase: 0.5f).At(0.1f, 0).Turned(-32).Scaled(1.1f)).Scaled(size);

    public static SceneObject Jet() => Node("jet", Piece("shot/jet").Playing(Clip.Loop(0.12f).ScaleX("", 1, 0.7f, 1)));

    /// <summary>Places on a circle, at angles counter-clockwise from the x axis, each aimed outwards.</summary>
    public static List<SceneObject> Fan(string name, float radius, params float[] angles) =>
    [
        .. from angle in angles
           let place = Vectors.FromAngle(angle) * radius
           select Node(name).At(place.X, place.Y).Aimed(angle),
    ];

    /// <summary>Magenta light that a clip fades in.</summary>
    public static SceneObject Charge(string name, float radius) =>
        Glow(Palette.Magenta.WithAlpha(0), radius).Named(name);

    /// <summary>Dresses a body: its pieces, an entrance, the signs that <see cref="WindUp"/> shows, and how it dies.</summary>
    public static SceneObject Wearing(this SceneObject body, SceneObject look, string burst, int dieSound) => body
        .Add(Charge("aura", 1.5f), Node("entrance", look.Named(Rig)).Playing(Entrance))
        .Add(Picture("fx/ring").Tinted(Palette.Magenta.WithAlpha(0)))
        .Set<Enemy>(enemy => (enemy.BombEffectpath, enemy.DieSoundId) = (burst, dieSound));

    /// <summary>The one sign of a coming attack: a magenta ring closes on the enemy as it flushes and trembles.</summary>
    public static Clip WindUp(float seconds, int soundId = Sfx.EnemyWindUp) => Clip.Once(seconds)
        .Sound(soundId)
        .Alpha("aura", 0.3f, 1).Scale("aura", 0.7f, 1.1f)
        .Alpha("ring", 0, 1, 1, 1, 0).Scale("ring", 1.5f, (seconds, 0.55f, Ease.InQuad))
        .Tint(Rig, Flush, 0, 0.7f, 0.2f, 1)
        .Bob(Rig, 0.025f, cycles: (int)(seconds * 16));

    /// <summary>The glow of a wind-up, dying away through the attack.</summary>
    public static Clip Strike(float seconds) => Clip.Once(seconds).Alpha("aura", 1, 0.7f, 0).Tint(Rig, Flush, 0.6f, 0);

    /// <summary>The ring that shows how far a blast will reach, filled as the fuse burns; see <see cref="Fuse"/>.</summary>
    public static SceneObject BlastReach() =>
        Node(EnemyParts.DangerZone, Piece("sign/reach"), Picture("fx/dot").Tinted(Palette.Magenta.WithAlpha(0.22f)).Scaled(2))
            .Scaled(Blast.Radius).Ordered(Orders.Enemy - 1).Hidden();

    public static Clip Fuse(float seconds) => Clip.Once(seconds)
        .Sound(Sfx.Fuse)
        .Show(EnemyParts.DangerZone).Scale("reach", 0.3f, (0.25f, 1, Ease.OutBack)).Spin("reach", 0.15f)
        .Scale(EnemyParts.DangerZone + "/dot", 0, (seconds, 1, Ease.Linear))
        .Scale(Rig, 1, (seconds, 1.35f, Ease.InCubic)).Pulse(Rig, 0.06f, cycles: 8)
        .Tint(Rig, Palette.Magenta, 0, 0, 0.8f, 0, 0, 0.8f, 0, 0.8f, 0, 1, 0, 1, 1);

    public static SceneObject Sparks(Colour colour) => Node("sparks").Emitting("fx/streak", sparks =>
    {
        sparks.EndColour = colour;
        (sparks.Rate, sparks.Life, sparks.Speed, sparks.Size) = (40, (0.12f, 0.25f), (1.5f, 4), (0.25f, 0.45f));
        sparks.FaceMotion = true;
    });
}
