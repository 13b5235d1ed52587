/*
 * Shows one unworn item in the bag; a press hands it to EquimentBag.Select, which describes it and
 * frames this cell.
 */
namespace Kelvane;

/// <summary>A cell of the equipment bag.</summary>
public sealed class EquimentItem : Behaviour, ICellButton
{
    public ItemCell Cell = null!;
    public SceneObject NewIcon = null!;

    public PackageItemData? info { get; private set; }

    /// <summary>
    /// A locked or hidden cell is not free though it holds nothing, so EquimentBag.TakeBack passes
    /// it over.
    /// </summary>
    public bool IsFree => info is null && Owner.Active && !Get<BagCell>().IsLocked;

    /// <summary>Null empties the cell.</summary>
    public void Init(PackageItemData? pi)
    {
        info = pi;
        Cell.Show(pi);
        NewIcon.Active = pi is { IsNew: true };
    }

    public void ClearData() => Init(null);

    public void OnClick()
    {
        if (info is null)
            return;
        Startup.me.UI_Equipment.equimentBag.Select(info, Owner);
        NewIcon.Active = info.IsNew = false;
    }
}
