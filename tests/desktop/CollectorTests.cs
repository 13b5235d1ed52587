namespace Kelvane.Tests;

public sealed class CollectorTests
{
    /// <summary>
    /// The build's own setting, which the tests are built with as the game is. Reading the configuration back from the
    /// collector shows that it took a name the runtime knows: one that it does not is dropped without a word.
    /// </summary>
    [Fact]
    public void KeepsTheYoungGenerationSmallEnoughToCollectWithinAFrame()
    {
        var settings = GC.GetConfigurationVariables();

        Assert.Equal(4L << 20, Convert.ToInt64(settings["GCGen0MaxBudget"]));
    }
}
