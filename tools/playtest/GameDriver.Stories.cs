namespace Kelvane.Playtest;

// Reading stories as a player does.
public sealed partial class GameDriver
{
    /// <summary>Some row is on the screen or waits behind its mask.</summary>
    public static bool IsInStory =>
        ConversationController.me.IsConversationing || ConversationController.me.BlackDialog.Owner.Active;

    /// <summary>Waits until the current row of a story is all there.</summary>
    public void AwaitRow()
    {
        Until(() => ConversationMask.me.State != E_ConversationState.transparent);
        Wait(ConversationController.me.IsConversationing ? 0.35f : 0.9f);
    }

    /// <summary>Goes on from a row that is all there: through its hole, by a tap, or by waiting out a black one.</summary>
    public void LeaveRow()
    {
        var (story, row) = (ConversationController.me, ConversationController.me.dialog);
        if (!story.IsConversationing)
            Until(() => story.dialog != row);
        else if (ConversationMask.me.State == E_ConversationState.guidemask)
            Tap("GuideHole");
        else
            Tap("Masks/FullScreenMask");
    }

    /// <summary>Goes to the end of the running story, and of any that it leads to, tapping only dialogue and holes.</summary>
    /// <param name="look">Runs on each row, once it is all there.</param>
    public void FollowStory(Action? look = null)
    {
        while (IsInStory)
        {
            AwaitRow();
            look?.Invoke();
            LeaveRow();
        }
    }
}
