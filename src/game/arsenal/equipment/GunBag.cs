/*
 * Keeps a cell for each owned gun and fills the gun detail panel. Cells outlive a closing of the
 * page, so Init adds the missing ones, redraws them all and then works out the number of pages. A
 * pressed cell, or the page when it selects the carried gun, calls DisplayGunDetail, which shows
 * the gun's values and sockets and has the page compare the role's values with that gun.
 */
namespace Kelvane;

/// <summary>The guns that the player owns, and the detail panel of the selected one.</summary>
public sealed class GunBag : SocketPanel
{
    public const string CellPath = "ui/Item";
    public const int CellsOnPage = 4;

    // The parents of the cells.
    public SceneObject Page1 = null!, Page2 = null!;
    public Pager Pager = null!;

    public Label GunName = null!, GunLevelText = null!;

    /// <summary>The values of <see cref="GunStat.Common"/>.</summary>
    public Label[] GunProperty = [];
    public EquippedStone[] Stone = [];
    public Button Btn_Equipped = null!;
    public Label EquipCaption = null!;

    /// <summary>The cells in the order in which they were made.</summary>
    public List<GunItem> GunBagList { get; } = [];

    public void Init()
    {
        CheckNoCreateGun();
        RefreshItem();
        RefreshGunEquippedStone(Datapool.me.SelectGunId);
        // This has to follow the making of cells: with four guns the second page is empty and the
        // last page is 1, and a fifth gun makes it 2.
        Pager.LastPage = CheckPage2ChildCount() ? 1 : 2;
        Pager.TurnTo(1);
    }

    /// <summary>Makes a cell for each gun that has been gained since the last time.</summary>
    public void CheckNoCreateGun()
    {
        if (GunBagList.Count == 0)
            InitGunList();
        // GetAllItemId copies the ids into an array, so CreateItem can add to GunBagList while
        // this loop runs.
        foreach (var gun in Datapool.me.GetGunIds(owned: true).Except(GetAllItemId()))
            CreateItem(gun);
    }

    public void InitGunList() => Array.ForEach(Datapool.me.GetGunIds(owned: true), CreateItem);

    public int[] GetAllItemId() => [.. GunBagList.Select(cell => cell.id)];

    public void CreateItem(int GunId)
    {
        var cell = GUtil.InstancePrefab(CellPath)!.Get<GunItem>();
        cell.Owner.SetParent(Page1.Children.Count < CellsOnPage ? Page1 : Page2, keepWorld: false);
        cell.Init(GunId);
        GunBagList.Add(cell);
    }

    public void RefreshItem() => GunBagList.ForEach(cell => cell.Refush());

    public void BtnLastPage() => Pager.TurnBy(-1);

    public void BtnNextPage() => Pager.TurnBy(1);

    /// <summary>Whether the second page is empty.</summary>
    public bool CheckPage2ChildCount() => Page2.Children.Count == 0;

    public void DisplayGunDetail(int id)
    {
        var row = Datapool.me.GetGunRow(id);
        GunName.Text = Contant.GetStoneMatchGunType(id);
        GunLevelText.Text = $"{Datapool.me.GetGunLevel(id)}";
        foreach (var (label, stat) in GunProperty.Zip(GunStat.Common))
            label.Text = stat == GunStat.Reload ? stat.Exact(row) : stat.Short(row);
        RefreshGunEquippedStone(id);

        var isCarried = id == Datapool.me.SelectGunId;
        EquipCaption.Text = GUtil.GetLanguageString(isCarried ? Txt.GunEquipped : Txt.GunEquip);
        Btn_Equipped.Interactable = !isCarried;
        Startup.me.UI_Equipment.CaluProperty(id, "");
    }

    public void RefreshGunEquippedStone(int gunId)
    {
        // The marks come first, because a cell that gets a jewel hides its own plus and lock.
        InitStoneCell(gunId);
        // Sockets count from 1 and the array from 0, so Stone[0] shows socket 1. A jewel that is
        // not flagged as equipped leaves its socket empty.
        foreach (var (index, cell) in Stone.Index())
            cell.Init(Datapool.me.GetGunEquipStoneInfo(gunId, index + 1) is { Equiped: true } jewel ? jewel : null);
    }

    public void InitStoneCell(int gunId) => MarkSockets(gunId);

    protected override (SceneObject Lock, SceneObject Plus) MarksOf(int socket) =>
        (Stone[socket - 1].Lock, Stone[socket - 1].UI_Plus);
}
