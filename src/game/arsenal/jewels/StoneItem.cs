namespace Kelvane;

/// <summary>A place on the jewel tab that may hold a jewel: a cell of the bag, or a <see cref="JewelSocket"/>.</summary>
public class StoneItem : Behaviour, ICellButton
{
    public PackageItemData? info { get; private set; }

    protected virtual StarDisplay Stars => Cell.Stars;

    ItemCell Cell => Owner.FindInChildren<ItemCell>()!;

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

    public void DisplayStar(int StarNumber)
    {
        Stars.Owner.Active = true;
        Stars.Show(StarNumber);
    }

    public void HideStar() => Stars.Owner.Active = false;

    /// <summary>Says what the socket of that name is for.</summary>
    public static void ShowCellTypeMessage(string name)
    {
        var page = EquipmentSetJewel.me;
        if (Array.Find(page.EquippedStone, socket => socket.Owner.Name == name) is { } found)
            page.StoneDesc.Text = GUtil.GetLanguageString(Txt.SocketDescription + found.Kind - 1);
    }

    protected virtual void Draw() => Cell.Show(info);
}
