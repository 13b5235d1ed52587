using static System.FormattableString;

namespace Kelvane;

/// <summary>The guns that the player owns, and the detail panel of the selected one.</summary>
public sealed class GunBag : Behaviour
{
    public const string CellPath = "ui/Item";
    public const int CellsOnPage = 4;

    // The parents of the cells.
    public SceneObject Page1 = null!, Page2 = null!;
    public Pager Pager = null!;

    public Label GunName = null!, GunLevelText = null!;

    /// <summary>Attack, reload time, magazine, critical chance and critical damage.</summary>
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
        Pager.LastPage = CheckPage2ChildCount() ? 1 : 2;
        Pager.TurnTo(1);
    }

    /// <summary>Makes a cell for each gun that has been gained since the last time.</summary>
    public void CheckNoCreateGun()
    {
        foreach (var gun in Enumerable.Range(1, Contant.gunNumber).Where(Datapool.me.GetGunHave).Except(GetAllItemId()))
            CreateItem(gun);
    }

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
        string[] values =
        [
            $"{(int)row.Desc5Number}",
            Invariant($"{row.ReLoadTime:f1}"),
            $"{(int)row.Desc3Number}",
            $"{RoleValue.PercentInTenths(row.DobbleAttackRate)}%",
            $"{(int)(row.DobbleAttackNumber * 100)}%",
        ];
        foreach (var (label, value) in GunProperty.Zip(values))
            label.Text = value;
        RefreshGunEquippedStone(id);

        var isCarried = id == Datapool.me.SelectGunId;
        EquipCaption.Text = GUtil.GetLanguageString(isCarried ? Txt.GunEquipped : Txt.GunEquip);
        Btn_Equipped.Interactable = !isCarried;
        Startup.me.UI_Equipment.CaluProperty(id, "");
    }

    public void RefreshGunEquippedStone(int gunId)
    {
        for (var socket = 1; socket <= Stone.Length; socket++)
        {
            var jewel = Datapool.me.GetGunEquipStoneInfo(gunId, socket);
            Stone[socket - 1].Init(jewel is { Equiped: true } ? jewel : null, isOpen: Datapool.me.GetGunStar(gunId) > socket);
        }
    }
}
