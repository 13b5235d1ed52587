namespace Kelvane;

/// <summary>Sells the next cell of the jewel bag.</summary>
public sealed class UnLockStoneCellDialog : CellPurchaseDialog
{
    protected override E_PackageType Bag => E_PackageType.stone;

    protected override void RedrawBag() => EquipmentSetJewel.me.InitStonePackage();
}
