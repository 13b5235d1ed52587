using System.Globalization;
using Kelvane.Data;

namespace Kelvane;

/// <summary>Small services that the whole game shares: chance, the screen's shape, texts, serial numbers and grid keys.</summary>
public static partial class GUtil
{
    internal const string SerialKey = "GUID";
    const float PhoneAspect = 9f / 16;

    // Keeps the rules' draws apart from those of the engine's source, which has the same seed.
    const int SeedMask = 0x5EED;

    static Random? random;

    /// <summary>The serial number read last.</summary>
    public static int tempGUID;

    static bool serialsChecked;

    /// <summary>The text that <see cref="GetLanguageString"/> gave last.</summary>
    public static string languageText = "";

    static Random Generator => random ??= new(App.Host.Seed ^ SeedMask);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Generator.Next(min, Math.Max(min, max));

    public static float Range(float min, float max) => min + (max - min) * (float)Generator.NextDouble();

    /// <summary>A whole number from the first to the last, both included.</summary>
    public static int Between(int first, int last) => Range(first, last + 1);

    public static T OneOf<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static bool RandomBool(float probability) => Generator.NextDouble() < probability;

    public static bool RandomBool() => Range(0, 2) != 0;

    public static bool IsIphoneX() => (Screen.Width, Screen.Height) == (1125, 2436);

    public static bool IsIpad() => (float)Screen.Width / Screen.Height > PhoneAspect;

    /// <summary>The next serial number for an item; the first is 2. It reaches the file with the next flush.</summary>
    public static string NewGuid()
    {
        if (!serialsChecked)
            KeepAboveSerialsInUse();
        tempGUID = Pref3.GetInt(SerialKey, 1);
        var serial = unchecked(tempGUID + 1);
        Pref3.SetInt(SerialKey, serial);
        return serial.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A counter that was lost or damaged would hand out serials that items already carry, and a new jewel would take over
    /// another's socket. So, once in a run, the counter is set to the highest serial that a bag slot, a gun socket or the
    /// worn equipment names, when it is below, or when it is at the largest integer, where the next would wrap round.
    /// </summary>
    static void KeepAboveSerialsInUse()
    {
        serialsChecked = true;
        var highest = 0;
        foreach (var key in SerialKeys())
        {
            if (int.TryParse(Pref3.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var serial))
                highest = Math.Max(highest, serial);
        }

        // No game hands out two thousand million serials: a counter at the largest integer was damaged, and cannot go on.
        var counter = Pref3.HasKey(SerialKey) ? Pref3.GetInt(SerialKey) : (int?)null;
        var stuck = counter == int.MaxValue && highest < int.MaxValue;
        if ((counter ?? 1) >= highest && !stuck)
            return;
        Log.Warning($"The serial counter {SerialKey} is {counter?.ToString(CultureInfo.InvariantCulture) ?? "missing"}, " +
            (stuck ? "where it cannot go on" : $"below the serial {highest} that the save holds") +
            $": new serials go on from {highest + 1}");
        Pref3.SetInt(SerialKey, highest);
    }

    static IEnumerable<string> SerialKeys() =>
    [
        .. StringCache1.PackageItemGUID.SelectMany(bag => bag),
        .. StringCache1.GunSolt.SelectMany(gun => gun),
        SaveKeys.WornClothing.Key, SaveKeys.WornGlasses.Key, SaveKeys.WornCover.Key,
    ];

    /// <summary>A text in the player's language. An id that the table lacks gives null, which a label shows as nothing.</summary>
    public static string GetLanguageString(int id)
    {
        var row = GetStruct<KDStruct.language>(nameof(KDStruct.language), id);
        return languageText = Datapool.me.Language switch
        {
            Datapool.TraditionalChinese => row.TraditionalChinese,
            Datapool.SimplifiedChinese => row.SimplifiedChinese,
            _ => row.English,
        };
    }

    public static T GetStruct<T>(string table, int id) where T : IKDStruct, new() => KDRoot.me.getTable(table)!.GetStruct<T>(id);

    public static T[] GetAllStruct<T>(string table) where T : IKDStruct, new() => KDRoot.me.getTable(table)!.GetAllStruct<T>();

    public static void SetGunImg(int id, Image image) => image.Sprite = Resources.Sprite(@"gunimg\gun" + id);

    public static void playSound(string name) => SoundManager.Me.Play(SoundManager.EffectFolder + name);

    /// <summary>The key of a cell in the grid of rooms, such as "3_-2".</summary>
    public static string GetPos(int x, int y) => FormattableString.Invariant($"{x}_{y}");

    public static string GetPos(float x, float y) => FormattableString.Invariant($"{x}_{y}");

    public static Vector2 GetPos(string key)
    {
        var numbers = key.Split('_');
        return new(int.Parse(numbers[0], CultureInfo.InvariantCulture), int.Parse(numbers[1], CultureInfo.InvariantCulture));
    }

    public static float Distance(float a, float b) => MathF.Abs(a - b);

    /// <summary>The sign of a number: 1, -1 or 0.</summary>
    public static float Normalized(float a) => a > 0 ? 1 : a < 0 ? -1 : 0;

    public static Vector3 pointYaxisRotate(float x, float z, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(x * cos + z * sin, 0, z * cos - x * sin);
    }

    public static string GetTimeBinaryString(DateTime date) => date.ToBinary().ToString(CultureInfo.InvariantCulture);

    public static DateTime GetTimeFromBinaryString(string text) =>
        DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>A duration without its zero parts, such as "1d5m30s".</summary>
    public static string ConvertTimeToString(long milliseconds)
    {
        var time = TimeSpan.FromMilliseconds(milliseconds);
        (int Number, string Unit)[] parts = [(time.Days, "d"), (time.Hours, "h"), (time.Minutes, "m"), (time.Seconds, "s")];
        return string.Concat(parts.Where(part => part.Number != 0).Select(part => part.Number + part.Unit));
    }

    public static void NullDebugError(object? value)
    {
        if (value is null)
            Log.Error("Null");
    }
}
