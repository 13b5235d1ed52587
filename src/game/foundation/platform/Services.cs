namespace Kelvane;

/// <summary>The outside services that the game talks to. A port to another platform sets its own.</summary>
public static class Services
{
    public static IAnalytics Analytics { get => field ??= new LogAnalytics(); set; }

    public static IGameServices Games { get => field ??= new LogGameServices(); set; }

    /// <summary>Null on a machine that has nothing to vibrate.</summary>
    public static IHaptics? Haptics { get; set; }
}
