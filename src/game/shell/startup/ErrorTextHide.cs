namespace Kelvane;

/// <summary>One line of the message stack, which times its own leaving.</summary>
public sealed class ErrorTextHide : Behaviour
{
    /// <summary>Where a free line waits, and so where the next message rises from.</summary>
    public const float ParkedY = -1140;

    const float LeaveAfterSeconds = 2;
    const float FreeAfterSeconds = 3;
    const float ParkSeconds = 0.05f;

    public Label Text = null!;

    public void AutoHide()
    {
        Invoke(nameof(DoHide), LeaveAfterSeconds);
        Invoke(nameof(HideSelf), FreeAfterSeconds);
    }

    public void DoHide() => Startup.me.ErrorInfo.DeleteTextInList(Owner.Name);

    public void HideSelf()
    {
        Owner.Active = false;
        Rect.AnchorYTo(ParkedY, ParkSeconds);
    }
}
