/*
 * Tests the easing curves and the tweens that SceneObject, SpriteRenderer and Label start: when
 * they read their start value, who wins an axis, and when they complete. A test starts tweens,
 * moves time on through Game, and compares the property driven or the callbacks made by Then.
 * Steps are 1/60 second, so a tween of 0.2 seconds ends on the twelfth.
 */
using System.Collections;

namespace Kelvane.Tests;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(Ease.OutQuad, 0.25, 0.4375)]
    [InlineData(Ease.InCubic, 0.5, 0.125)]
    [InlineData(Ease.InOutQuad, 0.75, 0.875)]
    [InlineData(Ease.InOutQuart, 0.25, 0.03125)]
    [InlineData(Ease.OutQuint, 0.5, 0.96875)]
    [InlineData(Ease.OutCirc, 0.4, 0.8)]
    [InlineData(Ease.OutBack, 0.58, 1.1)]
    [InlineData(Ease.OutBounce, 1.5 / 2.75, 0.75)]
    public void EasesFollowTheirCurves(Ease ease, double t, double expected) => Assert.Equal(expected, ease.At(t), 1e-3);

    [Fact]
    public void NoEaseButHoldJumps()
    {
        // A thousandth of the time may move the value by less than 0.05. The limit is close:
        // OutCirc rises by √(1 - 0.999²) ≈ 0.045 in its first step.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Hold]))
            for (var step = 0; step < 1000; step++)
                Assert.True(Math.Abs(ease.At((step + 1) / 1000.0) - ease.At(step / 1000.0)) < 0.05, $"{ease} at {step}");
    }

    [Fact]
    public void ATweenStartsFromWhatItsCreatorSetAfterwardsAndCompletesOnItsLastFrame()
    {
        var obj = Spawn();
        var completions = 0;
        obj.MoveXTo(6, 0.2f).Then(() => completions++);
        obj.Position = new(2, 1, 0);

        Game.Step(6);
        // At half time the default ease is at 0.75, and 2 + 4 · 0.75 = 5. The start was therefore
        // read after Position was set, not when MoveXTo was called.
        AssertNear(new(5, 1, 0), obj.Position);
        Game.Step(5);
        Assert.Equal(0, completions);
        Game.Step();
        Assert.Equal((1, new Vector3(6, 1, 0)), (completions, obj.Position));
    }

    [Fact]
    public void ANewerTweenTakesOnlyTheAxesThatItDrives()
    {
        var obj = Spawn();
        var whole = obj.MoveTo(new(10, 10, 0), 1);
        // Takes X from the first tween and loses it in turn to the one started after ten steps.
        // With no axis left it ends without completing, while the first still drives Y.
        var displaced = obj.MoveXTo(50, 1).Then(() => Assert.Fail("A displaced tween completed."));
        Game.Step(10);
        obj.MoveXTo(-3, 0.1f);
        Game.Step();
        Assert.Equal((true, false), (whole.IsRunning, displaced.IsRunning));

        Game.Wait(1);
        AssertNear(new(-3, 10, 0), obj.Position);
    }

    [Fact]
    public void ATweenRestartedEveryFrameMovesAtItsOpeningSpeed()
    {
        var obj = Spawn();
        for (var frame = 0; frame < 60; frame++)
        {
            // Each tween gets a single step before the next replaces it, and must cover 1/60 unit
            // in it. One that spent its first step just reading its start would never move.
            obj.MoveTo(obj.Position + Vector3.UnitX, 1).Ease(Ease.Linear);
            Game.Step();
        }
        AssertNear(Vector3.UnitX, obj.Position);
    }

    [Fact]
    public void DelayedAndLoopingTweensPlayInTurnAndARoutineCanWaitForThem()
    {
        var obj = Spawn();
        IEnumerator Script()
        {
            obj.MoveXTo(2, 0.5f);
            // The delay outlasts the first move and the start is read after it, so this begins at
            // 2 and not 0. It goes out to 4 between 1 and 1.5 seconds and is back at 2 after 2
            // seconds.
            yield return obj.MoveXTo(4, 0.5f).Ease(Ease.Linear).Delay(1).Loop(2, backAndForth: true);
            obj.Name = "done";
        }
        obj.AddComponent<Plain>().StartRoutine(Script());

        foreach (var (seconds, x) in new[] { (0.75f, 2), (0.5f, 3), (0.25f, 4), (0.5f, 2) })
        {
            Game.Wait(seconds);
            AssertNear(new(x, 0, 0), obj.Position);
            Assert.NotEqual("done", obj.Name);
        }
        // The routine goes on one step after the tween has ended, hence the check for "done"
        // inside the loop as well.
        Game.Step();
        Assert.Equal("done", obj.Name);
    }

    [Fact]
    public void APauseHoldsAllButRealClockTweens()
    {
        var obj = Spawn();
        obj.MoveXTo(1, 0.1f);
        obj.MoveYTo(1, 0.1f).OnRealClock();
        Clock.Scale = 0;
        Game.Wait(1);
        AssertNear(Vector3.UnitY, obj.Position);
    }

    [Fact]
    public void DestroyingOrKillingEndsTweensSilentlyButHidingDoesNot()
    {
        var (destroyed, killed, hidden) = (Spawn("destroyed"), Spawn("killed"), Spawn("hidden"));
        var completed = new List<string>();
        foreach (var obj in new[] { destroyed, killed, hidden })
        {
            obj.Add(new SceneObject("child").With<SpriteRenderer>(out var sprite));
            sprite.FadeTo(0, 0.1f).Then(() => completed.Add(obj.Name));
        }

        destroyed.Destroy();
        // The fade runs on the child's sprite, so killing, like destroying, must reach down the
        // tree.
        killed.KillTweens();
        hidden.Active = false;
        Game.Wait(1);
        Assert.Equal(["hidden"], completed);
    }

    [Fact]
    public void AFaultyCompletionStopsNoOtherTween()
    {
        var obj = Spawn();
        // With no duration both tweens finish in the same step, so the second must survive the
        // exception thrown by the first.
        obj.MoveXTo(1, 0).Then(() => throw new InvalidOperationException("oops"));
        obj.MoveYTo(1, 0);
        Assert.Contains("oops", StepToFault());
        AssertNear(new(1, 1, 0), obj.Position);
    }

    [Fact]
    public void SpinsGoBeyondAFullTurnWhileRotationsTakeTheShortWay()
    {
        var (spun, added, turned) = (Spawn(), Spawn(), Spawn());
        // At -360 a second, 1.25 seconds make -450, a full turn and -90 more. The next spins 450
        // on from 90 to 540, which is 180. The rotation goes from 0 towards -90, so halfway it is
        // at -45, or 315.
        spun.SpinTo(new(0, 0, -360_000), 1000).Ease(Ease.Linear);
        added.LocalEuler = new(0, 0, 90);
        added.SpinBy(3_599_640, 9999).Ease(Ease.Linear);
        turned.RotateTo(new(0, 0, 270), 2.5f).Ease(Ease.Linear);

        Game.Wait(1.25f);
        AssertNear(-Vector3.UnitY, spun.Right);
        AssertNear(-Vector3.UnitX, added.Right);
        AssertNear(new(0, 0, 315), turned.Euler, 0.1f);
    }

    [Fact]
    public void AShakeSwingsBothWaysWithinItsStrengthAndEndsWhereItBegan()
    {
        var obj = Spawn();
        obj.LocalEuler = new(0, 0, 45);
        obj.ShakeRotation(0.2f, new(0, 0, 10), vibrato: 40);
        var angles = new List<float>();
        for (var frame = 0; frame < 12; frame++)
        {
            Game.Step();
            // Angles stay near 45, far from the wrap at 0 and 360, so plain subtraction gives the
            // swing.
            angles.Add(obj.LocalEuler.Z - 45);
        }

        Assert.InRange(angles.Min(), -10, -5);
        Assert.InRange(angles.Max(), 5, 10);
        Assert.Equal(0, angles[^1], 0.01);
    }

    [Fact]
    public void TheTypewriterSkipsTagsAndShowsEverythingWhenStopped()
    {
        var label = Spawn().With<UiRect>().AddComponent<Label>();
        var typing = label.Typewrite("<color=red>Swarm</color>!", 1);
        Game.Wait(0.6f);
        // Six visible characters in one second give 3.6 after 0.6, rounded down. Counting the tags
        // would give 15.
        Assert.Equal(3, label.VisibleCharacters);
        typing.Kill();
        Assert.Equal(int.MaxValue, label.VisibleCharacters);
    }

    sealed class Plain : Behaviour;
}
