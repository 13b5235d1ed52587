/*
 * Tests the pages that open from the town's function board, and the cheat panel. The constructor
 * enters the town, so each test case starts there with a game of its own. Tests then tap by name
 * and compare the screen with the saved values in Pref3 and the state in Datapool; several start
 * the game again to see what was kept.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class SidePageTests : GameTest
{
    static Datapool State => Datapool.me;

    public SidePageTests() => Game.EnterTown();

    [Theory]
    [InlineData("Sound", "soundswitch")]
    [InlineData("Haptics", "TapTicSwitch")]
    [InlineData("Reversal", "reversal")]
    [InlineData("Recording", "iseveryplay")]
    public void ASwitchIsSavedAtOnce(string card, string key)
    {
        Open("Settings");
        // The switches are stored as 0 or 1, so 1 - before is the other position. The default of
        // -1 in the last check makes a key that was not saved fail in both cases.
        var before = Pref3.GetInt(key);

        Game.Tap($"Cards/{card}");
        Game.Relaunch();

        Assert.Equal(1 - before, Pref3.GetInt(key, -1));
    }

    [Theory]
    [InlineData(1, 2, "设置")]
    [InlineData(2, 1, "Settings")]
    [InlineData(3, 1, "Settings")]
    public void TheLanguageButtonLeadsToEnglishFromAnyOtherLanguage(int from, int to, string title)
    {
        State.Language = from;
        Open("Settings");

        Game.Tap("Cards/Language");

        Assert.Equal(to, State.Language);
        Assert.Contains(title, Game.Screen());
    }

    [Fact]
    public void AnAchievementLightsTheBadgeAndPaysOnceHoweverOftenItIsPressed()
    {
        var row = StaticDataHelper.me.GetAchievementData(800101);
        Assert.False(Startup.me.AchievementIcon.Active);
        // Reaching the row's number is enough to light the badge, with no page opened. The flush
        // below saves that number, so the badge can be lit again from the save.
        State.PassRoomNum = row.NextLevelNum;
        Assert.True(Startup.me.AchievementIcon.Active);

        Pref3.Flush();
        Game.EnterAgain();
        Assert.True(Startup.me.AchievementIcon.Active);

        Open("Achievements");
        Game.Tap("Claim1");
        // This second press calls the handler directly, whatever state the button is in. The
        // diamonds must still equal one payment.
        Startup.me.UI_Achievement.itemList[0].GetButtonClick();
        Game.Tap("Back");
        Game.AwaitPage();

        Assert.Equal((row.DimondNum, 2), (State.Coin2, PlayerData.me.GetAchievementLevel(1)));
        Assert.False(Startup.me.AchievementIcon.Active);
        Assert.True(GameDriver.TownIsUsable);
    }

    [Theory]
    [InlineData("Input_diamond", " +7 ", "添加成功")]
    [InlineData("Input_diamond", "seven", "钻石数量类型输入错误")]
    [InlineData("Input_part2001006", "-1", "电磁数量类型输入错误")]
    [InlineData("Id_stone1", "12", "宝石id类型输入错误")]
    [InlineData("Id_glass1", "301028", "护目镜数量类型输入错误")]
    public void TheCheatPanelAppliesItsFieldsUpToTheFirstThatIsWrong(string field, string typed, string message)
    {
        Game.Tap("OpenCheats");
        // The gold is typed first and is applied even when the second field is refused, so the
        // coins are 1234 in every case. " +7 " shows that blanks and a plus sign are accepted.
        foreach (var (name, text) in new[] { ("Input_gold", "1234"), (field, typed) })
        {
            Game.Tap(name);
            Game.Type(text);
        }
        Game.Tap("Apply");
        Game.Wait(0.5f);

        Assert.Equal(1234, State.Coin);
        Assert.Contains(message, Game.Screen());
    }

    [Fact]
    public void TheDevelopersButtonsFillTheBagsAndEraseTheSave()
    {
        Game.Tap("OpenCheats");
        Game.Tap("FillBags");
        Game.Tap("Diagnostics");
        Assert.Equal(0, State.GetPackageEmptyNumber(E_PackageType.glasses));
        Assert.True(DeveloperKeys.Enabled);

        // Erasing also quits the game, so the empty state can be read only after a relaunch.
        Game.Tap("EraseSave");
        Assert.True(Game.Host.HasQuit);
        Game.Relaunch();
        Assert.Equal((0, 0), (State.IsFirstEnterGame, State.UpdatePart1));
    }

    void Open(string page)
    {
        Game.Tap($"FunctionBoard/{page}");
        Game.AwaitPage();
    }
}
