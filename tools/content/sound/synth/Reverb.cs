namespace Kelvane.Content;

/// <summary>A room made of damped feedback delays side by side, smeared by all-pass delays in a row.</summary>
static class Reverb
{
    const float Damping = 0.35f;
    const float Smear = 0.55f;

    // In samples; primes, so that the echoes never line up into a pitch.
    static readonly int[] Walls = [1031, 1201, 1327, 1459, 1613, 1777, 1949, 2129];
    static readonly int[] Diffusers = [601, 389, 251, 113];

    /// <summary>The room's answer alone. The sides of a stereo pair differ in <paramref name="widening"/> (samples).</summary>
    public static Signal Of(Signal dry, double seconds, int widening = 0)
    {
        var input = (dry.HighPass(200) + Signal.Silence(dry.Seconds + seconds)).Samples;
        var output = new float[input.Length];
        foreach (var wall in Walls)
            AddReflections(input, output, wall + widening, seconds);
        foreach (var diffuser in Diffusers)
            Diffuse(output, diffuser + widening);
        return new Signal(output);
    }

    static void AddReflections(float[] input, float[] output, int delay, double seconds)
    {
        var feedback = (float)Math.Pow(0.001, delay / (seconds * Signal.Rate));
        var line = new float[delay];
        var damped = 0f;
        for (int i = 0, slot = 0; i < input.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            damped = float.Lerp(line[slot], damped, Damping);
            output[i] += damped * 2 / Walls.Length;
            line[slot] = input[i] + damped * feedback;
        }
    }

    static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            var fed = samples[i] + line[slot] * Smear;
            samples[i] = line[slot] - fed * Smear;
            line[slot] = fed;
        }
    }
}
