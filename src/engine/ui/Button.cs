namespace Kelvane.Engine;

/// <summary>A rectangle to click, with or without a picture.</summary>
public sealed class Button : Control
{
    /// <summary>What squashes and darkens under a press, with all below it: the button's object, a child, or nothing.</summary>
    public SceneObject? Face;

    /// <summary>Shown by the face's first image while the button is not interactable; without it the face dims.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>A button that is not interactable still keeps the pointer from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Answers in the frame of the press, before any behaviour has seen that touch, and not on the release.</summary>
    public bool ClicksOnPress { get; set; }

    public event Action? Clicked;

    public override bool Responds => Interactable;

    protected override void Awake() => Face?.AddComponent<ButtonLook>(look => look.Button = this);

    protected override void OnPress()
    {
        if (ClicksOnPress)
            Clicked?.Invoke();
    }

    protected override void OnClick()
    {
        if (!ClicksOnPress)
            Clicked?.Invoke();
    }
}
