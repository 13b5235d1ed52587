namespace Kelvane;

/// <summary>One item of a level's loot on an end screen. It describes the item for as long as it is held.</summary>
public sealed class BattleDropItem : Behaviour
{
    public const float TabletPopUpScale = 0.87f;

    public ItemCell Cell = null!;
    public SceneObject DetailPagePos = null!;

    /// <summary>The bag slot that holds the item; null for upgrade parts.</summary>
    public PackageItemData? info { get; private set; }
    public E_DropItemType itemType { get; private set; }
    public bool isCellNotEmpty { get; private set; }

    public void InitLevelPart(E_DropItemType eType, int PartCount) =>
        Hold(eType, null).ShowPart(UpgradePart.Of(eType), PartCount);

    public void InitStarPart(E_DropItemType eType, PackageItemData item, int PartCount) =>
        Hold(eType, item).ShowPart(item.part, PartCount);

    public void InitEquiment(E_DropItemType eType, PackageItemData item) => Hold(eType, item).ShowEquipment(item.equipment);

    public void InitStone(E_DropItemType eType, PackageItemData item) => Hold(eType, item).ShowJewel(item.store);

    public void Clear()
    {
        (info, itemType, isCellNotEmpty) = (null, default, false);
        Cell.Clear();
    }

    public void OnPointerDown() => PopUps.ShowDetail(info, itemType, DetailPagePos, TabletPopUpScale);

    public void OnPointerUp() => PopUps.HideDetails();

    ItemCell Hold(E_DropItemType kind, PackageItemData? item)
    {
        (info, itemType, isCellNotEmpty) = (item, kind, true);
        return Cell;
    }
}
