namespace Kelvane.Playtest;

// Short cuts to the boss.
public sealed partial class GameDriver
{
    /// <summary>Starts a boss level with the gear that fits it, and goes from its portal straight into its last room.</summary>
    public void EnterBossRoom(int level, int gun = 1)
    {
        StartLevel(level, geared: true, gun);
        Wait(2.5f);

        var manager = LevelManager.me;
        var (portal, lair) = (manager.currentRoom, manager.RoomList[^1]);
        (lair.x, lair.y) = (portal.x, portal.y + 1);
        portal.SetDoor(lair);
        manager.doneRoom = manager.battleRoomNumber - 1;
        manager.EnterDoor(E_DoorDirection.up);
    }

    public Enemy AwaitBoss()
    {
        Until(() => Startup.me.UI_BossProgress.Active, seconds: 10);
        return World.Objects.Single(obj => obj.ActiveInTree && obj.Has<Boss1_1>()).Get<Enemy>();
    }

    /// <summary>Leaves the boss that share of its health.</summary>
    public static void Weaken(Enemy boss, float share) => Datapool.me.BossHp = boss.Hp = boss.MaxHp * share;
}
