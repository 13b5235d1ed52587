namespace Kelvane;

/// <summary>The dialog that offers a dead character another go.</summary>
public sealed class UI_Relive : Behaviour
{
    // UNWIRED: public void BtnCoinRelive() => Startup.me.OnReliveBuy();

    // UNWIRED: public void BtnDiamondRelive() => Startup.me.OnReliveDiamond();

    public void BtnFailVideoPageClose()
    {
        Startup.me.HeadPop.Owner.Active = false;
        Startup.me.FailLevel();
    }
}
