/*
 * Walks through the level select pages as a player does: planets, then a planet's sections, then a
 * level's detail, and back to the town. The constructor enters the town before each test, and the
 * tests then go in by the launch pad, which opens the planets, or by the battle button, which
 * leads straight to a level's detail. Progress is set through PlayerData before a page opens,
 * because the pages derive from it what is open. BackToTown closes the round trip and checks that
 * the town still responds.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class LevelSelectTests : GameTest
{
    public LevelSelectTests() => Game.EnterTown();

    static UI_LevelSelect Pages => Startup.me.UI_LevelSelect;
    static RegioSelect Planets => Pages.RegioSelect;
    static SectionSelect Sections => Pages.SectionSelect;
    static LevelDetail Detail => Pages.LevelDetail;

    [Fact]
    public void AWonLevelLeadsBackToItsSectionWithTheNextOneOpenAndOnToTheTown()
    {
        Game.Visit("LaunchPad");
        Game.OpenLevel(2);
        // Level 2 is still locked, so opening it must leave the detail page closed until level 1
        // has been won.
        Assert.False(Detail.IsLive);
        Game.OpenLevel(1);
        Game.Tap("StartLevel");

        Game.SkipToVictory();
        Assert.True(Sections.IsLive);
        // The list counts from zero, so index 1 is level 2: the frame has moved on to the level
        // that the win has just opened.
        Assert.Same(Sections.Page1LevelItemList[1].Owner, Sections.Frame.Owner.Parent);
        Game.OpenLevel(2);
        Assert.Equal("2 Tin Can Alley", Detail.LevelName.Text);

        Game.Tap("Back");
        Game.Tap("Back");
        BackToTown();
        Assert.True(Startup.me.UI_Prepare.Get<PrepareUI>().mission.isComplete);
    }

    [Fact]
    public void GivingUpLeadsToAnotherTryOrBackThroughThePlanetsToATownThatStillWorks()
    {
        PlayerData.me.PassLevelNumber = 26;
        Game.Tap("Battle");
        Game.AwaitPage();
        // The order matters: trying again must lead back to where the level can be started, which
        // the second round relies on, and going back must end at the planets.
        foreach (var choice in (string[])["FailTryAgain", "FailBack"])
        {
            Game.Tap("StartLevel");
            // With 26 levels passed, the battle button offers the next one, 27, and a lost try
            // must not change that.
            Assert.Equal(27, Datapool.me.CurrentOpenLevel);
            Game.Wait(1);
            Game.Tap("Pause");
            Game.TapWhenSeen("GiveUp");
            Game.TapWhenSeen(choice);
            Game.FinishLoading();
        }

        Assert.True(Planets.IsLive);
        Assert.Equal((2, 63), (PlayerData.me.LastRegioId, PlayerData.me.GetLastSectionId(2)));
        BackToTown();
        Game.Visit("LaunchPad");
        Game.OpenLevel(3);
        Assert.Equal((true, 3), (Detail.IsLive, Detail.LevelId));
    }

    /// <summary>
    /// The percentage counts the open level as well and drops the fraction: with 15 levels on a
    /// planet, none passed gives 1/15, or 6%, and 14 passed gives 100%. The second planet opens
    /// only with the fifteenth win.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "6%", true)]
    [InlineData(14, 1, "100%", true)]
    [InlineData(14, 2, "0%", false)]
    [InlineData(15, 2, "6%", true)]
    public void APlanetOpensWithItsFirstLevel(int passed, int region, string percent, bool isOpen)
    {
        (PlayerData.me.PassLevelNumber, PlayerData.me.LastRegioId) = (passed, region);
        Game.Visit("LaunchPad");
        Assert.Equal(percent, Planets.CurrentRegioPercent.Text);
        Assert.Equal(!isOpen, Planets.RegioList[region - 1].Owner.Child(RegioSelect.Padlock).Active);
        Game.Tap("EnterRegion");
        // Entering a planet that is still locked must leave the sections closed.
        Assert.Equal(isOpen, Sections.IsLive);
    }

    [Fact]
    public void ASwipeOfTwentyUnitsRollsOnePlanetAndAnyOtherSnapsBack()
    {
        Game.Visit("LaunchPad");
        // Starting on planet 1, a swipe right has nowhere to go and 19 units are too few. Then -20
        // reaches planet 2, -500 still moves only one on, -90 reaches the last planet, 4, where
        // another -90 snaps back, and 20 returns to 3.
        foreach (var (travel, region) in new[] { (200, 1), (-19, 1), (-20, 2), (-500, 3), (-90, 4), (-90, 4), (20, 3) })
        {
            Game.Press(540, 700);
            Game.Move(540 + travel, 700);
            Game.Release();
            Game.Wait(0.5f);
            Assert.Equal(region, Planets.CurrentRegioId);
            Assert.Equal(Vector2.Zero, Planets.RegioList[region - 1].AnchoredPosition);
        }
    }

    [Fact]
    public void EachPlanetKeepsItsOwnPlaceAcrossLaunches()
    {
        PlayerData.me.PassLevelNumber = 60;
        Game.Visit("LaunchPad");
        Game.OpenLevel(38);
        Game.Tap("Back");
        Assert.False(Sections.Frame.Owner.Active);
        Game.Tap("Back");
        // Leaves from the planet after the one with level 38, so that the relaunch has to remember
        // both the planet shown last and the place on the one before it.
        Game.Tap("NextRegion");
        BackToTown();

        Game.Relaunch();
        Game.EnterTown();
        Game.Visit("LaunchPad");
        Game.Tap("EnterRegion");
        Assert.Equal((10, 1), (Sections.CurrentSectionId, Sections.CurrentPageNum));
        Game.Tap("Back");
        Game.Tap("PreviousRegion");
        Game.Tap("EnterRegion");
        // Level 38 is the eighth on its planet, after two planets of 15, and its page is kept as
        // well.
        Assert.Equal((8, 2), (Sections.CurrentSectionId, Sections.CurrentPageNum));
    }

    [Fact]
    public void EveryPreviewOfEveryLevelIsDescribedWhileItIsHeld()
    {
        Game.Tap("Battle");
        Game.AwaitPage();
        Behaviour[] popUps = [Detail.CommonDetailPage, Detail.StoneDetailPage, Detail.RangdomEquiPage];
        for (var level = 1; level <= Contant.LevelCount; level++)
        {
            Detail.Init(level);
            Game.Step();
            // The same page is refilled for level after level, so a preview left over from the
            // level before would give a slot two children, or an unused slot one.
            Assert.All(Detail.EnemyPosList, slot => Assert.Equal(slot.Active ? 1 : 0, slot.Children.Count));
            foreach (var cell in Detail.DropItemList.Where(cell => cell.IsLive))
            {
                Game.Hold(cell.Owner);
                // Exactly one pop-up may describe the held cell, whichever of the three suits its
                // kind.
                Assert.Single(popUps, popUp => popUp.IsLive);
                Game.Move(10, 10);
                Game.Release();
                Assert.DoesNotContain(popUps, popUp => popUp.IsLive);
            }
        }

        Detail.Init(11);
        Assert.Equal(
            [E_ItemType.fantanstone, E_ItemType.clothing, E_ItemType.specialpart, E_ItemType.commonpart, E_ItemType.commonpart],
            Detail.DropItemList.Select(cell => cell.itemType));
    }

    /// <summary>
    /// Expects the planets page to be showing, since a single Back must lead from there to the
    /// town.
    /// </summary>
    void BackToTown()
    {
        Game.Tap("Back");
        Game.AwaitPage();
        Assert.True(GameDriver.TownIsUsable);
        Assert.False(Pages.IsLive);
    }
}
