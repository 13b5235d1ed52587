namespace Kelvane.Playtest;

/// <summary>The cells of the victory page that the player saw while it revealed them, read as they were drawn.</summary>
public sealed class VictoryList
{
    const int CellsInView = 6;

    readonly Dictionary<SceneObject, BattleDropItem> seen = [];

    /// <summary>The count that each cell of parts showed, as it was drawn.</summary>
    readonly Dictionary<SceneObject, string> counts = [];

    readonly HashSet<SceneObject> unreadable = [];

    public int CellsBuilt { get; private set; }

    public int CellsSeen => seen.Count;

    /// <summary>The cells in view once the reveal is over, and whether the cue to the cells below the list showed.</summary>
    public int CellsAtRest { get; private set; }
    public bool CueShown { get; private set; }

    /// <summary>The list rests on its first cells, a window's worth, and shows the cue when there are more.</summary>
    public bool RestsOnItsStart => CellsAtRest == Math.Min(CellsBuilt, CellsInView) && CueShown == CellsBuilt > CellsInView;

    /// <summary>Cells whose count was never drawn, or drawn not as a number.</summary>
    public int Unreadable => unreadable.Count;

    /// <summary>What the battle display's counters showed as the page opened, and the last that they showed.</summary>
    public LootCount AtOpening { get; private set; }
    public LootCount Counters { get; private set; }

    /// <summary>
    /// Plays on from the opening of the page until its reveal has ended, noting each cell that comes into view and the
    /// counters for as long as they are in sight.
    /// </summary>
    public static VictoryList Watch(GameDriver game)
    {
        var (list, screen) = (new VictoryList(), Startup.me.UI_VictoryClearup);
        game.Until(() => screen.Owner.Active);
        list.CellsBuilt = screen.InitClearupDropList.DropItemList.Count;
        LootCount? first = null, last = null;
        game.Until(() =>
        {
            var sights = Sight.All();
            list.Look(sights);
            if (LootCount.OnCounters(sights) is { } drawn)
                (first, last) = (first ?? drawn, drawn);
            return screen.AdFinishDialog.Active;
        });
        (list.AtOpening, list.Counters) = (first, last) is ({ } opening, { } final)
            ? (opening, final)
            : throw new PlaytestException("the battle display's counters were not in sight as the victory page opened");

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
                    if (counts.TryGetValue(obj, out var text) && int.TryParse(text, out var count))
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

    void Look(List<Seen> sights)
    {
        foreach (var sight in sights)
        {
            if (sight.Object.TryGet<BattleDropItem>(out var cell) && sight.Object.FindInParents<UI_VictoryClearup>() is not null)
                seen.TryAdd(sight.Object, cell);
        }

        // A count is read from the screen, where the badge shows it, not from the cell's own record.
        foreach (var (obj, cell) in seen)
        {
            if (!counts.ContainsKey(obj) && sights.Find(sight => sight.Object == cell.Cell.Count.Owner)?.Text is { } text)
                counts[obj] = text;
        }
    }
}
