namespace Kelvane;

/// <summary>The two scenes.</summary>
public static class SceneNames
{
    /// <summary>What lives for the whole run: the controller, the cameras and every page.</summary>
    public const string Start = "start";

    /// <summary>The town and the level being played; loaded afresh after each level.</summary>
    public const string Game = "game";
}
