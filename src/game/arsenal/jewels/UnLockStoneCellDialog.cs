namespace Kelvane;

/// <summary>Sells the next cell of the jewel bag.</summary>
public sealed class UnLockStoneCellDialog : CellPurchaseDialog
{
    protected override E_PackageType Bag => E_PackageType.stone;

    protected override void RedrawBag() => EquipmentSetJewel.me.InitStonePackage();
}

/// <summary>The lock on a cell beyond the jewel bag's slots.</summary>
public sealed class StoneBagCellUnlock : Behaviour, ICellButton
{
    public void OnClick() => EquipmentSetJewel.me.UnLockStoneCellDialog.Active = true;
}
