/*
 * Checks the player preferences end to end: values are stored through Pref3, flushed to files in
 * the save folder and read back after a relaunch. A flush hands the save to a writer and may
 * return before it is on the disk, so a test drains before it looks at a file; SaveCoins takes all
 * three steps. LaunchWith puts a text in place of the save and launches on it, which is how
 * hand-written and damaged files come in. A relaunch starts an empty log, so the lines a test
 * counts are those since its last launch. Two tests use PrefTable directly to measure allocations.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Kelvane.Tests;

public sealed class PreferencesTests : EngineTest
{
    const string WriteFailed = "PlayerPrefs::Flush() opening file for writing failed: ";
    const string KeptAs = "The damaged save is kept as ";

    static readonly string HandWritten = HandWrittenWith(Environment.NewLine);

    /// <summary>
    /// The save's neighbours are named from this path: .new is the file being written, .old the
    /// save before, and .damaged, then .damaged2, the copies kept of a save that could not be read
    /// whole.
    /// </summary>
    string Plain => Path.Combine(Game.SaveFolder, "PlayerPrefs.txt");
    string Enciphered => Path.Combine(Game.SaveFolder, "AdvancedPlayerPrefs.txt");

    // Lines that end as on Linux or as on Windows, whichever this system writes.
    [Theory]
    [InlineData("\n", "")]
    [InlineData("\n", "\n")]
    [InlineData("\n", "\r\n")]
    [InlineData("\r\n", "")]
    [InlineData("\r\n", "\r\n")]
    [InlineData("\n", ";\n")]
    [InlineData("\r\n", ";\r\n")]
    public void A_hand_written_file_loads(string lineBreak, string ending)
    {
        // The byte order mark has to be skipped on loading, or it would become part of the first
        // key and Coin1 would not be found.
        LaunchWith("\uFEFF" + HandWrittenWith(lineBreak) + ending);

        Assert.Equal((-250, true, 12.25f), (Pref3.GetInt("Coin1"), Pref3.GetBool("GH0"), Pref3.GetFloat("P0AV11")));
        Assert.Equal((1e-5f, 17000000000000000), (Pref3.GetFloat("tiny"), Pref3.GetLong("LastSavedTime")));
        // GetString gives the text of a value of any type here, and null for a key that is absent.
        // The text under "lines" keeps the line break it was written with, not the one of this
        // system.
        Assert.Equal(
            ["a:b;c", @"宝石\", $"one;{lineBreak}two", "", "-250", "True", null],
            new[] { "k", "tail", "lines", "empty", "Coin1", "GH0", "absent" }.Select(Pref3.GetString));
        Assert.Empty(Game.Host.Lines);
    }

    [Fact]
    public void The_file_is_written_byte_for_byte_even_where_the_decimal_mark_is_a_comma()
    {
        var culture = CultureInfo.CurrentCulture;
        // Both marks differ from those in the file: formatting by the current culture would write
        // 12,25 and a minus sign that is not the ASCII one.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        try
        {
            Pref3.SetInt("Coin1", 7);
            Pref3.SetBool("GH0", true);
            // The file holds this as 12.25, since the eighth significant digit is dropped.
            Pref3.SetFloat("P0AV11", 12.250001f);
            // Reading an absent key with a default stores the default, which is how "tiny" gets
            // into the file.
            Pref3.GetFloat("tiny", 0.00001f);
            Pref3.SetLong("LastSavedTime", 17000000000000000);
            Pref3.Flush();
            Pref3.Drain();
            Pref3.SetString("k", "a:b;c");
            Pref3.SetString("tail", @"宝石\");
            Pref3.SetString("lines", $"one;{Environment.NewLine}two");
            Pref3.SetString("empty", null);
            // Overwriting keeps an entry's place: Coin1 was stored first, and the file still
            // begins with it.
            Pref3.SetInt("Coin1", -250);
            Pref3.Flush();
            Pref3.Drain();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        var written = File.ReadAllText(Plain);
        // The check comes first in the file; its 9 matches the nine entries that follow it.
        Assert.Matches($"^#check:9/[0-9a-f]{{16}}:S;{Environment.NewLine}", written);
        Assert.Equal(HandWritten, SavedFile.WithoutCheck(written));
        // The second save turned the first into .old, and no .new is left behind once the writer
        // is done.
        Assert.Equal([Plain, Plain + ".old"], Directory.GetFiles(Game.SaveFolder).Order());
    }

    [Fact]
    public void Any_mixture_of_separators_and_backslashes_comes_back_unchanged()
    {
        // The seed is fixed so that a failure comes back on the next run.
        var random = new Random(1);
        // Texts are of 0 to 7 characters drawn from those that the format escapes or splits on,
        // plus one plain letter, so separators, escapes and half line breaks meet in many orders,
        // the empty text included.
        var texts = Enumerable.Range(0, 2000).Select(_ => random.GetString("\\:;\r\na", random.Next(8))).Distinct().ToList();
        var keys = texts.Select((_, n) => "k" + n).ToList();
        for (var n = 0; n < texts.Count; n++)
            Pref3.SetString(keys[n], texts[n]);
        Pref3.Flush();
        Pref3.Drain();
        Game.Relaunch();

        Assert.Equal(texts, keys.Select(Pref3.GetString));
        Assert.Empty(Game.Host.Lines);
    }

    // Keys are written and read as the game's own are, with separators and backslashes escaped; only control bytes make
    // a key that does not read. One that looks like the check is an entry like any other once the check is read.
    [Fact]
    public void A_key_of_any_characters_but_control_bytes_comes_back()
    {
        // The key that ends in a backslash is the delicate one: unless its backslash is doubled,
        // it would escape the colon that ends the key.
        string[] keys = ["odd:key", @"back\", @"\:;", "x y", "xé", "宝石", "", SavedFile.CheckKey, "a;b"];
        for (var n = 0; n < keys.Length; n++)
            Pref3.SetInt(keys[n], n);
        Pref3.Flush();
        Pref3.Drain();
        Assert.Contains(@"odd\:key:0:I", File.ReadAllText(Plain));
        Assert.Contains(@"back\\:1:I", File.ReadAllText(Plain));
        Game.Relaunch();
        Assert.Equal(Enumerable.Range(0, keys.Length), keys.Select(key => Pref3.GetInt(key)));
        Assert.Empty(Game.Host.Lines);

        // The same escapes are read from a file without a check, in another order and with other
        // numbers, so that nothing left from the save above can pass for them.
        LaunchWith(Entries(@"back\\:1:I", @"odd\:key:2:I", "x y:3:I"));
        Assert.Equal([2, 1, 3], keys[..2].Append("x y").Select(key => Pref3.GetInt(key)));
        Assert.Empty(Game.Host.Lines);
    }

    // The check, not the look of an entry, tells damage: a control byte that the game stored is no reason to take the save
    // before, at this launch or any later one.
    [Fact]
    public void A_key_or_a_text_with_control_bytes_comes_back_at_every_launch()
    {
        Pref3.SetInt("tab\tkey", 1);
        Pref3.SetString("name", "a\u0001b\0c\u0085;\nd");
        Pref3.SetString("bell\a", "\u001b[0m");
        Pref3.Flush();
        Pref3.Drain();
        // The second launch reads what the first one wrote after loading, so control bytes have to
        // survive being read and written again, not just written once.
        for (var launch = 0; launch < 2; launch++)
        {
            Game.Relaunch();
            Assert.Equal((1, "a\u0001b\0c\u0085;\nd", "\u001b[0m"),
                (Pref3.GetInt("tab\tkey"), Pref3.GetString("name"), Pref3.GetString("bell\a")));
            Assert.Empty(Game.Host.Lines);
            Assert.Empty(Directory.GetFiles(Game.SaveFolder, "*.damaged*"));
            // Without a stored value the flush would write nothing, and the next launch would read
            // the same file again.
            Pref3.SetInt("Coin1", launch);
            Pref3.Flush();
            Pref3.Drain();
        }
    }

    // Each entry is formatted and hashed once until it changes, so a save of many entries and no change, check and all,
    // makes nothing new.
    [Fact]
    public void Encoding_a_table_whose_entries_are_formatted_allocates_nothing()
    {
        var table = new PrefTable();
        for (var n = 0; n < 500; n++)
            table.Set("k" + n, PrefValue.Of(n));
        // The first call formats the entries and grows the buffer; the one measured finds both
        // done.
        table.Encode();
        Assert.Equal(0, Allocations.Of(() => table.Encode()));
    }

    // A save read whole keeps the bytes that the writer gave each entry: the first save after a launch writes the same file
    // again without formatting thousands of entries in the frame that asks for it.
    [Fact]
    public void A_table_read_from_a_save_that_matches_its_check_encodes_it_again_as_it_was_and_allocates_nothing()
    {
        var written = new PrefTable();
        // Every other entry is a text that needs escapes, so the bytes kept must be the escaped
        // ones and not the value's own text.
        for (var n = 0; n < 500; n++)
            written.Set("k" + n, n % 2 == 0 ? PrefValue.Of(n) : PrefValue.Of($"a:b;{Environment.NewLine}c\\ {n}"));
        var file = written.Encode().ToArray();

        // The table's own buffer is grown first, on entries of its own, so that only the formatting can allocate.
        var read = new PrefTable();
        for (var n = 0; n < 1000; n++)
            read.Set("warm" + n, PrefValue.Of(new string('w', 100)));
        read.Encode();
        read.Clear();
        // Whole means that the file matched its check, the condition on which its bytes are kept
        // for the next encoding.
        Assert.True(PrefFormat.Read(file, read).Whole);
        Assert.Equal(0, Allocations.Of(() => read.Encode()));
        Assert.Equal(file, read.Encode().ToArray());
    }

    [Fact]
    public void Only_storing_makes_a_flush_write()
    {
        var original = Entries("a:text:S", "b:1:I");
        LaunchWith(original);
        // GetInt without a default answers 0 for the absent "c" and stores nothing, so it gives
        // the flush below no reason to write.
        Assert.Equal(("text", 1, 0), (Pref3.GetString("a"), Pref3.GetInt("b"), Pref3.GetInt("c")));
        // A delete alone does not make a flush write either. It stays in memory, and goes to the
        // file with the next value stored: "b" is missing from the save made after "c" is.
        Pref3.DeleteKey("b");
        Pref3.Flush();
        Pref3.Drain();
        Assert.Equal(original, File.ReadAllText(Plain));

        Assert.Equal(5, Pref3.GetInt("c", 5));
        Pref3.Flush();
        Pref3.Drain();
        Assert.Equal(Entries("a:text:S", "c:5:I"), SavedFile.EntriesIn(Plain));

        // DeleteAll needs no flush: the drain alone is enough to find the file without entries.
        Pref3.DeleteAll();
        Pref3.Drain();
        Assert.Empty(SavedFile.EntriesIn(Plain));
    }

    [Fact]
    public void Flushes_inside_a_hold_write_once_as_the_outermost_hold_ends()
    {
        SaveCoins(1);
        Pref3.Hold(() =>
        {
            SaveCoins(2);
            Pref3.Hold(() => SaveCoins(3));
            // Both saves inside have asked for a flush and drained, and the file still holds the 1
            // from before the hold.
            Assert.Equal("Coin1:1:I", SavedFile.EntriesIn(Plain));
        });

        Pref3.Drain();
        Assert.Equal("Coin1:3:I", SavedFile.EntriesIn(Plain));
        // Nothing asks for a flush within this hold, so its end writes nothing: the table has 4
        // while the file keeps 3.
        Pref3.Hold(() => Pref3.SetInt("Coin1", 4));
        Pref3.Drain();
        Assert.Equal("Coin1:3:I", SavedFile.EntriesIn(Plain));
    }

    [Fact]
    public void An_action_that_throws_is_taken_back_exactly_unwritten_and_unshown()
    {
        Pref3.SetInt("Kept", 1);
        Pref3.SetString("Gone", "x");
        Pref3.SetFloat("Changed", 1.5f);
        SaveCoins(5);
        // The bytes fix the order of the entries as well as their values, so "Gone", deleted in
        // the action, has to come back in second place and not at the end.
        var saved = File.ReadAllBytes(Plain);
        var shown = new List<string>();

        var thrown = Assert.Throws<InvalidOperationException>(() => Pref3.Hold(() =>
        {
            Pref3.SetFloat("Changed", 2.5f);
            Pref3.SetInt("Added", 3);
            Pref3.DeleteKey("Gone");
            Pref3.WhenKept(() => shown.Add("paid"));
            Pref3.Hold(() => SaveCoins(600));
            // "Kept" is set, deleted with everything else and set again. Taking back has to reach
            // the 1 from before the outermost hold, not one of the values in between.
            Pref3.SetInt("Kept", 2);
            Pref3.DeleteAll();
            Pref3.SetInt("Kept", 3);
            Pref3.Flush();
            throw new InvalidOperationException("between the reward and its mark");
        }));

        Pref3.Drain();
        // The flushes asked for within the hold, in the nested one too, are dropped along with the
        // changes.
        Assert.Equal(saved, File.ReadAllBytes(Plain));
        Assert.Equal((1, "x", 1.5f, 5, false),
            (Pref3.GetInt("Kept"), Pref3.GetString("Gone"), Pref3.GetFloat("Changed"), Pref3.GetInt("Coin1"), Pref3.HasKey("Added")));
        Assert.Empty(shown);
        var told = Assert.Single(Game.Host.Lines, line => line.Message.StartsWith("An action failed part way"));
        Assert.Equal((LogLevel.Error, true), (told.Level, told.Message.EndsWith(thrown.Message)));

        // Taken back to the byte: the next write is the file as it was.
        SaveCoins(5);
        Assert.Equal(saved, File.ReadAllBytes(Plain));
    }

    [Fact]
    public void A_hold_that_throws_inside_another_takes_back_its_own_part_and_the_outer_one_stands()
    {
        var shown = new List<string>();
        Pref3.Hold(() =>
        {
            Pref3.SetInt("Outer", 1);
            Pref3.WhenKept(() => shown.Add("outer"));
            // The exception is caught inside the outer action, so the outer hold sees no failure:
            // "Inner" and its notice go, while "Outer" and its notice are kept.
            try
            {
                Pref3.Hold(() =>
                {
                    Pref3.SetInt("Inner", 2);
                    Pref3.WhenKept(() => shown.Add("inner"));
                    throw new InvalidOperationException("caught within");
                });
            }
            catch (InvalidOperationException)
            {
            }

            Pref3.Flush();
            // A flush does not release the notices. They wait until the outermost hold has ended,
            // as until then the changes can still be taken back.
            Assert.Empty(shown);
        });

        Pref3.Drain();
        Assert.Equal(["outer"], shown);
        Assert.Equal("Outer:1:I", SavedFile.EntriesIn(Plain));
    }

    /// <summary>
    /// Each case gives the damaged entry, a part of the line logged, and the text that the key then
    /// reads as, null where the entry is lost. Byte numbers count from the start of the file:
    /// "before:0,5:F", its semicolon and a one-byte line break take 14 bytes, so x stands at byte
    /// 14 and the zero in "x:1\0:I" at 17. A number out of range is held to the nearest that its
    /// type can hold, and 2.5 read as a Long becomes 3.
    /// </summary>
    [Theory]
    [InlineData("x:1:U", "Unsupported type: U, in the saved entry 'x'", null)]
    [InlineData("x:1:I;", "Unsupported type: I;, in the saved entry 'x'", null)]
    [InlineData("x:1:\uFFFD", "Unsupported type: \uFFFD, in the saved entry 'x'", null)]
    [InlineData("x\ny:1:I", "The saved entry at byte 14 has the key 'x\u240Ay', which is no key", null)]
    [InlineData("x:5\n:I", "The saved entry 'x' holds control bytes", null)]
    [InlineData("x:1\0:I", "The save holds 1 control byte from byte 17; lost: 'x', the entry at byte 18 (':I')", null)]
    [InlineData("x:ab\u0007c:S", "The save holds 1 control byte from byte 18; lost: 'x', the entry at byte 19 ('c:S')", null)]
    [InlineData("x\0\0:1:I", "The save holds 2 control bytes from byte 15; lost: 'x', the entry at byte 17 (':1:I')", null)]
    [InlineData("x:abc:I", "'x' holds no value", null)]
    [InlineData("x:NaN:F", "'x' holds no value", null)]
    [InlineData("x:1", "'x' has no type", null)]
    [InlineData("x:1:I:more", "PlayerPrefs::Deserialize() parameterContent has 4 elements", "1")]
    [InlineData("x:99999999999:I", "'x' holds 99999999999, which its type cannot hold, and reads as 2147483647", "2147483647")]
    [InlineData("x:-1E+99:I", "'x' holds -1E+99, which", "-2147483648")]
    [InlineData("x:2.5:L", "'x' holds 2.5, which", "3")]
    [InlineData("x:1E+39:F", "'x' holds 1E+39, which", "3.402823E+38")]
    public void A_damaged_entry_is_logged_and_the_file_is_copied_once_before_it_is_replaced(
        string entry, string logged, string? value)
    {
        // The entries on either side must survive the damage between them. They also show what is
        // read without complaint: a decimal comma, and a switch in capitals with spaces around it.
        var original = Entries("before:0,5:F", entry, "after: TRUE :B");
        // With the first name taken, the copy has to go to .damaged2 and leave the earlier one
        // alone.
        File.WriteAllText(Plain + ".damaged", "an earlier copy");
        LaunchWith(original);

        Assert.Equal((0.5f, value, true), (Pref3.GetFloat("before"), Pref3.GetString("x"), Pref3.GetBool("after")));
        Pref3.Drain();
        Assert.Equal(2, Game.Host.Lines.Count);
        Assert.Contains(logged, Game.Host.Lines[0].Message);
        Assert.Equal((LogLevel.Warning, KeptAs + Plain + ".damaged2"), Game.Host.Lines[1]);

        // Two saves, a launch and another save follow, and still there is one new copy: the
        // repaired file gives no reason for a second.
        SaveCoins(1);
        SaveCoins(2);
        Game.Relaunch();
        Assert.Equal((value, 2), (Pref3.GetString("x"), Pref3.GetInt("Coin1")));
        SaveCoins(3);
        Assert.Empty(Game.Host.Lines);
        var copies = Directory.GetFiles(Game.SaveFolder, "*.damaged*");
        Assert.Equal(["an earlier copy", original], copies.Order().Select(File.ReadAllText));
    }

    // Each key of the game keeps one type, so this is damage too. It is mended as the save is read: the game reads Coin1
    // as an int and GH0 as a switch.
    [Theory]
    [InlineData("Coin1:500:L", "500", "holds the Long 500, and reads as the Int 500")]
    [InlineData("Coin1:500:S", "500", "holds the String 500, and reads as the Int 500")]
    [InlineData("Coin1:3000000000:L", "2147483647", "holds the Long 3000000000, and reads as the Int 2147483647")]
    [InlineData("Coin1:12.5:F", "13", "holds the Float 12.5, and reads as the Int 13")]
    [InlineData("Coin1:lots:S", null, "holds the String lots, which is no Int")]
    [InlineData("Coin1:True:B", null, "holds the Bool True, which is no Int")]
    [InlineData("GH0:1:I", "True", "holds the Int 1, and reads as the Bool True")]
    [InlineData("GH0:-7:L", "True", "holds the Long -7, and reads as the Bool True")]
    [InlineData("GH0:0:I", "False", "holds the Int 0, and reads as the Bool False")]
    [InlineData("GH0:yes:S", null, "holds the String yes, which is no Bool")]
    public void A_value_of_another_type_reads_as_the_keys_own_where_it_can_and_the_file_is_copied_once(
        string entry, string? value, string logged)
    {
        var key = entry[..entry.IndexOf(':')];
        var original = Entries("before:1:I", entry);
        LaunchWith(original);
        // GetString does not ask for a type, so what it gives is the value as it was mended on
        // loading: 12.5 under an Int key is 13 already.
        Assert.Equal(value, Pref3.GetString(key));
        Pref3.Drain();
        Assert.Equal([$"The saved entry '{key}' {logged}", KeptAs + Plain + ".damaged"], Game.Host.Lines.Select(line => line.Message));

        // Nothing was stored, and yet the next launch finds the value mended.
        Game.Relaunch();
        Assert.Equal((value, 1), (Pref3.GetString(key), Pref3.GetInt("before")));
        // The launch after the mending is quiet, and so is a save made from it, so the copy
        // compared below is still the file as it was before mending.
        SaveCoins(7);
        Assert.Empty(Game.Host.Lines);
        Assert.Equal(original, File.ReadAllText(Assert.Single(Directory.GetFiles(Game.SaveFolder, "*.damaged*"))));
    }

    // A key that the game does not write has no type of its own until it is used. The save that held it never becomes
    // the save before, which stays the last good one.
    [Fact]
    public void A_value_of_another_type_under_another_key_is_mended_as_it_is_used_and_copied_first()
    {
        // Two saves put Coin1:1 in .old and Coin1:2 in the save itself, which LaunchWith then
        // overwrites. The .old checked at the end is therefore the one from here.
        SaveCoins(1);
        SaveCoins(2);
        var original = Entries("x:500:L", "y:1:I", "z:1:I");
        LaunchWith(original);
        // The keys have no type of their own yet, so loading finds nothing wrong.
        Assert.Empty(Game.Host.Lines);
        Pref3.SetInt("x", 7);
        Pref3.SetBool("y", true);
        // Reading mends as well as storing: an Int 1 asked for as a switch is turned into True and
        // logged.
        Assert.True(Pref3.GetBool("z"));
        Pref3.Flush();
        Pref3.Drain();

        Assert.Equal(
            ["The saved entry 'x' holds the Long 500, and is overwritten by the Int 7",
                "The saved entry 'y' holds the Int 1, and is overwritten by the Bool True",
                "The saved entry 'z' holds the Int 1, and reads as the Bool True"],
            Game.Host.Lines.Select(line => line.Message).Where(message => message.StartsWith("The saved entry")));
        Assert.Equal(original, File.ReadAllText(Assert.Single(Directory.GetFiles(Game.SaveFolder, "*.damaged*"))));
        Assert.Equal("Coin1:1:I", SavedFile.EntriesIn(Plain + ".old"));
    }

    [Fact]
    public void A_value_with_bytes_that_are_not_text_is_named_kept_with_the_rest_of_its_text_and_copied_once()
    {
        // The byte 0xFF occurs nowhere in valid UTF-8, so it reads as U+FFFD and counts as damage.
        // The entry "genuine" holds that same character properly encoded, and must not be taken
        // for damage.
        byte[] original = [.. "before:1:I;\nname:ab"u8, 0xFF, .. "cd:S;\ngenuine:\uFFFD:S"u8];
        File.WriteAllBytes(Plain, original);
        Game.Relaunch();
        Assert.Equal(("ab\uFFFDcd", "\uFFFD", 1), (Pref3.GetString("name"), Pref3.GetString("genuine"), Pref3.GetInt("before")));
        Pref3.Drain();
        Assert.Equal(
            ["The saved entry 'name' holds bytes that are not text", KeptAs + Plain + ".damaged"],
            Game.Host.Lines.Select(line => line.Message));

        // Nothing was stored, and yet the repaired file has been written.
        for (var launch = 0; launch < 3; launch++)
        {
            Game.Relaunch();
            Assert.Equal(("ab\uFFFDcd", "\uFFFD"), (Pref3.GetString("name"), Pref3.GetString("genuine")));
            Assert.Empty(Game.Host.Lines);
            SaveCoins(launch);
        }

        Assert.Equal(original, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Game.SaveFolder, "*.damaged*"))));
    }

    // A launch killed before the repaired file was in place, or a save that cannot be replaced, finds the same damage again.
    [Fact]
    public void A_damaged_save_that_is_not_replaced_is_kept_once_over_launches()
    {
        var original = Entries("Coin1:5:I", "x:abc:I");
        File.WriteAllText(Plain + ".damaged", "an earlier copy");
        // A folder under the name of the new file makes each write fail as it opens that file, so
        // the damaged save stays where it is.
        var obstacle = Directory.CreateDirectory(Plain + ".new");
        LaunchWith(original);
        Assert.Equal(5, Pref3.GetInt("Coin1"));
        Game.Relaunch();
        Assert.Equal(5, Pref3.GetInt("Coin1"));
        Pref3.Drain();
        // These are the lines of the second launch alone. It finds the same damage, but names no
        // copy, since one with these bytes was kept by the first.
        Assert.Equal(
            ["The saved entry 'x' holds no value of its type", $"{WriteFailed}{Plain}: Access to the path '{Plain}.new' is denied."],
            Game.Host.Lines.Select(line => line.Message));

        obstacle.Delete();
        // With the way free, this launch writes the repaired file, and the next has nothing to
        // report.
        Game.Relaunch();
        Assert.Equal(5, Pref3.GetInt("Coin1"));
        Game.Relaunch();
        Assert.Equal(5, Pref3.GetInt("Coin1"));
        Assert.Empty(Game.Host.Lines);
        var copies = Directory.GetFiles(Game.SaveFolder, "*.damaged*");
        Assert.Equal(["an earlier copy", original], copies.Order().Select(File.ReadAllText));
    }

    [Fact]
    public void Mutated_files_load_and_are_never_lost()
    {
        // Two generators keep the draws apart: whether a block is zeroed does not change which
        // edits the later rounds make.
        var (random, disk) = (new Random(1), new Random(2));
        for (var round = 0; round < 2000; round++)
        {
            var bytes = Encoding.UTF8.GetBytes(HandWritten).ToList();
            for (var edits = random.Next(1, 6); edits > 0; edits--)
            {
                // An edit removes up to 3 bytes, held to the end of the file, and puts in up to 3
                // others at the same place. These come from the format's own characters and one
                // byte of any value.
                var at = random.Next(bytes.Count);
                bytes.RemoveRange(at, Math.Min(random.Next(4), bytes.Count - at));
                bytes.InsertRange(at, random.GetItems([.. "\\:;\r\n\0-,9EIF"u8, (byte)random.Next(256)], random.Next(4)));
            }

            // A block that the disk gave back zeroed, in half of the rounds.
            if (disk.Next(2) == 0 && bytes.Count > 0)
            {
                var at = disk.Next(bytes.Count);
                for (var end = Math.Min(at + disk.Next(1, 24), bytes.Count); at < end; at++)
                    bytes[at] = 0;
            }

            File.WriteAllBytes(Plain, [.. bytes]);
            Game.Relaunch();
            // Read before the save, so that it shows what loading rescued. Coin1 is not among the
            // keys because SaveCoins overwrites it.
            var read = HandWrittenKeys.Select(Pref3.GetString).ToList();
            SaveCoins(round);
            // Some edits still give a file that reads without complaint, such as a changed digit,
            // so a copy is asked for only when something was logged.
            if (Game.Host.Lines.Count > 0)
                Assert.Equal(bytes, File.ReadAllBytes(Plain + ".damaged"));
            // Removed so that the next round's copy gets the plain name again; deleting a file
            // that is not there does nothing.
            File.Delete(Plain + ".damaged");

            // What the damaged file gave is all in the repaired one.
            Game.Relaunch();
            Assert.Equal(round, Pref3.GetInt("Coin1"));
            Assert.Equal(read, HandWrittenKeys.Select(Pref3.GetString));
            Assert.Empty(Game.Host.Lines);
        }
    }

    [Fact]
    public void An_enciphered_file_wins_and_gives_way_to_the_plain_one_at_the_first_write()
    {
        SaveCoins(1);
        Pref3.EnableEncryption(true);
        SaveCoins(2);
        using var des = DES.Create();
        // DES takes a key of eight bytes, here the cipher text followed by the first four
        // characters of the device id. The same bytes serve as the initialisation vector.
        des.Key = Encoding.ASCII.GetBytes(Settings.CipherText + App.Host.DeviceId[..4]);
        var deciphered = des.DecryptCbc(Convert.FromBase64String(File.ReadAllText(Enciphered)), des.Key);
        Assert.Equal("Coin1:2:I", SavedFile.WithoutCheck(Encoding.UTF8.GetString(deciphered)));
        // An enciphered save removes the plain one, so the plain file that LaunchWith writes next
        // is the only one beside it.
        Assert.False(File.Exists(Plain));

        LaunchWith("Coin1:1:I");
        // The enciphered file gives 2 and the plain one 1, so the value shows which was read.
        Assert.Equal((2, true), (Pref3.GetInt("Coin1"), Pref3.WasReadPlayerPrefsFileEncrypted()));
        // Encryption has not been enabled since the relaunch, so this save is plain, and it takes
        // the enciphered file away: left there, it would win again at the next launch.
        SaveCoins(3);
        Assert.Equal(("Coin1:3:I", false), (SavedFile.EntriesIn(Plain), File.Exists(Enciphered)));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAECAwQFBgcICQoLDA0ODw==")]
    public void An_enciphered_file_that_cannot_be_read_falls_back_to_the_plain_one(string text)
    {
        File.WriteAllText(Enciphered, text);
        LaunchWith("Coin1:1:I");
        Assert.Equal((1, false), (Pref3.GetInt("Coin1"), Pref3.WasReadPlayerPrefsFileEncrypted()));

        SaveCoins(2);
        // The unreadable file keeps its text under the .damaged name and is gone from its own, so
        // later launches do not try it again.
        Assert.Equal((text, false), (File.ReadAllText(Enciphered + ".damaged"), File.Exists(Enciphered)));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_write_that_fails_leaves_the_old_save_whole_and_is_tried_again(bool diskFull, bool enciphered)
    {
        Pref3.EnableEncryption(enciphered);
        SaveCoins(1);
        // Either obstacle stops the new file. Writes through the link to /dev/full fail for want
        // of space, after the file has been opened, while a folder of that name cannot be opened
        // as a file at all.
        var obstacle = diskFull && OperatingSystem.IsLinux()
            ? File.CreateSymbolicLink(Plain + ".new", "/dev/full")
            : Directory.CreateDirectory(Plain + ".new");

        // Encryption is off again after this, so where the first save was enciphered the failing
        // one is plain: it must not remove the enciphered file before it is in place itself.
        Game.Relaunch();
        SaveCoins(2);
        var (level, failed) = Assert.Single(Game.Host.Lines);
        Assert.Equal(LogLevel.Warning, level);
        Assert.StartsWith($"{WriteFailed}{Plain}: ", failed);
        Assert.Contains(diskFull ? "No space left on device" : "is denied", failed);
        // The failure costs the running game nothing: memory has 2, while the next launch finds
        // the 1 on the disk.
        Assert.Equal(2, Pref3.GetInt("Coin1"));

        Game.Relaunch();
        Assert.Equal(1, Pref3.GetInt("Coin1"));
        SaveCoins(3);
        obstacle.Delete();
        // Nothing is stored between the failed save and this flush. It writes all the same,
        // because a failed write leaves the table still due.
        Pref3.Flush();
        Pref3.Drain();
        Assert.Equal("Coin1:3:I", SavedFile.EntriesIn(Plain));
    }

    /// <summary>
    /// Makes a file without a check and without a separator after the last entry, as one written by
    /// hand may be.
    /// </summary>
    static string Entries(params string[] entries) => string.Join(";" + Environment.NewLine, entries);

    static readonly string[] HandWrittenKeys = ["GH0", "P0AV11", "tiny", "LastSavedTime", "k", "tail", "lines", "empty"];

    /// <summary>
    /// A semicolon separates entries where a line break follows it. The one in "k" therefore stands
    /// bare, while the one in "lines", with a line break after it, needs its backslash. The last
    /// entry has an empty text between its two colons.
    /// </summary>
    static string HandWrittenWith(string lineBreak) => string.Join(";" + lineBreak,
        "Coin1:-250:I", "GH0:True:B", "P0AV11:12.25:F", "tiny:1E-05:F", "LastSavedTime:17000000000000000:L",
        @"k:a\:b;c:S", @"tail:宝石\\:S", $@"lines:one\;{lineBreak}two:S", "empty::S");

    /// <summary>Saves, and waits until the save is on the disk, where the checks that follow look for it.</summary>
    // Only the end of the program gives up on a slow disk: what tests and the harness read after a drain is the whole save.
    [Fact]
    public void A_drain_waits_for_a_disk_that_answers_later_than_the_end_of_the_program_would()
    {
        SaveCoins(1);
        // Opening a named pipe for writing blocks until something opens it for reading, which
        // holds the writer without any change to its code.
        Child.Run("mkfifo", [Plain + ".new"]);
        Pref3.SetInt("Coin1", 2);
        Pref3.Flush();

        // The write waits for a reader of the pipe, which comes after longer than the end of the program would wait. The
        // reader is no .NET stream, whose lock on the file would race the writer's.
        var (taking, seconds) = (Path.Combine(Game.SaveFolder, "taking"), KelvaneGame.SavePatience.TotalSeconds + 1);
        // The shell makes the "taking" file just before it opens the pipe. A drain that gave up
        // after the usual patience would return about a second before that file exists.
        using var reader = Process.Start("sh", ["-c", $"sleep {seconds}; touch '{taking}'; cat '{Plain}.new' > /dev/null"]);
        Pref3.Drain();
        Assert.True(File.Exists(taking), "the drain ended before the save was taken");
        reader.WaitForExit();
    }

    /// <summary>
    /// The value has to be stored before the flush, which otherwise has nothing to write. Inside a
    /// hold the drain returns with the save still unwritten, as the flush is put off until the hold
    /// ends.
    /// </summary>
    static void SaveCoins(int coins)
    {
        Pref3.SetInt("Coin1", coins);
        Pref3.Flush();
        Pref3.Drain();
    }

    /// <summary>
    /// Replaces the plain save alone: an enciphered file, .old or .damaged from earlier in the test
    /// stays beside it and takes part in the launch.
    /// </summary>
    void LaunchWith(string save)
    {
        // A save that the writer has in hand would land over this one.
        Pref3.Drain();
        File.WriteAllText(Plain, save);
        Game.Relaunch();
    }
}
