namespace Kelvane;

/// <summary>The minimap: the level's rooms on a grid of cells.</summary>
public sealed class Board : Behaviour
{
    public List<Cell> CellList = [];

    /// <summary>The looks of a cell with a room and of one without.</summary>
    public Sprite normal = null!, empty = null!;

    /// <summary>The parent of the cells. It slides to keep the player's room in the middle of the board.</summary>
    public UiRect Sheet = null!;

    Dictionary<string, Cell> cellMap = [];
    Room? shownRoom;

    protected override void Awake() => cellMap = CellList.ToDictionary(cell => GUtil.GetPos(cell.x, cell.y));

    protected override void OnEnable()
    {
        ResetData();
        LevelManager.me.OnEnterDoor += OnEnterDoor;
    }

    /// <summary>The battle display is shown before the level's rooms are laid out, so the first drawing may be empty.</summary>
    protected override void LateUpdate()
    {
        if (shownRoom != LevelManager.me.currentRoom)
            ResetData();
    }

    protected override void OnDisable() => LevelManager.me.OnEnterDoor -= OnEnterDoor;

    public void OnEnterDoor() => ResetData();

    public void Clear() => CellList.ForEach(cell => cell.Clear());

    public void ResetData()
    {
        Clear();
        shownRoom = LevelManager.me.currentRoom;
        foreach (var room in LevelManager.me.RoomList)
        {
            if (!cellMap.TryGetValue(GUtil.GetPos(room.x, room.y), out var cell))
                continue;

            cell.SetType((int)room.roomType);
            cell.SetDoor(room.Up is not null, room.Right is not null, room.Down is not null, room.Left is not null);
            cell.Select(room == shownRoom);
            if (room == shownRoom)
                Sheet.AnchoredPosition = -cell.Rect.AnchoredPosition;
        }
    }
}
