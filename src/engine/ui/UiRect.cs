namespace Kelvane.Engine;

/// <summary>
/// The rectangle of an interface object, held to its parent's by two anchors. The object's local position is the rectangle's
/// pivot, and setting either moves the other.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 anchoredPosition;
    Vector2 sizeDelta;

    /// <summary>Shares of the parent's rectangle, from its bottom left corner.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    /// <summary>The point, as shares of this rectangle, that is placed, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they meet in a point.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    /// <summary>The bottom left corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - AnchorSpan.Size;
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect Bounds { get; private set; }

    public Rect WorldBounds => Bounds.Transform(Owner.ToWorldPlane);

    Rect AnchorSpan
    {
        get
        {
            var parent = Owner.Parent is { HasRect: true } above ? above.Rect.Bounds : default;
            return new(parent.At(anchorMin), parent.At(anchorMax));
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Arrange();
    }

    internal void Arrange()
    {
        var span = AnchorSpan;
        Owner.PlaceLocally(new(span.At(pivot) + anchoredPosition, Owner.LocalPosition.Z));

        var size = span.Size + sizeDelta;
        var bounds = new Rect(-size * pivot, size * (Vector2.One - pivot));
        if (bounds == Bounds)
            return;

        Bounds = bounds;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].HasRect)
                Owner.Children[i].Rect.Arrange();
        }
    }

    internal void FollowOwner() => anchoredPosition = Owner.LocalPosition.XY() - AnchorSpan.At(pivot);

    void Set(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Arrange();
    }
}
