namespace Kelvane.Tests;

/// <summary>A test with an empty canvas on show. Places are in screen units from the top left, as the pointer's are.</summary>
public abstract class InterfaceTest : EngineTest
{
    readonly DrawList frame = new();

    protected InterfaceTest()
    {
        // Away from the origin, so that a mix-up of world, canvas and screen shows.
        Camera = Spawn("camera").AddComponent<Camera>(camera => camera.Depth = 1);
        Camera.Position = new(40, -7, -10);
        Root = Spawn("canvas").With<Canvas>(canvas => canvas.Camera = Camera);
    }

    protected Camera Camera { get; }

    protected SceneObject Root { get; }

    /// <summary>A rectangle placed from its parent's top left corner.</summary>
    protected SceneObject Box(float x, float y, float width, float height, SceneObject? parent = null)
    {
        var box = new SceneObject("box").With<UiRect>(rect =>
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.UnitY;
            rect.AnchoredPosition = new(x, -y);
            rect.SizeDelta = new(width, height);
        });
        (parent ?? Root).Add(box);
        return box;
    }

    protected void Click(float x, float y)
    {
        Game.Press(x, y);
        Game.Release();
    }

    protected DrawList Draw()
    {
        App.Draw(frame);
        return frame;
    }

    protected Vertex[][] Quads() => [.. Draw().Vertices.ToArray().Chunk(4)];

    protected static Rect Extent(IEnumerable<Vertex> corners) => new(
        corners.Select(corner => corner.Position).Aggregate(Vector2.Min),
        corners.Select(corner => corner.Position).Aggregate(Vector2.Max));

    protected static void AssertNear(Rect expected, Rect actual, float within = 0.05f) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) <= within && Vector2.Distance(expected.Max, actual.Max) <= within,
        $"expected {expected.Min} to {expected.Max}, found {actual.Min} to {actual.Max}");
}
