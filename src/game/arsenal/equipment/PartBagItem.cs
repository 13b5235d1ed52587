/*
 * Shows either a part from the bag's slots, held in info, or an upgrade part, known only by its
 * partType. Both ways of filling the cell set both properties, so one kind leaves no trace of the
 * other. A press on a filled cell describes its part in the page's detail panel and frames the
 * cell.
 */
namespace Kelvane;

/// <summary>A cell of the part bag.</summary>
public sealed class PartBagItem : Behaviour, ICellButton
{
    public ItemCell Cell = null!;

    /// <summary>A part from the bag's slots; null for an upgrade part.</summary>
    public PackageItemData? info { get; private set; }
    public E_PartType partType { get; private set; }

    /// <summary>
    /// A null info with the type other is what marks a cell as empty, and ClearData leaves it so.
    /// </summary>
    public bool isNotEmpty => info is not null || partType != E_PartType.other;

    public void Init(PackageItemData? item)
    {
        (info, partType) = (item, E_PartType.other);
        Cell.Show(item);
    }

    public void InitNormalPart(E_PartType type, int count)
    {
        (info, partType) = (null, type);
        Cell.ShowPart(UpgradePart.OfGrade((int)type), count);
    }

    public void ClearData() => Init(null);

    public void OnClick()
    {
        if (!isNotEmpty)
            return;

        var page = Startup.me.UI_Equipment;
        page.PartType.Owner.Active = info is not null;
        if (info?.part is { } part)
        {
            page.PartImg.ShowPart(part);
            page.PartType.Text = ItemTexts.PartKind(part);
            Describe(part.Name, part.Desc);
        }
        else
        {
            var upgrade = UpgradePart.OfGrade((int)partType);
            page.PartImg.ShowPart(upgrade);
            Describe(upgrade.Name, upgrade.Desc);
        }
        page.ShowDetail(page.PartDetailPage);
        // Wipes the arrows and compared numbers that a gun or item selected before may have left.
        page.LoadRoleProperty();
        page.HideAllSelectFrame();
        page.partBag.SetSelectFrame(Owner);

        void Describe(int name, int description) =>
            (page.PartName.Text, page.Desc.Text) = (GUtil.GetLanguageString(name), GUtil.GetLanguageString(description));
    }
}
