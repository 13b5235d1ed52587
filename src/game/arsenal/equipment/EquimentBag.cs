namespace Kelvane;

/// <summary>The items of one kind of equipment that are not worn, and the detail panel of the selected item.</summary>
public sealed class EquimentBag : Behaviour
{
    public BagGrid Grid = null!;
    public EquimentItem[] EquimentCell = [];
    public SceneObject SelectFrame = null!;

    public ItemCell EquimentImg = null!;
    public Label EquimentNameText = null!, SellCoinText = null!;
    public AttributeLines EquiProprety = null!;

    // Put on, sell, take off.
    public SceneObject Btn_PutOn = null!, Btn_Cell = null!, Btn_Off = null!;

    public PackageItemData? CurrentSelectItem { get; private set; }

    public int CurrentPageNum => Grid.Pager.Page;

    static EquipmentPage Page => Startup.me.UI_Equipment;

    public void InitEquimentBag()
    {
        var spare = Datapool.me.GetPackItemList(Page.equimentType).FindAll(item => !item.Equiped);
        Grid.Show<EquimentItem>(Page.equimentType, spare, (cell, item) => cell.Init(item));
        FrameSelectedCell();
    }

    public void ResetPageNumber() => TurnTo(1);

    public void BtnLastPage() => TurnTo(CurrentPageNum - 1);

    public void BtnNextPage() => TurnTo(CurrentPageNum + 1);

    public void ClearBag()
    {
        foreach (var cell in EquimentCell)
            cell.ClearData();
    }

    /// <summary>Describes an item, and frames the cell or slot that it is in.</summary>
    public void Select(PackageItemData item, SceneObject place)
    {
        (CurrentSelectItem, Page.OnClickEquimentType) = (item, item.PackageType);
        DisplaySelectedItemInfo();
        Page.HideAllSelectFrame();
        ShowSelectFrame(place);
        Page.ShowDetail(Page.EquimentDetailPage);
    }

    public void DisplaySelectedItemInfo()
    {
        if (CurrentSelectItem is not { } item)
            return;
        EquimentImg.ShowEquipment(item.equipment);
        EquimentNameText.Text = GUtil.GetLanguageString(item.equipment.Name);
        EquiProprety.SetEquipmentAttr(item);
        SellCoinText.Text = $"{item.equipment.Coin}";
        CheckIsEquipped();
        Page.CaluProperty(gunId: 0, item.GUID);
    }

    public void ClearText() => EquiProprety.ClearAttr();

    public int GetEmptyIndex() => EquiProprety.GetEmptyIndex();

    public static string SetTextColor(int equipmentQuilty, string content) => RichText.SetTextColor(equipmentQuilty, content);

    public void CheckIsEquipped()
    {
        Btn_Off.Active = CurrentSelectItem is { Equiped: true };
        Btn_PutOn.Active = Btn_Cell.Active = !Btn_Off.Active;
    }

    public void ShowSelectFrame(SceneObject target) => SelectFrame.MoveOnto(target);

    /// <summary>Shows the item that has just been taken off in the page's first free cell, if it has one.</summary>
    public void TakeBack(PackageItemData item)
    {
        SelectFrame.Active = false;
        CheckIsEquipped();
        if (EquimentCell.FirstOrDefault(cell => cell.IsFree) is not { } free)
            return;
        free.Init(item);
        free.OnClick();
    }

    /// <summary>The cell of the current page that shows an item.</summary>
    public EquimentItem? CellOf(PackageItemData? item) => EquimentCell.FirstOrDefault(
        cell => cell.info is { } shown && shown.PackageType == item?.PackageType && shown.index == item.index);

    void TurnTo(int page)
    {
        if (Grid.Pager.TurnTo(page))
            InitEquimentBag();
    }

    // A redraw moves items from cell to cell, and the frame must not stay behind on another item.
    void FrameSelectedCell()
    {
        if (!Page.EquimentDetailPage.Active || CurrentSelectItem is { Equiped: true })
            return;
        SelectFrame.Active = false;
        if (CellOf(CurrentSelectItem) is { } cell)
            ShowSelectFrame(cell.Owner);
    }
}
