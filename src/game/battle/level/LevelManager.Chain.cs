namespace Kelvane;

// The rooms of a level form a chain on a grid, from the portal at (0, 0) sideways and upwards.
public sealed partial class LevelManager
{
    /// <summary>By grid key.</summary>
    public Dictionary<string, Room> RoomMap { get; } = [];

    /// <summary>From the portal to the last room.</summary>
    public List<Room> RoomList { get; } = [];

    public Room lastCreateRoom { get; private set; } = null!;

    public static string RoomPath(E_RoomType type, int id) => type switch
    {
        E_RoomType.portal => "room/portal/portal__group1_1",
        E_RoomType.Boss => $"room/boss/room_boss{id}",
        E_RoomType.skillpoint => $"Room/enemy/room_region{id}",
        _ => $"room/enemy/room_region{id}",
    };

    public void CreateTopMap()
    {
        data = StaticDataHelper.me.GetLevelData(CurrentLevelId);
        doneRoom = 0;
        battleRoomNumber = data.RoomNumber + (data.BossId == 0 ? 0 : 1);
        RoomMap.Clear();
        RoomList.Clear();

        lastCreateRoom = currentRoom = CreateRoom(E_RoomType.portal, 0, 0, null, 0);
        currentRoom.from = currentRoom;
        for (var i = 0; i < data.RoomNumber; i++)
            CreateRoomRandom1(E_RoomType.enemy, data.RoomIdxStart, data.RoomIdxEnd);
        if (data.BossId != 0)
            CreateRoomRandom1(E_RoomType.Boss, data.BossId, data.BossId);
    }

    /// <summary>Adds a room beside or above the last one, but never back the way that the chain came.</summary>
    public void CreateRoomRandom1(E_RoomType type, int idStart, int idEnd)
    {
        var last = lastCreateRoom;
        List<(int X, int Y)> cells = [(last.x + 1, last.y), (last.x - 1, last.y), (last.x, last.y + 1)];
        cells.Remove((last.from!.x, last.from.y));

        var cell = GUtil.OneOf(cells);
        lastCreateRoom = CreateRoom(type, cell.X, cell.Y, last, GUtil.Between(idStart, idEnd));
    }

    public Room CreateRoom(E_RoomType type, int x, int y, Room? from, int id)
    {
        var room = GUtil.InstancePrefab(RoomPath(type, id))!.Get<Room>();
        (room.roomType, room.x, room.y) = (type, x, y);
        room.Owner.Name = GUtil.GetPos(x, y);
        room.Init();

        room.from = from;
        room.SetDoor(from);
        from?.SetDoor(room);
        RoomMap.Add(room.Owner.Name, room);
        RoomList.Add(room);
        return room;
    }

    public void CreateSkill(float chance, Room lastRoom, int x, int y)
    {
        if (GUtil.RandomBool(chance))
            CreateRoom(E_RoomType.skillpoint, x, y, lastRoom, 0);
    }
}
