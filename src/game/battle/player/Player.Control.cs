namespace Kelvane;

// From taps and keys to jumps and shots.
public sealed partial class Player
{
    /// <summary>Seconds between the jumps of a finger that stays down.</summary>
    public float FirstHoldTime = 0.2f;

    /// <summary>The last tick of the repeat clock, which runs whether or not a finger is down.</summary>
    public float LastTouchTime { get; private set; }

    public static bool TouchLeft(Vector2 position) => position.X < Screen.Width / 2;

    public void Jump(bool left)
    {
        LastTouchTime = Clock.Time;
        JumpTowardsTap(left);
    }

    public void JumpAndFire(bool left)
    {
        JumpTowardsTap(left);
        if (Clock.HasCome(LastShootTime + 1 / FirePerSecond))
            Fire();
    }

    void JumpTowardsTap(bool left)
    {
        var reversed = Datapool.me.Reversal != 0;
        if (left == reversed)
            JumpRight();
        else
            JumpLeft();
    }

    void CheckTouch()
    {
        bool? heldLeft = null;
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Phase == TouchPhase.Began)
            {
                JumpAndFire(TouchLeft(touch.Position));
                return;
            }
            if (touch.Phase == TouchPhase.Held)
                heldLeft = TouchLeft(touch.Position);
        }

        if (heldLeft is { } left && TickRepeatClock())
            JumpAndFire(left);
    }

    void CheckKeyDown()
    {
        if (Input.KeyPressed(Key.A))
            JumpAndFire(left: true);
        else if (Input.KeyPressed(Key.D))
            JumpAndFire(left: false);
        else
            TickRepeatClock();
    }

    bool TickRepeatClock()
    {
        if (!Clock.HasCome(LastTouchTime + FirstHoldTime))
            return false;
        LastTouchTime = Clock.Time;
        return true;
    }
}
