using Kelvane.Desktop;

namespace Kelvane.Playtest;

/// <summary>The median milliseconds of a scene's whole frame, and of drawing the same batches once more.</summary>
/// <param name="Own">The main thread's work before it presents, on which other work on the machine has little bearing.</param>
readonly record struct SteadyCost(string Name, double Whole, double Drawing, double Own, int Batches);

/// <summary>
/// Shows the frames of a driven game in a window and times them. What the driver does between frames is left out.
/// </summary>
sealed class FrameMeter(GameDriver game, Display display)
{
    /// <summary>Plays at a player's pace, so that what is prepared ahead gets the time that it really has.</summary>
    /// <returns>
    /// The milliseconds that the main thread worked or waited for pictures in its longest frame. Presenting is left out: on a
    /// busy machine the driver spins there, waiting for its own threads.
    /// </returns>
    public double Longest(Action play)
    {
        var longest = 0.0;
        Play(play, () =>
        {
            var (due, start) = (Timing.Wall + BenchReport.FrameMilliseconds, Busy);
            App.Step();
            display.DrawGame();
            longest = Math.Max(longest, Busy - start);
            display.Present();
            Thread.Sleep((int)Math.Max(0, due - Timing.Wall));
        });
        return longest;
    }

    /// <summary>The two are timed turn about, so that the machine's other work weighs on both alike.</summary>
    public SteadyCost Steady(string name, Action play)
    {
        List<double> whole = [], drawing = [], own = [];
        Play(play, () =>
        {
            var (start, busy) = (Timing.Wall, Busy);
            App.Step();
            display.DrawGame();
            own.Add(Busy - busy);
            display.Present();
            var shown = Timing.Wall;
            display.Redraw();
            display.Present();
            drawing.Add(Timing.Wall - shown);
            whole.Add(shown - start);
        });
        return new(name, whole.Median(), drawing.Median(), own.Median(), App.BatchesDrawn);
    }

    /// <summary>Plays with something else in place of the engine's bare step.</summary>
    public void Play(Action play, Action frame)
    {
        game.PlayFrame = frame;
        play();
        game.PlayFrame = App.Step;
    }

    public void ShowFrame()
    {
        App.Step();
        display.DrawGame();
        display.Present();
    }

    double Busy => Timing.Thread + display.Stalled.TotalMilliseconds;
}
