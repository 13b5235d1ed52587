/*
 * Puts symbolic links in the game's save folder that lead into a second temporary folder, and
 * checks where Pref3 reads and writes through them. A test lays out files and links, calls
 * Game.Relaunch so that the save is loaded from disk, changes a value with SaveCoins, and then
 * inspects both folders. Ordinary saves must replace the file at the end of the link and leave the
 * link itself alone. The exception is a plain save made while the enciphered name is a link: that
 * link is removed and its target kept.
 */
namespace Kelvane.Tests;

/// <summary>A player may keep the save elsewhere, in a synced folder say, and link to it from the data folder.</summary>
public sealed class SaveLinkTests : EngineTest
{
    readonly TempFolder elsewhere = new();

    string Plain => Path.Combine(Game.SaveFolder, "PlayerPrefs.txt");
    string Enciphered => Path.Combine(Game.SaveFolder, "AdvancedPlayerPrefs.txt");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_behind_a_chain_of_relative_links_is_replaced_and_the_links_stay(bool enciphered)
    {
        var link = enciphered ? Enciphered : Plain;
        // A relative target is resolved from the folder that holds the link, so this one starts at
        // the save folder and the next at links: links/../saves/kept.txt is saves/kept.txt.
        var toChain = Path.Combine(Path.GetRelativePath(Game.SaveFolder, elsewhere.Path), "links", "save");
        var toSave = Path.Combine("..", "saves", "kept.txt");
        // Only links is created; saves stays missing so that the first write fails.
        Directory.CreateDirectory(elsewhere["links"]);
        File.CreateSymbolicLink(link, toChain);
        File.CreateSymbolicLink(elsewhere["links/save"], toSave);

        // The links lead nowhere yet, and not even to a folder: a new game, and a write that waits for the folder.
        Game.Relaunch();
        Pref3.EnableEncryption(enciphered);
        SaveCoins(1);
        var (level, failed) = Assert.Single(Game.Host.Lines);
        Assert.Equal(LogLevel.Warning, level);
        Assert.StartsWith($"PlayerPrefs::Flush() opening file for writing failed: {Plain}: Could not find a part of the path", failed);
        Directory.CreateDirectory(elsewhere["saves"]);
        // No value is set again: the coins from the failed write are still pending, and this flush
        // alone must store them.
        Pref3.Flush();
        Pref3.Drain();

        Game.Relaunch();
        Assert.Equal(1, Pref3.GetInt("Coin1"));
        // A relaunch starts with encryption off, so it is switched on again before the next write.
        Pref3.EnableEncryption(enciphered);
        SaveCoins(2);
        Game.Relaunch();
        Assert.Equal((2, enciphered), (Pref3.GetInt("Coin1"), Pref3.WasReadPlayerPrefsFileEncrypted()));
        Assert.Empty(Game.Host.Lines);

        // LinkTarget returns the stored text unresolved, so equality shows that both links are
        // still the relative ones made above.
        Assert.Equal((toChain, toSave), (new FileInfo(link).LinkTarget, new FileInfo(elsewhere["links/save"]).LinkTarget));
        Assert.Equal([link], Directory.GetFiles(Game.SaveFolder));
        // The second plain save leaves the first as kept.txt.old beside the real file, not beside
        // the link; an enciphered save leaves no such file.
        Assert.Equal(
            [elsewhere["links/save"], elsewhere["saves/kept.txt"], .. enciphered ? [] : (string[])[elsewhere["saves/kept.txt.old"]]],
            Directory.GetFiles(elsewhere.Path, "*", SearchOption.AllDirectories).Order());
        if (!enciphered)
            Assert.Equal("Coin1:2:I", SavedFile.EntriesIn(elsewhere["saves/kept.txt"]));
    }

    [Fact]
    public void A_damaged_save_behind_a_link_is_copied_beside_the_link_and_its_own_file_replaced()
    {
        var damaged = "Coin1:5:I;" + Environment.NewLine + "x:abc:I";
        elsewhere.Write("kept.txt", damaged);
        File.CreateSymbolicLink(Plain, elsewhere["kept.txt"]);
        Game.Relaunch();
        Assert.Equal(5, Pref3.GetInt("Coin1"));
        // The launch itself starts a write, which has to finish before the files are read.
        Pref3.Drain();

        // The launch copies the damaged save and writes it repaired, through the link.
        Assert.Equal(
            ["The saved entry 'x' holds no value of its type", "The damaged save is kept as " + Plain + ".damaged"],
            Game.Host.Lines.Select(line => line.Message));
        Assert.Equal(damaged, File.ReadAllText(Plain + ".damaged"));
        Assert.Equal(elsewhere["kept.txt"], new FileInfo(Plain).LinkTarget);
        Assert.Equal("Coin1:5:I", SavedFile.EntriesIn(elsewhere["kept.txt"]));

        SaveCoins(6);
        Assert.Equal(elsewhere["kept.txt"], new FileInfo(Plain).LinkTarget);
        Assert.Equal("Coin1:6:I", SavedFile.EntriesIn(elsewhere["kept.txt"]));
        // A second launch without log lines shows that the repaired file no longer counts as
        // damaged.
        Game.Relaunch();
        Assert.Equal(6, Pref3.GetInt("Coin1"));
        Assert.Empty(Game.Host.Lines);
    }

    // Killed between the two renames of a save behind a link: the new file takes its place where the link leads.
    [Fact]
    public void A_save_missing_behind_a_link_comes_back_there_from_the_new_file_before_anything_is_written()
    {
        elsewhere.Write("kept.txt.new", "Coin1:2:I");
        elsewhere.Write("kept.txt.old", "Coin1:1:I");
        File.CreateSymbolicLink(Plain, elsewhere["kept.txt"]);
        Game.Relaunch();

        Assert.Equal(2, Pref3.GetInt("Coin1"));
        Assert.Equal(elsewhere["kept.txt"], new FileInfo(Plain).LinkTarget);
        // The .new file is gone because it became kept.txt, while .old still holds 1.
        Assert.Equal(
            [(elsewhere["kept.txt"], "Coin1:2:I"), (elsewhere["kept.txt.old"], "Coin1:1:I")],
            Directory.GetFiles(elsewhere.Path).Order().Select(file => (file, File.ReadAllText(file))));
        SaveCoins(3);
        // The next save moves the recovered 2 into .old, replacing the 1 there.
        Assert.Equal("Coin1:2:I", File.ReadAllText(elsewhere["kept.txt.old"]));
    }

    [Fact]
    public void The_first_plain_write_takes_away_a_link_to_an_enciphered_save_and_not_the_file_it_leads_to()
    {
        Pref3.EnableEncryption(true);
        SaveCoins(1);
        // SaveCoins has drained, so the file exists and can be moved before a link takes its name.
        File.Move(Enciphered, elsewhere["kept.txt"]);
        File.CreateSymbolicLink(Enciphered, elsewhere["kept.txt"]);
        var kept = File.ReadAllText(elsewhere["kept.txt"]);

        Game.Relaunch();
        Assert.Equal((1, true), (Pref3.GetInt("Coin1"), Pref3.WasReadPlayerPrefsFileEncrypted()));
        // Encryption is off after the relaunch, so this writes the plain file although the value
        // was read from the enciphered one.
        SaveCoins(2);
        Assert.Equal([Plain], Directory.GetFiles(Game.SaveFolder));
        Assert.Equal(kept, File.ReadAllText(elsewhere["kept.txt"]));
        Game.Relaunch();
        // With the link gone, the enciphered 1 cannot be loaded in place of the plain 2.
        Assert.Equal((2, false), (Pref3.GetInt("Coin1"), Pref3.WasReadPlayerPrefsFileEncrypted()));
    }

    public override void Dispose()
    {
        // The base is disposed first, while the folder that the links lead to still exists.
        base.Dispose();
        elsewhere.Dispose();
    }

    /// <summary>Saves, and waits until the save is on the disk, where the checks that follow look for it.</summary>
    static void SaveCoins(int coins)
    {
        Pref3.SetInt("Coin1", coins);
        Pref3.Flush();
        Pref3.Drain();
    }
}
