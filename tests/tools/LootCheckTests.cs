/*
 * Runs the loot command within the test process and picks its second printed line apart by word
 * position, so a change to the columns shifts the indexes used here.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class LootCheckTests
{
    /// <summary>The level of the report, whose loot makes more cells than the list's window holds.</summary>
    [Fact]
    public void TheFightTheBagsAndTheVictoryListAgreeOnAListLongerThanItsWindow()
    {
        var output = new StringWriter();

        var exit = CommandLine.Run(["loot", "--levels", "3", "--language", $"{Datapool.SimplifiedChinese}"], output);

        Assert.True(exit == 0, output.ToString());
        var line = output.ToString().Split('\n')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var (counters, listed, gained) = (string.Join(' ', line[2..5]), string.Join(' ', line[5..8]), string.Join(' ', line[8..11]));
        Assert.Equal((counters, counters), (listed, gained));
        // With six cells or fewer the long list would go untested, so the test fails then.
        Assert.True(int.Parse(line[11]) > 6, $"{line[11]} cells");
        Assert.Equal(("6+", "agree"), (line[13], line[^1]));
    }
}
