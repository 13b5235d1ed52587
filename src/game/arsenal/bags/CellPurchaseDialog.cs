/*
 * Prices the bag's next cell each time the dialog is enabled, by the number of extra cells already
 * held, and closes again at once if the diamonds fall short. Subclasses say which bag it is and
 * how to redraw it.
 */
namespace Kelvane;

/// <summary>Offers the next cell of a bag for diamonds. <c>Kit.CellPurchase</c> builds it.</summary>
public abstract class CellPurchaseDialog : Behaviour
{
    public Label EnoughText = null!;

    protected abstract E_PackageType Bag { get; }

    protected override void OnEnable()
    {
        var price = StaticDataHelper.me.GetPackageextraprice(PlayerData.me.GetExtraPackageNumber(Bag)).coin;
        if (Till.Affords(Price.Diamonds(price)))
            EnoughText.Text = GUtil.GetLanguageString(Txt.CellOfferStart) + price + GUtil.GetLanguageString(Txt.CellOfferEnd);
        else
            CloseDialog();
    }

    public void BtnUnLockCell()
    {
        // Comes before the redraw, which would otherwise still draw the old number of slots.
        Datapool.me.AddExtraPackageNumber(Bag);
        RedrawBag();
        CloseDialog();
    }

    public void CloseDialog() => Owner.Active = false;

    protected abstract void RedrawBag();
}
