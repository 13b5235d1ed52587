/*
 * Pictures one continuous run through level 4, then single rooms reached by jumping straight to
 * them. The first part keeps one game going, so its steps must stay in order. Show launches a new
 * game for each room and depends on nothing before it.
 */
namespace Kelvane.Playtest;

/// <summary>A level from the drop ship through its doors, and a room of every background.</summary>
sealed class RoomsTour : Tour
{
    // Rooms whose backgrounds are 1 to 14.
    static readonly int[] Views = [31, 71, 132, 181, 212, 281, 331, 382, 441, 471, 521, 572, 23, 523];

    protected override void Walk()
    {
        Game.StartLevel(4);
        Game.Wait(1);
        Shot("portal");
        for (var room = 1; room <= 2; room++)
        {
            Game.LeaveRoom();
            Strip($"entering-{room}", frames: 10, seconds: 0.3f);
            Game.SweepRoom();
            Game.Wait(2.3f);
            Shot($"cleared-{room}");
        }
        Game.ReachDoor();
        Strip("passage", frames: 10, seconds: 0.05f);

        // An enemy room's level is its id without the last digit: 31 gives level 3, 523 gives
        // level 52.
        foreach (var id in Views)
            Show($"room-{id}", id / 10, E_RoomType.enemy, id);
        // Sections 3, 6, 9 and 12 give levels 15, 30, 45 and 60.
        for (var section = 3; section <= 12; section += 3)
            Show($"boss-room-{section}", 5 * section, E_RoomType.Boss, section);
    }

    void Show(string name, int level, E_RoomType type, int id)
    {
        Launch().StartLevel(level, geared: true);
        Game.Wait(2);
        Game.VisitRoom(type, id);
        Game.Wait(type == E_RoomType.Boss ? 3.2f : 2.5f);
        Shot(name);
    }
}
