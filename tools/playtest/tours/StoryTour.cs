namespace Kelvane.Playtest;

/// <summary>The tavern's back room, a guide's hole, the ending, and the lesson of the first level.</summary>
sealed class StoryTour : Tour
{
    const int BackRoomStory = 3, OpeningStory = 27, LastLevel = 60;
    const int PointingHole = 4;

    protected override void Walk()
    {
        Game.EnterTown();
        var story = ConversationController.me;
        story.RoomImg.Active = true;
        story.PlayStory(BackRoomStory);
        Read("back-room");
        story.RoomImg.Active = false;

        story.PlayStory(OpeningStory);
        Read("opening");

        Sight.Find("Battle").Object.With<FindTargetPanel>(marker => marker.id = PointingHole);
        Game.Step();
        ConversationMask.me.ShowGuideMask(PointingHole);
        Game.Wait(0.3f);
        Shot("hole");
        Game.Tap("GuideHole");

        story.PlayStory(StaticDataHelper.me.GetLevelData(LastLevel).StoryOut);
        Read("ending");
        Game.Until(() => !Game.Sees("Message1"));

        Pref3.SetBool(StoryKeys.EnterLevel(1), false);
        Startup.me.StartGame(1);
        Read("lesson");
    }

    void Read(string name)
    {
        var row = 0;
        Game.FollowStory(() => Shot($"{name}-{++row}"));
    }
}
