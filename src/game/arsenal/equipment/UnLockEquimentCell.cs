namespace Kelvane;

/// <summary>The lock on a cell of the equipment bag.</summary>
public sealed class UnLockEquimentCell : Behaviour, ICellButton
{
    public void OnClick() => Startup.me.UI_Equipment.UnLockEquimentDialog.Active = true;
}
