namespace Kelvane.Engine;

/// <summary>The pace of a change: "in" starts slowly, "out" ends slowly.</summary>
public enum Ease
{
    Linear,

    /// <summary>Stays at the start and jumps at the very end.</summary>
    Hold,
    InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint,
    OutCirc,
    InBack, OutBack,
    OutBounce,
}
