using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>A reward that throws part way is taken back whole: neither the save nor the screen holds any of it.</summary>
public sealed class FailedRewardTests : GameTest
{
    string SaveFile => Path.Combine(Game.SaveFolder, "PlayerPrefs.txt");

    [Fact]
    public void A_mission_reward_that_fails_after_its_coins_pays_nothing_moves_nothing_and_can_be_claimed_again()
    {
        Game.EnterTown();
        PlayerData.me.PassLevelNumber = 1;
        var (mission, coins) = (PlayerData.me.GetMissionID(), Datapool.me.Coin);
        Pref3.Flush();
        Pref3.Drain();
        var saved = File.ReadAllBytes(SaveFile);

        // The coins are paid, and then the diamonds cannot be read.
        var panel = Startup.me.UI_Prepare.Get<PrepareUI>().mission;
        Game.Tap("MissionReward");
        Game.Until(() => Game.Sees("ClaimMission"));
        panel.mission.Reward = """{"coin":600,"coin2":"many"}""";
        var fault = Assert.Throws<PlaytestException>(() =>
        {
            Game.Tap("ClaimMission");
            Game.Wait(1);
        });
        Assert.Contains("InvalidOperationException", fault.Message);
        Game.Wait(1);
        Pref3.Drain();

        Assert.Equal((mission, coins), (PlayerData.me.GetMissionID(), Datapool.me.Coin));
        Assert.Equal(saved, File.ReadAllBytes(SaveFile));
        Assert.Empty(Messages);
        Assert.Contains(Game.Host.Lines, line => line.Level == LogLevel.Error && line.Message.StartsWith("An action failed part way"));
        Assert.True(panel.isComplete);

        Game.Tap("MissionReward");
        Game.TapWhenSeen("ClaimMission");
        Pref3.Drain();
        Assert.Equal(mission + 1, PlayerData.me.GetMissionID());
        Assert.True(Datapool.me.Coin > coins, $"{Datapool.me.Coin} coins");
    }
}
