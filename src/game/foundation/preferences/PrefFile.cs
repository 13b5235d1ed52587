using System.Security.Cryptography;

namespace Kelvane;

/// <summary>
/// The save on disk, plain or enciphered, with the generation before it. Whatever goes wrong, a whole save stays behind and
/// the game goes on. Saves are written by a <see cref="SaveWriter"/>, away from the game thread. Its duties each have a
/// file: loading and recovery, the write protocol, damaged copies; links and the notice of failing saves are classes of
/// their own, and the disk is reached only through an <see cref="ISaveDisk"/>.
/// </summary>
sealed partial class PrefFile
{
    const string UnfinishedSuffix = ".new";
    const string PreviousSuffix = ".old";
    const string DamagedSuffix = ".damaged";

    readonly string folder;
    readonly PrefCipher cipher;
    readonly ISaveDisk disk;
    readonly string fileName;
    readonly string secureFileName;
    readonly SaveWriter writer;
    readonly CannotSaveNotice notice;

    /// <summary>
    /// Saves known to be whole on the disk: read whole at launch, or written in this run. Only such a save becomes the
    /// previous generation, so that a damaged one never takes the place of the last good one. The writer's own.
    /// </summary>
    readonly HashSet<string> whole = [];

    /// <summary>A generation that a missing save came back from, while it has not taken the save's name yet.</summary>
    (string Generation, string Landing)? unplaced;

    public PrefFile(string folder, PrefCipher cipher, ISaveDisk disk)
    {
        (this.folder, this.cipher, this.disk) = (folder, cipher, disk);
        fileName = Path.Combine(folder, "PlayerPrefs.txt");
        secureFileName = Path.Combine(folder, "AdvancedPlayerPrefs.txt");
        writer = new(Write);
        notice = new(writer);
    }

    public bool wasEncrypted { get; private set; }

    /// <summary>Something read was damaged: the next save is to write the repaired table, after the copy.</summary>
    public bool HasDamage => damaged.Count > 0;

    /// <summary>Where saves go, for telling the player.</summary>
    public string Folder => folder;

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
        notice.Hear();
    }

    /// <summary>
    /// Before the program ends: a save that failed is tried once more, and the save in hand gets as long as given to reach
    /// the disk. A disk that does not answer in time keeps the save before, whole: each save replaces it only once whole.
    /// </summary>
    public void Finish(TimeSpan limit)
    {
        writer.Retry();
        if (!writer.Drain(TimeSpan.Zero))
        {
            Log.Info($"Waiting at most {limit.TotalSeconds:0.#} s for the last save to reach the disk.");
            if (!writer.Drain(limit))
                Log.Warning("The last save has not reached the disk in time; the one before it stays.");
        }
        notice.Hear();
    }

    /// <summary>
    /// True once, on the game thread, when the player is to hear that saves fail: at the first failure, and again only
    /// after a save has succeeded and another failed.
    /// </summary>
    public bool TakeCannotSave() => notice.Take();

    static bool IsFileFault(Exception error) =>
        error is IOException or UnauthorizedAccessException or FormatException or CryptographicException;
}
