/*
 * Feeds made-up frame times to a new FramePacer and checks how many game steps it returns: sixty a
 * second on average, one a frame despite jitter, and a limited number after a stall.
 */
using Kelvane.Desktop;

namespace Kelvane.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void StepsSixtyTimesASecondOnAnyDisplay(double hertz)
    {
        var pacer = new FramePacer();

        // A hundred seconds of frames, so about 6000 steps are due.
        var steps = Enumerable.Range(0, (int)(100 * hertz)).Sum(_ => pacer.StepsAfter(1 / hertz));

        Assert.InRange(steps, 5998, 6001);
    }

    [Fact]
    public void GivesEveryFrameOfAJitterySixtyHertzDisplayOneStep()
    {
        var pacer = new FramePacer();
        // The three add up to zero, so the average frame stays at a sixtieth of a second.
        double[] jitters = [-0.002, 0.004, -0.002];

        Assert.All(Enumerable.Range(0, 600), frame => Assert.Equal(1, pacer.StepsAfter(1.0 / 60 + jitters[frame % 3])));
    }

    [Fact]
    public void ForgetsMostOfAStall()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MaxCatchUp, pacer.StepsAfter(10));
        // A single step here shows that the rest of the ten seconds isn't carried over.
        Assert.Equal(1, pacer.StepsAfter(1.0 / 60));
    }
}
