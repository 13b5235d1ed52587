using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class EnteringTests : GameTest
{
    static ConversationController Story => ConversationController.me;

    [Theory]
    [InlineData("Answer", 0)]
    [InlineData("Decline", 2)]
    [InlineData("Answer", 4.5f)]
    [InlineData("Decline", 5.6f)]
    [InlineData("Answer", 6)]
    [InlineData("Decline", 9)]
    public void TheIntroductionEndsInAUsableTownHoweverFastItIsSkipped(string button, float hesitation)
    {
        Game.LeaveStartScreen();
        Game.Wait(hesitation);
        Game.Tap(button);
        Assert.Equal(button == "Answer" ? 171 : 173, Story.dialog.ID);
        while (Story.IsConversationing)
            Story.Skip();

        Game.Until(() => GameDriver.TownIsUsable, seconds: 3);
        Game.Wait(8);
        Assert.True(GameDriver.TownIsUsable);
        Assert.False(Startup.me.UI_Tavern.Owner.Active);
        Assert.Equal(TownMap.OutsideTavernX, Startup.me.UIPlayer1.Position.X);
        Assert.Equal(["1.mp4", "3.mp4", "2.mp4"], Game.Host.MoviesPlayed);
        Game.Visit("Tavern");
        Assert.True(Startup.me.UI_Tavern.Owner.Active);
    }

    [Fact]
    public void AnInterruptedIntroductionKeepsTheGrantsAndGoesOnWithTheOpeningStoryUntilThatHasEnded()
    {
        Game.LeaveStartScreen();
        EnterAgain();
        var state = Datapool.me;
        Assert.Equal((500, 0, 20), (state.Coin, state.Coin2, state.UpdatePart1));
        Assert.Equal((1, 1, 2), (state.SelectGunId, state.GetGunLevel(1), state.GetGunStar(1)));
        Assert.Empty(Game.Host.MoviesPlayed);
        Assert.Equal(27, Story.dialog.ID);

        Story.Skip();
        EnterAgain();
        Assert.True(GameDriver.TownIsUsable);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2.8f, false)]
    [InlineData(6, true)]
    public void TheTelevisionComesAfterTheLogosAndGoesForGoodWithTheTap(float wait, bool onAir)
    {
        Game.Wait(wait);
        Assert.Equal(onAir, CameraEffects.Of(Startup.me.UiCamera.Owner) is not null);
        Assert.Equal(onAir, !Startup.me.startUI.Bg_White.Owner.Active);

        Game.EnterTown();
        for (var frame = 0; frame < 300; frame++)
        {
            Game.Step();
            Assert.Null(CameraEffects.Of(Startup.me.UiCamera.Owner));
        }
    }

    [Fact]
    public void QuittingJustAfterALevelDoesNotHideTheBuildingsOfTheNextLaunch()
    {
        Game.EnterTown();
        Datapool.me.ReStartGame = 1;
        Pref3.Flush();
        EnterAgain();
        Assert.True(Startup.me.MainPageBuildingClick.LevelSelectBuilding.Active);
    }

    void EnterAgain()
    {
        Game.Relaunch();
        FinishLoading();
        Game.LeaveStartScreen();
    }
}
