namespace Kelvane;

/// <summary>The keys of the saved flags that say which stories and guides have been seen.</summary>
public static class StoryKeys
{
    public const string Opening = "PlayStoryStart";

    public static string Guide(int kind) => "hasGuideShowed_" + kind;

    public static string EnterLevel(int levelId) => "enterlevelstroyshowed" + levelId;

    public static string LeaveLevel(int levelId) => "Outlevelstroyshowed" + levelId;
}
