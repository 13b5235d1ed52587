/*
 * Checks how a ScrollView answers dragging, flinging, the wheel and being disabled. The
 * constructor puts a clickable content of 1000 by 5000 in a frame of 1000 by 1000, which leaves
 * 4000 to scroll. The tests drive the pointer through Game, let time pass with Game.Wait and read
 * the offset from Scrolled.
 */
namespace Kelvane.Tests;

public sealed class ScrollViewTests : InterfaceTest
{
    const float Travel = 4000;

    readonly ScrollView view;
    int clicks;

    public ScrollViewTests()
    {
        var frame = Box(0, 0, 1000, 1000);
        var content = Box(0, 0, 1000, 1000 + Travel, frame).With<Button>(button => button.Clicked += () => clicks++);
        view = frame.AddComponent<ScrollView>(scroll => (scroll.Content, scroll.Vertical) = (content.Rect, true));
    }

    float Scrolled => view.Content.AnchoredPosition.Y;

    [Fact]
    public void AWobbleClicksButADragFollowsThePointerAndDoesNot()
    {
        Game.Press(500, 800);
        Game.Move(505, 790);
        Game.Release();
        Assert.Equal((1, 0), (clicks, Scrolled));

        Drag(from: 800, to: 500);
        // Holding the pointer still lets its speed die away; released at once, as in Fling, the
        // content would glide on past 300.
        Game.Wait(0.5f);
        Game.Release();
        Game.Wait(1);
        Assert.Equal((1, 0), (clicks, view.Content.AnchoredPosition.X));
        Assert.Equal(300, Scrolled, 0.1f);
    }

    [Fact]
    public void AFlingGlidesToRest()
    {
        Fling();
        Game.Wait(4);
        Assert.InRange(Scrolled, 600, 1500);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void AGlideYieldsToATweenAndEndsWhenDisabled()
    {
        Fling();
        view.Content.AnchorYTo(100, 0.3f);
        Game.Wait(2);
        Assert.Equal(100, Scrolled, 0.1f);

        Fling();
        var stoppedAt = Scrolled;
        view.Enabled = false;
        Fling();
        view.Enabled = true;
        Game.Wait(1);
        // Compared without a tolerance: neither the speed left from the first fling nor the drag
        // made while disabled may move it.
        Assert.Equal(stoppedAt, Scrolled);
    }

    [Theory]
    [InlineData(true, -190, -100)]
    [InlineData(false, -0.1f, 0.1f)]
    public void AnEndGivesOnlyIfElasticAndSpringsBack(bool elastic, float least, float most)
    {
        view.Elastic = elastic;
        // The pointer goes 400 past the start, and an elastic view gives way by less than half of
        // that.
        Drag(from: 200, to: 600);
        Assert.InRange(Scrolled, least, most);

        Game.Release();
        Game.Wait(1);
        Assert.Equal(0, Scrolled, 0.1f);
    }

    [Fact]
    public void TheWheelStaysWithinTheEndsAlsoInAPause()
    {
        Clock.Scale = 0;
        Game.Move(500, 500);
        Input.Post(new(InputKind.Wheel, new(0, -30)));
        Game.Wait(1);
        Assert.Equal(Travel, Scrolled, 0.1f);

        view.Content.Size = new(1000, 300);
        Game.Wait(1);
        Assert.Equal(0, Scrolled, 0.1f);
    }

    /// <summary>
    /// Leaves the pointer down, so the caller must release it.
    /// </summary>
    void Drag(int from, int to)
    {
        Game.Press(500, from);
        for (var step = 1; step <= 10; step++)
            Game.Move(500 + step, float.Lerp(from, to, step / 10f));
    }

    void Fling()
    {
        Drag(from: 800, to: 500);
        Game.Release();
    }
}
