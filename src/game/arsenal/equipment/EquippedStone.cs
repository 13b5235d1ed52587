namespace Kelvane;

/// <summary>A socket in a gun's detail panel. Holding it describes its jewel.</summary>
public sealed class EquippedStone : Behaviour
{
    const float TabletScale = 0.71f;

    public ItemCell Cell = null!;
    public SceneObject UI_Plus = null!, Lock = null!;

    public PackageItemData? info { get; private set; }

    public void Init(PackageItemData? jewel, bool isOpen)
    {
        info = jewel;
        Cell.Show(jewel);
        (UI_Plus.Active, Lock.Active) = (jewel is null && isOpen, jewel is null && !isOpen);
    }

    public void OnPointDown() =>
        PopUps.ShowDetail(info, E_DropItemType.stone, Startup.me.UI_Equipment.StoneDetailPage, TabletScale);

    public static void OnPointUp() => PopUps.HideDetails();
}
