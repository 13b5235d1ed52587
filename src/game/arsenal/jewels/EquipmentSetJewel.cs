namespace Kelvane;

/// <summary>The jewel tab of the upgrade page: a gun's sockets, and the bag of the spare jewels that fit it.</summary>
public sealed partial class EquipmentSetJewel : SocketPanel
{
    /// <summary>The gun, which the upgrade page sets.</summary>
    public int id = 1;

    public Image GunImg = null!;
    public JewelSocket[] EquippedStone = [];
    public BagGrid StoneBag = null!;
    public SceneObject UnLockStoneCellDialog = null!;

    public static EquipmentSetJewel me => Startup.me.UpGradePage.SetJewelPage;

    /// <summary>The jewels that fit the gun, set or not, in the order of their slots.</summary>
    public List<PackageItemData> NotEquipStoneList { get; private set; } = [];

    /// <summary>The jewels that fit the gun and are set in none, in the order of their slots.</summary>
    public List<PackageItemData> storeInfo { get; private set; } = [];

    /// <summary>The page of the bag, from 1.</summary>
    public int CurrentPageNum { get => StoneBag.Pager.Page; set => StoneBag.Pager.TurnTo(value); }

    StoneItem BagCell(int index) => StoneBag.Cells[index].Get<StoneItem>();

    public void InitStonePackage()
    {
        NotEquipStoneList = Datapool.me.GetStoreList(id);
        storeInfo = NotEquipStoneList.FindAll(jewel => !jewel.Equiped);
        StoneBag.Show<StoneItem>(E_PackageType.stone, storeInfo, (cell, jewel) => cell.Refresh(jewel));
        HideDetail();
    }

    public void ClearBag() => Array.ForEach(StoneBag.Cells, cell => cell.Get<StoneItem>().ClearData());

    public void ClearEquippedStone() => Array.ForEach(EquippedStone, socket => socket.ClearData());

    /// <summary>Empties the sockets, and opens those that the gun has the stars for.</summary>
    public void InitEquStoneCell()
    {
        ClearEquippedStone();
        MarkSockets(id);
    }

    public void LoadStoneEquipped()
    {
        InitEquStoneCell();
        foreach (var socket in EquippedStone)
            socket.Refresh(socket.Saved);
    }

    /// <returns>The cell of the bag's page that shows this jewel, or -1.</returns>
    public int SearchStoneBagIndex(string? guid) =>
        Array.FindIndex(StoneBag.Cells, cell => cell.Get<StoneItem>().info is { } jewel && jewel.GUID == guid);

    public void BtnNextPage() => TurnBy(1);

    public void BtnLastPage() => TurnBy(-1);

    /// <summary>Closes the gaps that setting and breaking jewels have left in the bag.</summary>
    public void BtnSort()
    {
        InitStonePackage();
        ClearStoneData();
    }

    protected override void OnEnable()
    {
        GunImg.Sprite = Resources.Sprite(Datapool.me.GetGunRow(id).GunUIImgPath);
        StoneBag.Pager.TurnTo(CurrentPageNum);
        BtnSort();
        LoadStoneEquipped();
        (Array.Find(EquippedStone, socket => socket.info is not null) ?? BagCell(0)).OnClick();
    }

    protected override void OnDisable()
    {
        // An effect that was cut short would play again when the tab is next shown.
        foreach (var socket in EquippedStone)
            socket.StoneEquipmentAnim.HideAnim();
        HideFlourishes();
    }

    protected override (SceneObject Lock, SceneObject Plus) MarksOf(int socket) =>
        (EquippedStone[socket - 1].Lock, EquippedStone[socket - 1].UI_Plus);

    void TurnBy(int pages)
    {
        if (StoneBag.Pager.TurnBy(pages))
            BtnSort();
    }
}
