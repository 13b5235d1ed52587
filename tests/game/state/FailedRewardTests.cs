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

    /// <summary>
    /// A gain made inside a larger action that then throws: the action is taken back, and nothing tells of the gain, not
    /// the shop's panel, the row of a story, nor the page of a won level and the fight's counter that waits for its bonus.
    /// </summary>
    [Theory]
    [InlineData("equipment")]
    [InlineData("story")]
    [InlineData("victory")]
    public void A_gain_inside_an_action_that_fails_is_never_shown(string gain)
    {
        Game.EnterTown();
        (Datapool.me.Coin2, PlayerData.me.PassLevelNumber) = (500, 5);
        var story = ConversationController.me;
        var victory = Startup.me.UI_VictoryClearup;
        (Action Gains, Func<bool> Shown) act = gain switch
        {
            "equipment" => (Prepared(() =>
                {
                    Game.OpenShop();
                    Game.TapOffer("glasses/Buy");
                }, Startup.me.UI_Shop.Btn_BuyEquiment), () => Startup.me.UI_Shop.BuySuccessPage.Active),
            "story" => (() => story.PlayStory(AwardRow().ID),
                () => story.TextDialog.Active || story.ImgDialog.Active || story.BlackDialog.Owner.Active),
            _ => (Prepared(() =>
                {
                    Game.StartLevel(5);
                    Game.Wait(2.5f);
                    LevelManager.me.doneRoom = LevelManager.me.battleRoomNumber - 1;
                }, () => LevelManager.me.currentRoom.Done()), () => victory.Owner.Active || victory.UndeliveredCoins != 0),
        };
        Pref3.Flush();
        Pref3.Drain();
        var (saved, coins, diamonds) = (File.ReadAllBytes(SaveFile), Datapool.me.Coin, Datapool.me.Coin2);

        Assert.Throws<InvalidOperationException>(() => Pref3.Hold(() =>
        {
            act.Gains();
            throw new InvalidOperationException("after the gain");
        }));
        Game.Wait(6);
        Pref3.Drain();

        Assert.Equal((coins, diamonds), (Datapool.me.Coin, Datapool.me.Coin2));
        Assert.Equal(saved, File.ReadAllBytes(SaveFile));
        Assert.False(act.Shown(), "the gain shows");
        Assert.Empty(Messages);
    }

    /// <summary>Runs what leads up to the gain now, and gives the gain.</summary>
    static Action Prepared(Action before, Action gain)
    {
        before();
        return gain;
    }

    static KDStruct.dialog AwardRow() => Data.KDRoot.me.getTable(nameof(KDStruct.dialog))!.GetAllStruct<KDStruct.dialog>()
        .First(row => row.Award is not (null or ConversationController.NoAward) && row.Award.Contains("coin"));
}
