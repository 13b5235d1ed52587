namespace Kelvane;

/// <summary>On the tall phone, has the world camera see as wide as on any other.</summary>
public sealed class IphoneXCamera : Behaviour
{
    const float TallSize = 11.7f;

    protected override void Awake()
    {
        if (GUtil.IsIphoneX())
            Get<Camera>().Size = TallSize;
    }
}

/// <summary>On the tall phone, keeps the interface camera's view below the notch.</summary>
public sealed class IphoneXUICamera : Behaviour
{
    const float ShareBelowNotch = 0.965f;

    protected override void Awake()
    {
        if (GUtil.IsIphoneX())
            Get<Camera>().Viewport = new(0, 0, 1, ShareBelowNotch);
    }
}

/// <summary>On the tall phone, lowers the top edge of its rectangle.</summary>
public abstract class NotchMargin(float margin) : Behaviour
{
    protected override void Awake()
    {
        if (GUtil.IsIphoneX())
            Rect.OffsetMax -= new Vector2(0, margin);
    }
}

/// <summary>The notch's margin on a page.</summary>
public sealed class OffsetIphoneX() : NotchMargin(86);

/// <summary>The notch's margin on the battle display.</summary>
public sealed class IphoneX_Gaming() : NotchMargin(150);

/// <summary>On a screen wider than 9:16, gives its object another scale each time that it is shown.</summary>
public sealed class MatchIpadUI : Behaviour
{
    public Vector3 TargetScale;

    protected override void OnEnable()
    {
        if (GUtil.IsIpad())
            Owner.LocalScale = TargetScale;
    }
}
