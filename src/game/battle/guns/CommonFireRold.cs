namespace Kelvane;

/// <summary>A magazine that takes a while to reload once it is empty.</summary>
public sealed class CommonFireRold : Ammunition
{
    /// <summary>When the reload under way began; whatever shortens it moves this back.</summary>
    public float LastReloadTime { get; private set; }

    public bool IsStartReload { get; private set; }

    public override int CurrentNumber
    {
        get => Datapool.me.CurrentBulletNumber;
        set => Datapool.me.CurrentBulletNumber = value;
    }

    // UNWIRED: => Player.me.AttrData.ReloadTime
    public float ReloadTime => Datapool.me.selectGunLevelData.ReLoadTime;

    protected override void Start()
    {
        base.Start();
        KelvaneEventMgr.me.addEventCallBack(E_Event.PlayerJump, OnPlayerJump);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        IsStartReload = false;
        KelvaneEventMgr.me.removeEventListener(E_Event.PlayerJump, OnPlayerJump);
    }

    protected override void Update()
    {
        if (!IsStartReload)
            return;

        // UNWIRED: LastReloadTime -= ReloadTime * Player.me.Skill_NextReloadFastRate;
        // UNWIRED: Player.me.Skill_NextReloadFastRate = 0;
        if (Clock.Time < LastReloadTime + ReloadTime)
        {
            SetArow((Clock.Time - LastReloadTime) / ReloadTime);
            return;
        }
        Startup.playSound(Sfx.ReloadDone);
        Reloaded();
    }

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
        if (!IsStartReload)
            ShowCount();
    }

    /// <summary>Shows how far the reload has come, from 0 to 1.</summary>
    public void SetArow(float percent)
    {
        Startup.me.HeadPop.SetReloadPercent(percent);
    }

    public void OnPlayerJump(E_Event id, object? payload)
    {
        // UNWIRED: if (IsStartReload) LastReloadTime -= Player.me.Skill_ReloadJumpSubtractTime;
    }

    protected override void RunOut()
    {
        Close();
        Startup.playSound(Sfx.ReloadStart);
        StartReload();
    }
}
