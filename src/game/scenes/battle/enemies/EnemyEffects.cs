/*
 * Registers the enemies' bullets, the blast, the muzzle flash and the bursts of dying machines.
 * Other templates refer to these only by path, through the constants here, so a path has to be
 * both declared and registered. The bursts are layered from a few helpers, Pop, Streaks, Smoke and
 * Scrap, the last three of which configure a particle emitter through Burst.
 */
using static Kelvane.Scenes.EnemyParts;
using static Kelvane.Scenes.EnemyRig;
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The Swarm's bullets and blasts, and the bursts that its machines die in.</summary>
sealed class EnemyEffects : ITemplateSet
{
    public const string GunshipShot = "enemy_bullet/beewithgunbullet";
    public const string SpiderShot = "enemy_bullet/spiderbullet";
    public const string WatcherShot = "enemy_bullet/duyanbullet";
    public const string MuzzleFlash = "effect/enemy_muzzle";

    // Deaths, by the colour of the scrap.
    public const string Violet = Deaths + "1", Green = Deaths + "2", Cyan = Deaths + "3", Red = Deaths + "4";
    public const string Steel = Deaths + "5", Amber = Deaths + "6", Lime = Deaths + "7";
    public const string SmallAmber = Deaths + "8", SmallLime = Deaths + "9";

    /// <summary>
    /// The number added to this prefix makes the path: Violet is "effect/enemybomb/enemy1".
    /// </summary>
    const string Deaths = "effect/enemybomb/enemy";

    /// <summary>A blast hurts only while it is at its brightest.</summary>
    const float BlastSeconds = 0.2f;

    public void Register(Catalog catalog)
    {
        catalog.Add(GunshipShot, () => EnemyShot(Piece("shot/ball"), speed: 4, radius: 0.13f));
        catalog.Add(SpiderShot, () => EnemyShot(Piece("shot/dart"), speed: 6, radius: 0.13f));
        // The slowest of the three shots. EnemyShot gives them all 8 seconds, in which this one
        // covers 9.6 units at 1.2 a second; a slower one would fall short of that.
        catalog.Add(WatcherShot, () =>
            EnemyShot(Piece("shot/star").Playing(Clip.Loop(0.5f).Spin("")), speed: 1.2f, radius: 0.13f));
        // EnemyShot names this path as the effect for hitting the player and for hitting a wall
        // alike.
        catalog.Add(ShotImpact, () => Brief("impact", 0.4f, Pop(Palette.Magenta, 0.5f), Streaks(Palette.Magenta, 8, 0.5f)));
        catalog.Add(MuzzleFlash, Muzzle);
        catalog.Add(Blast.Path, Explosion);
        catalog.Add(Enemy.DieFlash, () => Brief("flash", 0.2f).With<EnemyDieEffect>());

        // Shared by the large and the small lime burst, so that they match.
        var lime = Colour.Hex(0xd4f55a);
        (string Path, Colour Paint, float Size)[] deaths =
        [
            (Enemy.PlainBurst, Palette.Amber, 1),
            (Violet, Palette.Violet, 1), (Green, Palette.Green, 1.2f), (Cyan, Palette.Cyan, 1), (Red, Palette.Red, 1),
            (Steel, Palette.Mist, 1.4f), (Amber, Palette.Amber, 1.2f), (Lime, lime, 1.1f),
            (SmallAmber, Palette.Gold, 0.6f), (SmallLime, lime, 0.6f),
        ];
        // A new death path needs a row in the table above, as its template comes from this loop
        // alone.
        foreach (var (path, paint, size) in deaths)
            catalog.Add(path, () => Death(paint, size));
    }

    /// <summary>
    /// The "upright" node turns back by BurstTilt about the x axis, to cancel the tilt of the burst
    /// around it. Scrap counts are cut to whole numbers: size 0.6 gives 4 plates and 1 cog, size
    /// 1.4 gives 11 and 4. A size under a third would leave no cog.
    /// </summary>
    static SceneObject Death(Colour paint, float size) => Brief("death", 1.2f, Node("upright",
            Smoke(paint, size),
            Ripple(paint, 1.7f * size, seconds: 0.35f),
            Pop(Palette.Gold, 1.25f * size),
            Streaks(Palette.Gold, 12, size),
            Scrap("plate", (int)(8 * size), size).Tinted(paint),
            Scrap("cog", (int)(3 * size), size),
            Scrap("eye", 1, size))
        .Also(upright => upright.LocalEuler = new(-Enemy.BurstTilt, 0, 0)));

    /// <summary>
    /// The circle that hurts is 0.85 of Blast.Radius, smaller than the picture at 1.1 and the ring
    /// of BlastReach at 1, so a player at the edge of the warning is spared. The picture is full by
    /// 0.06 seconds and begins to shrink at BlastSeconds, when the harm ends.
    /// </summary>
    static SceneObject Explosion() => Brief("blast", 1,
            Smoke(Palette.Magenta, 1.7f),
            Ripple(Palette.Magenta, Blast.Radius * 1.4f, seconds: 0.35f),
            Piece("shot/blast").Scaled(Blast.Radius * 1.1f).Playing(Clip.Once(0.4f)
                .Scale("", 0.5f, (0.06f, 1, Ease.OutQuad), (BlastSeconds, 0.95f), (0.4f, 0, Ease.InQuad)).Turn("", 0, 25)),
            Streaks(Palette.Magenta, 20, 1.6f))
        .Tagged(Tags.EnemyShot, Layers.EnemyShot).Ordered(Orders.EnemyShot)
        .With<EnemyGet>()
        .Round(Blast.Radius * 0.85f)
        .With<BriefHarm>(harm => harm.Seconds = BlastSeconds);

    /// <summary>
    /// Starts in "dark" with the picture hidden, so nothing shows until the Fire trigger; the flash
    /// then shrinks away and returns to "dark".
    /// </summary>
    static SceneObject Muzzle() => Brief("muzzle", 0.2f, Piece("shot/blast").Scaled(0.5f)).With<Animator>(animator => animator
        .State("dark", Clip.Rest.Hide("blast"))
        .State(Triggers.Fire, Clip.Once(0.15f).Scale("blast", 1, 0), then: "dark"));

    static SceneObject Pop(Colour colour, float radius) =>
        Node("pop", Glow(colour, 1.6f), Piece("scrap/pop").Tinted(colour), Piece("scrap/pop").Scaled(0.6f).Turned(20))
            .Scaled(radius).Playing(Clip.Once(0.22f).Scale("", 0.5f, (0.05f, 1, Ease.OutQuad), (0.22f, 0, Ease.InQuad)));

    /// <summary>
    /// Speed grows with size while drag and life do not, so a larger burst also reaches further:
    /// size 1.6 starts its sparks at 11.2 to 22.4, size 0.5 at 3.5 to 7.
    /// </summary>
    static SceneObject Streaks(Colour colour, int count, float size) => Burst("fx/streak", count, sparks =>
    {
        (sparks.Speed, sparks.Drag, sparks.Life) = ((7 * size, 14 * size), 5, (0.2f, 0.38f));
        (sparks.Size, sparks.EndSize, sparks.FaceMotion, sparks.EndColour) = ((0.5f * size, 0.9f * size), 0.3f, true, colour);
    });

    /// <summary>
    /// Negative gravity makes the smoke rise, where the scrap's positive one makes it fall.
    /// </summary>
    static SceneObject Smoke(Colour colour, float size) => Burst("fx/puff", 9, smoke =>
    {
        (smoke.Speed, smoke.Drag, smoke.Gravity, smoke.Life) = ((2 * size, 5 * size), 5, -2, (0.4f, 0.7f));
        (smoke.Size, smoke.EndSize, smoke.Spin) = ((0.6f * size, 1.1f * size), 0.2f, (-90, 90));
        (smoke.StartColour, smoke.EndColour) = (colour, Palette.Navy);
    });

    /// <summary>
    /// Speed does not depend on size, so a small machine throws fewer and smaller pieces, but just
    /// as fast.
    /// </summary>
    static SceneObject Scrap(string piece, int count, float size) => Burst("enemy/scrap/" + piece, count, scrap =>
    {
        (scrap.Speed, scrap.Spread, scrap.Gravity, scrap.Life) = ((3.5f, 8), 220, 20, (0.7f, 1.1f));
        (scrap.Size, scrap.Spin, scrap.FadeOut) = ((0.7f * size, 1.1f * size), (-600, 600), 0.25f);
    });

    static SceneObject Burst(string picture, int count, Action<ParticleEmitter> shape) =>
        Node(Path.GetFileName(picture)).Emitting(picture, emitter =>
        {
            // Set before shape runs, so a shape that sets Burst itself would win.
            emitter.Burst = count;
            shape(emitter);
        });
}
