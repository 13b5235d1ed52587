namespace Kelvane.Scenes;

/// <summary>The pieces that things in the world are built from. Sizes are in world units.</summary>
public static class Props
{
    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Add(children);

    /// <summary>A picture, named after the last part of its path.</summary>
    public static SceneObject Picture(string path) =>
        new SceneObject(Path.GetFileName(path)).With<SpriteRenderer>(renderer => renderer.Sprite = Resources.Sprite(path));

    /// <summary>A soft round light.</summary>
    public static SceneObject Glow(Colour colour, float radius) => Picture("fx/glow").Tinted(colour).Scaled(radius);

    /// <summary>A passing effect, which goes back to the pool by itself.</summary>
    public static SceneObject Brief(string name, float seconds, params IEnumerable<SceneObject> parts) =>
        Node(name, parts).Ordered(Orders.Effect).Lasting(seconds);

    /// <summary>A ring that spreads and fades.</summary>
    public static SceneObject Ripple(Colour colour, float radius, float seconds) =>
        Picture("fx/ring").Tinted(colour).Scaled(radius)
            .Playing(Clip.Once(seconds).Scale("", 0.25f, (seconds, 1, Ease.OutCubic)).Alpha("", 1, (seconds, 0, Ease.InQuad)));
}
