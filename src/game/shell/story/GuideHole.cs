namespace Kelvane;

/// <summary>The place of one guide hole. It lies over the element that was marked for it, and takes its shape.</summary>
public sealed class TargetPanel : Behaviour
{
    public UiRect? target { get; set; }

    protected override void OnEnable() => Follow();

    protected override void Update()
    {
        if (target is { IsLive: true })
            Follow();
    }

    void Follow()
    {
        if (target is not { IsGone: false })
            return;
        Rect.Pivot = target.Pivot;
        Rect.Size = target.WorldBounds.Size / Owner.Scale.XY();
        Position = target.Position;
    }
}

/// <summary>Marks an element as the one that a guide hole lies over.</summary>
public sealed class FindTargetPanel : Behaviour
{
    public int id = 9;

    protected override void Start() => ConversationMask.me.FindPanel(id).Get<TargetPanel>().target = Rect;
}

/// <summary>The button over the hole.</summary>
public sealed class MaskCenter : Behaviour
{
    public void Click() => ConversationController.me.ClickMaskCenter();
}

/// <summary>Keeps the panel of a text row beside the hole, on the side that has more room.</summary>
public sealed class ClearOfHole : Behaviour
{
    // From the hole's edge to the middle of the panel. Below the hole, the pointing hand needs room too.
    const float Above = 240, Below = 310;

    const float BelowMessages = -150, YWithoutHole = -480;

    /// <summary>Says that any tap leads on, which is not so while there is a hole.</summary>
    public SceneObject MoreMark = null!;

    protected override void OnEnable()
    {
        var mask = ConversationMask.me;
        var height = mask.TargetContainer.Size.Y;
        var (bottom, top) = ((mask.leftbottom.Y - 0.5f) * height, (mask.righttop.Y - 0.5f) * height);
        var beside = bottom + top < 0 ? top + Above : Math.Min(bottom - Below, BelowMessages);
        var hasHole = mask.State == E_ConversationState.guidemask;
        (Rect.AnchoredPosition, MoreMark.Active) = (new(0, hasHole ? beside : YWithoutHole), !hasHole);
    }
}
