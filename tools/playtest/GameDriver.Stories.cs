namespace Kelvane.Playtest;

// Reading stories as a player does.
public sealed partial class GameDriver
{
    /// <summary>Some row is on the screen or waits behind its mask.</summary>
    public static bool IsInStory =>
        ConversationController.me.IsConversationing || ConversationController.me.BlackDialog.Owner.Active;

    /// <summary>From the start screen of a new save, through the introduction, to the first row of the opening story.</summary>
    public void SkipIntroduction()
    {
        FinishLoading();
        LeaveStartScreen();
        Tap("Answer");
        while (ConversationController.me.storageKey != StoryKeys.Opening)
            ConversationController.me.Skip();
    }

    /// <summary>From the town, plays a level whose victory brings a guide: by default, the first level that can.</summary>
    /// <param name="picking">Picks things up in the level, which the victory then lists as its loot.</param>
    public void EarnGuide(E_ConditionGuideType guide, int? level = null, Action? picking = null)
    {
        var (story, pool) = (ConversationController.me, Datapool.me);
        var first = ((int[])[story.gun_update_Level, story.equipment_Level, story.gun_evolution_Level, story.stone_mosaic_Level])
            [(int)guide];
        PlayerData.me.PassLevelNumber = Math.Max(PlayerData.me.PassLevelNumber, first - 1);
        Pref3.SetBool(StoryKeys.Guide((int)guide), false);
        Tap("FunctionBoard/Battle");
        AwaitPage();
        Tap("LevelDetail/Back");
        OpenLevel(level ?? first);
        Tap("StartLevel");
        picking?.Invoke();

        // Only the record of a drop, so that the bags and balances stay as the caller made them.
        SkipToVictory(() =>
        {
            pool.LevelDrop_UpdatePart1Number = 1;
            pool.DropGlassPackageIndexList.Add(1);
            pool.DropPartList.Add(new());
            pool.DropStonePackageIndexList.Add(1);
        });
    }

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
        for (var rows = 0; IsInStory; rows++)
        {
            if (rows == ConversationController.MaxSkippedRows)
                throw new PlaytestException($"the story does not get past row {ConversationController.me.dialog.ID}");
            AwaitRow();
            look?.Invoke();
            LeaveRow();
        }
    }
}
