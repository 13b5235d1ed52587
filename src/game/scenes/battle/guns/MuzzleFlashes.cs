/*
 * Builds the flash and sound of each gun and of the drones. Flash groups the parts under one
 * scaled node and has the animator play Blaze on the weapon's flash trigger. Held then mirrors
 * that node for guns that carry their flash along. GunTemplates passes a size of 0.8 plus 0.1 a
 * star, so three stars give 1.1.
 */
using static Kelvane.Scenes.Props;
using static Kelvane.Scenes.ShotParts;

namespace Kelvane.Scenes;

/// <summary>The light and the noise of each gun's shot.</summary>
static class MuzzleFlashes
{
    const float Seconds = 0.5f;

    /// <summary>
    /// Finds its target by path, so it depends on the node names "flash" in Flash and "tongue" in
    /// Tongue. The height falls to 0, which makes the tongue vanish.
    /// </summary>
    static readonly Clip Blaze = Clip.Once(0.13f)
        .ScaleX("flash/tongue", 0.7f, (0.03f, 1.1f, Ease.OutQuad), (0.13f, 0.5f))
        .ScaleY("flash/tongue", 1.2f, (0.03f, 1), (0.13f, 0, Ease.InQuad));

    public static SceneObject Shotgun(float size) =>
        Flash(Sfx.ShotgunShot, size, Tongue(Heat.Warm, 1, 1.15f), Smoke(3, 0.4f, 4, 70), Sparks(Heat.Warm, 6, 14, 60));

    public static SceneObject Bow(float size) =>
        Flash(Sfx.BowShot, size, Tongue(Heat.Cold, 0.8f, 0.45f), Hoop(Heat.Cold, 0.55f));

    public static SceneObject Ricochet(float size) => Held(Flash(
        Sfx.RicochetShot, size, Tongue(Heat.Cold, 0.55f, 0.8f), Hoop(Heat.Cold, 0.7f), Hoop(Heat.Cold, 0.45f).At(0.6f, 0)));

    /// <summary>
    /// Smoke also leaves the back of the tube. Dividing by size cancels the group's scale, so it
    /// starts 1.3 units behind at any star.
    /// </summary>
    public static SceneObject Launcher(float size) => Held(Flash(
        Sfx.LauncherShot, size, Smoke(5, 0.5f, 4, 140), Tongue(Heat.Warm, 0.7f, 1.2f),
        Smoke(4, 0.45f, 7, 50).At(-1.3f / size, 0).Turned(180)));

    /// <summary>
    /// A cone of 200 degrees is wider than a half circle, so some sparks fly slightly backwards.
    /// </summary>
    public static SceneObject Laser(float size) =>
        Held(Flash(Sfx.LaserShot, size, Tongue(Heat.Cold, 0.6f, 0.9f), Pop(Heat.Cold, 0.45f), Sparks(Heat.Cold, 6, 9, 200)));

    public static SceneObject OrbitBall(float size) =>
        Held(Flash(Sfx.BoomerangShot, size, Tongue(Heat.Cold, 0.5f, 1), Ripple(Heat.Cold, 0.8f)));

    /// <summary>
    /// Takes no size, so it can be registered directly as a builder.
    /// </summary>
    public static SceneObject Drone() => Flash(Sfx.GuardShot, 1, Tongue(Heat.Cold, 0.3f, 0.5f), Ripple(Heat.Cold, 0.75f, 0.35f));

    /// <summary>A flash that points right.</summary>
    static SceneObject Flash(int sound, float size, params IEnumerable<SceneObject> parts) =>
        Brief("muzzle flash", Seconds, Node("flash", parts).Scaled(size))
            .Heard(sound)
            .With<Animator>(animator => animator.State(Weapon.FlashTrigger, Blaze));

    /// <summary>A plain gun carries its flash with it, so that points left like the gun.</summary>
    static SceneObject Held(SceneObject flash) => flash.Also(_ => flash.Child("flash").LocalScale *= new Vector3(-1, 1, 1));

    static SceneObject Tongue(Heat heat, float length, float width) => heat.Drawn("flash").Named("tongue").Scaled(length, width);

    /// <summary>A ring round the line of fire, seen from the side.</summary>
    static SceneObject Hoop(Heat heat, float radius) => Node("hoop", Ripple(heat, radius)).Scaled(0.4f, 1).At(0.25f, 0);
}
