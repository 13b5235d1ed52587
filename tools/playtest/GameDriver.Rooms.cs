namespace Kelvane.Playtest;

// Getting through rooms.
public sealed partial class GameDriver
{
    const float HopSeconds = 0.2f;

    /// <summary>The side on which the chain goes on from the current room.</summary>
    public static E_DoorDirection WayOn => Enum.GetValues<E_DoorDirection>()
        .First(side => LevelManager.me.currentRoom.Neighbour(side) is { } room && room != LevelManager.me.currentRoom.from);

    /// <summary>Hops through the open door by taps alone, and waits until the player may act in the next room.</summary>
    public void LeaveRoom()
    {
        ReachDoor();
        Until(() => Player.me.IsCantouch);
    }

    /// <summary>Hops on until the frame in which the door is passed.</summary>
    public void ReachDoor(float seconds = 20)
    {
        var room = LevelManager.me.currentRoom;
        for (var end = Clock.Time + seconds; LevelManager.me.currentRoom == room;)
        {
            if (Clock.Time > end)
                throw new PlaytestException($"The door {WayOn} was not reached from {Player.me.Position}.");
            HopTowardsDoor();
            TryUntil(() => LevelManager.me.currentRoom != room, HopSeconds);
        }
    }

    /// <summary>One tap, or none while the player has to come down first.</summary>
    public void HopTowardsDoor()
    {
        const float tooLow = -1.5f, tooHigh = 0.5f, runUp = 2;
        var (place, way) = (Player.me.Position, WayOn);
        var side = way == E_DoorDirection.right ? 1 : way == E_DoorDirection.left ? -1 : 0;
        if (side == 0 || place.Y < tooLow)
            TapSide(left: place.X > side * runUp);
        else if (place.Y < tooHigh || MathF.Abs(Player.me.rig.Velocity.Y) < 0.01f)
            TapSide(left: side < 0);
    }

    /// <summary>Strikes down every enemy as it appears, with the player out of harm's way, until the room is cleared.</summary>
    public void SweepRoom() => Until(() =>
    {
        Player.me.Hp = Player.me.MaxHp;
        foreach (var enemy in World.Roots.SelectMany(root => root.Components).OfType<Enemy>().ToArray())
        {
            if (enemy.IsLive && enemy.IsAlive && enemy.creator is not null)
                enemy.Die();
        }
        return LevelManager.me.currentRoom.IsCanPass;
    });

    /// <summary>Goes straight on into a room of any template, in place of the rest of the chain.</summary>
    public void VisitRoom(E_RoomType type, int id)
    {
        var manager = LevelManager.me;
        var here = manager.currentRoom;
        var (x, y) = (here.x + 1, here.y);
        manager.RoomList.RemoveAll(room => room.x >= x || room.y > y);
        manager.RoomMap.Remove(GUtil.GetPos(x, y));
        manager.CreateRoom(type, x, y, here, id);
        manager.EnterDoor(E_DoorDirection.right);
        Until(() => Player.me.IsCantouch);
    }
}
