/*
 * Checks that TapticManager passes impacts and notifications on to Services.Haptics only while
 * Datapool.me.TapTicSwitch is 1, with a Motor that records what it is given.
 */
using Thrumwell;

namespace Kelvane.Tests;

public sealed class HapticsTests : GameTest
{
    [Fact]
    public void Bumps_reach_the_motor_only_while_the_switch_is_on()
    {
        var motor = new Motor();
        Services.Haptics = motor;
        TapticManager.Impact(ImpactFeedback.Heavy);
        Datapool.me.TapTicSwitch = 0;
        TapticManager.Impact(ImpactFeedback.Light);
        TapticManager.Notification(NotificationFeedback.Warning);
        Datapool.me.TapTicSwitch = 1;
        TapticManager.Notification(NotificationFeedback.Error);
        // Made with the switch on, yet it adds nothing to what the motor felt.
        TapticManager.Selection();

        Assert.Equal(["Heavy", "Error"], motor.Felt);
    }

    sealed class Motor : IHaptics
    {
        public List<string> Felt { get; } = [];

        public void Impact(ImpactFeedback feedback) => Felt.Add($"{feedback}");
        public void Notification(NotificationFeedback feedback) => Felt.Add($"{feedback}");
    }
}
