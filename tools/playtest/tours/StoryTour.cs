/*
 * Plays two stories one after the other in a single game, with a picture of each row through
 * Follow, and keeps RoomImg active during the first only.
 */
namespace Kelvane.Playtest;

/// <summary>The tavern's back room and the ending.</summary>
sealed class StoryTour : Tour
{
    const int BackRoomStory = 3, LastLevel = 60;

    protected override void Walk()
    {
        Game.EnterTown();
        var story = ConversationController.me;
        story.RoomImg.Active = true;
        story.PlayStory(BackRoomStory);
        Follow("back-room");
        story.RoomImg.Active = false;

        story.PlayStory(StaticDataHelper.me.GetLevelData(LastLevel).StoryOut);
        Follow("ending");
    }
}
