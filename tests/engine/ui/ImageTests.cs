/*
 * Tests how an Image turns its sprite into quads, whole, sliced, cropped or tiled, and how a
 * Button alters that drawing. Show puts one image in the canvas's top left corner, and the tests
 * change its properties and draw again. They compare positions through Extent and texture points
 * through Region, so a picture that fits its place but is squeezed still fails.
 */
namespace Kelvane.Tests;

public sealed class ImageTests : InterfaceTest
{
    /// <summary>100 by 50 units, in the right half of its texture.</summary>
    static readonly Sprite Plain = new("plain", new BlankTexture(), new(0.5f, 0, 0.5f, 1), new(-50, -25, 100, 50));
    /// <summary>
    /// The four borders differ, so that swapped sides show.
    /// </summary>
    static readonly Sprite Framed = Plain with { Border = new(Left: 10, Top: 5, Right: 30, Bottom: 15) };

    [Theory]
    [InlineData(400, 200, 1, 10, 5, 30, 15)]
    [InlineData(400, 10, 1, 5, 2.5f, 15, 7.5f)]
    [InlineData(400, 200, 0.5f, 10, 5, 30, 15)]
    [InlineData(400, 200, 0.05f, 5, 5, 15, 15)]
    public void SlicedCornersKeepTheirSizeWhileThereIsRoom(
        float width, float height, float fill, float left, float top, float right, float bottom)
    {
        // A height of 10 is half of what 5 + 15 needs, so all four borders are halved. A fill of
        // 0.05 leaves a width of 20 for 10 + 30, and then left and right alone are halved.
        Show(Framed, width, height).Fill = fill;

        var topLeft = Quads().Single(quad => quad[0].TexturePoint == Framed.Region.Min && Extent(quad).Width > 0.1f);
        var bottomRight = Quads().Single(quad => quad[2].TexturePoint == Framed.Region.Max);
        AssertNear(new Rect(0, 0, left, top), Extent(topLeft));
        AssertNear(new Rect(width * fill - right, height - bottom, right, bottom), Extent(bottomRight));
        // Ten of 100 units across half a texture is 0.05, and 5 of 50 units down is 0.1.
        AssertNear(new Rect(0.5f, 0, 0.05f, 0.1f), Region(topLeft), 1e-4f);
    }

    [Fact]
    public void AFillCropsThePictureAndDoesNotSqueezeIt()
    {
        var image = Show(Plain, 400, 200);
        image.Fill = 0.25f;
        AssertNear(new Rect(0, 0, 100, 200), Extent(Quads().Single()));
        AssertNear(new Rect(0.5f, 0, 0.125f, 1), Region(Quads().Single()), 1e-4f);

        image.Fill = float.NaN;
        Assert.Empty(Quads());
    }

    [Fact]
    public void APictureCanKeepItsShapeRepeatOrSizeItsRectangle()
    {
        var image = Show(Plain, 250, 60);
        image.KeepAspect = true;
        // At two to one a height of 60 allows a width of 120, which leaves 65 on each side.
        AssertNear(new Rect(65, 0, 120, 60), Extent(Quads().Single()));

        (image.KeepAspect, image.Tiled) = (false, true);
        // The area holds 2.5 by 1.2 copies, hence three columns and two rows. The last copy is cut
        // to 50 by 10, and its texture region is cut in the same proportion.
        Assert.Equal(6, Quads().Length);
        AssertNear(new Rect(200, 50, 50, 10), Extent(Quads()[^1]));
        AssertNear(new Rect(0.5f, 0, 0.25f, 0.2f), Region(Quads()[^1]), 1e-4f);

        image.SetNativeSize();
        AssertNear(new Rect(0, 0, 100, 50), Extent(Quads().Single()));
    }

    [Fact]
    public void AButtonShowsItsStateWithoutTouchingWhatTheGameSet()
    {
        var image = Show(Plain, 200, 100);
        var button = image.Owner.AddComponent<Button>(button => button.Face = image.Owner);

        Game.Press(1, 1);
        Game.Wait(0.5f);
        Assert.InRange(Extent(Quads().Single()).Height, 85, 97);
        Assert.InRange(Quads().Single()[0].Colour.R, 0.7f, 0.95f);
        // The press shows in the drawn quad alone, so the game can read or change its own scale
        // and colour meanwhile.
        Assert.Equal((Vector3.One, Colour.White), (image.Owner.LocalScale, image.Colour));

        Game.Release();
        Game.Wait(0.5f);
        AssertNear(new Rect(0, 0, 200, 100), Extent(Quads().Single()));

        button.Interactable = false;
        Assert.InRange(Quads().Single()[0].Colour.R, 0.3f, 0.7f);
        // Has a texture of its own, so that the batch tells which of the two sprites was drawn.
        button.DisabledSprite = Plain with { Texture = new BlankTexture() };
        Assert.Same(button.DisabledSprite.Texture, Draw().Batches[0].Texture);
        button.Interactable = true;
        Assert.Same(Plain.Texture, Draw().Batches[0].Texture);
    }

    /// <summary>
    /// Corners 0 and 2 of a quad are its top left and bottom right.
    /// </summary>
    static Rect Region(Vertex[] quad) => new(quad[0].TexturePoint, quad[2].TexturePoint);

    Image Show(Sprite sprite, float width, float height) =>
        Box(0, 0, width, height).AddComponent<Image>(image => image.Sprite = sprite);

    sealed class BlankTexture() : Texture(1, 1)
    {
        public override ReadOnlyMemory<byte> ReadPixels() => new byte[4];
    }
}
