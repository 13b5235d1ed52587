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
}
