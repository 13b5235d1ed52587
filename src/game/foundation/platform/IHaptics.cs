using Thrumwell;

namespace Kelvane;

/// <summary>A device's vibration motor.</summary>
public interface IHaptics
{
    void Impact(ImpactFeedback feedback);
    void Notification(NotificationFeedback feedback);
}
