/*
 * Runs once from Start: the label hops to 30, then the delayed fadeout lifts it to 40 as it swells
 * and fades, all over 0.44 seconds after the start.
 */
namespace Kelvane;

/// <summary>A number in the interface that hops up, then swells and fades.</summary>
public sealed class Popup_num : Behaviour
{
    const float HopTime = 0.16f, HoldTime = 0.24f, FadeTime = 0.2f;

    /// <summary>
    /// Start reads this once, so set it before then.
    /// </summary>
    public string txt = "";

    Label ShowText => field ??= Owner.FindInChildren<Label>()!;

    protected override void Awake()
    {
        if (TryGet<Canvas>(out var canvas))
            canvas.Camera = Startup.me.UiCamera;
    }

    protected override void Start()
    {
        ShowText.Text = txt;
        ShowText.Owner.LocalMoveYTo(30, HopTime);
        Invoke(nameof(fadeout), HoldTime);
    }

    protected override void OnDestroy() => CancelInvoke();

    public void fadeout()
    {
        ShowText.FadeTo(0, FadeTime);
        ShowText.Owner.ScaleTo(1.3f, FadeTime);
        ShowText.Owner.LocalMoveYTo(40, FadeTime);
    }
}
