namespace Kelvane;

/// <summary>Sells a cell for the kind of equipment whose tab is open.</summary>
public sealed class UnLockEquimentCellDialog : CellPurchaseDialog
{
    protected override E_PackageType Bag => Startup.me.UI_Equipment.equimentType;

    protected override void RedrawBag() => Startup.me.UI_Equipment.equimentBag.InitEquimentBag();
}
