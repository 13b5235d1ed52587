/*
 * Registers the templates of the hero's short effects, of the marker for a tap, and of the screen
 * bomb's and the magnet's areas. Register pairs each path with a method or lambda that builds the
 * object. Brief takes a time and the parts, which come mostly from Ring, Scatter and Picture,
 * while Spread supplies the clip behind the rings. In each effect that time slightly exceeds the
 * longest clip or particle life, so lengthening a part means lengthening its Brief too.
 */
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>What flashes, rings and scatters round the character, and the two areas that it brings into a level.</summary>
sealed class HeroEffects : ITemplateSet
{
    /// <summary>The screen bomb hits like this many shots.</summary>
    const float BombFactor = 10;

    public void Register(Catalog catalog)
    {
        catalog.Add(Screenbomb.TemplatePath, ScreenBomb);
        catalog.Add(Player.MagnetPath, Magnet);
        catalog.Add(Flashes.Path, () => Picture("role/fx/flash").Tinted(Palette.Cream).Ordered(Orders.Effect));
        catalog.Add(Startup.TapEffect, TapMarker);
        catalog.Add(Player.JumpEffect, JumpRing);
        catalog.Add(Player.ShieldBreakEffect, ShieldBreak);
        catalog.Add(Player.DeathEffect, Death);

        catalog.Add(Player.PickUpEffect, () => Brief("effect", 0.45f,
            Ring(Palette.Gold, radius: 0.7f, seconds: 0.22f),
            Scatter("fx/sparkle", Palette.Gold, count: 4, speed: 3.5f, size: 0.3f, life: 0.35f)));
        catalog.Add(Player.ShieldHitEffect, () => Brief("effect", 0.4f,
            Picture("role/fx/bubble").Playing(Clip.Once(0.38f).Scale("", 1.2f, 0.95f, 1, 1).Alpha("", 1, 1, 0)))
            .Heard(Sfx.ShieldHit));
        catalog.Add(Player.WoundEffect, () => Brief("effect", 0.45f,
            Ring(Palette.Magenta, radius: 1.5f, seconds: 0.28f),
            Scatter("fx/streak", Palette.Magenta, count: 12, speed: 12, size: 0.7f, life: 0.35f)));
        catalog.Add(Player.HealEffect, () => Brief("effect", 0.9f,
            Ring(Palette.Green, radius: 1.3f, seconds: 0.4f),
            Scatter("role/fx/cross", Colour.White, count: 7, speed: 4, size: 0.9f, life: 0.8f, gravity: -7)).Heard(Sfx.Heal));
        catalog.Add(Player.ReliveEffect, () => Brief("effect", 0.9f,
            Ring(Palette.Gold, radius: 3.2f, seconds: 0.55f),
            Scatter("fx/sparkle", Palette.Gold, count: 26, speed: 9, size: 0.5f, life: 0.85f, gravity: -14)).Heard(Sfx.Relive));
        catalog.Add(Screenbomb.BlastEffect, () => Brief("effect", 0.7f,
            Glow(Palette.Amber, radius: 22).Playing(Clip.Once(0.4f).Alpha("", 0.9f, 0)),
            Ring(Palette.Cream, radius: 20, seconds: 0.55f),
            Ring(Palette.Amber, radius: 13, seconds: 0.65f),
            Scatter("fx/streak", Palette.Gold, count: 40, speed: 45, size: 2, life: 0.6f)).Heard(Sfx.ScreenBomb));
    }

    /// <summary>
    /// The box has the arena's size, so it covers the whole room only when centred on it.
    /// BulletDamageFix holds what comes on top of one plain shot, hence 10 - 1 = 9.
    /// </summary>
    static SceneObject ScreenBomb() => Node("ScreenBomb").Tagged(Tags.PlayerShot, Layers.PlayerShot).Hidden()
        .Boxed(new(Arena.Width, Arena.Height))
        .With<HitCtrl>(carrier => carrier.BulletDamageFix = BombFactor - 1)
        .With<Screenbomb>();

    /// <summary>
    /// A speed of 100 is twice the player's velocityVertical of 50 and some twenty times its
    /// velocityHorizontal of 4.8, so the area can keep up with the player.
    /// </summary>
    static SceneObject Magnet() => Node("Magnet").Tagged(Tags.Magnet, Layers.Magnet).Round(1.2f)
        .With<Fllow>(follower => follower.speedX = follower.speedY = 100);

    /// <summary>
    /// A picture's node is named after the last part of its path, so "ring" finds fx/ring; a
    /// different picture needs a different name in the clip.
    /// </summary>
    static SceneObject TapMarker() => Brief("effect", 0.35f, Picture("fx/ring").Tinted(Palette.Cream)).Ordered(Orders.Screen)
        .With<Animator>(animator => animator.State(ClickPointEffect.Trigger, Spread("ring", 0.15f, 0.55f, 0.3f, alpha: 0.6f)))
        .With<ClickPointEffect>();

    /// <summary>
    /// The ring sinks from -0.25 to -0.5 in the same 0.36 seconds in which it spreads. The puffs
    /// fly downwards, at 270 degrees, in a fan of 120.
    /// </summary>
    static SceneObject JumpRing() => Brief("effect", 0.4f,
            Picture("role/fx/jump-ring").Playing(Spread("", 0.35f, 1.15f, 0.36f).Y("", -0.25f, (0.36f, -0.5f, Ease.OutQuad))),
            Scatter("fx/puff", Palette.Cream.WithAlpha(0.6f), count: 4, speed: 4, size: 0.3f, life: 0.35f).At(0, -0.3f)
                .Set<ParticleEmitter>(puffs => (puffs.Direction, puffs.Spread) = (270, 120)))
        .Ordered(Orders.Player - 1).Heard(Sfx.Jump);

    static SceneObject ShieldBreak() => Brief("effect", 0.7f,
            Picture("role/fx/bubble"),
            Scatter("role/fx/shard", Colour.White, count: 18, speed: 11, size: 1.1f, life: 0.65f, gravity: 14))
        .With<Animator>(animator => animator.State(Triggers.Start, Spread("bubble", 1, 1.8f, 0.3f)));

    /// <summary>The pieces fly for long enough to be seen once the flash has cleared.</summary>
    static SceneObject Death() => Brief("effect", 1.5f, Node("centre",
            Ring(Palette.Magenta, radius: 9, seconds: 1.2f),
            Scatter("fx/puff", Palette.Mist, count: 12, speed: 5, size: 1.1f, life: 1.3f, gravity: -3),
            Scatter("fx/sparkle", Palette.Gold, count: 24, speed: 16, size: 0.7f, life: 1.4f, gravity: 6)).At(0, 0.7f))
        .With<DieEffect>();

    static SceneObject Ring(Colour colour, float radius, float seconds)
    {
        // The wave picture has this radius at scale 1. A ring of radius 9 therefore ends at a
        // scale of about 3.69 and starts at a fifth of that, about 0.74.
        const float drawnRadius = 2.44f;
        var scale = radius / drawnRadius;
        return Picture("role/fx/wave").Tinted(colour).Playing(Spread("", scale / 5, scale, seconds));
    }

    /// <summary>Grows quickly and fades.</summary>
    static Clip Spread(string part, float from, float to, float seconds, float alpha = 1) => Clip.Once(seconds)
        .Scale(part, from, (seconds, to, Ease.OutQuad))
        .Alpha(part, alpha, (seconds, 0, Ease.InQuad));

    /// <summary>
    /// Speed, size and life are upper limits: a speed of 12 gives 6 to 12, a size of 0.7 gives 0.42
    /// to 0.7. Bits turn to face their flight, except the crosses, which stay upright.
    /// </summary>
    static SceneObject Scatter(
        string picture, Colour colour, int count, float speed, float size, float life, float gravity = 0) =>
        Node("scatter").Emitting(picture, bits =>
        {
            (bits.Colour, bits.Burst) = (colour, count);
            (bits.Speed, bits.Size, bits.Life) = ((speed / 2, speed), (size * 0.6f, size), (life * 0.7f, life));
            (bits.Drag, bits.Gravity, bits.EndSize) = (4, gravity, 0.4f);
            (bits.WorldSpace, bits.FaceMotion) = (true, picture != "role/fx/cross");
        });
}
