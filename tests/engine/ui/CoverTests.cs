/*
 * Draws a red box, a full-screen cover and a white box, in that order, and checks which quads and
 * passes come out. At first the cover must suppress both the red box and the world camera's pass.
 * Then one entry of Flaws, picked by name, is applied to it, and both must return.
 */
namespace Kelvane.Tests;

/// <summary>What is wholly hidden is not drawn, and nothing else is left out.</summary>
public sealed class CoverTests : InterfaceTest
{
    static readonly Dictionary<string, Action<Image>> Flaws = new()
    {
        ["see-through"] = image => image.Alpha = 0.99f,
        ["in a faded group"] = image => image.Owner.With<GroupAlpha>(group => group.Alpha = 0.99f),
        ["short of an edge"] = image => image.Rect.SizeDelta -= Vector2.UnitX,
        ["turned"] = image => image.Owner.LocalEuler = new(0, 0, 1),
        ["partly filled"] = image => image.Fill = 0.99f,
        ["clipped"] = image => image.Owner.Parent!.With<ClipRect>(),
        ["switched off"] = image => image.Enabled = false,
        ["a picture with holes"] = image => image.Sprite = Resources.Sprite("fx/glow"),
    };

    public static TheoryData<string> FlawNames => [.. Flaws.Keys];

    [Theory]
    [MemberData(nameof(FlawNames))]
    public void OnlyAFlawlessCoverHidesWhatIsBehindIt(string flaw)
    {
        var behind = new Colour(1, 0, 0);
        Spawn("world camera").AddComponent<Camera>(camera => camera.Background = Colour.Black);
        Box(10, 10, 50, 50).With<Image>(image => image.Colour = behind);
        // The parent is smaller than the screen, which matters just in the "clipped" case, where
        // it gains a ClipRect and cuts the cover down.
        var cover = Box(0, 0, 1080, 1920, Box(0, 0, 500, 500)).AddComponent<Image>();
        cover.Sprite = Resources.Sprite("ui/backdrop");
        Box(10, 10, 50, 50).With<Image>();

        Assert.Equal([Colour.White, Colour.White], Quads().Select(quad => quad[0].Colour));
        Assert.Equal(1, Draw().Passes.Length);

        Flaws[flaw](cover);
        // A cover that ends one unit short still lies over the whole red box, and yet the box must
        // be drawn.
        Assert.Equal(behind, Quads()[0][0].Colour);
        Assert.Equal(Colour.Black, Draw().Passes[0].Background);
    }
}
