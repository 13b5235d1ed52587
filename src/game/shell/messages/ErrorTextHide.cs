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

    /// <summary>What each further line of a message, such as the one after a folder's break, adds to its plate.</summary>
    const float BrokenLineHeight = 40;

    public Label Text = null!;
    public UiRect Plate = null!;

    /// <summary>The width that the scene gives the text, the most that any message takes.</summary>
    float? widestText;

    /// <summary>How much taller than a message of one line this one stands.</summary>
    public float Extra { get; private set; }

    /// <summary>
    /// Writes the line and cuts its plate to fit, no wider than <paramref name="widest"/>: a longer message wraps, and its
    /// plate stands a line taller for each line that it takes.
    /// </summary>
    public void SetText(string text, float widest = float.MaxValue)
    {
        widestText ??= Text.Rect.Size.X;
        var width = Math.Clamp(widest - 2 * PlateMargin, BrokenLineHeight, widestText.Value);
        Text.Rect.Size = Text.Rect.Size with { X = width };
        Text.Text = text;

        var (was, extra) = (Extra, (Math.Max(Text.LineCount, 1) - 1) * BrokenLineHeight);
        Extra = extra;
        Text.Rect.Size = Text.Rect.Size with { Y = Text.Rect.Size.Y - was + extra };
        Plate.Size = new(Math.Min(Text.PreferredSize.X, width) + 2 * PlateMargin, Plate.Size.Y - was + extra);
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
