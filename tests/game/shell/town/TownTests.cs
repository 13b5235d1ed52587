/*
 * Plays the town through its pages, masks, avatar and level loads, and checks what shows at chosen
 * moments. The constructor enters the town, and xUnit builds a new instance for each test case, so
 * each starts from there. A test acts through the driver or on the shell, lets game time pass,
 * then asserts, so its waits and ranges are tied to the animations' timing.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class TownTests : GameTest
{
    public TownTests() => Game.EnterTown();

    static Startup Shell => Startup.me;

    [Theory]
    [InlineData("Gunsmith", -12.83f)]
    [InlineData("Outfitter", 0.36f)]
    [InlineData("LaunchPad", 15.34f)]
    public void ABuildingComesIntoViewAndOpensBeforeItsPageIsSwappedInBehindTheMask(string name, float viewX)
    {
        var building = Game.ScrollTo(name);
        Game.TapBuilding(name);
        // The mask starts to close while the building is still opening, at 70 to 75 percent of its
        // animation.
        Game.Until(() => Shell.UIChangeMask.Owner.Active, seconds: 2);
        Assert.InRange(building.Get<Animator>().NormalisedTime, 0.7f, 0.75f);
        Assert.Equal(viewX, Shell.mainCamera.Position.X, 0.01f);

        // The overlay and the building go only once the mask is at least 80 percent opaque, which
        // hides the swap.
        Game.Until(() => !Shell.UI_Prepare.Active, seconds: 1);
        Assert.InRange(Shell.UIChangeMask.Alpha, 0.8f, 1);
        Assert.False(building.Active);

        Game.AwaitPage();
        Shell.ClosePage(Shell.UI_Tavern.Owner, fromBuilding: true);
        Game.AwaitPage();
        Assert.True(GameDriver.TownIsUsable);
        Assert.True(building.Active);
        Assert.Equal("idle", building.Get<Animator>().Current);
    }

    [Fact]
    public void WhileOnePageIsOnItsWayNoOtherOpens()
    {
        Action[] openers =
        [
            Shell.OpenSelectUI, Shell.OpenEquipmentUI, Shell.NewStartGame, Shell.OpenTavern,
            Shell.OpenShopPage, Shell.OpenAchievementPage, Shell.OpenSettingPage, Shell.QuicklyEnterBattlefield,
        ];
        var pages = 0;
        MainPageBuildingClick.OpenOneLevelPage += () => pages++;

        Shell.OpenTavern();
        // The openers are called in each frame until the swap hides the overlay; the clock limit
        // ends the loop if it never does.
        while (Shell.UI_Prepare.Active && Clock.Time < 20)
        {
            Array.ForEach(openers, open => open());
            Game.Step();
        }
        // Leaves time for a page that was queued instead of refused to show up in the count.
        Game.Wait(5);
        Assert.Equal(1, pages);
        Assert.True(Shell.UI_Tavern.Owner.Active);
    }

    [Fact]
    public void ASwapIsRefusedWhileTheMaskClosesAndTakenWhileItLifts()
    {
        // Each swap that runs adds its letter. Counted from the first call, a is taken at 0, b
        // refused at 0.1 and c taken at 0.35 seconds; the mask is still up at 0.5, and by 1.0 the
        // town is usable.
        var swaps = "";
        Assert.True(Shell.ChangePage(() => swaps += "a"));
        Game.Wait(0.1f);
        Assert.False(Shell.ChangePage(() => swaps += "b"));
        Game.Wait(0.25f);
        Assert.True(Shell.ChangePage(() => swaps += "c"));
        Game.Wait(0.15f);
        Assert.True(Shell.UIChangeMask.Owner.Active);
        Game.Wait(0.5f);
        Assert.Equal("ac", swaps);
        Assert.True(GameDriver.TownIsUsable);
    }

    [Fact]
    public void TheAvatarJumpsAfterAFlungViewAndRunsTheRest()
    {
        var avatar = Shell.UIPlayer1;
        // Two steps later the avatar is 1.8 to 2 units short of its goal at -14: it has jumped
        // near and runs left for the rest.
        Shell.MainViewMove.ScrollConten.AnchoredPosition = new(1400, 0);
        Game.Step(2);
        Assert.InRange(avatar.Position.X, -12.2f, -12);
        Assert.Equal(("run", -1), (avatar.anim.Current, avatar.Owner.LocalScale.X));

        Game.Wait(0.5f);
        Assert.Equal(("idle", -14), (avatar.anim.Current, avatar.Position.X));
    }

    [Fact]
    public void AtItsOwnScaleTheAvatarHoldsItsGunToTheRight()
    {
        var avatar = Shell.UIPlayer1;
        avatar.Owner.LocalScale = Vector3.One;
        var gun = GUtil.FindGameObjectInChildren(Player.HeldGun, avatar.Owner)!;
        Assert.True(gun.Position.X > avatar.Owner.Position.X);

        avatar.Face(right: false);
        Assert.True(gun.Position.X < avatar.Owner.Position.X);
    }

    [Theory]
    [InlineData(0, "lv.1")]
    [InlineData(59, "lv.60")]
    [InlineData(60, "lv.60")]
    public void TheOverlayNamesTheNextLevelAndPulsesOnlyUntilTheSignIn(int passed, string label)
    {
        var overlay = Shell.UI_Prepare.Get<PrepareUI>();
        (PlayerData.me.PassLevelNumber, Datapool.me.AlreadySign) = (passed, passed > 0);
        // Showing the overlay again makes it take up the new data. Its label is the passed count
        // plus one, held at 60.
        Shell.UI_Prepare.Active = false;
        Shell.UI_Prepare.Active = true;
        Assert.Equal(label, overlay.MaxLevelText.Text);
        Assert.Equal(passed == 0, overlay.SignIcon.IsPlaying);
    }

    [Fact]
    public void ALevelLeavesTheTownBehindAndTheWayBackFindsItsViewAgain()
    {
        Game.ScrollTo("LaunchPad");
        var viewX = Shell.mainCamera.Position.X;
        Game.StartLevel(1);
        Game.Wait(1);
        Assert.Equal(0, Shell.UiCamera.Position.X);
        Assert.False(Game.Sees("Town/Street/street") || Game.Sees("UI_CoinBar"));

        Shell.RestartGame();
        Game.FinishLoading();
        Game.Wait(2);
        Assert.Equal(viewX, Shell.mainCamera.Position.X, 0.01f);
        // The avatar only has to be near the view, so it gets 3 units of tolerance against the
        // camera's 0.01.
        Assert.Equal(viewX, Shell.UIPlayer1.Position.X, 3f);
        Assert.False(Shell.MainPageBuildingClick.LevelSelectBuilding.Active);
        Shell.ShowTown();
        Assert.True(Shell.MainPageBuildingClick.LevelSelectBuilding.Active);
    }

    [Fact]
    public void TheLargestBalanceFitsTheCurrencyBar()
    {
        Datapool.me.Coin = int.MaxValue;
        Game.Step();
        var amount = Shell.UI_CoinBar.FindInChildren<BalanceDisplay>()!.Amount;
        Assert.Equal(("2147483647", false), (amount.Text, amount.Overflows));
    }

    [Fact]
    public void TheIrisLeadsToTheTavernAndThenGoes()
    {
        Shell.ShowUIChangeAnim();
        Game.Wait(0.4f);
        // The tavern is not shown yet at 0.4 seconds; a second later it is, and the iris is off.
        Assert.False(Shell.UI_Tavern.Owner.Active);
        Game.Wait(1);
        Assert.Equal((true, false), (Shell.UI_Tavern.Owner.Active, Shell.UIChangAnimRot.Owner.Active));
    }
}
