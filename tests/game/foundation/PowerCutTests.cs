using System.Text;

namespace Kelvane.Tests;

/// <summary>
/// A power cut at any moment of a run of saves, or of a launch that brings a save back, leaves a disk from which the next
/// launch reads the last save that was made, or the one that was being made: never one in between, and never a new game.
/// Each run goes through the real save file on a <see cref="PowerCutDisk"/>; every state that it records is cut in every
/// way that the model knows, and loaded.
/// </summary>
public sealed class PowerCutTests : EngineTest
{
    const string Save = "PlayerPrefs.txt";

    static readonly PrefCipher cipher = new("cipher", "device");

    readonly PrefTable table = new();

    // The saves of the run, in the order asked for, the recorded state at which each was made (-1 for none), and each as
    // its text was asked for (none for the launch's).
    List<string> saves = [];
    List<int> madeAt = [];
    readonly List<string?> asked = [];

    PrefFile file = null!;

    /// <summary>The recorded state at which the launch had written what it mended.</summary>
    int launched;

    [Fact]
    public void A_cut_during_saves_leaves_the_last_save_or_the_next()
    {
        var disk = Launch([(Save, Encoded(Progress(0)))]);
        for (var save = 1; save <= 3; save++)
            SaveAndWait(disk, Progress(save));

        // One fails as its file is flushed: nothing takes the place of the save, and the next writes the whole file again.
        disk.FailingFlushes = 1;
        var failing = disk.Moments.Count;
        SaveAndWait(disk, Progress(4), made: false);
        Assert.DoesNotContain(disk.Moments.Skip(failing).Select(moment => moment.Call),
            call => call.StartsWith("rename", StringComparison.Ordinal));
        Assert.Equal(asked[^2], Encoding.UTF8.GetString(disk.Files[Save]));
        var created = Creates(disk);
        SaveAndWait(disk, Progress(5));
        Assert.Equal(created + 1, Creates(disk));

        // One fails once the save before has been renamed: the new file, whole by then, is put in place before it is replaced.
        disk.FailingFolderFlushes = 1;
        SaveAndWait(disk, Progress(6), made: false);
        SaveAndWait(disk, Progress(7));

        // The game thread goes on saving while the writer has begun the save before and not yet taken its bytes.
        using var writing = new SemaphoreSlim(0);
        using var goOn = new SemaphoreSlim(0);
        disk.BeforeCall = () =>
        {
            writing.Release();
            goOn.Wait();
        };
        Submit(Progress(8, coins: 123456789));
        writing.Wait();
        SaveAndWait(disk, Progress(9), release: goOn);

        AssertEveryCutLoads(disk);

        // Each write holds a save as it was asked for, whatever the game thread did meanwhile.
        Assert.All(disk.Written, written => Assert.Contains(Encoding.UTF8.GetString(written), asked));
        Assert.Contains(Game.Host.Lines, line => line.Message == "PlayerPrefs::Flush() opening file for writing failed: "
            + Path.Combine(PowerCutDisk.Folder, Save) + ": flushing the file failed: Input/output error");

        static int Creates(PowerCutDisk disk) => disk.Moments.Count(moment => moment.Call.StartsWith("create", StringComparison.Ordinal));
    }

    /// <summary>
    /// The states that a kill between the renames of a save leaves, one where only the save before is left, and one where the
    /// disk damaged the new file as well: the launch takes what they hold and writes it again.
    /// </summary>
    /// <remarks>A folder that fails its flush once the new file has its name leaves it the save, read and replaced as one.</remarks>
    [Theory]
    [InlineData(".new", ".old", false)]
    [InlineData(".new", ".old", true)]
    [InlineData(".old", null, false)]
    [InlineData(".new damaged", ".old", false)]
    public void A_cut_while_a_missing_save_comes_back_leaves_it_or_the_next(string taken, string? beside, bool flushFails)
    {
        var files = new[] { taken, beside }.OfType<string>().Select((generation, number) =>
        {
            var content = Encoded(Progress(2 - number));
            var name = Save + generation.Split(' ')[0];
            return (name, generation.EndsWith("damaged", StringComparison.Ordinal) ? Zeroed(content) : content);
        });
        var disk = Launch([.. files], flushFails ? 1 : 0);
        Assert.Equal(Canonical(Table(Progress(taken.EndsWith("damaged", StringComparison.Ordinal) ? 1 : 2))), saves[0]);
        SaveAndWait(disk, Progress(3));
        SaveAndWait(disk, Progress(4));

        AssertEveryCutLoads(disk);
    }

    /// <summary>
    /// A folder that holds the save folder and may not be opened can be flushed by no try: the saves go on, and say so
    /// once. One that the disk fails to flush fails the save, and the next save flushes it again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_parent_that_cannot_be_flushed_is_told_once_or_fails_the_save(bool refused)
    {
        var disk = Launch([(Save, Encoded(Progress(0)))]);
        disk.ParentFlush = refused
            ? new FolderNotOpenedException("opening the folder failed: Permission denied")
            : new IOException("flushing the folder failed: Input/output error");
        SaveAndWait(disk, Progress(1), made: refused);
        if (!refused)
        {
            Assert.DoesNotContain(disk.Moments, moment => moment.Call.StartsWith("create", StringComparison.Ordinal));
            disk.ParentFlush = null;
        }
        SaveAndWait(disk, Progress(2));

        Assert.Equal(refused ? 0 : 1, disk.Moments.Count(moment => moment.Call == "flush the parent"));
        Assert.Equal(!refused, file.TakeCannotSave());
        Assert.Equal(refused
            ? $"The save folder {PowerCutDisk.Folder} is not sure to last a power cut, as its parent cannot be flushed: " +
                "opening the folder failed: Permission denied"
            : FailedLine("flushing the folder failed: Input/output error"), Assert.Single(Game.Host.Lines).Message);
        AssertEveryCutLoads(disk);
    }

    /// <summary>
    /// A launch reads the enciphered file first: a plain save is made only once that is gone for sure, while a plain file
    /// left beside a new enciphered save is never read, and goes with the next save.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_delete_of_the_other_file_fails_only_a_plain_save(bool enciphered)
    {
        var other = enciphered
            ? (Save, Encoded(Progress(0)))
            : ("AdvancedPlayerPrefs.txt", cipher.Encipher(Encoded(Progress(0))));
        var disk = Launch([other]);
        disk.FailingDeletes = 1;
        SaveAndWait(disk, Progress(1), made: enciphered, enciphered: enciphered);
        Assert.Equal(!enciphered, file.TakeCannotSave());
        Assert.Equal(enciphered
            ? $"The plain save {Path.Combine(PowerCutDisk.Folder, Save)} could not be removed after the enciphered one was " +
                "made: deleting failed: Input/output error"
            : FailedLine("deleting failed: Input/output error"), Assert.Single(Game.Host.Lines).Message);
        Assert.Equal(Canonical(Table(Progress(enciphered ? 1 : 0))), Loaded(disk));

        SaveAndWait(disk, Progress(2), enciphered: enciphered);
        Assert.DoesNotContain(other.Item1, disk.Files.Keys);
        Assert.Equal(Canonical(Table(Progress(2))), Loaded(disk));
        if (!enciphered)
            AssertEveryCutLoads(disk);
    }

    static string FailedLine(string cause) =>
        "PlayerPrefs::Flush() opening file for writing failed: " + Path.Combine(PowerCutDisk.Folder, Save) + ": " + cause;

    static string Loaded(PowerCutDisk disk)
    {
        var loaded = new PrefTable();
        new PrefFile(PowerCutDisk.Folder, cipher, disk).Load(loaded);
        return Canonical(loaded);
    }

    /// <summary>
    /// Launches on the disk as the game does: what is damaged is written again at once, repaired. What it reads is the first
    /// save, made as the run begins, since that is what the disk gives already.
    /// </summary>
    PowerCutDisk Launch((string Name, byte[] Content)[] files, int failingFolderFlushes = 0)
    {
        var disk = new PowerCutDisk(files) { FailingFolderFlushes = failingFolderFlushes };
        file = new PrefFile(PowerCutDisk.Folder, cipher, disk);
        file.Load(table);
        (saves, madeAt) = ([Canonical(table)], [0]);
        asked.Add(null);
        if (file.HasDamage)
            file.Save(table.Encode(), enciphered: false);
        file.Drain();
        launched = disk.Moments.Count - 1;
        return disk;
    }

    void Submit(Dictionary<string, PrefValue> progress, bool enciphered = false)
    {
        foreach (var (key, value) in progress)
            table.Set(key, value);
        saves.Add(Canonical(table));
        madeAt.Add(-1);
        asked.Add(Encoding.UTF8.GetString(table.Encode()));
        file.Save(table.Encode(), enciphered);
    }

    /// <summary>Asks for a save and waits for the writer: the save is made at the last state recorded by then, unless it failed.</summary>
    void SaveAndWait(PowerCutDisk disk, Dictionary<string, PrefValue> progress, bool made = true, SemaphoreSlim? release = null,
        bool enciphered = false)
    {
        Submit(progress, enciphered);
        release?.Release();
        file.Drain();
        if (made)
            madeAt[^1] = disk.Moments.Count - 1;
    }

    /// <summary>
    /// Loads every state that a cut may leave. After the moment a save is made, it or a later one is what must come back;
    /// before it, the save made last before.
    /// </summary>
    void AssertEveryCutLoads(PowerCutDisk disk)
    {
        List<string> wrong = [];
        HashSet<string> seen = [];
        var loads = 0;
        for (var moment = 0; moment < disk.Moments.Count; moment++)
        {
            var last = madeAt.FindLastIndex(at => at >= 0 && at <= moment);
            var next = madeAt.FindIndex(last + 1, at => at >= 0);
            var allowed = saves[last..((next < 0 ? saves.Count - 1 : next) + 1)];
            foreach (var (how, cut) in disk.Moments[moment].Cuts())
            {
                var held = Describe(cut);
                if (!seen.Add($"{last} {next} {held}"))
                    continue;
                loads++;
                var loaded = new PrefTable();
                new PrefFile(PowerCutDisk.Folder, cipher, cut).Load(loaded);
                var found = Canonical(loaded);
                if (!allowed.Contains(found))
                {
                    var which = found.Length == 0 ? "a new game" : saves.IndexOf(found) is >= 0 and var save ? "save " + save : "no save";
                    wrong.Add($"after '{disk.Moments[moment].Call}' ({moment}), {how}: {held} loads as {which}");
                }
            }
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} of {loads} cuts load wrong, such as:\n" + string.Join("\n", wrong.Take(8)));

        // A kill keeps every write that was made, so once the launch has mended what it found, no kill leaves damage.
        var damaged = disk.Moments.Skip(launched).Where(moment =>
        {
            var killed = new PrefFile(PowerCutDisk.Folder, cipher, moment.Killed());
            killed.Load(new PrefTable());
            return killed.HasDamage;
        });
        Assert.Empty(damaged.Select(moment => moment.Call));

        // Once a save is made, it stands under the save's own name, and one no older than the save made before it as the old.
        for (var save = 1; save < saves.Count; save++)
        {
            if (madeAt[save] < 0)
                continue;
            var files = disk.Moments[madeAt[save]].Killed().Files;
            Assert.Equal(asked[save], Text(files, Save));
            var before = madeAt.FindLastIndex(save - 1, at => at >= 0);
            if (asked[before] is not null)
                Assert.Contains(Text(files, Save + ".old"), asked[before..save]);
        }

        static string? Text(IReadOnlyDictionary<string, byte[]> files, string name) =>
            files.TryGetValue(name, out var file) ? Encoding.UTF8.GetString(file) : null;
    }

    /// <summary>The progress of a game after some saves: a few keys that the game writes, each of another value in every save.</summary>
    static Dictionary<string, PrefValue> Progress(int save, int coins = 0) => new()
    {
        ["IsFirstEnterGame"] = PrefValue.Of(1),
        ["PassLevelNumber"] = PrefValue.Of(save),
        ["Coin1"] = PrefValue.Of(coins > 0 ? coins : 100 * save),
        ["GL1"] = PrefValue.Of(1 + save),
        ["LastSavedTime"] = PrefValue.Of(17_000_000_000L + save),
        ["language"] = PrefValue.Of(-save),
    };

    static byte[] Encoded(Dictionary<string, PrefValue> progress) => Table(progress).Encode().ToArray();

    static PrefTable Table(Dictionary<string, PrefValue> progress)
    {
        var table = new PrefTable();
        foreach (var (key, value) in progress)
            table.Set(key, value);
        return table;
    }

    /// <summary>Its middle third zeroed, as a block that never reached the disk.</summary>
    static byte[] Zeroed(byte[] content) =>
        [.. content[..(content.Length / 3)], .. new byte[content.Length / 3], .. content[(2 * content.Length / 3)..]];

    static string Canonical(PrefTable table) => string.Join("|",
        Encoding.UTF8.GetString(table.Encode()).Split(PrefFormat.PARAMETERS_SEPERATOR, StringSplitOptions.RemoveEmptyEntries).Order());

    static string Describe(PowerCutDisk disk) => string.Join(", ", disk.Files.OrderBy(file => file.Key)
        .Select(file => $"{file.Key} {Encoding.UTF8.GetString(file.Value).Replace("\0", "0").Replace(Environment.NewLine, "/")}"));
}
