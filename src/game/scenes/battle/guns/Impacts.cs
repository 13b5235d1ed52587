/*
 * Builds the effects left by the player's shots and registers them under names that the bullets
 * carry. Most are brief groups of the bursts, ripples, sparks and smoke from ShotParts, put
 * together by Hit or Explosion. The rocket's blast also does harm, so it alone gets a hit circle
 * and damage components here. The lightning and its spark belong to the chain weapon and loop.
 */
using static Kelvane.Scenes.Props;
using static Kelvane.Scenes.ShotParts;

namespace Kelvane.Scenes;

/// <summary>What the player's shots leave where they land.</summary>
sealed class Impacts : ITemplateSet
{
    public const string PelletHit = "effect/hit", PelletWall = "effect/bullet_bomb", ArrowHit = "effect/arrow_hit";
    public const string BallHit = "effect/ball_hit", BallWall = "effect/ball_wall";
    public const string OrbHit = "effect/orb_hit", OrbWall = "effect/orb_wall";
    public const string Blast = "effect/rocket_blast", SmallBlast = "effect/small_rocket_blast";

    /// <summary>
    /// Outlasts the longest part of an impact: sparks live up to 0.3 seconds, a ripple 0.22 and a
    /// burst 0.16. A shorter time would cut the sparks off.
    /// </summary>
    const float Seconds = 0.35f;
    /// <summary>
    /// Sizes both the picture and the hit circle, so a change keeps what is seen and what hurts in
    /// proportion.
    /// </summary>
    const float BlastRadius = 1.6f;

    /// <summary>A blast hurts only while its fireball swells.</summary>
    const float BlastHarmSeconds = 0.15f;

    /// <summary>World units, of the lightning's picture.</summary>
    const float BoltLength = 4;

    /// <summary>
    /// The fireball is at full size by 0.08 seconds and peaks at 0.18, just after the harm ends at
    /// 0.15. It then shrinks and fades out.
    /// </summary>
    static readonly Clip Swell = Clip.Once(0.34f)
        .Scale("fireball", 0.4f, (0.08f, 1, Ease.OutCubic), (0.18f, 1.05f), (0.34f, 0.3f, Ease.InQuad))
        .Alpha("fireball", 1, (0.2f, 1), (0.34f, 0))
        .Turn("fireball", 0, 25);

    static readonly Clip Crackle = Clip.Loop(0.1f).Frames("", "shot/bolt1", "shot/bolt2", "shot/bolt3");

    public void Register(Catalog catalog)
    {
        catalog.Add(PelletHit, () => Hit(Heat.Warm, 0.5f, Sfx.ShotgunImpact));
        catalog.Add(PelletWall, () => Brief("impact", Seconds, Pop(Heat.Warm, 0.26f), Sparks(Heat.Warm, 3, 7)));
        catalog.Add(ArrowHit, () => Hit(Heat.Cold, 0.55f, Sfx.BowImpact));

        catalog.Add(BallHit, () => Hit(Heat.Cold, 0.7f, Sfx.RicochetImpact).Add(Ripple(Heat.Cold, 1)));
        // The spray is turned along the effect's heading, so the 130-degree cone of sparks follows
        // it.
        catalog.Add(BallWall, () => Brief("impact", Seconds,
            Node("spray", Pop(Heat.Cold, 0.35f), Ripple(Heat.Cold, 0.55f), Sparks(Heat.Cold, 5, 10, 130)).AlongForward()));

        catalog.Add(OrbHit, () => Hit(Heat.Cold, 0.7f, Sfx.BoomerangImpact).Add(Ripple(Heat.Warm, 0.9f)));
        catalog.Add(OrbWall, () => Brief("impact", Seconds, Ripple(Heat.Cold, 0.9f), Sparks(Heat.Cold, 6, 9)).Heard(Sfx.Bounce));

        catalog.Add(Blast, () => Explosion<RpgEffect>(BlastRadius, Sfx.LauncherImpact)
            .Tagged(Tags.PlayerShot, Layers.PlayerShot).Round(BlastRadius)
            .With<BriefHarm>(harm => harm.Seconds = BlastHarmSeconds)
            .With<HitCtrl>().With<BulletHurtPercent>().With<RPG_BaoZhaPercentInit>());
        catalog.Add(SmallBlast, () => Explosion<SmallRpgEffect>(0.7f, Sfx.RicochetImpact));

        catalog.Add(ChainBullet.HitEffect, () => Hit(Heat.Cold, 0.65f, Sfx.LaserImpact));
        catalog.Add(ChainEffect.PointPath, () => Node("spark", Heat.Cold.Drawn("burst").Scaled(0.3f))
            .Ordered(Orders.Effect).Playing(Clip.Loop(0.12f).Pulse("", 0.3f).Spin("")));
        // The bolt's picture is four units long and is scaled to one, so stretching the node by a
        // distance gives a bolt of that length.
        catalog.Add(ChainEffect.LinePath, Lightning);
    }

    /// <summary>
    /// Spark speed grows with the radius: 0.5 gives a top speed of 10, and Sparks starts them at
    /// between 5 and 10.
    /// </summary>
    static SceneObject Hit(Heat heat, float radius, int sound) =>
        Brief("impact", Seconds, Pop(heat, radius), Sparks(heat, 6, 20 * radius)).Heard(sound);

    /// <summary>
    /// The parts scale with the radius: 1.6 gives a fireball scale of 1.2 and a ripple of 1.84. The
    /// animator is made first because the RocketBlast keeps a reference to it.
    /// </summary>
    static SceneObject Explosion<T>(float radius, int sound) where T : RocketBlast, new() => Brief("blast", 0.5f,
            Smoke(7, 0.6f * radius, 6 * radius), Picture("shot/fireball").Scaled(0.75f * radius),
            Ripple(Heat.Warm, 1.15f * radius), Sparks(Heat.Warm, 10, 12 * radius))
        .Heard(sound)
        .With<Animator>(out var animator, animator => animator.State(Weapon.FlashTrigger, Swell))
        .With<T>(blast => blast.anim = animator);

    // The collider only names the line to whoever it is sent to, so it lies on a layer that meets nothing.
    static SceneObject Lightning() => Node("lightning")
        .Add(Picture("shot/bolt1").AlongForward().Scaled(1 / BoltLength, 1).Playing(Crackle))
        .Ordered(Orders.PlayerShot)
        .With<BoxCollider>(box => box.IsTrigger = true)
        .With<HitCtrl>()
        .With<ChainEffect>();
}
