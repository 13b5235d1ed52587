namespace Kelvane.Playtest;

/// <summary>Prints each figure beside its limit, and fails at the end if any is beyond it.</summary>
sealed class BenchReport(TextWriter output)
{
    public const double FrameMilliseconds = 1000.0 / Clock.FramesPerSecond;

    /// <summary>The last line when every figure is within its limit.</summary>
    public const string AllMet = "Every figure is within its limit.";

    const double MostFrameToDrawing = 1.25;

    readonly List<string> missed = [];

    public void Note(string text) => output.WriteLine(text);

    public void AtMost(string what, double figure, double limit, string detail = "") =>
        Write(what, figure, $"<= {limit:0.##}", figure <= limit, detail);

    public void AtLeast(string what, double figure, double limit, string detail = "") =>
        Write(what, figure, $">= {limit:0.##}", figure >= limit, detail);

    public void Steady(string what, SteadyCost cost)
    {
        var detail = $"{cost.Whole:0.00} ms against {cost.Drawing:0.00} ms; {cost.Name}, {cost.Batches} batches";
        AtMost($"{what}: frame / its drawing", cost.Whole / cost.Drawing, MostFrameToDrawing, detail);
        AtLeast($"{what}: frames a second", 1000 / cost.Whole, Clock.FramesPerSecond, $"{cost.Own:0.00} ms are the game's own");
    }

    public void Close()
    {
        if (missed.Count > 0)
            throw new PlaytestException($"beyond the limit: {string.Join("; ", missed)}");
        output.WriteLine(AllMet);
    }

    /// <summary>Prints what a bench in a process of its own printed; that bench failed unless it ended well.</summary>
    public void Relay(string what, IEnumerable<string> lines, bool isMet)
    {
        foreach (var line in lines)
            output.WriteLine(line);
        if (!isMet)
            missed.Add(what);
    }

    void Write(string what, double figure, string limit, bool isMet, string detail)
    {
        output.WriteLine($"{what,-42} {figure,8:0.00}  {limit,-9} {(isMet ? "ok" : "MISS"),-5} {detail}".TrimEnd());
        if (!isMet)
            missed.Add(what);
    }
}
