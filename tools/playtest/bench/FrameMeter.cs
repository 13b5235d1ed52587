using Kelvane.Desktop;

namespace Kelvane.Playtest;

/// <summary>The median milliseconds of a scene's whole frame, and of drawing the same batches once more.</summary>
readonly record struct SteadyCost(string Name, double Whole, double Drawing, int Batches);

/// <summary>Shows the frames of a driven game in a window and times them. What the driver does between frames is left out.</summary>
sealed class FrameMeter(GameDriver game, Display display)
{
    /// <summary>Plays at a player's pace, so that what is prepared ahead gets the time that it really has.</summary>
    /// <returns>The milliseconds that the main thread worked or waited for pictures in its longest frame.</returns>
    public double Longest(Action play)
    {
        var longest = 0.0;
        Play(play, () =>
        {
            var (due, start) = (Timing.Wall + BenchReport.FrameMilliseconds, Busy);
            ShowFrame();
            longest = Math.Max(longest, Busy - start);
            Thread.Sleep((int)Math.Max(0, due - Timing.Wall));
        });
        return longest;
    }

    /// <summary>The two are timed turn about, so that the machine's other work weighs on both alike.</summary>
    public SteadyCost Steady(string name, Action play)
    {
        List<double> whole = [], drawing = [];
        Play(play, () =>
        {
            var start = Timing.Wall;
            ShowFrame();
            var shown = Timing.Wall;
            display.Redraw();
            display.Present();
            drawing.Add(Timing.Wall - shown);
            whole.Add(shown - start);
        });
        return new(name, whole.Median(), drawing.Median(), App.BatchesDrawn);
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
