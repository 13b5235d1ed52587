namespace Kelvane;

/// <summary>The way into the game, for the desktop program and for the tools that drive it.</summary>
public static class KelvaneGame
{
    public const string Title = "Kelvane";

    /// <summary>Every scene and template of the game.</summary>
    public static Catalog Catalog { get; } = Catalog.Of(typeof(KelvaneGame).Assembly);

    public static void Launch(IHost host)
    {
        Physics.Gravity = new(0, -Player.Gravity);
        Layers.SetUpContacts();
        App.Launch(host, Catalog, SceneNames.Start);
    }

    /// <summary>How long the end of the program waits for a disk that is slow to take the last save.</summary>
    public static TimeSpan SavePatience => Settings.SavePatience;

    /// <summary>
    /// As the program ends, however it ends: the save that is still being written gets a few seconds to reach the disk,
    /// and the program ends whether or not it has.
    /// </summary>
    public static void Close() => Pref3.Finish(SavePatience);
}
