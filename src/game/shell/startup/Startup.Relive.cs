namespace Kelvane;

// After a death: another go, or the end of the level.
public sealed partial class Startup
{
    public const int ReliveDiamonds = 6;

    public UI_Relive UI_Relive = null!;

    /// <summary>Opens the dialog, unless the player has given up since dying.</summary>
    public void OfferRelive() => UI_Relive.Owner.Active = !LevelManager.me.IsOver;

    /// <summary>Opens the fail screen, unless the level has ended already.</summary>
    public void FailLevel()
    {
        if (!LevelManager.me.TryEnd())
            return;
        UI_Relive.Owner.Active = false;
        UI_FailClearup.ShowClearUpPage(0, 0);
    }

    /// <summary>Costs nothing.</summary>
    public void OnReliveBuy() => Relive();

    public void OnReliveDiamond()
    {
        if (Datapool.me.Coin2 < ReliveDiamonds)
            return;
        Datapool.me.Coin2 -= ReliveDiamonds;
        Relive();
    }

    public void ReLiveAd() => OnReLiveAdCallBack();

    public void OnReLiveAdCallBack()
    {
        Datapool.me.StopShowAd = 1;
        Relive();
    }

    public void Relive()
    {
        UI_Relive.Owner.Active = false;
        Player.me.Relive();
        LevelManager.me.ReLive();
    }

    public void GiveUpRelive()
    {
        UI_Relive.Owner.Active = false;
        ClearUp();
    }

    public void ClearUp()
    {
        Datapool.me.TopScore = Datapool.me.Score;
        if (Datapool.me.StopShowAd != 1)
            StopRecording();
    }
}
