/*
 * Launches the game from different saves and checks how the player gets into the town: through the
 * introduction, through the opening story alone, or directly. Most tests prepare the stored
 * preferences, write them out, call EnterAgain and look at what the new launch made of them. Flush
 * and Drain come before a relaunch or direct work on the file, because the save is otherwise not
 * certain to be on disk. Progress condenses the player's state into one tuple, so that before and
 * after can be compared as a whole.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class EnteringTests : GameTest
{
    static ConversationController Story => ConversationController.me;

    string SaveFile => Path.Combine(Game.SaveFolder, "PlayerPrefs.txt");

    /// <summary>
    /// Covers coins, diamonds, passed levels, the first gun's level and the first upgrade part;
    /// other losses would go unnoticed by the tests that compare it.
    /// </summary>
    static (int Coins, int Diamonds, int Passed, int GunLevel, int Parts) Progress()
    {
        var state = Datapool.me;
        return (state.Coin, state.Coin2, PlayerData.me.PassLevelNumber, state.GetGunLevel(1), state.UpdatePart1);
    }

    /// <summary>Saves the progress of a player well into the game, and gives it.</summary>
    (int, int, int, int, int) Played()
    {
        Game.EnterTown();
        SavedGames.GearFor(30);
        (Datapool.me.UpdatePart1, Datapool.me.Coin2, Datapool.me.Coin) = (7, 498, 40710);
        return Progress();
    }

    [Theory]
    [InlineData("Answer", 171)]
    [InlineData("Decline", 173)]
    public void TheIntroductionPlaysItsMoviesAndStoriesAndEndsInTheTown(string button, int firstStory)
    {
        Game.LeaveStartScreen();
        Game.Tap(button);
        Assert.Equal(firstStory, Story.dialog.ID);
        // The condition does work of its own: at each check it skips the story then running, until
        // the introduction has run out and the town responds.
        Game.Until(() =>
        {
            if (Story.IsConversationing)
                Story.Skip();
            return GameDriver.TownIsUsable;
        });
        // Both answers lead through the same movies in the same order; only the first story
        // differs.
        Assert.Equal(["1.mp4", "3.mp4", "2.mp4"], Game.Host.MoviesPlayed);
        Assert.True(Startup.me.UI_CoinBar.Active && Datapool.me.isPlayFootsteps && Pref3.GetBool(StoryKeys.Opening));
    }

    [Fact]
    public void TheTownIsUsableWhereverTheAvatarsWalkIsWhenTheIntroductionEnds()
    {
        // Tries about thirty moments, 0.15 seconds apart, because the avatar may be anywhere on
        // its walk when the introduction ends.
        for (var seconds = 0f; seconds < 4.5f; seconds += 0.15f)
        {
            // Makes the next launch count as a first one again; the flush has to come before
            // EnterAgain, which reads the save anew.
            Datapool.me.IsFirstEnterGame = 0;
            Pref3.Flush();
            Game.EnterAgain();
            Game.Wait(seconds);
            Startup.me.PhonePage.Active = false;
            // Jumps to the point after the second movie instead of playing up to it, so the moment
            // of the ending is set by the wait alone.
            Startup.me.Owner.Send("AfterSecondVideo", required: true);
            Story.Skip();

            Game.Wait(6);
            Assert.True(GameDriver.TownIsUsable, $"ended after {seconds} s");
            Assert.Equal(TownMap.OutsideTavernX, Startup.me.UIPlayer1.Position.X);
        }
    }

    [Fact]
    public void AnInterruptedIntroductionKeepsTheGrantsAndGoesOnWithTheOpeningStoryUntilThatHasEnded()
    {
        Game.LeaveStartScreen();
        // Breaks off after the answering screen has come up, when the starting kit is already
        // granted: 500 coins and 20 upgrade parts.
        Game.EnterAgain();
        var state = Datapool.me;
        Assert.Equal((500, 0, 20), (state.Coin, state.Coin2, state.UpdatePart1));
        Assert.Equal((1, 1, 2), (state.SelectGunId, state.GetGunLevel(1), state.GetGunStar(1)));
        Assert.Empty(Game.Host.MoviesPlayed);
        // The movies are not repeated, but the opening story is, because it had not been seen to
        // its end.
        Assert.Equal(27, Story.dialog.ID);

        Story.Skip();
        Game.EnterAgain();
        // Once the story has ended, a further launch goes straight to the town.
        Assert.True(GameDriver.TownIsUsable);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APlayedSaveThatLostItsFirstLaunchMarkKeepsItsProgress(bool passedLevels, bool sawOpening)
    {
        Played();
        if (!passedLevels)
            PlayerData.me.PassLevelNumber = 0;
        Pref3.SetBool(StoryKeys.Opening, sawOpening);
        Pref3.DeleteKey("IsFirstEnterGame");
        Pref3.Flush();
        // Read only now, since the passed levels may just have been set to 0; that is why the
        // result of Played is not used.
        var played = Progress();

        Game.EnterAgain();
        Assert.Equal(played, Progress());
        Assert.Equal(1, Datapool.me.IsFirstEnterGame);
        Pref3.Drain();
        // The mark must be back in the file as well as in memory, or the next launch would have to
        // work it out again.
        Assert.Contains("IsFirstEnterGame:1:I", File.ReadAllText(SaveFile));
        Assert.Empty(Game.Host.MoviesPlayed);
        Assert.Single(Game.Host.Lines, line => line.Message.Contains("lost its first-launch mark"));
        // A kept save still owes the player the opening story if that was never seen.
        if (sawOpening)
            Assert.True(GameDriver.TownIsUsable);
        else
            Assert.Equal(27, Story.dialog.ID);

        Game.EnterAgain();
        Assert.DoesNotContain(Game.Host.Lines, line => line.Message.Contains("first-launch"));
    }

    // All that is left of a save, with no good copy of it: a trace of play is enough to tell a player from a new one.
    [Theory]
    [InlineData("PassLevelNumber:2:I", "a level passed")]
    [InlineData("GH3:True:B", "a gun beyond the first")]
    [InlineData("hasGuideShowed_1:True:B", "a story seen")]
    [InlineData("Outlevelstroyshowed4:True:B", "a story seen")]
    [InlineData("KillEnemyCount:5:I", "a battle's statistics")]
    [InlineData("Coin2:3:I", "coins or diamonds")]
    [InlineData("volume:0:I", null)]
    public void WhatIsLeftOfASaveThatShowsPlayGetsNoStartingKit(string entry, string? shown)
    {
        // Lets earlier writes finish, so that none of them lands on top of the file written next.
        Pref3.Drain();
        File.WriteAllText(SaveFile, entry);
        Game.EnterAgain();

        // A volume setting says nothing about play, so it alone gets the movies and the 500
        // starting coins. The other entries get neither, even though their balance is then 0.
        Assert.Equal((shown is null, shown is null ? 500 : 0), (Game.Host.MoviesPlayed.Count > 0, Datapool.me.Coin));
        Assert.Equal(1, Datapool.me.IsFirstEnterGame);
        Assert.Equal(shown is null ? 0 : 1,
            Game.Host.Lines.Count(line => line.Message.Contains($"lost its first-launch mark, but it shows {shown}:")));
    }

    [Fact]
    public void ASaveWhoseLinesEndAsOnWindowsKeepsItsProgress()
    {
        var played = Played();
        Pref3.Drain();
        File.WriteAllText(SaveFile, File.ReadAllText(SaveFile).ReplaceLineEndings("\r\n"));
        Game.EnterAgain();

        Assert.Equal(played, Progress());
        Assert.True(GameDriver.TownIsUsable);
        Assert.DoesNotContain(Game.Host.Lines, line => line.Level >= LogLevel.Warning);
        Pref3.Flush();
        Pref3.Drain();
        // Just the save and its previous copy may be in the folder, so the file was read as it is
        // and not set aside as damaged.
        Assert.Equal([SaveFile, SaveFile + ".old"], Directory.GetFiles(Game.SaveFolder).Order());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2.8f, false)]
    [InlineData(6, true)]
    public void TheTelevisionComesAfterTheLogosAndGoesForGoodWithTheTap(float wait, bool onAir)
    {
        Game.Wait(wait);
        Assert.Equal(onAir, CameraEffects.Of(Startup.me.UiCamera.Owner) is not null);
        Assert.Equal(onAir, !Startup.me.startUI.Bg_White.Owner.Active);

        Game.EnterTown();
        // Watches 300 frames, so that an effect that comes back later is caught too.
        for (var frame = 0; frame < 300; frame++)
        {
            Game.Step();
            Assert.Null(CameraEffects.Of(Startup.me.UiCamera.Owner));
        }
    }

    [Fact]
    public void QuittingJustAfterALevelDoesNotHideTheBuildingsOfTheNextLaunch()
    {
        Game.EnterTown();
        // Leaves the save as it is when the player quits right after a level, with this flag still
        // set.
        Datapool.me.ReStartGame = 1;
        Pref3.Flush();
        Game.EnterAgain();
        Assert.True(Startup.me.MainPageBuildingClick.LevelSelectBuilding.Active);
    }
}
