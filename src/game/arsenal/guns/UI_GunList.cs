/*
 * Shows the coin bar with the page; Close lets the cards light the compose badge again only if
 * ChangePage returns true.
 */
namespace Kelvane;

/// <summary>The gunsmith's page, which shows every gun.</summary>
public sealed partial class UI_GunList : Behaviour
{
    protected override void OnEnable() => Startup.me.UI_CoinBar.Active = true;

    public void Close()
    {
        if (Startup.me.ChangePage(UIChangeEnd))
            Startup.me.gunContent.isShouldHideIcon = false;
    }

    public void HideSelf() => Owner.Active = false;

    void UIChangeEnd() => Startup.me.SwapOut(Owner, fromBuilding: true);
}
