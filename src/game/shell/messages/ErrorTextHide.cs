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

    /// <summary>What each line break of a message, such as the one before a folder, adds to its plate.</summary>
    const float BrokenLineHeight = 40;

    public Label Text = null!;
    public UiRect Plate = null!;

    /// <summary>How much taller than a message of one line this one stands.</summary>
    public float Extra { get; private set; }

    /// <summary>Writes the line and cuts its plate to fit, a line taller for each line break.</summary>
    public void SetText(string text)
    {
        var (was, extra) = (Extra, text.Count(letter => letter == '\n') * BrokenLineHeight);
        Extra = extra;
        Text.Text = text;
        Text.Rect.Size = Text.Rect.Size with { Y = Text.Rect.Size.Y - was + extra };
        Plate.Size = new(Math.Min(Text.PreferredSize.X, Text.Rect.Size.X) + 2 * PlateMargin, Plate.Size.Y - was + extra);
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
