namespace Kelvane;

/// <summary>A socket in a gun's detail panel. Holding it describes its jewel.</summary>
public sealed class EquippedStone : Behaviour
{
    const float TabletScale = 0.71f;

    public ItemCell Cell = null!;
    public SceneObject UI_Plus = null!, Lock = null!;

    public PackageItemData? info { get; private set; }

    /// <summary>Null empties the socket.</summary>
    public void Init(PackageItemData? jewel)
    {
        info = jewel;
        Cell.Show(jewel);
        if (jewel is not null)
            UI_Plus.Active = Lock.Active = false;
    }

    public void OnPointDown() =>
        PopUps.ShowDetail(info, E_DropItemType.stone, Startup.me.UI_Equipment.StoneDetailPage, TabletScale);

    public static void OnPointUp() => PopUps.HideDetails();
}
