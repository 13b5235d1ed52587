using System.Security.Cryptography;

namespace Kelvane;

/// <summary>
/// The save on disk, plain or enciphered, with the generation before it. Whatever goes wrong, a whole save stays behind and
/// the game goes on. Saves are written by a <see cref="SaveWriter"/>, away from the game thread.
/// </summary>
sealed class PrefFile
{
    const string UnfinishedSuffix = ".new";
    const string PreviousSuffix = ".old";
    const string DamagedSuffix = ".damaged";

    readonly string folder;
    readonly PrefCipher cipher;
    readonly string fileName;
    readonly string secureFileName;
    readonly SaveWriter writer;

    /// <summary>Files that could not be read whole and have not been copied aside yet.</summary>
    readonly Queue<string> damaged = [];

    /// <summary>Files found damaged in this run. Each is copied aside once, before the first save that replaces it.</summary>
    readonly HashSet<string> foundDamaged = [];

    /// <summary>
    /// Saves known to be whole on the disk: read whole at launch, or written in this run. Only such a save becomes the
    /// previous generation, so that a damaged one never takes the place of the last good one. The writer's own.
    /// </summary>
    readonly HashSet<string> whole = [];

    /// <summary>The save was missing and came back from a generation beside it: the launch writes it again.</summary>
    bool recovered;

    /// <summary>The player has been told that saves fail, and no save has succeeded since.</summary>
    bool told;

    bool toTell;

    public PrefFile(string folder, PrefCipher cipher)
    {
        (this.folder, this.cipher) = (folder, cipher);
        fileName = Path.Combine(folder, "PlayerPrefs.txt");
        secureFileName = Path.Combine(folder, "AdvancedPlayerPrefs.txt");
        writer = new(Write);
    }

    public bool wasEncrypted { get; private set; }

    /// <summary>Something read was damaged or missing: the next save is to write the repaired table, after the copy.</summary>
    public bool HasDamage => damaged.Count > 0 || recovered;

    /// <summary>Where saves go, for telling the player.</summary>
    public string Folder => folder;

    public void Load(PrefTable table)
    {
        // A wrong key now and then deciphers without complaint, into text that holds no entry.
        wasEncrypted = HoldsSave(secureFileName) && (Read(secureFileName, table) || table.Count > 0);
        if (!wasEncrypted)
            LoadPlain(table);
    }

    /// <summary>Hands a whole save to the writer. The game thread goes on at once.</summary>
    public void Save(ReadOnlySpan<byte> text, bool enciphered)
    {
        // Decided here, in the order of the game's saves, so that which of them a test loses never hangs on the writer.
        if (LostSaves.Lose())
            return;
        var copies = damaged.ToArray();
        damaged.Clear();
        writer.Submit(new(text.ToArray(), enciphered, copies));
    }

    /// <summary>Waits until every save handed over is on the disk or has failed, and hears how they went.</summary>
    public void Drain()
    {
        writer.Drain();
        Hear();
    }

    /// <summary>Before the program ends: a save that failed is tried once more, and everything waits for the disk.</summary>
    public void Finish()
    {
        writer.Retry();
        Drain();
    }

    /// <summary>
    /// True once, on the game thread, when the player is to hear that saves fail: at the first failure, and again only
    /// after a save has succeeded and another failed.
    /// </summary>
    public bool TakeCannotSave()
    {
        Hear();
        var tell = toTell;
        toTell = false;
        return tell;
    }

    void Hear()
    {
        if (writer.TakeNews() is not var (anySucceeded, lastSucceeded))
            return;
        if (anySucceeded)
            told = false;
        if (!lastSucceeded && !told)
            told = toTell = true;
    }

    void LoadPlain(PrefTable table)
    {
        var landing = Landing(fileName);
        if (HoldsSave(fileName))
        {
            if (Read(fileName, table))
                whole.Add(landing ?? fileName);
            else if (landing is not null)
                FillFrom(table, landing + PreviousSuffix);
            return;
        }

        // Between two steps of a save the file is missing, and a generation beside it holds the game so far.
        if (landing is null)
            return;
        foreach (var generation in (string[])[landing + UnfinishedSuffix, landing + PreviousSuffix])
        {
            if (!File.Exists(generation))
                continue;
            recovered = true;
            Log.Warning($"The save {fileName} is missing, and comes back from {generation}");
            if (Read(generation, table))
                return;
            if (generation.EndsWith(UnfinishedSuffix, StringComparison.Ordinal))
                FillFrom(table, landing + PreviousSuffix);
            return;
        }
    }

    /// <summary>Takes from an earlier generation every entry that a damaged save lost. What the damaged one still reads well stays.</summary>
    static void FillFrom(PrefTable table, string generation)
    {
        if (!File.Exists(generation))
            return;
        try
        {
            var earlier = new PrefTable();
            PrefFormat.Read(File.ReadAllBytes(generation), earlier);
            if (table.AddMissing(earlier) is var taken and > 0)
                Log.Warning($"What the damaged save lost comes back from {generation}: {taken} of its entries");
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Warning($"The save {generation} cannot be read: {error.Message}");
        }
    }

    /// <summary>True when the file was read whole.</summary>
    bool Read(string path, PrefTable table)
    {
        try
        {
            var file = path == secureFileName ? cipher.Decipher(File.ReadAllText(path)) : File.ReadAllBytes(path);
            if (PrefFormat.Read(file, table))
                return true;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Warning($"The save {path} cannot be read: {error.Message}");
        }

        FoundDamaged(path);
        return false;
    }

    /// <summary>Copies the save aside before its next write: a value in it could not be read as the game reads it.</summary>
    public void KeepAside() => FoundDamaged(wasEncrypted && File.Exists(secureFileName) ? secureFileName : fileName);

    void FoundDamaged(string path)
    {
        if (foundDamaged.Add(path))
            damaged.Enqueue(path);
    }

    /// <summary>On the writer's thread. False when the save could not be made; the next one tries again.</summary>
    bool Write(SaveWriter.Job job)
    {
        var (target, other) = job.Enciphered ? (secureFileName, fileName) : (fileName, secureFileName);
        try
        {
            if (!Directory.Exists(folder))
                Directory.CreateDirectory(folder);
            KeepDamaged(job.Damaged);

            // A save found damaged only as a value of it was read is no better a save before than one found so at launch.
            foreach (var path in job.Damaged)
                whole.Remove(Landing(path) ?? path);
            // Only the plain file keeps a generation: the game never writes the enciphered one.
            Replace(ThroughLinks(target), job.Enciphered ? cipher.Encipher(job.Content) : job.Content, !job.Enciphered);
            if (File.Exists(other))
            {
                // Only now, with the new save on the disk, may the old one go.
                File.Delete(other);
                Durable.FlushFolder(folder);
            }
            return true;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            writer.Warn("PlayerPrefs::Flush() opening file for writing failed: " + fileName);
            return false;
        }
    }

    void KeepDamaged(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            if (!File.Exists(path))
                continue;
            var content = File.ReadAllBytes(path);
            var copy = path + DamagedSuffix;
            for (var number = 2; File.Exists(copy) && !Holds(copy, content); number++)
                copy = path + DamagedSuffix + number;

            // A launch that could not put the repaired file in place has kept this one already.
            if (File.Exists(copy))
                continue;
            Replace(copy, content, keepPrevious: false);
            writer.Warn("The damaged save is kept as " + copy);
        }
    }

    static bool Holds(string path, byte[] content)
    {
        try
        {
            return File.ReadAllBytes(path).AsSpan().SequenceEqual(content);
        }
        catch (Exception error) when (IsFileFault(error))
        {
            return false;
        }
    }

    /// <summary>
    /// Replaces a file in three steps, each on the disk before the next begins, so that a kill or a power cut at any point
    /// leaves a whole save that <see cref="Load"/> picks:
    /// 1. the content is written to X.new and flushed; until it is whole there, X is still in place, whole;
    /// 2. X, when it is known whole, is renamed X.old: now X is missing, and the loader takes X.new, which is whole;
    /// 3. X.new is renamed X.
    /// X.old, the save before, is what a save that the disk damages later comes back from.
    /// </summary>
    void Replace(string path, byte[] content, bool keepPrevious)
    {
        var unfinished = path + UnfinishedSuffix;
        var inFolder = Path.GetDirectoryName(path) ?? folder;
        Durable.Write(unfinished, content);
        if (keepPrevious && whole.Contains(path) && File.Exists(path))
        {
            File.Move(path, path + PreviousSuffix, overwrite: true);
            Durable.FlushFolder(inFolder);
        }
        File.Move(unfinished, path, overwrite: true);
        Durable.FlushFolder(inFolder);
        if (keepPrevious)
            whole.Add(path);
    }

    static bool IsFileFault(Exception error) =>
        error is IOException or UnauthorizedAccessException or FormatException or CryptographicException;

    /// <summary>A link that leads to no file yet holds no save: the first write makes that file.</summary>
    static bool HoldsSave(string path)
    {
        try
        {
            return File.Exists(path) && (new FileInfo(path).LinkTarget is null || File.Exists(ThroughLinks(path)));
        }
        catch (IOException)
        {
            return true; // links in a loop: reading says so
        }
    }

    /// <summary>Where a save at this path lands, or null for links in a loop.</summary>
    static string? Landing(string path)
    {
        try
        {
            return ThroughLinks(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// The file that a save at this path lands in. A save kept elsewhere through a link, or a chain of them, has its own
    /// file replaced, so that the links stay.
    /// </summary>
    static string ThroughLinks(string path) =>
        new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
}

/// <summary>
/// For tests of a game killed in the middle of an action: every save from the numbered one on is lost, as if the game had
/// died before that save reached the disk. A launch starts counting from nothing and loses none.
/// </summary>
public static class LostSaves
{
    /// <summary>The saves since this was last armed, lost or not.</summary>
    public static int Made { get; private set; }

    /// <summary>The first save to lose, counted from 1.</summary>
    public static int From { get; private set; }

    public static void LoseFrom(int save) => (Made, From) = (0, save);

    internal static bool Lose() => ++Made >= From && From > 0;
}
