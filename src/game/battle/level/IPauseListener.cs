namespace Kelvane;

/// <summary>A component that keeps timestamps on the game clock, and moves them on by the length of each pause.</summary>
public interface IPauseListener
{
    void Pause()
    {
    }

    /// <summary>Adds <see cref="LevelManager.PausedFor"/> to each timestamp.</summary>
    void Resume();
}

/// <summary>How an <see cref="IPauseListener"/> comes to hear of pauses.</summary>
public static class PauseListeners
{
    /// <summary>For Start. Joining again, as an object from the pool does, leaves one registration.</summary>
    public static void JoinPauses(this IPauseListener listener)
    {
        listener.LeavePauses();
        LevelManager.me.OnPause += listener.Pause;
        LevelManager.me.OnResume += listener.Resume;
    }

    /// <summary>For OnDestroy.</summary>
    public static void LeavePauses(this IPauseListener listener)
    {
        LevelManager.me.OnPause -= listener.Pause;
        LevelManager.me.OnResume -= listener.Resume;
    }
}
