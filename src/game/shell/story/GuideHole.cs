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

/// <summary>Keeps the panel of a text row in the half of the screen that the hole leaves free.</summary>
public sealed class ClearOfHole : Behaviour
{
    const float FromCentre = 480;

    protected override void OnEnable()
    {
        var mask = ConversationMask.me;
        var isHoleLow = mask.State == E_ConversationState.guidemask && mask.leftbottom.Y + mask.righttop.Y < 1;
        Rect.AnchoredPosition = new(0, isHoleLow ? FromCentre : -FromCentre);
    }
}
