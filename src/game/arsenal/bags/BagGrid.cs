namespace Kelvane;

/// <summary>The cells of a bag that can be enlarged, a page at a time. <c>Kit.BagGrid</c> builds it.</summary>
public sealed class BagGrid : Behaviour
{
    public const int Columns = 6, CellsOnPage = 3 * Columns;
    public const int Pages = (Contant.MostSlots + CellsOnPage - 1) / CellsOnPage;

    public BagCell[] Cells = [];
    public Pager Pager = null!;

    /// <summary>Lays the current page of a list out without gaps, and locks the cells beyond the bag's slots.</summary>
    /// <param name="fill">Is given the behaviour of each cell with its item, or with null for an empty one.</param>
    public void Show<TCell>(E_PackageType bag, IReadOnlyList<PackageItemData> items, Action<TCell, PackageItemData?> fill)
        where TCell : class
    {
        var usable = Datapool.me.GetPackageUsableNumber(bag);
        foreach (var (index, cell) in Cells.Index())
        {
            var position = CellsOnPage * (Pager.Page - 1) + index;
            cell.Show(position, usable);
            fill(cell.Get<TCell>(), items.ElementAtOrDefault(position));
        }
    }
}
