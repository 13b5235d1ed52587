namespace Kelvane;

/// <summary>A place on the jewel tab that may hold a jewel: a cell of the bag, or a <see cref="JewelSocket"/>.</summary>
public class StoneItem : Behaviour, ICellButton
{
    public PackageItemData? info { get; private set; }

    public virtual void OnClick()
    {
        if (info is not null)
            EquipmentSetJewel.me.Select(this);
    }

    /// <summary>Shows a jewel, or nothing for null.</summary>
    public void Refresh(PackageItemData? ItemInfo)
    {
        info = ItemInfo;
        Draw();
    }

    public void ClearData() => Refresh(null);

    protected virtual void Draw() => Owner.FindInChildren<ItemCell>()!.Show(info);
}
