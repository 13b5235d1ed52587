/*
 * Refills its cells from scratch at each Init: the parts in the bag's slots come first, then the
 * upgrade parts from junior to senior. Each takes the first empty cell, so the order of the calls
 * is the order on screen.
 */
namespace Kelvane;

/// <summary>The parts that the player holds: those in the bag's slots, and then the upgrade parts.</summary>
public sealed class PartBag : Behaviour
{
    /// <summary>The cells of both pages.</summary>
    public PartBagItem[] PartCell = [];
    public Pager Pager = null!;
    public SceneObject SelectFrame = null!;

    public int CurrentPageNum => Pager.Page;

    /// <summary>
    /// Searched anew at each use, so a cell just filled gives way to the next. It is null once all
    /// are full, and a further part is then not shown.
    /// </summary>
    PartBagItem? FirstEmptyCell => PartCell.FirstOrDefault(cell => !cell.isNotEmpty);

    public void Init()
    {
        Pager.TurnTo(1);
        ClearBag();
        foreach (var part in Datapool.me.GetPackItemList(E_PackageType.part).Where(part => part.Count != 0))
            FirstEmptyCell?.Init(part);
        AddNormalPart();
    }

    public void Btn_LastPage() => Pager.TurnBy(-1);

    public void Btn_NextPage() => Pager.TurnBy(1);

    public void SetPageIcon() => Pager.PlaceMarker();

    public void ClearBag()
    {
        foreach (var cell in PartCell)
            cell.ClearData();
    }

    public void AddNormalPart()
    {
        SetNormPartData(E_PartType.juniorpart, Datapool.me.UpdatePart1);
        SetNormPartData(E_PartType.middlepart, Datapool.me.UpdatePart2);
        SetNormPartData(E_PartType.seniorpart, Datapool.me.UpdatePart3);
    }

    public void SetNormPartData(E_PartType type, int count)
    {
        // A grade with none left takes no cell: counts of 3, 0 and 5 fill two.
        if (count > 0)
            FirstEmptyCell?.InitNormalPart(type, count);
    }

    public void SetSelectFrame(SceneObject target) => SelectFrame.MoveOnto(target);
}
