namespace Kelvane;

// Leaving: the town stays closed to the pointer until the avatar has walked out.
public sealed partial class UI_Travern
{
    // Seconds.
    const float WalkDelay = 0.3f, DoorDelay = 0.1f;

    static UIPlayer Avatar => Startup.me.UIPlayer1;

    public void Btn_Back() => Startup.me.ChangePage(OnMaskAnimCallBack);

    public void QuicklyEnterLevle()
    {
        Startup.me.QuicklyEnterBattlefield();
        MovePlayer();
        Owner.Active = false;
    }

    /// <summary>What happens behind the mask on the way back to the town.</summary>
    public void OnMaskAnimCallBack()
    {
        Owner.Active = false;
        Startup.me.ShowTown();
        Startup.me.BlockClickMask.Active = true;
        Invoke(nameof(MovePlayer), WalkDelay);
    }

    void MovePlayer()
    {
        // Its step inside may not be over yet.
        Avatar.Owner.KillTweens();
        Avatar.ToRun();
        Avatar.WalkTo(TownMap.OutsideTavernX, Startup.me.MainViewMove.Speed);
        Avatar.Mover.OnComplete += CompleteMove;
        Invoke(nameof(CloseDoor), DoorDelay);
    }

    void CloseDoor() => Startup.me.MainPageBuildingClick.RoleDoorAnim.SetTrigger(MainPageBuildingClick.Close);

    void CompleteMove()
    {
        var startup = Startup.me;
        Avatar.Mover.OnComplete -= CompleteMove;
        startup.MainViewMove.WatchArrivals();
        Avatar.ToIdle();
        startup.isGoToTavern = false;

        // A guide may already have sent the player on to a building.
        if (startup.IsOpeningPage)
            return;
        startup.MainViewMove.scrollRect.Enabled = true;
        startup.BlockClickMask.Active = false;
    }
}
