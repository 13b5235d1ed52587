using System.Reflection;

namespace Kelvane;

/// <summary>
/// The type that the game keeps under each of its keys. The reader mends a value found under another type as it reads
/// it, so that the repaired save written at launch holds it right, and it keeps a piece of a damaged entry only under a
/// key that the game writes.
/// </summary>
static class SavedTypes
{
    static Dictionary<string, PrefType>? types;

    /// <summary>The type of a key of the game; null for any other key.</summary>
    public static PrefType? Of(string key) => (types ??= Build()).TryGetValue(key, out var type) ? type : null;

    static Dictionary<string, PrefType> Build()
    {
        var levels = Enumerable.Range(0, Contant.LevelCount + 1).ToArray();
        (string, PrefType)[] named =
        [
            .. typeof(SaveKeys).GetFields(BindingFlags.Public | BindingFlags.Static).SelectMany(field => field.GetValue(null) switch
            {
                SavedInt one => [(one.Key, PrefType.Int)],
                SavedInt[] many => many.Select(one => (one.Key, PrefType.Int)),
                SavedCount count => [(count.Key, PrefType.Int)],
                SavedChoice choice => [(choice.Key, PrefType.Int)],
                SavedText text => [(text.Key, PrefType.String)],
                _ => [],
            }),
            (SaveKeys.LastReset, PrefType.Long), (SaveKeys.SignedToday, PrefType.Bool), (SaveKeys.Language, PrefType.Int),
            (GUtil.SerialKey, PrefType.Int), (StoryKeys.Opening, PrefType.Bool),
            .. Enum.GetValues<E_ConditionGuideType>().Select(guide => (StoryKeys.Guide((int)guide), PrefType.Bool)),
            .. levels.Select(level => (StoryKeys.EnterLevel(level), PrefType.Bool)),
            .. levels.Select(level => (StoryKeys.LeaveLevel(level), PrefType.Bool)),
        ];
        return StringCache1.Typed().Concat(named).ToDictionary();
    }
}
