/*
 * Times a reload with a single timestamp. When the last round is spent, the base class calls
 * RunOut, which closes the gun and stamps the start; Update then compares the game clock with that
 * stamp each frame, until Reloaded fills the magazine and opens the gun again. Pauses push the
 * stamp forward, while jumps and skills pull it back.
 */
namespace Kelvane;

/// <summary>A magazine that takes a while to reload once it is empty.</summary>
public sealed class CommonFireRold : Ammunition, IPauseListener
{
    /// <summary>When the reload under way began; whatever shortens it moves this back.</summary>
    public float LastReloadTime { get; private set; }

    public bool IsStartReload { get; private set; }

    public override int CurrentNumber
    {
        get => Datapool.me.CurrentBulletNumber;
        set => Datapool.me.CurrentBulletNumber = value;
    }

    public float ReloadTime => Player.me.AttrData.ReloadTime;

    protected override void Start()
    {
        base.Start();
        this.JoinPauses();
        KelvaneEventMgr.me.addEventCallBack(E_Event.PlayerJump, OnPlayerJump);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.LeavePauses();
        IsStartReload = false;
        KelvaneEventMgr.me.removeEventListener(E_Event.PlayerJump, OnPlayerJump);
    }

    protected override void Update()
    {
        if (!IsStartReload)
            return;

        // The rate is a share of the whole reload and is zeroed once used, or it would count again
        // every frame. With a reload of 2 seconds and a rate of 0.25, the start moves back by 0.5,
        // so 1.5 seconds remain.
        LastReloadTime -= ReloadTime * Player.me.Skill_NextReloadFastRate;
        Player.me.Skill_NextReloadFastRate = 0;
        // A reload time of 0 fails this test, so the division below is not reached with it.
        if (Clock.Time < LastReloadTime + ReloadTime)
        {
            SetArow((Clock.Time - LastReloadTime) / ReloadTime);
            return;
        }
        Startup.playSound(Sfx.ReloadDone);
        Reloaded();
    }

    public void Resume() => LastReloadTime += LevelManager.me.PausedFor;

    public void StartReload()
    {
        LastReloadTime = Clock.Time;
        IsStartReload = true;
        SetArow(0);
    }

    public void Reloaded()
    {
        IsStartReload = false;
        CurrentNumber = MaxNumber;
        Open();
        ShowCount();
    }

    /// <summary>Puts rounds back in. A reload under way runs on.</summary>
    public void Refill(int rounds)
    {
        CurrentNumber = Math.Min(CurrentNumber + rounds, MaxNumber);
        // During a reload the head display is fed by SetArow; Reloaded brings the count back.
        if (!IsStartReload)
            ShowCount();
    }

    /// <summary>Shows how far the reload has come, from 0 to 1.</summary>
    public void SetArow(float percent) => Startup.me.HeadPop.SetReloadPercent(percent);

    public void OnPlayerJump(E_Event id, object? payload)
    {
        if (IsStartReload)
            LastReloadTime -= Player.me.Skill_ReloadJumpSubtractTime;
    }

    protected override void RunOut()
    {
        Close();
        Startup.playSound(Sfx.ReloadStart);
        StartReload();
    }
}
