/*
 * Visits the tavern, where a row of cards shows the roles and the middle one can be chosen. The
 * constructor gives the player role 3 besides role 1, which is in use, and opens the page. The
 * tests then move the row by drag or wheel and check the current role, its one button and the
 * resting place.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class TavernTests : GameTest
{
    public TavernTests()
    {
        Game.EnterTown();
        Datapool.me.SetRoleHave(3);
        Game.Visit("Tavern");
    }

    static UI_Travern Page => Startup.me.UI_Tavern;

    /// <summary>
    /// Fails unless exactly one of the three buttons is active, so it also guards against two
    /// showing at once.
    /// </summary>
    static string ButtonShown => Assert.Single([Page.Btn_Choose, Page.Btn_Lock, Page.Btn_Chuzhan], button => button.Active).Name;

    [Fact]
    public void ADragSnapsToTheCardInTheMiddleAndShowsWhatCanBeDoneWithItsRole()
    {
        Assert.Equal((1, "InUse"), (Page.CurrentRoleId, ButtonShown));

        Drag(300);
        // Cards rest 365 units apart, at -165, 200 and 565 for roles 4, 3 and 2.
        Assert.Equal((4, "Locked", -165), (Page.CurrentRoleId, ButtonShown, Page.ScrollContent.AnchoredPosition.X));
        Assert.True(Page.RoleLockState.Active);
        // Calls the handler directly, since its button is hidden for a locked role; the selection
        // must stay as it was.
        Page.Btn_ChooseRole();
        Assert.Equal(1, PlayerData.me.SelectActorId);

        Drag(420);
        // From -165 the drag reaches 255, and the nearest resting place is 200.
        Assert.Equal((3, "Choose", 200), (Page.CurrentRoleId, ButtonShown, Page.ScrollContent.AnchoredPosition.X));
        Assert.Equal(["1200", "300", "8%", "25%", "10%", ""], Page.PropertyNum.Select(line => line.Text));
        Assert.Equal(5, Page.RoleProperty.Children.Count(line => line.Active));
    }

    [Fact]
    public void EvenAShortTurnOfTheWheelLeadsOnToTheNextCard()
    {
        // One or two notches move one card, while three notches back from 565 move two, to -165.
        foreach (var (notches, role, x) in new[] { (1, 4, -165), (2, 3, 200), (1, 2, 565), (-3, 4, -165) })
        {
            Game.Move(540, 1400);
            Input.Post(new(InputKind.Wheel, new Vector2(0, notches)));
            Game.Move(541, 1400);
            Game.Wait(1);
            Assert.Equal((role, x), (Page.CurrentRoleId, Page.ScrollContent.AnchoredPosition.X));
        }
        Assert.Equal("Locked", ButtonShown);
    }

    [Fact]
    public void AChosenRoleWalksOutOfTheDoorAndIsKept()
    {
        // Two card widths of 365 lead from role 1 to role 3.
        Drag(730);
        Game.Tap("Choose");
        Assert.Equal("InUse", ButtonShown);
        Game.Tap("Back");
        Game.Tap("Back");
        Game.Until(() => !Page.Owner.Active);
        // As the page closes the avatar is still inside the door, and the town responds only after
        // it has walked out.
        Assert.Equal(TownMap.InsideTavernX, Startup.me.UIPlayer1.Position.X);
        Game.Until(() => GameDriver.TownIsUsable, seconds: 2);

        Game.ScrollTo("Outfitter");
        Game.Wait(2);
        Assert.Equal("idle", Startup.me.UIPlayer1.anim.Current);
        Assert.InRange(Startup.me.UIPlayer1.Position.X, -3.5f, 3.5f);

        Game.Relaunch();
        Game.EnterTown();
        Game.Visit("Tavern");
        Assert.Equal((3, "InUse", 200), (Page.CurrentRoleId, ButtonShown, Page.ScrollContent.AnchoredPosition.X));
    }

    [Fact]
    public void TheBattleButtonLeavesTheTavernWithTheAvatarOutside()
    {
        Game.Tap("QuickBattle");
        Game.Wait(2);
        Assert.Equal((false, false), (Page.Owner.Active, Startup.me.isGoToTavern));
        Assert.Equal(TownMap.OutsideTavernX, Startup.me.UIPlayer1.Position.X);
    }

    void Drag(float distance)
    {
        Game.Press(200, 1400);
        Game.Move(200 + distance, 1400);
        // Gives the drag a frame of its own before the release; the wait after it leaves time to
        // snap.
        Game.Step();
        Game.Release();
        Game.Wait(0.5f);
    }
}
