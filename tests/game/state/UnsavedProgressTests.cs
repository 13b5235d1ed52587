namespace Kelvane.Tests;

/// <summary>A save that cannot be made, on a full disk or where a folder is in the way, is said on screen.</summary>
public sealed class UnsavedProgressTests : GameTest
{
    string SaveFile => Path.Combine(Game.SaveFolder, "PlayerPrefs.txt");

    string[] Notices => [.. Messages.Where(message => message.EndsWith("\n" + Game.SaveFolder, StringComparison.Ordinal))];

    [Theory]
    [InlineData(Datapool.English, "Your progress cannot be saved in")]
    [InlineData(Datapool.SimplifiedChinese, "无法将进度保存到")]
    [InlineData(Datapool.TraditionalChinese, "無法將進度儲存到")]
    public void The_player_hears_once_that_progress_is_not_kept_and_again_after_a_save_has_succeeded(int language, string said)
    {
        Game.EnterTown();
        (Datapool.me.Language, PlayerData.me.PassLevelNumber) = (language, 1);
        Pref3.Flush();
        Pref3.Drain();

        // A full disk: every byte written to it fails.
        var unfinished = SaveFile + ".new";
        File.CreateSymbolicLink(unfinished, "/dev/full");
        Game.Tap("MissionReward");
        Game.TapWhenSeen("ClaimMission");
        Settle();
        Assert.Equal([said + "\n" + Game.SaveFolder], Notices);
        Assert.Contains(Game.Host.Lines, line => line.Message.StartsWith("PlayerPrefs::Flush() opening file for writing failed"));

        // Each save tries again, and says nothing more while none succeeds.
        Game.Wait(7);
        Datapool.me.Coin += 1;
        Settle();
        Assert.Empty(Notices);

        File.Delete(unfinished);
        Datapool.me.Coin += 1;
        Settle();
        Assert.Empty(Notices);
        Assert.Contains($"Coin1:{Datapool.me.Coin}:I", File.ReadAllText(SaveFile));

        // Now a folder is in the way, and the player hears of it again.
        Directory.CreateDirectory(unfinished);
        Datapool.me.Coin += 1;
        Settle();
        Assert.Single(Notices);
        Assert.Empty(Messages.Except(Notices));
    }

    [Fact]
    public void The_notice_and_its_folder_stand_whole_in_a_plate_of_their_own_above_the_next_message()
    {
        Game.EnterTown();
        Pref3.Drain();
        File.CreateSymbolicLink(SaveFile + ".new", "/dev/full");
        Datapool.me.Coin += 5;
        Settle();
        Startup.ShowMessage(Receipts.Coins(5));
        Game.Wait(1);

        var shown = Startup.me.ErrorInfo.TextList.Where(line => line.Owner.Active).ToList();
        var notice = Assert.Single(shown, line => line.Text.Text.EndsWith(Game.SaveFolder, StringComparison.Ordinal));
        var other = Assert.Single(shown.Except([notice]));
        Assert.Equal(notice.Text.Size, notice.Text.ShownSize);
        Assert.False(notice.Plate.WorldBounds.Overlaps(other.Plate.WorldBounds), "the plates overlap");
    }

    // The damaged save is written again at once, before the texts are loaded: the notice waits for them and for the start
    // screen, which is drawn over the messages, then shows once, in the language that the save holds.
    [Theory]
    [InlineData(Datapool.English, "Your progress cannot be saved in")]
    [InlineData(Datapool.TraditionalChinese, "無法將進度儲存到")]
    public void A_damaged_save_on_a_full_disk_launches_and_the_player_hears_of_it_once(int language, string said)
    {
        Game.EnterTown();
        (Datapool.me.Language, PlayerData.me.PassLevelNumber) = (language, 3);
        Pref3.Flush();
        Pref3.Drain();
        File.WriteAllText(SaveFile, SavedFile.EntriesIn(SaveFile) + ";" + Environment.NewLine + "Odd:1:Q");
        File.CreateSymbolicLink(SaveFile + ".new", "/dev/full");

        for (var launch = 0; launch < 2; launch++)
        {
            Game.Restart();
            Assert.Equal(3, PlayerData.me.PassLevelNumber);
            Game.Wait(7);
            Assert.Empty(Notices);
            Game.LeaveStartScreen();
            Game.Step();
            Assert.Equal([said + "\n" + Game.SaveFolder], Notices);
            Game.Wait(7);
            Assert.Empty(Notices);
        }
    }

    /// <summary>Lets the writer end, and the game show what it heard in the next frame.</summary>
    void Settle()
    {
        Pref3.Drain();
        Game.Step();
    }
}
