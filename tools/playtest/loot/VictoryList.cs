namespace Kelvane.Playtest;

/// <summary>The cells of the victory page that the player saw while it revealed them, read as they were drawn.</summary>
public sealed class VictoryList
{
    const int CellsInView = 6;

    readonly Dictionary<SceneObject, BattleDropItem> seen = [];
    readonly HashSet<SceneObject> unreadable = [];

    public int CellsBuilt { get; private set; }

    public int CellsSeen => seen.Count;

    /// <summary>The cells in view once the reveal is over, and whether the cue to the cells below the list showed.</summary>
    public int CellsAtRest { get; private set; }
    public bool CueShown { get; private set; }

    /// <summary>The list rests on its first cells, a window's worth, and shows the cue when there are more.</summary>
    public bool RestsOnItsStart => CellsAtRest == Math.Min(CellsBuilt, CellsInView) && CueShown == CellsBuilt > CellsInView;

    /// <summary>Cells whose count was drawn empty or not as a number.</summary>
    public int Unreadable => unreadable.Count;

    /// <summary>Plays on from the opening of the page until its reveal has ended, noting each cell that comes into view.</summary>
    public static VictoryList Watch(GameDriver game)
    {
        var (list, screen) = (new VictoryList(), Startup.me.UI_VictoryClearup);
        game.Until(() => screen.Owner.Active);
        list.CellsBuilt = screen.InitClearupDropList.DropItemList.Count;
        game.Until(() =>
        {
            list.Look();
            return screen.AdFinishDialog.Active;
        });

        var cells = screen.InitClearupDropList.DropItemList.Select(cell => cell.Owner).ToHashSet();
        list.CellsAtRest = Sight.All().Count(sight => cells.Contains(sight.Object) && IsWhole(sight.Object));
        list.CueShown = Sight.Named("MoreArrow").Count > 0;
        return list;
    }

    public LootCount Count()
    {
        var (equipment, parts, jewels) = (0, 0, 0);
        foreach (var (obj, cell) in seen)
        {
            switch (cell.itemType)
            {
                case E_DropItemType.equiment:
                    equipment++;
                    break;
                case E_DropItemType.stone:
                    jewels++;
                    break;
                default:
                    if (int.TryParse(cell.Cell.Count.Text, out var count))
                        parts += count;
                    else
                        unreadable.Add(obj);
                    break;
            }
        }
        return new(equipment, parts, jewels);
    }

    /// <summary>Within the list's window, but for a sliver.</summary>
    static bool IsWhole(SceneObject cell)
    {
        var (bounds, window) = (cell.Rect.WorldBounds, cell.Parent!.Parent!.Rect.WorldBounds);
        return bounds.Intersect(window).Height > bounds.Height * 0.8f;
    }

    void Look()
    {
        foreach (var sight in Sight.All())
        {
            if (sight.Object.TryGet<BattleDropItem>(out var cell) && sight.Object.FindInParents<UI_VictoryClearup>() is not null)
                seen.TryAdd(sight.Object, cell);
        }
    }
}
