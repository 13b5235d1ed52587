namespace Kelvane;

/// <summary>
/// Every saved value of the game, typed, under string keys. Reads and writes work in memory; <see cref="Flush"/> rewrites
/// the file. A read with a default stores that default when the key is absent. Each key keeps one type, so a value found
/// under another type is damage: it is logged, the file is kept aside, and the value reads as the key's type where its
/// text allows (a long 500, or a text "500", read as an int gives 500); otherwise the key reads as absent.
/// </summary>
public static class Pref3
{
    static Store? store;
    static int holds;
    static bool flushHeld;

    /// <summary>What the held actions showed, waiting for the outermost to stand.</summary>
    static List<Action> toShow = [];

    /// <summary>The last exception whose action was taken back.</summary>
    static Exception? takenBack;

    static Store Current => store ?? Open();

    public static bool HasKey(string key) => Current.Table.TryGet(key, out _);

    public static void SetString(string key, string? value) => Set(key, PrefValue.Of(value ?? ""));
    public static void SetInt(string key, int value) => Set(key, PrefValue.Of(value));
    public static void SetLong(string key, long value) => Set(key, PrefValue.Of(value));
    public static void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));
    public static void SetBool(string key, bool value) => Set(key, PrefValue.Of(value));

    /// <summary>The text form of the value, whatever its type.</summary>
    public static string? GetString(string key) => Current.Table.TryGet(key, out var value) ? value.ToString() : null;
    public static int GetInt(string key) => Get(key, PrefType.Int).Int;
    public static long GetLong(string key) => Get(key, PrefType.Long).Bits;
    public static float GetFloat(string key) => Get(key, PrefType.Float).Float;
    public static bool GetBool(string key) => Get(key, PrefType.Bool).Bool;

    public static string GetString(string key, string? defaultValue) =>
        GetString(key) ?? GetOrStore(key, PrefValue.Of(defaultValue ?? "")).ToString();
    public static int GetInt(string key, int defaultValue) => GetOrStore(key, PrefValue.Of(defaultValue)).Int;
    public static long GetLong(string key, long defaultValue) => GetOrStore(key, PrefValue.Of(defaultValue)).Bits;
    public static float GetFloat(string key, float defaultValue) => GetOrStore(key, PrefValue.Of(defaultValue)).Float;
    public static bool GetBool(string key, bool defaultValue) => GetOrStore(key, PrefValue.Of(defaultValue)).Bool;

    /// <summary>Removes the key. On its own this does not count as a change for <see cref="Flush"/>.</summary>
    public static void DeleteKey(string key) => Current.Table.Remove(key);

    public static void DeleteAll()
    {
        Current.Table.Clear();
        Flush();
    }

    /// <summary>Rewrites the file, once anything has been stored in this run. Inside a <see cref="Hold"/> it waits for its end.</summary>
    public static void Flush()
    {
        if (holds > 0)
            flushHeld = true;
        else if (Current.hashTableChanged)
            Current.File.Save(Current.Table.Encode(), Current.securityModeEnabled);
    }

    /// <summary>
    /// Runs one player action so that it reaches the file in one write: the flushes within wait, and the outermost hold
    /// writes once as it ends, so a game killed in the middle finds the action on disk either whole or not at all. Holds
    /// nest. When an exception leaves a hold, what the action changed is taken back, unwritten, and the exception goes on.
    /// </summary>
    public static void Hold(Action action)
    {
        var (mark, shown) = (Current.Table.Remember(), toShow.Count);
        holds++;
        try
        {
            action();
        }
        catch (Exception error)
        {
            holds--;
            TakeBack(mark, shown, error);
            throw;
        }

        if (--holds == 0)
            Release();
    }

    /// <summary>True inside a <see cref="Hold"/>.</summary>
    public static bool Holding => holds > 0;

    /// <summary>
    /// Shows something that tells of a held action once the action stands: at once outside a hold; inside one, as the
    /// outermost ends, and never when the action is taken back.
    /// </summary>
    public static void WhenKept(Action show)
    {
        if (holds > 0)
            toShow.Add(show);
        else
            show();
    }

    static void Release()
    {
        Current.Table.Forget();
        if (flushHeld)
        {
            flushHeld = false;
            Flush();
        }

        var shows = toShow.ToArray();
        toShow.Clear();
        foreach (var show in shows)
            show();
    }

    static void TakeBack(int mark, int shown, Exception error)
    {
        var keys = Current.Table.Undo(mark);
        toShow.RemoveRange(shown, toShow.Count - shown);
        if (holds == 0)
        {
            Current.Table.Forget();
            flushHeld = false;
        }

        // An exception that leaves holds within holds is taken back at each, and told of once.
        if (error == takenBack)
            return;
        takenBack = error;
        Log.Error($"An action failed part way, and its changes to {keys} saved values are taken back unsaved: {error.Message}");
    }

    /// <summary>
    /// Waits until every save asked for is on the disk or has failed. Before the save file is read from outside, or the
    /// game launched again in the same process.
    /// </summary>
    public static void Drain() => store?.File.Drain();

    /// <summary>
    /// Writes what is left to write, trying a failed save once more, before the program ends; waits for the disk no longer
    /// than given.
    /// </summary>
    public static void Finish(TimeSpan limit) => store?.File.Finish(limit);

    /// <summary>
    /// The folder where saves fail, once: when the player is to be told. Asked every frame on the game thread; told again
    /// only after a save has succeeded and another failed.
    /// </summary>
    public static string? TakeCannotSave() => store?.File is { } file && file.TakeCannotSave() ? file.Folder : null;

    public static bool WasReadPlayerPrefsFileEncrypted() => Current.File.wasEncrypted;

    public static void EnableEncryption(bool enabled) => Current.securityModeEnabled = enabled;

    static void Set(string key, PrefValue value)
    {
        if (Current.Table.TryGet(key, out var old) && old.Type != value.Type)
        {
            PrefFormat.Damaged($"holds the {PrefFormat.Described(old)}, and is overwritten by the {PrefFormat.Described(value)}", key);
            Current.File.KeepAside();
        }

        Current.Table.Set(key, value);
        Current.hashTableChanged = true;
    }

    static PrefValue Get(string key, PrefType type) =>
        Current.Table.TryGet(key, out var value) && (value.Type == type || Retyped(key, type, ref value)) ? value : default;

    static PrefValue GetOrStore(string key, PrefValue fallback)
    {
        if (Current.Table.TryGet(key, out var value) && (value.Type == fallback.Type || Retyped(key, fallback.Type, ref value)))
            return value;
        Set(key, fallback);
        return fallback;
    }

    /// <summary>
    /// Reads a value of another type as the type asked for, and stores it so, when its text allows; otherwise drops it.
    /// Either way the file is kept aside first, so the value as it was is never lost.
    /// </summary>
    static bool Retyped(string key, PrefType type, ref PrefValue value)
    {
        var retyped = PrefFormat.Retyped(key, value, type);
        Current.File.KeepAside();
        Current.hashTableChanged = true;
        if (retyped is not { } stored)
        {
            Current.Table.Remove(key);
            return false;
        }

        Current.Table.Set(key, value = stored);
        return true;
    }

    static Store Open()
    {
        store = new Store();

        // A damaged file is copied aside and written repaired at once, so the next launch finds it whole whatever this one does.
        if (store.File.HasDamage)
            Flush();
        return store;
    }

    sealed class Store
    {
        public readonly PrefTable Table = new();
        public readonly PrefFile File =
            new(App.Host.DataFolder, new PrefCipher(Settings.CipherText, App.Host.DeviceId), LocalDisk.Instance);
        public bool hashTableChanged;
        public bool securityModeEnabled;

        public Store()
        {
            File.Load(Table);
            hashTableChanged = File.HasDamage;
        }
    }
}
