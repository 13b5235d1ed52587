namespace Kelvane.Engine;

/// <summary>Tells the renderer of pictures that will be drawn soon, so that it can load them beside the game.</summary>
public static class Foresight
{
    static HashSet<Texture> expected = [];

    /// <summary>The pictures of a tree, which may be hidden or dormant.</summary>
    public static void Expect(SceneObject tree)
    {
        foreach (var obj in tree.Subtree())
        {
            for (var i = 0; i < obj.Components.Count; i++)
            {
                if (obj.Components[i] is IHasSprite { Sprite: { } sprite })
                    Expect(sprite);
            }
        }
    }

    /// <summary>The pictures whose paths start with any of these.</summary>
    public static void Expect(params string[] prefixes)
    {
        foreach (var path in Resources.SpritePaths)
        {
            if (Array.Exists(prefixes, prefix => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))
                Expect(Resources.TrySprite(path)!);
        }
    }

    internal static void HandOver(DrawList list)
    {
        foreach (var texture in expected)
            list.Upcoming.Add(texture);
        expected.Clear();
    }

    static void Expect(Sprite sprite)
    {
        expected.Add(sprite.Texture);
        if (sprite.WhiteTwin is { } twin)
            expected.Add(twin.Texture);
    }
}
