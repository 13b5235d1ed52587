using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The two colours that the player's shots come in.</summary>
enum Heat
{
    Warm,
    Cold,
}

/// <summary>What the flashes, trails and impacts of the player's shots are put together from.</summary>
static class ShotParts
{
    static readonly Colour SmokeColour = Colour.Hex(0xc9c4e8, 0.55f);

    public static Colour Light(this Heat heat) => heat == Heat.Warm ? Palette.Gold : Palette.Cyan;

    public static SceneObject Drawn(this Heat heat, string shape) => Picture($"shot/{shape}_{heat}");

    /// <summary>A star of light that snaps open and collapses.</summary>
    public static SceneObject Pop(Heat heat, float radius, float seconds = 0.16f) => heat.Drawn("burst").Scaled(radius)
        .Playing(Clip.Once(seconds).Scale("", 0.6f, (seconds / 4, 1, Ease.OutQuad), (seconds, 0, Ease.InQuad)).Turn("", 0, 30));

    public static SceneObject Ripple(Heat heat, float radius, float seconds = 0.22f) =>
        Props.Ripple(heat.Light(), radius, seconds);

    /// <summary>Streaks thrown out in a cone about the x axis.</summary>
    public static SceneObject Sparks(Heat heat, int count, float speed, float spread = 360) =>
        Node("sparks").Emitting("fx/streak", sparks =>
        {
            (sparks.FaceMotion, sparks.EndColour) = (true, heat.Light());
            (sparks.Burst, sparks.Direction, sparks.Spread, sparks.Drag) = (count, 0, spread, 6);
            (sparks.Speed, sparks.Life, sparks.Size, sparks.EndSize) = ((speed / 2, speed), (0.15f, 0.3f), (0.35f, 0.6f), 0.3f);
        });

    public static SceneObject Smoke(int count, float size, float speed, float spread = 360) =>
        Node("smoke").Emitting("fx/puff", smoke =>
        {
            (smoke.Colour, smoke.Spin) = (SmokeColour, (-90, 90));
            (smoke.Burst, smoke.Direction, smoke.Spread, smoke.Drag, smoke.Gravity) = (count, 0, spread, 5, -3);
            (smoke.Speed, smoke.Life, smoke.Size, smoke.EndSize) = ((speed / 2, speed), (0.3f, 0.45f), (size / 2, size), 1.5f);
        });

    /// <summary>What a shot leaves hanging along its way.</summary>
    public static SceneObject Wake(string picture, Colour colour, float size, float seconds) =>
        Node("wake").Ordered(Orders.PlayerShot - 1).Emitting(picture, wake =>
        {
            (wake.Colour, wake.WorldSpace, wake.Rate) = (colour, true, 60);
            (wake.Speed, wake.Life, wake.Size, wake.EndSize) = ((0, 0.6f), (seconds * 0.7f, seconds), (size * 0.7f, size), 0.2f);
        });

    public static SceneObject Exhaust(float size) => Wake("fx/puff", SmokeColour, size, 0.35f);
}
