/*
 * Pins down how SceneObject and UiRect turn local values into world ones: axes under a mirrored
 * parent, aiming, changes of parent and anchored rectangles. The tests set transforms and read
 * them back at once, without a game step.
 */
namespace Kelvane.Tests;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void AMirroredParentMirrorsItsChildrensForwardAxes()
    {
        // A yaw of -90 turns +Z to -X and a pitch of -30 raises it: (-cos 30°, sin 30°, 0).
        var muzzle = new SceneObject("muzzle") { LocalPosition = new(-1, 0.5f, 0), LocalEuler = new(-30, -90, 0) };
        var hero = Spawn().Add(muzzle);
        AssertNear(new(-0.866f, 0.5f, 0), muzzle.Forward);

        hero.LocalScale = new(-1, 1, 1);

        AssertNear(new(0.866f, 0.5f, 0), muzzle.Forward);
        AssertNear(new(1, 0.5f, 0), muzzle.Position);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(-5, 0)]
    [InlineData(0, 5)]
    [InlineData(0, -5)]
    public void ALineScaledAlongZReachesWhatItLooksAtAndKeepsItsWidth(float x, float y)
    {
        var line = Spawn();
        line.LookAt(new(x, y, 0));
        // The four targets are 5 units away, so local (0, 0, 1) stretched by 5 must land on them.
        line.LocalScale = new(1, 1, 5);

        AssertNear(new(x, y, 0), line.ToWorldPoint(Vector3.UnitZ));
        // Up must lie in the XY plane, or the line would look thinner than it is.
        Assert.Equal(1, line.Up.XY().Length(), 3);
        AssertNear(line.Forward, new SceneObject("copy") { Euler = line.Euler }.Forward);
    }

    [Fact]
    public void ReparentingKeepsTheWorldTransformUnlessToldNotTo()
    {
        var parent = World.Add(new("parent") { Position = new(5, 1, 0), LocalScale = new(-2, 2, 2), LocalEuler = new(0, 0, 40) });
        var child = World.Add(new("child") { Position = new(1, 2, 3), LocalScale = new(3), LocalEuler = new(0, 0, 10) });
        var corner = child.ToWorldPoint(Vector3.One);

        child.Parent = parent;
        AssertNear(corner, child.ToWorldPoint(Vector3.One));

        var local = child.LocalPosition;
        child.SetParent(null, keepWorld: false);
        AssertNear(local, child.Position);
        Assert.True(child.ActiveInTree);
    }

    [Fact]
    public void ARectangleFollowsItsAnchorsAndItsObject()
    {
        var bar = new SceneObject("bar").With<UiRect>(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
            rect.SetOffsets(new(10, -60), new(-10, -20));
        });
        var page = Spawn().With<UiRect>().Add(bar);

        page.Rect.Size = new(200, 400);
        // The page reaches 200 above its centre, so the bar runs from 200 - 60 = 140 to 200 - 20 =
        // 180.
        Assert.Equal(new Rect(-90, 140, 180, 40), bar.Rect.WorldBounds);

        bar.Position += new Vector3(0, -30, 0);
        // The pivot, at the bar's top centre, began 20 below its anchor, and 30 more makes -50.
        Assert.Equal(new(0, -50), bar.Rect.AnchoredPosition);
    }
}
