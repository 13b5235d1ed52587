namespace Kelvane.Playtest;

/// <summary>The cells of the victory page that the player saw while it revealed them, read as they were drawn.</summary>
public sealed class VictoryList
{
    readonly Dictionary<SceneObject, BattleDropItem> seen = [];
    readonly HashSet<SceneObject> unreadable = [];

    public int CellsBuilt { get; private set; }

    public int CellsSeen => seen.Count;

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

    void Look()
    {
        foreach (var sight in Sight.All())
        {
            if (sight.Object.TryGet<BattleDropItem>(out var cell) && sight.Object.FindInParents<UI_VictoryClearup>() is not null)
                seen.TryAdd(sight.Object, cell);
        }
    }
}
