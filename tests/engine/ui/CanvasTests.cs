/*
 * Tests what a canvas puts on the screen: its size under different cameras, how nested alphas and
 * clips combine, how a Grid lays out its cells, and that a scrolling page draws without
 * allocating. Elements are built with the inherited Box, and the results are read from the quads
 * and batches of a drawn frame or from HitTest, which takes its points with Y flipped.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class CanvasTests : InterfaceTest
{
    [Theory]
    [InlineData(1080, 1920, 1, 1080, 1920)]
    [InlineData(1536, 2048, 1, 1440, 1920)]
    [InlineData(1125, 2436, 1, 1080, 2338.56f)]
    [InlineData(1125, 2436, 0.965f, 1080, 2256.71f)]
    public void TheCanvasFillsItsCamerasViewport(int width, int height, float share, float canvasWidth, float canvasHeight)
    {
        using var game = new GameDriver(new(Width: width, Height: height) { Launch = host => App.Launch(host, Catalog) });
        var camera = Spawn().AddComponent<Camera>();
        var root = Spawn().With<Canvas>(canvas => canvas.Camera = camera).With<Image>();

        camera.Viewport = new(0, 0, 1, share);
        camera.Size = 11.7f;
        camera.Position = new(13, 2, -10);

        // The viewport is measured from the bottom and the quads from the top, so a share of 0.965
        // leaves 2436 · 0.035 ≈ 85 pixels free above the canvas.
        AssertNear(new Rect(0, height * (1 - share), width, height * share), Extent(Quads().Single()));
        // The scale is the smaller of width / 1080 and height / 1920, so neither side of the
        // canvas falls below 1080 by 1920. For 1125 by 2436 it is 1125 / 1080, which gives 2436 ·
        // 1080 / 1125 = 2338.56.
        AssertNear(new Vector3(canvasWidth, canvasHeight, 0), root.Rect.Size.WithZ(), 0.05f);
    }

    [Fact]
    public void AlphasMultiplyClipsIntersectAndADisabledCanvasHides()
    {
        var outer = Box(100, 100, 400, 400).With<GroupAlpha>(group => group.Alpha = 0.5f).With<ClipRect>().With<Canvas>();
        // Lies at 100 + 300 = 400 on both axes, so it shares just the stretch from 400 to 500 with
        // the outer clip.
        var inner = Box(300, 300, 400, 400, outer).With<GroupAlpha>(group => group.Alpha = 0.5f).With<ClipRect>();
        inner.With<Image>(image => image.TakesPointer = true);

        Assert.Equal(0.25f, Quads().Single()[0].Colour.A);
        AssertNear(new Rect(400, 400, 100, 100), Draw().Batches[0].Clip);
        Assert.Same(inner, HitTest.At(Screen.FlipY(new(450, 450))).Taker);
        Assert.Null(HitTest.At(Screen.FlipY(new(550, 450))).Taker);

        outer.Get<Canvas>().Enabled = false;
        Assert.Empty(Quads());
        Assert.Null(HitTest.At(Screen.FlipY(new(450, 450))).Taker);
    }

    [Fact]
    public void AGridClosesUpOverInactiveCellsAndFitsItsRectangle()
    {
        var grid = Box(0, 100, 400, 10).AddComponent<Grid>(grid =>
        {
            (grid.CellSize, grid.Spacing, grid.Padding) = (new(100, 50), new(10, 20), new(5, 7, 5, 3));
            (grid.Align, grid.FitHeight) = (Align.Top, true);
        });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(0, 0, 1, 1, grid.Owner).With<Image>()).ToList();
        cells[1].Active = false;
        // A cell's own pivot must not shift where the grid puts it.
        cells[2].Rect.Pivot = new(0.5f);
        Game.Step();

        // Padding leaves 390, enough for three cells at 320 but not for four at 430. Half of the
        // spare 70 goes to the left, 5 + 35 = 40, and the short second row starts in the same
        // column.
        Rect[] expected = [new(40, 107, 100, 50), new(150, 107, 100, 50), new(260, 107, 100, 50), new(40, 177, 100, 50)];
        Assert.Equal(expected.Length, Quads().Length);
        Assert.All(expected.Zip(Quads()), pair => AssertNear(pair.First, Extent(pair.Second)));
        // The height is 7 + 50 + 20 + 50 + 3.
        Assert.Equal(new(400, 130), grid.Rect.Size);

        (grid.Columns, grid.FitWidth) = (Grid.OneRow, true);
        Game.Step();
        Assert.Equal(new(440, 60), grid.Rect.Size);
    }

    [Fact]
    public void ABusyPageAllocatesNothing()
    {
        var view = Box(0, 0, 1080, 900).With<ClipRect>();
        var content = Box(0, 0, 1080, 0, view).With<Grid>(grid => (grid.Columns, grid.FitHeight) = (2, true));
        view.With<ScrollView>(scroll => (scroll.Content, scroll.Vertical) = (content.Rect, true));
        for (var i = 0; i < 40; i++)
        {
            var cell = Box(0, 0, 0, 0, content).With<Image>(image => image.Fill = 0.7f);
            cell.With<Button>(button => button.Face = cell);
            cell.With<Label>(label => (label.Text, label.Outline) = ("<color=red>12</color> 金币", 4));
        }

        // Two runs come first, so that what is built on first use does not enter the count.
        DragAndDraw();
        DragAndDraw();
        Assert.Equal(0, Allocations.Of(DragAndDraw));

        void DragAndDraw()
        {
            // Starts each run from the same place, so that the measured one repeats what the first
            // two did.
            content.Rect.AnchoredPosition = default;
            Game.Press(50, 800);
            for (var y = 800; y > 200; y -= 15)
            {
                Game.Move(50, y);
                Draw();
            }
            Game.Release();
            Game.Step(30);
        }
    }
}
