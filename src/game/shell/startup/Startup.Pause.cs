namespace Kelvane;

// The pause, and the countdown on the real clock that ends it.
public sealed partial class Startup
{
    const int CountdownTicks = 3;

    public SceneObject PauseMask = null!, PauseMenuPage = null!;
    public Label CountingText = null!;

    /// <summary>Seconds. The last of them would show 0, so the level resumes as it begins.</summary>
    public float Counting = 4;

    float timer;
    int shownDigit;

    public bool isStartCounting { get; private set; }

    /// <summary>Pauses the level, or starts the countdown if it is paused.</summary>
    public void GamdPause()
    {
        if (isStartCounting || LevelManager.me.IsOver)
            return;

        if (!LevelManager.me.IsPause)
        {
            PauseMask.Active = true;
            LevelManager.me.Pause();
            return;
        }

        PauseMenuPage.Active = false;
        CountingText.Owner.Active = true;
        timer = Clock.RealTime + Counting;
        isStartCounting = true;
        for (var second = 0; second < CountdownTicks; second++)
            RealTimeInvoke.me.AddInvoke(nameof(TickSound), second, Owner);
    }

    public void TickSound() => playSound(Sfx.Tick);

    public void PausePageReStart()
    {
        Unpause();
        UI_VictoryClearup.Btn_VictoryTryAgain();
        SoundManager.Me.PlayBgm(SoundManager.TownMusic);
    }

    public void PausePageGiveUp()
    {
        Unpause();
        Player.me.Owner.Active = false;
        FailLevel();
    }

    void CountDown()
    {
        // Half a frame on, so that the frame of the press already shows 3.
        var digit = (int)(timer - Clock.RealTime - Clock.FixedDelta / 2);
        if (digit != shownDigit)
            CountingText.Text = $"{shownDigit = digit}";
        if (digit > 0)
            return;

        isStartCounting = false;
        CountingText.Owner.Active = false;
        Unpause();
        PauseMenuPage.Active = true;
    }

    void Unpause()
    {
        PauseMask.Active = false;
        LevelManager.me.Resume();
    }
}
