using System.Text.Json.Nodes;

namespace Kelvane.Tests;

public sealed class CollectorTests
{
    /// <summary>
    /// The build's own setting, which the tests are built with as the game is. Reading the configuration back from the
    /// collector shows that it took a name the runtime knows: one that it does not is dropped without a word. The game's
    /// own configuration, built beside the tests, shows that the game is given it too.
    /// </summary>
    [Fact]
    public void KeepsTheYoungGenerationSmallEnoughToCollectWithinAFrame()
    {
        var collector = Convert.ToInt64(GC.GetConfigurationVariables()["GCGen0MaxBudget"]);
        var game = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Kelvane.runtimeconfig.json")))!;

        Assert.Equal([4L << 20, 4L << 20],
            [collector, (long)game["runtimeOptions"]!["configProperties"]!["System.GC.Gen0MaxBudget"]!]);
    }
}
