namespace Kelvane.Engine;

/// <summary>
/// The root of an interface: a rectangle that stays in front of its camera and fills the view. Disabling a canvas, a root or one
/// nested without a camera, hides all below it from the eye and the pointer while their behaviours run on.
/// </summary>
public sealed class Canvas : Component, IDrawScope
{
    const float DistanceFromCamera = 10;

    /// <summary>The canvas is never smaller than this; on a screen of another shape it is wider or higher.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public Camera? Camera;

    bool IDrawScope.Enter(ref DrawScope scope)
    {
        Fit();
        scope.Canvas = Camera ?? scope.Canvas;
        return Enabled;
    }

    protected override void Awake()
    {
        if (!Owner.HasRect)
            Owner.AddComponent<UiRect>();
        Fit();
    }

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    internal void Fit()
    {
        if (!Camera.Exists())
            return;

        var screen = Camera.ScreenRect.Size;
        var size = screen / Math.Min(screen.X / DesignSize.X, screen.Y / DesignSize.Y);
        var scale = new Vector3(2 * Camera.Size / size.Y);
        var position = Camera.Position + Vector3.UnitZ * DistanceFromCamera;

        // Each of these touches the whole subtree, and they seldom change.
        if (Rect.SizeDelta != size)
            Rect.SizeDelta = size;
        if (Owner.Scale != scale)
            Owner.Scale = scale;
        if (Position != position)
            Position = position;
    }
}
