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
        const int keys = 6500;
        Dictionary<string, PrefType> built = new(keys);
        StringCache1.AddTyped(built);
        foreach (var field in typeof(SaveKeys).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            switch (field.GetValue(null))
            {
                case SavedInt one:
                    built.Add(one.Key, PrefType.Int);
                    break;
                case SavedInt[] many:
                    foreach (var one in many)
                        built.Add(one.Key, PrefType.Int);
                    break;
                case SavedCount count:
                    built.Add(count.Key, PrefType.Int);
                    break;
                case SavedChoice choice:
                    built.Add(choice.Key, PrefType.Int);
                    break;
                case SavedText text:
                    built.Add(text.Key, PrefType.String);
                    break;
            }
        }

        built.Add(SaveKeys.LastReset, PrefType.Long);
        built.Add(SaveKeys.SignedToday, PrefType.Bool);
        built.Add(SaveKeys.Language, PrefType.Int);
        built.Add(GUtil.SerialKey, PrefType.Int);
        built.Add(StoryKeys.Opening, PrefType.Bool);
        foreach (var guide in Enum.GetValues<E_ConditionGuideType>())
            built.Add(StoryKeys.Guide((int)guide), PrefType.Bool);
        for (var level = 0; level <= Contant.LevelCount; level++)
        {
            built.Add(StoryKeys.EnterLevel(level), PrefType.Bool);
            built.Add(StoryKeys.LeaveLevel(level), PrefType.Bool);
        }

        return built;
    }
}
