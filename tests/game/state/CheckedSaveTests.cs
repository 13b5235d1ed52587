using System.Text;
using System.Text.RegularExpressions;
using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>
/// A save that is cut short or has a byte changed may still read as a whole one: its check finds it, and the game comes
/// back exactly as the save before.
/// </summary>
public sealed class CheckedSaveTests : GameTest
{
    const string OnlyInTheLast = "odd:key";

    static readonly string Separator = SavedFile.Separator;

    readonly byte[] last, previous;
    readonly Dictionary<string, string> older;

    /// <summary>A player at level 30 with jewels set; the last save has more coins and a key more than the one before.</summary>
    public CheckedSaveTests()
    {
        Game.EnterTown();
        SavedGames.GearFor(30);
        SavedGames.JewelsFor(30);
        PlayerData.me.PassLevelNumber = 30;
        Datapool.me.Coin = 10000;
        Pref3.Drain();
        Pref3.SetString(OnlyInTheLast, "only in the last save");
        Datapool.me.Coin = 12345;
        Pref3.Drain();
        (last, previous) = (File.ReadAllBytes(SaveFile), File.ReadAllBytes(SaveFile + ".old"));
        older = Values(Encoding.UTF8.GetString(previous)).ToDictionary();
        Assert.Equal(("10000", 30), (older["Coin1"], PlayerData.me.PassLevelNumber));
    }

    string SaveFile => Path.Combine(Game.SaveFolder, "PlayerPrefs.txt");

    [Fact]
    public void A_save_cut_anywhere_emptied_or_with_any_bit_flipped_comes_back_exactly_as_the_one_before()
    {
        var text = Encoding.UTF8.GetString(last);
        var random = new Random(1);
        var checkEnd = text.IndexOf(Separator, StringComparison.Ordinal);
        var entryEnds = Enumerable.Range(0, text.Length).Where(at => text.AsSpan(at).StartsWith(Separator)).ToList();
        List<(string Name, byte[] Damaged)> cases =
        [
            ("emptied", []),
            ("Coin1 as Coan1", Flipped(text.IndexOf("Coin1:12345:I", StringComparison.Ordinal) + 2, 'i' ^ 'a')),
            ("passed level 30 as 20", Flipped(text.IndexOf("PassLevelNumber:30:I", StringComparison.Ordinal) + 16, '3' ^ '2')),
        ];

        // Inside the check and just after it, at the end of entries and just after their separators, and anywhere.
        int[] cuts =
        [
            .. Enumerable.Range(1, checkEnd + Separator.Length), last.Length - 1,
            .. random.GetItems([.. entryEnds], 40).SelectMany(end => (int[])[end, end + 1, end + Separator.Length]),
            .. Enumerable.Range(0, 60).Select(_ => random.Next(1, last.Length)),
        ];
        cases.AddRange(cuts.Select(cut => ($"cut at {cut}", last[..cut])));

        // Every bit of the check, and bits anywhere else.
        var flips = Enumerable.Range(0, checkEnd + Separator.Length)
            .SelectMany(at => Enumerable.Range(0, 8).Select(bit => (at, bit)))
            .Concat(Enumerable.Range(0, 200).Select(_ => (at: random.Next(last.Length), bit: random.Next(8))));
        cases.AddRange(flips.Select(flip => ($"bit {flip.bit} of byte {flip.at} flipped", Flipped(flip.at, 1 << flip.bit))));

        // Two bits of the check, one in its key and one anywhere else in it, the separator after the key among them.
        var keyEnd = SavedFile.CheckKey.Length;
        var pairs = Enumerable.Range(0, 60).Select(_ => (key: random.Next(keyEnd), other: random.Next(keyEnd, checkEnd)))
            .Append((key: 3, other: keyEnd)).Append((key: 0, other: checkEnd - 1));
        cases.AddRange(pairs.Select(pair => ($"bits of bytes {pair.key} and {pair.other} of the check flipped",
            Flipped(pair.other, 1 << random.Next(8), Flipped(pair.key, 1 << random.Next(8))))));

        // Killed between the two renames of a save, with the newer one, still called .new, damaged too.
        cases.AddRange(cases.Where(entry => entry.Name is "emptied" or "Coin1 as Coan1").ToList()
            .Select(entry => (entry.Name + " as .new", entry.Damaged)));

        using var bare = new GameDriver(new(Game.SaveFolder) { Launch = host => App.Launch(host, new Catalog()) });
        List<string> missed = [];
        foreach (var (name, damaged) in cases)
        {
            LaunchOn(bare, damaged, name.EndsWith(".new") ? ".new" : "");
            var wrong = older.Where(entry => Pref3.GetString(entry.Key) != entry.Value).Select(entry => entry.Key).ToList();
            if (Pref3.HasKey(OnlyInTheLast))
                wrong.Add(OnlyInTheLast);
            var told = bare.Host.Lines.Any(line => line.Message.StartsWith($"The damaged save comes back as {SaveFile}.old"));
            Pref3.Drain();
            var kept = Directory.GetFiles(Game.SaveFolder, "*.damaged*")
                .Any(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(damaged));
            if (wrong.Count > 0 || !told || !kept)
                missed.Add($"{name}: told {told}, wrong {string.Join(", ", wrong.Take(5))}");
        }

        Assert.True(missed.Count == 0, $"{missed.Count} of {cases.Count} missed:\n" + string.Join("\n", missed.Take(20)));

        byte[] Flipped(int at, int bits, byte[]? save = null)
        {
            var flipped = (save ?? last).ToArray();
            flipped[at] ^= (byte)bits;
            return flipped;
        }
    }

    [Fact]
    public void The_log_names_the_keys_taken_from_the_save_before_and_those_lost_the_first_twenty_then_a_count()
    {
        var text = Encoding.UTF8.GetString(last);
        var coan = Encoding.UTF8.GetBytes(text.Replace("Coin1:12345:I", "Coan1:12345:I"));
        LaunchOn(Game, coan);
        Assert.Contains($"The damaged save comes back as {SaveFile}.old, the save before it; taken from it: 'Coin1'; " +
            $"lost: 'Coan1', '{OnlyInTheLast}'", Game.Host.Lines.Select(line => line.Message));

        // Cut after a third of its entries: the rest is taken, and named up to twenty.
        var entries = Values(text).ToList();
        var cut = text.IndexOf(Separator + entries[entries.Count / 3].Key + ":", StringComparison.Ordinal);
        var kept = Values(text[..cut]).ToDictionary();
        var taken = older.Where(entry => kept.GetValueOrDefault(entry.Key) != entry.Value).Select(entry => entry.Key).ToList();
        Assert.InRange(taken.Count, 100, int.MaxValue);
        LaunchOn(Game, last[..cut]);
        Assert.Contains($"The damaged save comes back as {SaveFile}.old, the save before it; taken from it: " +
            string.Join(", ", taken.Take(20).Select(key => $"'{key}'")) + $" and {taken.Count - 20} more" +
            (kept.ContainsKey(OnlyInTheLast) ? $"; lost: '{OnlyInTheLast}'" : ""), Game.Host.Lines.Select(line => line.Message));
    }

    // A game from before the check leaves an empty file where the player wiped their progress; this game never does, so
    // after a save of its own, even one that fails its check, an empty file has lost everything.
    [Fact]
    public void An_empty_save_is_a_wipe_after_one_without_a_check_and_damage_after_one_with_a_check()
    {
        var text = Encoding.UTF8.GetString(previous);
        File.WriteAllText(SaveFile + ".old", SavedFile.WithoutCheck(text));
        LaunchOn(Game, [], keepOlder: true);
        Assert.Equal((0, false), (Datapool.me.Coin, Pref3.HasKey("Coin1")));
        Assert.DoesNotContain(Game.Host.Lines, line => line.Message.Contains("damaged", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(Game.SaveFolder, "*.damaged*"));

        File.WriteAllText(SaveFile + ".old", text[..text.IndexOf(Separator + "Coin1:", StringComparison.Ordinal)] +
            Separator + "Coin1:10000:I");
        LaunchOn(Game, [], keepOlder: true);
        Assert.Equal(10000, Datapool.me.Coin);
        Assert.Contains(Game.Host.Lines,
            line => line.Message.StartsWith($"What the damaged save lost comes back from {SaveFile}.old"));
        Assert.Single(Directory.GetFiles(Game.SaveFolder, "*.damaged*"));
    }

    // A save before that has no check, as one written before saves had it, passes no check: the best of both is kept.
    [Fact]
    public void When_no_generation_passes_its_check_the_best_of_both_is_kept()
    {
        var text = Encoding.UTF8.GetString(last);
        var cut = text.IndexOf(Separator, text.Length / 2, StringComparison.Ordinal);
        var kept = Values(text[..cut]).ToDictionary();
        File.WriteAllText(SaveFile + ".old", SavedFile.WithoutCheck(Encoding.UTF8.GetString(previous)));
        LaunchOn(Game, last[..cut], keepOlder: true);

        Assert.All(older, entry => Assert.Equal(kept.GetValueOrDefault(entry.Key, entry.Value), Pref3.GetString(entry.Key)));
        Assert.Equal(kept.ContainsKey("Coin1") ? 12345 : 10000, Datapool.me.Coin);
        var taken = older.Keys.Where(key => !kept.ContainsKey(key)).ToList();
        Assert.Contains(Game.Host.Lines, line => line.Message ==
            $"What the damaged save lost comes back from {SaveFile}.old: " +
            string.Join(", ", taken.Take(20).Select(key => $"'{key}'")) + $" and {taken.Count - 20} more");
    }

    [Fact]
    public void A_save_edited_by_hand_with_its_check_taken_out_reads_as_it_stands_and_is_checked_again_once_saved()
    {
        var edited = SavedFile.WithoutCheck(Encoding.UTF8.GetString(last)).Replace("Coin1:12345:I", "Coin1:777:I");
        LaunchOn(Game, Encoding.UTF8.GetBytes(edited), keepOlder: true);
        Assert.Equal((777, "only in the last save"), (Datapool.me.Coin, Pref3.GetString(OnlyInTheLast)));
        Assert.DoesNotContain(Game.Host.Lines, line => line.Level >= LogLevel.Warning);

        Datapool.me.Coin = 778;
        Pref3.Drain();
        Game.Relaunch();
        Assert.Equal(778, Datapool.me.Coin);
        Assert.StartsWith(SavedFile.CheckKey + ":", File.ReadAllText(SaveFile));
        Assert.DoesNotContain(Game.Host.Lines, line => line.Level >= LogLevel.Warning);
        Assert.Empty(Directory.GetFiles(Game.SaveFolder, "*.damaged*"));
    }

    // Written by the game on another system, or moved through an editor.
    [Fact]
    public void Other_line_breaks_a_byte_order_mark_or_another_encoding_leave_the_check_right()
    {
        var text = Encoding.UTF8.GetString(last);
        byte[][] saves =
        [
            Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\r\n")),
            [.. Encoding.UTF8.Preamble, .. last],
            [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(text.ReplaceLineEndings("\r\n"))],
            [.. Encoding.BigEndianUnicode.Preamble, .. Encoding.BigEndianUnicode.GetBytes(text)],
        ];
        foreach (var save in saves)
        {
            LaunchOn(Game, save);
            Assert.Equal((12345, "only in the last save"), (Datapool.me.Coin, Pref3.GetString(OnlyInTheLast)));
            Assert.DoesNotContain(Game.Host.Lines, line => line.Level >= LogLevel.Warning);
        }
    }

    /// <summary>Launches on the damaged save, with the save before as it was unless it is kept as the test left it.</summary>
    void LaunchOn(GameDriver driver, byte[] damaged, bool keepOlder = false) => LaunchOn(driver, damaged, "", keepOlder);

    /// <summary>The same, with the damaged save under the name that the suffix gives.</summary>
    void LaunchOn(GameDriver driver, byte[] damaged, string suffix, bool keepOlder = false)
    {
        Pref3.Drain();
        foreach (var file in Directory.GetFiles(Game.SaveFolder))
        {
            if (!keepOlder || file != SaveFile + ".old")
                File.Delete(file);
        }

        if (!keepOlder)
            File.WriteAllBytes(SaveFile + ".old", previous);
        File.WriteAllBytes(SaveFile + suffix, damaged);
        driver.Relaunch();
    }

    /// <summary>The keys and values of the entries of a save that the game wrote, without its check.</summary>
    static IEnumerable<KeyValuePair<string, string>> Values(string save) => save.Split(Separator)
        .Select(entry => Entry.Match(entry))
        .Where(entry => entry.Success && entry.Groups[1].Value != SavedFile.CheckKey)
        .Select(entry => KeyValuePair.Create(Unescaped(entry.Groups[1].Value), Unescaped(entry.Groups[2].Value)));

    static readonly Regex Entry = new(@"^((?:[^:\\]|\\.)*):((?:[^:\\]|\\.)*):[SIBFL]$", RegexOptions.Singleline);

    static string Unescaped(string text) => Regex.Replace(text, @"\\(.)", "$1", RegexOptions.Singleline);
}
