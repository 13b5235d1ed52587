/*
 * Init fills the dialog with the icon, translated name and coin price of one item and keeps that
 * item in info; Btn_Close only hides the dialog.
 */
namespace Kelvane;

/// <summary>Asks whether a piece of equipment is to be sold.</summary>
public sealed class SellEquiment : Behaviour
{
    public ItemCell EquiImg = null!;
    public Label Name = null!, Price = null!;

    public PackageItemData? info { get; private set; }

    public void Init(PackageItemData item)
    {
        info = item;
        EquiImg.ShowEquipment(item.equipment);
        Name.Text = GUtil.GetLanguageString(item.equipment.Name);
        Price.Text = $"{item.equipment.Coin}";
    }

    public void Btn_Close() => Owner.Active = false;
}
