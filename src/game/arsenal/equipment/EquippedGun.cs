namespace Kelvane;

/// <summary>The carried gun's card beside the role.</summary>
public sealed class EquippedGun : Behaviour, ICellButton
{
    public void OnClick() => Startup.me.UI_Equipment.BtnGunTag();
}
