namespace Kelvane.Engine;

/// <summary>
/// Moves its content under a drag or the wheel, on the real clock. It takes no presses: one that nothing in the content takes
/// goes to what lies behind the view. It yields whenever code moves the content.
/// </summary>
public sealed class ScrollView : Component
{
    const float TopSpeed = 7000; // units a second
    const float RestSpeed = 12;
    const float WheelStep = 170; // units a notch

    // Shares for one frame.
    const float Glide = 0.955f;
    const float GlideBeyondEnd = 0.55f;
    const float SpringBack = 0.2f;
    const float SpeedSmoothing = 0.4f;
    const float WheelEasing = 0.3f;

    /// <summary>A child of the view. Where it is the smaller of the two, its pivot says which side it rests on.</summary>
    public UiRect Content = null!;

    Vector2 lastPosition;
    Vector2 wheelTravel;
    Vector2 grabbedPoint;
    Vector2 grabbedPosition;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>Whether the content can be pulled past its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;
    public bool Inertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>The content's speed, in units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>1 along each axis that scrolls, 0 along the other.</summary>
    internal Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions at which the content covers the view.</summary>
    Rect Range
    {
        get
        {
            var scale = Content.Owner.LocalScale.XY();
            var size = Content.Size * scale;
            var corner = Content.Owner.LocalPosition.XY() + Content.Bounds.Min * scale;
            var slack = Vector2.Max(Rect.Size - size, Vector2.Zero);
            var highest = Content.AnchoredPosition + Rect.Bounds.Min - corner + slack * Content.Pivot;
            return new(highest - Vector2.Max(size - Rect.Size, Vector2.Zero), highest);
        }
    }

    public void Stop() => Velocity = wheelTravel = Vector2.Zero;

    /// <summary>Starts a drag from a point of the view's own space.</summary>
    internal void Grab(Vector2 point)
    {
        Stop();
        IsDragging = true;
        (grabbedPoint, grabbedPosition) = (point, Content.AnchoredPosition);
    }

    internal void DragTo(Vector2 point)
    {
        var wanted = grabbedPosition + point - grabbedPoint;
        var position = Clamped(wanted);
        if (Elastic)
        {
            // Pulling past an end gives less and less, and never as much as the view's size.
            var pull = (wanted - position) / 2;
            position += pull / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(Rect.Size, Vector2.One));
        }

        var speed = (position - Content.AnchoredPosition) * Axes * Clock.FramesPerSecond;
        Velocity = Vector2.Lerp(Velocity, Vector2.Clamp(speed, new(-TopSpeed), new(TopSpeed)), SpeedSmoothing);
        MoveTo(position);
    }

    internal void LetGo()
    {
        IsDragging = false;
        if (!Inertia)
            Stop();
    }

    internal void Turn(Vector2 notches)
    {
        // Most mice have only the one wheel, so it also serves a view that scrolls sideways.
        var travel = Vertical ? -notches : new Vector2(notches.Y - notches.X, 0);
        Velocity = Vector2.Zero;
        wheelTravel += travel * Axes * WheelStep;
    }

    protected override void OnEnable() => lastPosition = Content.AnchoredPosition;

    protected override void LateUpdate()
    {
        if (IsDragging)
            return;
        if (Content.AnchoredPosition == lastPosition)
            Coast();
        else
            Stop();
        lastPosition = Content.AnchoredPosition;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    void Coast()
    {
        var position = Content.AnchoredPosition + Velocity * Clock.FixedDelta;
        if (wheelTravel != Vector2.Zero)
        {
            var step = wheelTravel.Length() < 1 ? wheelTravel : wheelTravel * WheelEasing;
            wheelTravel -= step;
            position = Clamped(position + step);
        }

        var beyond = (position - Clamped(position)) * Axes;
        var glide = new Vector2(beyond.X == 0 ? Glide : GlideBeyondEnd, beyond.Y == 0 ? Glide : GlideBeyondEnd);
        Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity * glide;
        MoveTo(position - (Elastic && beyond.Length() > 1 ? beyond * SpringBack : beyond));
    }

    Vector2 Clamped(Vector2 position)
    {
        var range = Range;
        var clamped = Vector2.Clamp(position, range.Min, range.Max);

        // The range is derived from the position, and its rounding must not keep the content creeping.
        return Vector2.Distance(clamped, position) < 0.01f ? position : clamped;
    }

    void MoveTo(Vector2 position)
    {
        var now = Content.AnchoredPosition;
        lastPosition = new(Horizontal ? position.X : now.X, Vertical ? position.Y : now.Y);
        if (lastPosition != now)
            Content.AnchoredPosition = lastPosition;
    }
}
