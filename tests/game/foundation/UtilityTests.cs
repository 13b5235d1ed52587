/*
 * Covers the general helpers: random draws, serial numbers, screen shapes, search by name, and the
 * conversions between world, screen and canvas. Some tests relaunch the game to see what starts
 * afresh and what persists. The geometric ones place cameras and boxes at round coordinates, so
 * the expected points and distances can be worked out by hand.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void Draws_leave_out_the_maximum_and_repeat_with_the_seed()
    {
        static int[] Draws() => [.. Enumerable.Range(0, 100).Select(_ => GUtil.Range(2, 5))];

        var first = Draws();
        Game.Relaunch();
        Assert.Equal(first, Draws());
        // The maximum 5 must not appear among a hundred draws. The equal bounds below are the
        // exception, where Range(5, 5) gives 5.
        Assert.Equal([2, 3, 4], first.Distinct().Order());
        Assert.Equal((5, 2f, false, true), (GUtil.Range(5, 5), GUtil.Range(2f, 2f), GUtil.RandomBool(0), GUtil.RandomBool(1)));
    }

    [Fact]
    public void Serial_numbers_begin_at_two_and_go_on_after_a_launch()
    {
        Assert.Equal(("2", "3"), (GUtil.NewGuid(), GUtil.NewGuid()));
        // The last number has to be written out before the relaunch, since the count goes on from
        // the stored value: 4 follows 3.
        Pref3.Flush();
        Game.Relaunch();
        Assert.Equal("4", GUtil.NewGuid());
    }

    /// <summary>
    /// Width over height decides: 0.75 and the wide 2.17 count as tablets, 0.56 is plain and 0.46
    /// is notched. The last case has the notched size turned on its side and must not count as
    /// notched.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false, false)]
    [InlineData(1536, 2048, true, false)]
    [InlineData(1125, 2436, false, true)]
    [InlineData(2436, 1125, true, false)]
    public void Screen_shapes_are_told_apart_and_adapted_to(int width, int height, bool tablet, bool notched)
    {
        using var game = new GameDriver(new(Width: width, Height: height) { Launch = host => App.Launch(host, Catalog) });
        Assert.Equal((tablet, notched), (GUtil.IsIpad(), GUtil.IsIphoneX()));

        var camera = Spawn("camera").With<Camera>().With<IphoneXUICamera>().Get<Camera>();
        var page = Spawn("page").With<UiRect>().With<OffsetIphoneX>().Rect;
        var display = Spawn("display").With<UiRect>().With<IphoneX_Gaming>().Rect;
        var scaled = Spawn("scaled").With<MatchIpadUI>(match => match.TargetScale = new(0.8f, 0.9f, 1));
        Assert.Equal(notched ? new Rect(0, 0, 1, 0.965f) : new Rect(0, 0, 1, 1), camera.Viewport);
        Assert.Equal((notched ? -86 : 0, notched ? -150 : 0), (page.OffsetMax.Y, display.OffsetMax.Y));

        // A tablet's scale comes back each time that the element is shown.
        scaled.LocalScale = Vector3.One;
        scaled.Active = false;
        scaled.Active = true;
        Assert.Equal(tablet ? new Vector3(0.8f, 0.9f, 1) : Vector3.One, scaled.LocalScale);
    }

    [Fact]
    public void The_search_by_name_goes_deep_first_and_skips_the_parent()
    {
        var deep = new SceneObject("x");
        var parent = Spawn("x").Add(new SceneObject("first").Add(deep), new SceneObject("x"));

        // The nested x is met before the direct child x because the branch of "first" is searched
        // to its end. The parent has the same name and must not be returned itself.
        Assert.Same(deep, GUtil.FindGameObjectInChildren("x", parent));
        Assert.Null(GUtil.FindGameObjectInChildren("X", parent));
    }

    [Fact]
    public void A_world_point_is_found_on_a_canvas_that_stands_elsewhere()
    {
        var world = GUtil.InstanceBehaviour<Camera>("world", null, new(10, 0, -10));
        var ui = GUtil.InstanceBehaviour<Camera>("ui", null, new(-50, 20, -10));
        var canvas = GUtil.InstanceBehaviour<UiRect>("canvas");
        canvas.Position = new(-50, 20, 5);

        // The point lies 2 right of and 3 above the world camera. The same offset from the ui
        // camera at (-50, 20) gives (-48, 23), and the depth 5 is the canvas's own.
        AssertNear(new(-48, 23, 5), GUtil.GetUguiWorldPostion(world, new(12, 3, 0), ui, canvas));
    }

    [Fact]
    public void A_ray_through_the_screen_finds_the_nearest_object_of_a_kind_within_reach()
    {
        var camera = GUtil.InstanceBehaviour<Camera>("camera", null, new(10, 0, -10));
        Place<Fade>(new(12, 3, -5));
        // The other targets must all be passed over: the Fade is closer but of another kind, one
        // Fllow is behind the camera, and one stands 2 units aside.
        var (far, near) = (Place<Fllow>(new(12, 3, 4)), Place<Fllow>(new(12.2f, 3, 1)));
        Place<Fllow>(new(12, 3, -11));
        Place<Fllow>(new(14, 3, 0));
        var point = camera.WorldToScreen(new(12, 3, 0));

        Assert.Same(near, GUtil.GetRayCast<Fllow>(point, out var hit, camera, 20));
        // The camera is at depth -10 and the near box is centred at 1, so the distance of 11 runs
        // to its centre. A reach of 10 therefore finds nothing and resets the hit to its default.
        Assert.Equal((near.Owner, 11), (hit.Collider.Owner, hit.Distance));
        Assert.Null(GUtil.GetRayCast<Fllow>(point, out hit, camera, 10));
        Assert.Equal(default, hit);
        Assert.Equal([near, far], GUtil.GetRayCastAll<Fllow>(new(new(12, 3, -10), Vector3.UnitZ), 20));

        static T Place<T>(Vector3 position) where T : Component, new() =>
            GUtil.InstanceBehaviour<BoxCollider>("target", null, position).Owner.AddComponent<T>();
    }
}
