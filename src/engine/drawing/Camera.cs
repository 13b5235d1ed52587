namespace Kelvane.Engine;

/// <summary>An orthographic view along z, centred on its owner.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    static List<Camera> live = [];

    /// <summary>The cameras that are drawing, from back to front.</summary>
    public static IReadOnlyList<Camera> All => live;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 9.6f;

    /// <summary>The part of the screen that shows the view, as shares from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>A bit for each layer that it sees. A canvas is seen by its own camera whatever its layers.</summary>
    public int Layers { get; set; } = AllLayers;

    /// <summary>A deeper camera draws over a shallower one. It counts from when the camera is enabled.</summary>
    public int Depth { get; set; }

    /// <summary>What the screen is cleared to first, if anything.</summary>
    public Colour? Background { get; set; }

    /// <summary>The viewport in screen points.</summary>
    public Rect ScreenRect => new(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    /// <summary>From the world to screen units from the top left, as draw lists count them.</summary>
    public Matrix3x2 WorldToPicture => Matrix3x2.CreateTranslation(-Position.XY())
        * Matrix3x2.CreateScale(ScreenUnitsPerWorldUnit, -ScreenUnitsPerWorldUnit)
        * Matrix3x2.CreateTranslation(Screen.FlipY(ScreenRect.Centre));

    float ScreenUnitsPerWorldUnit => ScreenRect.Height / (2 * Size);

    public Vector2 WorldToScreen(Vector3 point) => (point - Position).XY() * ScreenUnitsPerWorldUnit + ScreenRect.Centre;

    /// <summary>The world point under a screen point, at z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 point) =>
        ((point - ScreenRect.Centre) / ScreenUnitsPerWorldUnit + Position.XY()).WithZ();

    protected override void OnEnable() => live.Insert(live.Count(other => other.Depth <= Depth), this);

    protected override void OnDisable() => live.Remove(this);
}
