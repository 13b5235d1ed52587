using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>
/// A reward whose game is killed before any one of its saves is, after a relaunch, on disk whole and marked as paid, or not
/// there at all: never paid and left open to be paid again, never marked with half of it missing.
/// </summary>
public sealed class KilledRewardTests
{
    static Datapool Pool => Datapool.me;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_story_award_and_the_mark_that_the_story_has_been_seen(bool skipped)
    {
        const int level = 15;
        KillBeforeEachSave(
            () =>
            {
                PlayerData.me.PassLevelNumber = level;
                Pref3.SetBool(StoryKeys.LeaveLevel(level), false);
            },
            game =>
            {
                // As the confirm button of the level's victory does.
                ConversationController.me.CheckCondition();
                if (skipped)
                {
                    game.Until(() => game.Sees("Skip"));
                    Assert.False(Pref3.GetBool(StoryKeys.LeaveLevel(level)), "the award comes before the skip");
                    game.Tap("Skip");
                }
                game.FollowStory();
            },
            () => $"{Pool.Coin} coins, {Pool.Coin2} diamonds, seen {Pref3.GetBool(StoryKeys.LeaveLevel(level))}");
    }

    [Fact]
    public void An_ad_box_and_the_count_that_closes_it()
    {
        KillBeforeEachSave(
            () => (Pool.AdGetBoxCount, PlayerData.me.PassLevelNumber) = (5, 25),
            game =>
            {
                game.TapOffer("Box5/OpenBox");
                for (var taps = 0; taps < 3; taps++)
                    game.Tap("TapBox");
                game.Wait(2.7f);
                game.CollectGain();
            },
            () => $"{Equipment()} pieces, {Pool.OpenBoxCount} boxes opened",
            armAfter: game => game.OpenShop());

        static int Equipment() => UI_Shop.EquipmentOffers.Sum(offer => Pool.GetPackItemList(offer.Bag).Count);
    }

    [Fact]
    public void A_mission_reward_of_coins_and_cogs_and_the_next_mission()
    {
        KillBeforeEachSave(
            () => PlayerData.me.PassLevelNumber = 1,
            game =>
            {
                game.Tap("MissionReward");
                game.TapWhenSeen("ClaimMission");
            },
            () => $"mission {PlayerData.me.GetMissionID()}, {Pool.Coin} coins, {Pool.UpdatePart1} cogs");
    }

    [Fact]
    public void A_won_level_its_award_and_bonus_statistics_and_passed_mark()
    {
        const int level = 5;
        KillBeforeEachSave(
            () =>
            {
                PlayerData.me.SetMissionID(4);
                Startup.me.UI_Prepare.Get<PrepareUI>().mission.Init();
            },
            game =>
            {
                // The last room is cleared, as in the victory short cut, and the win is played out to its bonus, counted up.
                var manager = LevelManager.me;
                manager.doneRoom = manager.battleRoomNumber - 1;
                manager.currentRoom.Done();
                game.TapWhenSeen("CollectBonus");
                game.Wait(1.5f);
            },
            () => $"passed {PlayerData.me.PassLevelNumber}, {Pool.Coin} coins, {Pool.Coin2} diamonds, "
                + $"{Pool.PassRoomNum} rooms, {Pool.KillEnemyCount} enemies, {Pool.PassLevel5Num} clears of level 5",
            armAfter: game =>
            {
                game.StartLevel(level);
                game.Wait(2.5f);
                (Pool.TempPassRoom, Pool.TempKillEnemy) = (3, 7);
            });
    }

    [Fact]
    public void A_new_day_its_counters_and_its_offers()
    {
        using var server = new LoopbackServer();
        var later = server.Serve("/time", "t=2000000000") + "?n=";
        KillBeforeEachSave(
            () => Pool.AdGetBoxCount = 3,
            game =>
            {
                TimeCompare.me.CheckTimeUpdateData();
                game.Wait(0.2f);
            },
            () => $"sign-in day {Pool.DailySignIn}, {Pool.AdGetBoxCount} ads, offers "
                + string.Join(" ", [Pool.DailySell1ID, Pool.DailySell2ID, Pool.DailySell3ID,
                    .. Enumerable.Range(0, Contant.DailyStoneOffers).Select(PlayerData.me.GetDailyStoneId)]),
            armAfter: _ => TimeCompare.me.url = later);
    }

    /// <summary>
    /// Plays an action from the same start again and again, with every save from the first on lost, then from the second on,
    /// and so on until a run loses none; after each it relaunches and reads what the save holds.
    /// </summary>
    /// <param name="prepare">Shapes the save in the town; it is saved before the action.</param>
    /// <param name="act">What the player does, from the moment that the saves begin to be lost.</param>
    /// <param name="read">What the action changes, as the relaunched game reads it from the save.</param>
    /// <param name="armAfter">Leads from the town to where the action starts, before the saves are lost.</param>
    static void KillBeforeEachSave(Action prepare, Action<GameDriver> act, Func<string> read, Action<GameDriver>? armAfter = null)
    {
        var (before, after) = ("", "");
        var outcomes = new List<string>();
        for (var lost = 1; ; lost++)
        {
            using var game = new GameDriver();
            game.EnterTown();
            prepare();
            Pref3.Flush();
            armAfter?.Invoke(game);
            Pref3.Flush();
            if (lost == 1)
                before = read();
            LostSaves.LoseFrom(lost);
            act(game);
            var made = LostSaves.Made;
            var outcome = Reread(game);
            if (made < lost)
            {
                after = outcome;
                break;
            }
            outcomes.Add($"killed before save {lost} of {made}: {outcome}");
        }

        Assert.NotEqual(before, after);
        Assert.All(outcomes, outcome => Assert.True(outcome.EndsWith(": " + before) || outcome.EndsWith(": " + after),
            $"{outcome}\n  neither the start: {before}\n  nor the end:     {after}"));

        string Reread(GameDriver game)
        {
            game.Restart();
            return read();
        }
    }
}
