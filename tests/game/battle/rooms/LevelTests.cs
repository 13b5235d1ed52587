/*
 * Plays levels through the game driver and checks how their rooms are chained, entered, fought and
 * won, and how the title, minimap and ledges behave. Each test calls StartLevel first; some then
 * pass a door with LeaveRoom and clear the fight with SweepRoom. Results are read from shared
 * singletons such as LevelManager.me and Player.me, so they speak of the level started last.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class LevelTests : GameTest
{
    static LevelManager Level => LevelManager.me;

    [Fact]
    public void AChainNeverGoesDownOrBackAndEndsInItsBoss()
    {
        Game.StartLevel(60);
        // A set keeps each layout once, so 30 chains that yield more than 10 entries prove that
        // the layout varies.
        var shapes = new HashSet<string>();
        for (var attempt = 0; attempt < 30; attempt++)
        {
            Level.CreateTopMap();
            var rooms = Level.RoomList;
            shapes.Add(string.Join(' ', Level.RoomMap.Keys));

            // The portal room is not counted as a battle room but the boss room is, hence the one
            // extra.
            Assert.Equal(Level.battleRoomNumber + 1, Level.RoomMap.Count);
            Assert.Equal((E_RoomType.portal, E_RoomType.Boss), (rooms[0].roomType, rooms[^1].roomType));
            foreach (var (before, room) in rooms.Zip(rooms.Skip(1)))
            {
                Assert.Same(before, room.from);
                // A step may go up, left or right, and the new room must link back on the opposite
                // side. A step down matches no pair and fails.
                Assert.Contains((room, before),
                    new[] { (before.Up, room.Down), (before.Left, room.Right), (before.Right, room.Left) });
            }
        }
        Assert.True(shapes.Count > 10);
    }

    [Fact]
    public void ASkillPointComesOnlyByChanceAndMayBePassedAtOnce()
    {
        Game.StartLevel(1);
        var last = Level.RoomList[^1];
        // A chance of 0 must leave the cell above the last room empty, which also frees it for the
        // certain call below.
        Level.CreateSkill(0, last, last.x, last.y + 1);
        Assert.Null(last.Up);

        Level.CreateSkill(1, last, last.x, last.y + 1);
        Assert.Equal((E_RoomType.skillpoint, true, last), (last.Up!.roomType, last.Up.IsCanPass, last.Up.Down));
    }

    [Theory]
    [InlineData(15, "levelbg/bg_powerUp")]
    [InlineData(16, "levelbg/bg_powerUp2")]
    [InlineData(60, "levelbg/bg_powerUp4")]
    public void ALevelStartsInOrbitRoundItsOwnPlanet(int level, string bay)
    {
        Game.StartLevel(level);
        Assert.Equal(bay, Level.currentRoom.BackGroundPath);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(13)]
    [InlineData(25)]
    [InlineData(44)]
    [InlineData(60)]
    public void EveryDoorIsReachedByTapsAndTheLastRoomWinsTheLevel(int level)
    {
        Game.StartLevel(level, geared: true);
        var roomLevel = 1;
        for (var cleared = 1; cleared <= Level.battleRoomNumber; cleared++)
        {
            var way = GameDriver.WayOn;
            Game.LeaveRoom();
            // The player comes in on the side opposite the door taken: a left door leads to x = 4,
            // the right edge of the next room.
            var entry = way == E_DoorDirection.up ? 0 : way == E_DoorDirection.left ? 4 : -4;
            Assert.Equal(entry, Player.me.Position.X, 0.1);
            Assert.Equal(roomLevel, Datapool.me.level);

            var room = (Level_Wave)Level.currentRoom;
            Game.SweepRoom();
            Assert.Equal(room.AllCount, room.CurrentCount);
            // Clearing even the last room does not win at once; the room is counted only after the
            // wait below.
            Assert.False(Level.IsOver);
            Game.Wait(1.8f);
            // Only a room with an even y raises the expected level: y = 2 adds one, y = 3 adds
            // nothing.
            roomLevel += room.y % 2 == 0 ? 1 : 0;
            Assert.Equal(cleared, Level.doneRoom);
        }

        Assert.True(Level.IsOver);
        Assert.Equal(level, PlayerData.me.PassLevelNumber);
        Game.Until(() => Player.me.Position.Y > Arena.Height / 2, seconds: 4);
    }

    [Fact]
    public void AFightingRoomHoldsThePlayerIn()
    {
        Game.StartLevel(1);
        Game.LeaveRoom();
        var room = Level.currentRoom;
        for (var hop = 0; hop < 300; hop++)
        {
            Player.me.Hp = Player.me.MaxHp;
            Datapool.me.CurrentBulletNumber = 0;
            Player.me.AttrData.Attack = 0;
            // The first 100 quick taps steer towards the middle. After that the side changes every
            // 12 hops: 100 / 12 = 8 is even and goes left, 108 / 12 = 9 goes right.
            Game.TapSide(left: hop < 100 ? Player.me.Position.X > 0 : hop / 12 % 2 == 0);
            Game.Wait(hop < 100 ? 0.16f : 0.4f);
            Assert.InRange(Player.me.Position.X, -Arena.WallX, Arena.WallX);
            Assert.InRange(Player.me.Position.Y, Arena.FloorY - 0.1f, Arena.CeilingY);
        }
        Assert.Same(room, Level.currentRoom);
    }

    [Fact]
    public void APlayerWhoFallsWithTheLastEnemyWinsOnlyOnceBroughtBackAndStandsInTheRoom()
    {
        Game.StartLevel(1);
        Game.LeaveRoom();
        // Makes this first fight count as the last one, so that clearing it would win the level.
        Level.doneRoom = Level.battleRoomNumber - 1;
        Game.SweepRoom();
        Player.me.Die();
        Game.Wait(4);
        Assert.False(Level.IsOver);

        Startup.me.Relive();
        Assert.Equal(0, Level.PausedFor);
        Game.Wait(0.6f);
        Assert.True(Level.IsOver);
        Assert.InRange(Player.me.Position.Y, Arena.FloorY - 0.1f, 0);
    }

    [Fact]
    public void TheTitleNamesTheLevelForASecond()
    {
        Game.StartLevel(1);
        Game.Wait(0.8f);
        Assert.Contains("First Delivery", Game.Screen());
        Game.Wait(1);
        Assert.DoesNotContain("First Delivery", Game.Screen());
    }

    [Fact]
    public void TheMinimapShowsTheChainAndFollowsThePlayer()
    {
        Game.StartLevel(5);
        var cells = Startup.me.UICanvas.Owner.FindInChildren<Board>()!.CellList;
        Cell CellOf(Room room) => cells.Single(cell => (cell.x, cell.y) == (room.x, room.y));

        Assert.Equal(["D", "", "", "B"], Level.RoomList.Select(room => CellOf(room).txt.Text));
        // Each link shows a door in both of its rooms: 4 rooms have 3 links and so 6 doors.
        Assert.Equal(2 * (Level.RoomList.Count - 1), cells
            .SelectMany(cell => new[] { cell.door_up, cell.door_right, cell.door_down, cell.door_left })
            .Count(door => door.Owner.Active));
        Game.LeaveRoom();
        Assert.Same(CellOf(Level.RoomList[1]), cells.Single(cell => cell.Player.Owner.Active));
    }

    [Fact]
    public void ALedgeCarriesFromAboveAndBreaksFromBelow()
    {
        Game.StartLevel(3);
        var ledge = GUtil.InstancePrefab("Level_Item/room31", Vector3.Zero)!.FindInChildren<LandBroken>()!;

        Player.me.Position = ledge.Position + Vector3.UnitY;
        Game.Wait(1);
        Assert.Equal(ledge.Position.Y, Player.me.Position.Y, 0.1);

        // Starts below and slightly left of the ledge, so that a tap to the right carries the
        // player up into it.
        Player.me.Position = ledge.Position - new Vector3(0.3f, 2.4f, 0);
        Game.TapSide(left: false);
        Game.Until(() => ledge.IsGone, seconds: 0.5f);
    }
}
