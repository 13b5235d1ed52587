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
    /// Keeps the flushes of one player action back until the scope ends, and then writes once: a game killed in the middle
    /// finds the action on disk either whole or not at all. Holds nest; the outermost one writes.
    /// </summary>
    public static HeldWrites Hold()
    {
        holds++;
        return new HeldWrites();
    }

    public readonly struct HeldWrites : IDisposable
    {
        public void Dispose()
        {
            if (holds == 0 || --holds > 0 || !flushHeld)
                return;
            flushHeld = false;
            Flush();
        }
    }

    /// <summary>
    /// Waits until every save asked for is on the disk or has failed. Before the save file is read from outside, or the
    /// game launched again in the same process.
    /// </summary>
    public static void Drain() => store?.File.Drain();

    /// <summary>Writes what is left to write, trying a failed save once more, before the program ends.</summary>
    public static void Finish() => store?.File.Finish();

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
