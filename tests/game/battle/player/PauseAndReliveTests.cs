/*
 * Covers the ways a fight is interrupted: the pause with its countdown, the relive page after a
 * death, and a restart from the pause page. The tests tap the real buttons by name and then wait,
 * since the pages and the countdown take time to come and go. Kill, Count and Hero are inherited
 * from PlayerTest.
 */
namespace Kelvane.Tests;

public sealed class PauseAndReliveTests : PlayerTest
{
    static bool IsOffered => Startup.me.UI_Relive.Owner.Active;

    [Fact]
    public void ThePauseFreezesTheFightUntilThreeDigitsHaveStoodForASecondEach()
    {
        // The jump puts the character in mid-air, where a pause that did not really freeze the
        // fight would show as movement.
        Game.TapSide(left: true);
        Game.Step(2);
        Game.Tap("Pause");
        var frozen = Hero.Position;
        Game.Wait(1);

        Game.Tap("Resume");
        var digits = new List<string>();
        // The limit of 300 frames ends the loop if the countdown never does; 180 are expected.
        while (LevelManager.me.IsPause && digits.Count < 300)
        {
            Assert.Equal(frozen, Hero.Position);
            digits.Add(Startup.me.CountingText.Text);

            // Asking again must not put the end off.
            Startup.me.GamdPause();
            Game.Step();
        }

        Assert.Equal([("3", 60), ("2", 60), ("1", 60)], digits.CountBy(digit => digit).Select(pair => (pair.Key, pair.Value)));
        Assert.Equal(1, Clock.Scale);
        // A second pause must work after the first one has run out.
        Game.Tap("Pause");
        Assert.True(Game.Sees("Resume"));
    }

    [Fact]
    public void PressingPauseIsNeitherAJumpNorAShot()
    {
        var jumps = Count(E_Event.PlayerJump);
        Game.Tap("Pause");
        Game.Wait(0.5f);
        Game.Tap("Resume");
        Game.Wait(3.5f);
        Assert.Equal((false, 0, 0), (LevelManager.me.IsPause, jumps(), Hero.currentWeapon!.FireIndex));
    }

    [Fact]
    public void TheFirstDeathOffersAFreeReliveAndTheSecondLosesTheLevel()
    {
        var coins = Datapool.me.Coin;
        Kill();
        Game.Wait(1.25f);
        // The offer takes a moment to appear: not yet after 1.25 seconds, but half a second later
        // it can be tapped.
        Assert.False(IsOffered);
        Game.Wait(0.5f);
        Game.Tap("CoinRelive");
        Game.Wait(1);
        Assert.Equal((Hero.MaxHp, coins), (Hero.Hp, Datapool.me.Coin));
        Assert.Equal(Arena.FloorY, Hero.Position.Y, 0.05f);

        Game.TapSide(left: true);
        Game.Wait(0.3f);
        Assert.True(Hero.Position.Y > Arena.FloorY + 1);
        Assert.Equal(1, Hero.currentWeapon!.FireIndex);

        Kill();
        Game.Wait(1.4f);
        // The free relive has been used, so the second death leads to the page for a lost level
        // and no offer is made.
        Assert.False(IsOffered);
        Assert.True(Startup.me.UI_FailClearup.Owner.Active);
        Assert.Equal(2, Datapool.me.DeathCount);
    }

    /// <summary>
    /// Five diamonds are not enough, so nothing is taken and the page stays open. Six are all
    /// spent, and the character stands again.
    /// </summary>
    [Theory]
    [InlineData(5, 5, false)]
    [InlineData(6, 0, true)]
    public void ADiamondReliveCostsSix(int held, int left, bool alive)
    {
        Datapool.me.Coin2 = held;
        Kill();
        Game.Wait(2);
        Game.Tap("DiamondRelive");
        Assert.Equal((left, alive, !alive), (Datapool.me.Coin2, Hero.Owner.Active, IsOffered));
    }

    [Theory]
    [InlineData("GiveUp", false)]
    [InlineData("Close", false)]
    [InlineData("CoinRelive", true)]
    public void DyingAsTheLastRoomClearsEndsOnOneScreen(string choice, bool won)
    {
        // One room short of the total, the current room's end wins the level. It is set for 0.6
        // seconds after the death, before the relive page is up, so victory and defeat compete.
        LevelManager.me.doneRoom = LevelManager.me.battleRoomNumber - 1;
        LevelManager.me.currentRoom.Invoke(nameof(Room.Done), 0.6f);
        Kill();
        if (choice == "GiveUp")
            Game.Tap("Pause");
        Game.Wait(2);
        Game.Tap(choice);
        Game.Wait(6);

        Assert.False(IsOffered);
        Assert.Equal((won, !won), (Startup.me.UI_VictoryClearup.Owner.Active, Startup.me.UI_FailClearup.Owner.Active));
        Assert.Equal(won ? 1 : 0, PlayerData.me.PassLevelNumber);
    }

    [Fact]
    public void RestartingFromThePauseLeavesAGameThatCanBePlayedAgain()
    {
        var first = Hero;
        // The hurt leaves its effects running when the restart comes, so the restart has to cope
        // with a fight in progress.
        Hero.Hurt(1, Hero.Hull);
        Game.Tap("Pause");
        Game.Wait(0.5f);
        Game.Tap("Restart");
        Game.Wait(1);
        Assert.True(first.IsGone);
        Assert.Equal(1, Clock.Scale);
        Assert.False(Startup.me.UI_Gaming.Active || Startup.me.BattleParticle.Active);

        // Another level and another role show that nothing is tied to the character that was
        // removed.
        Game.StartLevel(2, role: 3);
        Game.Wait(1);
        Game.TapSide(left: false);
        Assert.Equal(1, Hero.currentWeapon!.FireIndex);
    }
}
