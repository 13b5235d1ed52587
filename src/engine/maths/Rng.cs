namespace Kelvane.Engine;

/// <summary>The engine's random source, seeded by the host at launch.</summary>
public static class Rng
{
    static Random source = new();

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
