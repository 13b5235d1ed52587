namespace Kelvane;

/// <summary>One line of the message stack, which times its own leaving.</summary>
public sealed class ErrorTextHide : Behaviour
{
    /// <summary>Where a free line waits, and so where the next message rises from.</summary>
    public const float ParkedY = -1140;

    public const float LeaveAfterSeconds = 2;

    /// <summary>From leaving to being free for the next message.</summary>
    const float LeavingSeconds = 1;
    const float ParkSeconds = 0.05f;
    const float PlateMargin = 50;

    public Label Text = null!;
    public UiRect Plate = null!;

    /// <summary>Writes the line and cuts its plate to fit.</summary>
    public void SetText(string text)
    {
        Text.Text = text;
        Plate.Size = Plate.Size with { X = Math.Min(Text.PreferredSize.X, Text.Rect.Size.X) + 2 * PlateMargin };
    }

    public void AutoHide(float seconds = LeaveAfterSeconds)
    {
        Invoke(nameof(DoHide), seconds);
        Invoke(nameof(HideSelf), seconds + LeavingSeconds);
    }

    public void DoHide() => Startup.me.ErrorInfo.DeleteTextInList(Owner.Name);

    public void HideSelf()
    {
        Owner.Active = false;
        Rect.AnchorYTo(ParkedY, ParkSeconds);
    }
}
