using Kelvane;

namespace Thrumwell;

/// <summary>How hard a bump is.</summary>
public enum ImpactFeedback { Light, Midium, Heavy }

/// <summary>The patterns that tell of an outcome.</summary>
public enum NotificationFeedback { Success, Warning, Error }

/// <summary>Passes the fight's bumps to the device's motor, where there is one and the player has left it on.</summary>
public static class TapticManager
{
    static IHaptics? Motor => Datapool.me.TapTicSwitch != 0 ? Services.Haptics : null;

    public static void Impact(ImpactFeedback feedback) => Motor?.Impact(feedback);

    public static void Notification(NotificationFeedback feedback) => Motor?.Notification(feedback);

    /// <summary>The tick of a choice. No motor of the game's has a pattern for it.</summary>
    public static void Selection()
    {
    }

    public static bool IsSupport() => Services.Haptics is not null;
}
