namespace Kelvane;

// The avatar's walk into the tavern, and the iris, a spare way of leaving the town.
public sealed partial class Startup
{
    /// <summary>From this scroll position on, the tavern is in view already.</summary>
    const float TavernInView = 1550;

    // Seconds.
    const float TavernScrollTime = 0.7f;
    const float DoorOpeningTime = 1.7f;
    const float StepInTime = 0.8f;
    const float PageDelay = 0.4f;

    public UIChangAnimRot UIChangAnimRot = null!;

    Tween? tavernScroll;

    /// <summary>The avatar is walking into or out of the tavern, and so does not follow the camera.</summary>
    public bool isGoToTavern { get; set; }

    /// <summary>The iris waits for the avatar to arrive.</summary>
    public bool isOpenUI { get; private set; }
    public float LastUIPlayerPosX { get; private set; }

    /// <summary>Runs when the iris has closed.</summary>
    public Action? UIChangeMaskCallBack { get; set; }

    public void OpenTavern()
    {
        if (!BeginOpening(UI_Tavern))
            return;

        MainViewMove.scrollRect.Enabled = false;
        CurrentPlayBuilding = MainPageBuildingClick.RoleDoorAnim;
        UIPlayer1.Face(right: false);
        var content = MainViewMove.ScrollConten;
        if (content.AnchoredPosition.X < TavernInView)
            tavernScroll = content.AnchorXTo(TownMap.TavernScroll, TavernScrollTime).Then(MovePlayerToTavernDoor);
        else
            MovePlayerToTavernDoor();
    }

    void MovePlayerToTavernDoor()
    {
        isGoToTavern = true;
        UIPlayer1.Mover.OnComplete -= MainViewMove.OnStop;
        UIPlayer1.Mover.OnComplete += DoPlayerStop;
        UIPlayer1.ToRun();
        UIPlayer1.WalkTo(TownMap.TavernDoorX, MainViewMove.Speed);
    }

    void DoPlayerStop()
    {
        UIPlayer1.Mover.OnComplete -= DoPlayerStop;
        UIPlayer1.ToIdle();
        MainViewMove.isRunning = false;
        OpenBuilding();
        Invoke(nameof(MovePlayer), DoorOpeningTime);
    }

    void MovePlayer()
    {
        isOpenUI = false;
        UIPlayer1.Owner.MoveXTo(TownMap.InsideTavernX, StepInTime).Then(UIPlayer1.ToIdle);
        UIPlayer1.ToRun();
        Invoke(nameof(OnAnimEndOpenTavern), PageDelay);
    }

    void OnAnimEndOpenTavern() => SwapIn(() => UI_Tavern.Owner.Active = true);

    /// <summary>Puts the avatar inside at once, and drops whatever steps of its walk were still to come.</summary>
    void SkipTavernWalk()
    {
        tavernScroll?.Kill();
        CancelInvoke(nameof(MovePlayer));
        CancelInvoke(nameof(OnAnimEndOpenTavern));
        LiftMask();
        (IsOpeningPage, isGoToTavern, MainViewMove.isRunning) = (false, true, false);
        MainViewMove.ScrollConten.AnchoredPosition = new(TownMap.TavernScroll, 0);

        UIPlayer1.Owner.KillTweens();
        UIPlayer1.Mover.Stop();
        UIPlayer1.Mover.OnComplete -= DoPlayerStop;
        UIPlayer1.Position = UIPlayer1.Position with { X = TownMap.InsideTavernX };
    }

    public void SetUIPlayerState()
    {
        isOpenUI = BlockClickMask.Active = true;
        UIPlayer1.Mover.Stop();
        LastUIPlayerPosX = UIPlayer1.Position.X;
    }

    public void CheckUIPlayerIsMove()
    {
        if (UIPlayer1.Position.X == LastUIPlayerPosX)
            PlayerArrivalTargetPos();
    }

    public void PlayerArrivalTargetPos()
    {
        isOpenUI = false;
        OpenBuilding();
        Invoke(nameof(ShowUIChangeMask), PageDelay);
    }

    public void ShowUIChangeMask() => UIChangAnimRot.DisPlayMask(UIChangAnimRot.Position with { X = UIPlayer1.Position.X });

    public void ShowUIChangeAnim()
    {
        UIChangeMaskCallBack = OnAnimEndOpenTavern;
        ShowUIChangeMask();
    }
}
