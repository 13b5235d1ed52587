namespace Kelvane.Engine;

/// <summary>What a track drives.</summary>
enum Trait { X, Y, Angle, ScaleX, ScaleY, Red, Green, Blue, Alpha, Shown, Picture }

/// <summary>One trait of one part of a rig, over time. A picture track's values count through its pictures.</summary>
sealed record Track(string Path, Trait Trait, Func<float, float> ValueAt, string[]? Pictures = null)
{
    /// <summary>The curve through the keys; it holds the first value before them and the last one after.</summary>
    public static Func<float, float> Through(Keyframe[] keys, float length)
    {
        var times = keys.Select((key, i) => key.Time ?? length * i / Math.Max(1, keys.Length - 1)).ToArray();
        if (keys.Length == 0 || !times.SequenceEqual(times.Order()))
            throw new ArgumentException($"A track needs keys in order of time, not [{string.Join(", ", times)}].");

        return time =>
        {
            if (time < times[0])
                return keys[0].Value;
            for (var i = 1; i < keys.Length; i++)
            {
                if (time >= times[i])
                    continue;
                var share = (time - times[i - 1]) / (times[i] - times[i - 1]);
                return keys[i].Ease.Between(keys[i - 1].Value, keys[i].Value, share);
            }
            return keys[^1].Value;
        };
    }
}

/// <summary>A message that a clip sends to the object that plays it.</summary>
readonly record struct ClipEvent(float Time, string Message, object? Argument);
