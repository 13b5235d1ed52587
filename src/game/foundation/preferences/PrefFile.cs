using System.Security.Cryptography;

namespace Kelvane;

/// <summary>The save on disk, plain or enciphered. Whatever goes wrong, a whole save stays behind and the game goes on.</summary>
sealed class PrefFile(string folder, PrefCipher cipher)
{
    const string UnfinishedSuffix = ".new";
    const string DamagedSuffix = ".damaged";

    readonly string fileName = Path.Combine(folder, "PlayerPrefs.txt");
    readonly string secureFileName = Path.Combine(folder, "AdvancedPlayerPrefs.txt");

    /// <summary>Files that could not be read whole and have not been copied aside yet.</summary>
    readonly Queue<string> damaged = [];

    /// <summary>Files found damaged in this run. Each is copied aside once, before the first save that replaces it.</summary>
    readonly HashSet<string> foundDamaged = [];

    public bool wasEncrypted { get; private set; }

    /// <summary>Something read was damaged: the next save is to write the repaired table, after the copy.</summary>
    public bool HasDamage => damaged.Count > 0;

    public void Load(PrefTable table)
    {
        // A wrong key now and then deciphers without complaint, into text that holds no entry.
        wasEncrypted = HoldsSave(secureFileName) && (Read(secureFileName, table) || table.Count > 0);
        if (!wasEncrypted && HoldsSave(fileName))
            Read(fileName, table);
    }

    public void Save(ReadOnlySpan<byte> text, bool enciphered)
    {
        var (target, other) = enciphered ? (secureFileName, fileName) : (fileName, secureFileName);
        try
        {
            if (!Directory.Exists(folder))
                Directory.CreateDirectory(folder);
            KeepDamaged();
            Replace(ThroughLinks(target), enciphered ? cipher.Encipher(text) : text);
            if (File.Exists(other))
                File.Delete(other);
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Warning("PlayerPrefs::Flush() opening file for writing failed: " + fileName);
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

    void KeepDamaged()
    {
        for (; damaged.TryPeek(out var path); damaged.Dequeue())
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
            Replace(copy, content);
            Log.Warning("The damaged save is kept as " + copy);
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

    // The rename is atomic. Nothing waits for the disk, because the game saves in the middle of fights.
    static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var unfinished = path + UnfinishedSuffix;
        File.WriteAllBytes(unfinished, content);
        if (LostSaves.Lose())
            return;
        File.Move(unfinished, path, overwrite: true);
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

    /// <summary>
    /// The file that a save at this path lands in. A save kept elsewhere through a link, or a chain of them, has its own
    /// file replaced, so that the links stay.
    /// </summary>
    static string ThroughLinks(string path) =>
        new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
}

/// <summary>
/// For tests of a game killed in the middle of an action: every save from the numbered one on is lost, as if the game had
/// died just before the rename that would have replaced the file. A launch starts counting from nothing and loses none.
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
