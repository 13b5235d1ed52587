/*
 * Drives the character with taps, held fingers and keys, and checks how it jumps, fires, clings to
 * walls and gets through doors. Short tests measure one movement within a range of distances,
 * while the last ones play many taps to show that a closed room holds the character and that an
 * open one can be left from its corners. ClingTo and StartWithSecondRoomAt set up the situations
 * that plain tapping or chance would not give reliably.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class PlayerMovementTests : PlayerTest
{
    /// <summary>
    /// In the third row a left tap goes to the right because Reversal is 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0, -1)]
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 1)]
    public void ATapJumpsAndFiresToItsSideUnlessReversed(bool left, int reversal, int side)
    {
        Datapool.me.Reversal = reversal;
        var (start, cartridges) = (Hero.Position, Datapool.me.CurrentBulletNumber);

        Game.TapSide(left);
        Game.Wait(0.4f);

        // Multiplying by the side makes a move in the expected direction positive, so one range
        // serves left and right.
        Assert.InRange((Hero.Position.X - start.X) * side, 1.7f, 2.1f);
        Assert.InRange(Hero.Position.Y - start.Y, 1.7f, 2.1f);
        Assert.Equal(side, Math.Sign(Hero.currentWeapon!.fireDirection.X));
        Assert.Equal(cartridges - 1, Datapool.me.CurrentBulletNumber);
    }

    [Fact]
    public void AtItsOwnScaleTheFighterHoldsItsGunToTheLeft()
    {
        // With a scale of one the picture is not mirrored, which shows the side on which the gun
        // is drawn. The tap to the right must then turn it.
        Hero.Owner.LocalScale = Vector3.One;
        Game.Step();
        Assert.True(Hero.GunPicture.Position.X < Hero.Position.X);

        Game.TapSide(left: false);
        Game.Step();
        Assert.True(Hero.GunPicture.Position.X > Hero.Position.X);
    }

    [Fact]
    public void EachSideKeepsItsOwnJumpClockFromNought()
    {
        Game.TapSide(left: true);
        Game.Step();
        // Only the left clock may have started; the right one must still read exactly 0.
        new Script("""
            expect Player.me.lastLeftJumpTime > 0
            expect Player.me.lastRightJumpTime == 0
            """).Run(Game, TextWriter.Null);
    }

    [Fact]
    public void QuickTapsAreRefusedOnlyOnTheSameSideAndNeverOutrunTheGun()
    {
        var jumps = Count(E_Event.PlayerJump);
        Game.PressKey(Key.A);
        // Three frames after the first press the same side is refused. Two frames later the other
        // side is accepted, but the gun is not ready yet, so two jumps make one shot.
        Game.Step(3);
        Game.PressKey(Key.A);
        Assert.Equal(1, jumps());

        Game.Step(2);
        Game.PressKey(Key.D);
        Assert.Equal(2, jumps());
        Assert.Equal(1, Hero.currentWeapon!.FireIndex);
    }

    [Fact]
    public void AHeldFingerRepeatsFiveTimesASecondUntilItIsLifted()
    {
        Game.HoldSide(left: true);
        var jumps = Count(E_Event.PlayerJump);
        // The first 0.4 seconds let the hold get into its rhythm, so that the second measured next
        // contains repeats only.
        Game.Wait(0.4f);
        var before = jumps();
        Game.Wait(1);
        Game.Release();
        // This extra second would reveal jumps that go on after the finger is lifted.
        Game.Wait(1);
        Assert.Equal(before + 5, jumps());
    }

    /// <summary>The pause page tells the player so, since a held finger climbs.</summary>
    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void AHeldKeyJumpsOnce(Key key)
    {
        var jumps = Count(E_Event.PlayerJump);
        Game.Post(new(InputKind.KeyDown, Key: key));
        Game.Wait(1.5f);
        Game.Post(new(InputKind.KeyUp, Key: key));
        Game.Wait(0.5f);
        Assert.Equal(1, jumps());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AWallIsSlidDownClimbedShotFromAndLeft(int side)
    {
        ClingTo(side);
        var height = Hero.Position.Y;
        Game.Wait(1);
        Assert.InRange(height - Hero.Position.Y, 0.8f, 1.4f);

        height = Hero.Position.Y;
        // Holding towards the wall climbs it without letting go, and the shots go the other way,
        // into the room.
        Game.HoldSide(left: side < 0);
        Game.Wait(1);
        Game.Release();
        Assert.NotNull(Hero.wall);
        Assert.InRange(Hero.Position.Y - height, 1.2f, 2.5f);
        Assert.Equal(-side, Math.Sign(Hero.currentWeapon!.fireDirection.X));

        Game.TapSide(left: side > 0);
        Game.Wait(0.3f);
        Assert.Null(Hero.wall);
        Assert.Equal(-side, Hero.AimSide);
        // After 0.3 seconds the character is off the wall but still on the same half of the room.
        Assert.InRange(Hero.Position.X * side, 2, 3.5f);
    }

    [Fact]
    public void SpaceDropsDownTheWallAndClingsAgain()
    {
        ClingTo(side: 1);
        var height = Hero.Position.Y;
        Game.PressKey(Key.Space);
        Assert.Null(Hero.wall);

        // The drop has to be much faster than sliding, at least 1 unit in 0.4 seconds, and end on
        // the same wall.
        Game.Wait(0.4f);
        Assert.NotNull(Hero.wall);
        Assert.InRange(height - Hero.Position.Y, 1, 1.6f);
    }

    /// <summary>The developer's letters lie among the playing keys, so a player who presses them must notice nothing.</summary>
    [Fact]
    public void TheDevelopersLettersLeaveAFightAloneUntilTheDiagnosticsAreUp()
    {
        foreach (var key in (Key[])[Key.W, Key.Y, Key.U, Key.I])
            Game.PressKey(key);
        Game.Step();
        Assert.Equal((E_ConversationState.hide, false), (ConversationMask.me.State, ConversationController.me.IsConversationing));
        Assert.DoesNotContain(Startup.me.HeadPop.TipCotainer.Children, tip => tip.Active);

        // A jump in the middle shows that the letters have not blocked the controls either.
        var height = Hero.Position.Y;
        Game.PressKey(Key.D);
        Game.Wait(0.3f);
        Assert.True(Hero.Position.Y > height + 1);

        DeveloperKeys.Enabled = true;
        Game.PressKey(Key.W);
        Game.PressKey(Key.U);
        Assert.Equal(E_ConversationState.guidemask, ConversationMask.me.State);
        Assert.Contains(Startup.me.HeadPop.TipCotainer.Children, tip => tip.Active);
    }

    [Fact]
    public void NoTappingLeavesAClosedRoom()
    {
        LevelManager.me.CloseAllDoor();
        LevelManager.me.currentRoom.Close();
        // The fixed seed repeats the same taps in each run, so a failure can be reproduced.
        var random = new Random(7);
        for (var tap = 0; tap < 300; tap++)
        {
            Game.TapSide(left: random.Next(2) == 0);
            // A shove in a random direction adds speeds that tapping alone would not reach, to try
            // the walls harder.
            Hero.rig.AddForce(Vectors.FromAngle(random.Next(360)) * 2000);
            // Of every 50 taps, 40 follow within 2 to 19 frames and keep the character up. The
            // other 10 may wait up to 89 frames, which gives it time to fall to the floor.
            Game.Step(random.Next(2, tap % 50 < 40 ? 20 : 90));
            Assert.InRange(Hero.Position.X, -Arena.WallX, Arena.WallX);
            Assert.InRange(Hero.Position.Y, Arena.FloorY - 0.05f, Arena.CeilingY - 1);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void OneTapFromThePlatformLeadsThroughASideDoor(int side)
    {
        var next = StartWithSecondRoomAt(side, 0);
        Game.TapSide(left: side < 0);
        Game.Until(() => LevelManager.me.currentRoom == next && Hero.IsCantouch, seconds: 1.6f);
        // A room is entered on the side opposite to the door taken: leaving to the right, the
        // character arrives at x -4.
        Assert.Equal(-4 * side, Hero.Position.X, 0.1f);
    }

    /// <summary>The player only ever taps towards the door, whenever the character is lower than it.</summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void EveryDoorIsReachedFromEveryCorner(int x, int y)
    {
        foreach (var corner in (Vector3[])[new(-4, -9, 0), new(4, -9, 0), new(-4, 7, 0), new(4, 7, 0)])
        {
            var next = StartWithSecondRoomAt(x, y);
            Hero.Position = corner;
            // Forty taps a quarter of a second apart give ten seconds per corner, after which the
            // character counts as stuck.
            for (var tap = 0; tap < 40 && LevelManager.me.currentRoom != next; tap++)
            {
                // The way up leads round the platform.
                if (y > 0)
                    Game.TapSide(left: Hero.Position.X > (Hero.Position.Y < Arena.Start.Y ? 3 : 0));
                else if (Hero.Position.Y < -1)
                    Game.TapSide(left: x < 0);
                Game.Wait(0.25f);
            }
            Assert.True(LevelManager.me.currentRoom == next, $"stuck at {Hero.Position} on the way from {corner}");
        }
    }

    /// <summary>Starts the level afresh until chance lays its rooms out so.</summary>
    Room StartWithSecondRoomAt(int x, int y)
    {
        // The layout is drawn anew at each start, so the wanted one has to be waited for. Fifty
        // attempts bound the search, and failing loudly beats testing the wrong door.
        for (var attempt = 0; attempt < 50; attempt++)
        {
            Startup.me.RestartGame();
            Game.StartLevel(1);
            if (LevelManager.me.RoomList[1] is var room && (room.x, room.y) == (x, y))
                return room;
        }
        throw new InvalidOperationException($"The second room is never at {x}, {y}.");
    }

    void ClingTo(int side)
    {
        Hero.Position = new(4 * side, -5.5f, 0);
        Game.TapSide(left: side < 0);
        // The tap carries the character the short way to the wall. The wait after it lets the
        // cling settle before heights are measured.
        Game.Until(() => Hero.wall is not null, seconds: 1);
        Game.Wait(0.2f);
    }
}
