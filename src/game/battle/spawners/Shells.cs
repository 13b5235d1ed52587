namespace Kelvane;

/// <summary>A shell, which crosses the room vertically from wherever it is put.</summary>
public sealed class Shells : Behaviour
{
    /// <summary>Units a second.</summary>
    public float MoveSpeed = 5;

    /// <summary>How far above or below the origin its flight ends.</summary>
    public float Size = 12;

    protected override void Start() => InitShell();

    public void InitShell()
    {
        var end = Position.Y > 0 ? 1 : -1;
        Owner.LocalScale = new(1, end, 1);
        Move(-end * Size);
    }

    public void Move(float targetY) => Owner.MoveYTo(targetY, MathF.Abs(targetY - Position.Y) / MoveSpeed).Ease(Ease.Linear);
}
