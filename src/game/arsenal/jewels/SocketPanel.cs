namespace Kelvane;

/// <summary>A panel that shows a gun's three sockets, each with a lock until the gun has its star and a plus after.</summary>
public abstract class SocketPanel : Behaviour
{
    /// <param name="socket">1 to 3.</param>
    public static int StarsToOpen(int socket) => socket + 1;

    public static bool IsOpen(int gunId, int socket) => Datapool.me.GetGunStar(gunId) >= StarsToOpen(socket);

    public void SetEquStoneCellLockIconState(bool lock1, bool lock2, bool lock3) =>
        (MarksOf(1).Lock.Active, MarksOf(2).Lock.Active, MarksOf(3).Lock.Active) = (lock1, lock2, lock3);

    public void SetEquStoneCellPlucIcoState(bool plus1, bool plus2, bool plus3) =>
        (MarksOf(1).Plus.Active, MarksOf(2).Plus.Active, MarksOf(3).Plus.Active) = (plus1, plus2, plus3);

    /// <summary>Marks the sockets as if all were empty. One that is then given a jewel hides its own marks.</summary>
    protected void MarkSockets(int gunId)
    {
        var (first, second, third) = (IsOpen(gunId, 1), IsOpen(gunId, 2), IsOpen(gunId, 3));
        SetEquStoneCellLockIconState(!first, !second, !third);
        SetEquStoneCellPlucIcoState(first, second, third);
    }

    protected abstract (SceneObject Lock, SceneObject Plus) MarksOf(int socket);
}
