namespace Kelvane;

/// <summary>The lock on a cell beyond the jewel bag's slots.</summary>
public sealed class StoneBagCellUnlock : Behaviour, ICellButton
{
    public void OnClick() => EquipmentSetJewel.me.UnLockStoneCellDialog.Active = true;
}
