/*
 * Draws coloured quads and textures through two cameras and checks single pixels of the resulting
 * picture. The world camera clears to blue and draws layer 0; the overlay camera comes after it
 * and draws layer 1. Show puts a Patch into the scene, Game.Picture renders it, and AssertShows
 * turns a point of the world into a pixel. TestTexture counts how often its pixels are read, which
 * tells whether the renderer uploaded it again.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class RendererTests : EngineTest
{
    static readonly Colour Red = new(1, 0, 0);
    static readonly Colour Green = new(0, 1, 0);
    static readonly Colour Blue = new(0, 0, 1);

    readonly Camera world;
    readonly Camera overlay;

    public RendererTests()
    {
        // Layers is a set of bits: 1 stands for layer 0 and 2, in the next line, for layer 1.
        world = Spawn("world camera").AddComponent<Camera>(camera => (camera.Background, camera.Layers) = (Blue, 1));
        overlay = Spawn("overlay camera").AddComponent<Camera>(camera => (camera.Depth, camera.Layers) = (1, 2));
    }

    [Fact]
    public void BlendsPassesInOrderAndKeepsToClips()
    {
        // The green is added first but drawn last, as its camera comes later. So (1, 1) is half
        // green over red, and (3, 3), outside the clip of the red, half green over blue. The red
        // at (-4, -4) shows that a clip does not carry over to the next patch.
        Show(null, new(0, 0, 5, 5), Green.WithAlpha(0.5f), layer: 1);
        Show(null, new(-5, 0, 10, 5), Red).Clip = new(-2, 0, 4, 2);
        Show(null, new(-5, -5, 2, 2), Red);

        var picture = Game.Picture();

        Assert.Equal((540, 960), (picture.Width, picture.Height));
        AssertShows(Red, picture, -1, 1);
        AssertShows(new(0.5f, 0.5f, 0), picture, 1, 1);
        AssertShows(new(0, 0.5f, 0.5f), picture, 3, 3);
        AssertShows(Blue, picture, -3, 1);
        AssertShows(Red, picture, -4, -4);
    }

    [Fact]
    public void UploadsATextureAgainOnlyWhenItChanges()
    {
        var texture = new TestTexture(2, (_, _) => Red);
        Show(texture, new(-1, -1, 2, 2), Colour.White);
        // Two pictures are drawn before the count is checked, so a renderer that uploads for each
        // picture would show 2.
        Game.Picture();
        AssertShows(Red, Game.Picture(), 0, 0);
        Assert.Equal(1, texture.Reads);

        texture.Paint((_, _) => Green);
        AssertShows(Green, Game.Picture(), 0, 0);
    }

    [Fact]
    public void ATextureThatIsNoLongerDrawnMakesRoomForOthersAndComesBack()
    {
        var (kept, dropped) = (new TestTexture(2, (_, _) => Red), new TestTexture(2, (_, _) => Green));
        Show(kept, new(-3, -1, 2, 2), Colour.White);
        var patch = Show(dropped, new(-1, -1, 2, 2), Colour.White);
        Game.Picture();

        // At four bytes a pixel each of these textures takes 16 MiB, together 128 MiB, which
        // pushes out the one no longer drawn. The kept texture is in every picture and must still
        // have been read just once.
        for (var i = 0; i < 8; i++)
        {
            patch.Texture = new LargeTexture();
            Game.Picture();
        }

        patch.Texture = dropped;
        AssertShows(Green, Game.Picture(), 0, 0);
        Assert.Equal((1, 2), (kept.Reads, dropped.Reads));
    }

    [Fact]
    public void FineDetailBlendsWhenScaledDown()
    {
        // One white column in four, at four columns to a pixel.
        Show(new TestTexture(400, (x, _) => x % 4 == 0 ? Colour.White : Colour.Black), new(-1, -1, 2, 2), Colour.White);
        // The 400 columns cover two units, which are 100 pixels. The mean of one white and three
        // black columns is 0.25, where picking a single column would give 0 or 1.
        AssertShows(new(0.25f, 0.25f, 0.25f), Game.Picture(), 0, 0);
    }

    [Fact]
    public void AnEffectOnTheFrontCameraAltersBothPassesAndEndsWithoutAJump()
    {
        Show(null, new(-5.4f, -9.6f, 5.4f, 19.2f), Red, layer: 1);
        var plain = Game.Picture();

        var vignette = overlay.Owner.AddComponent<VignetteEffect>();
        var framed = Game.Picture();
        // The red corner belongs to the front camera and the blue one to the back camera; both are
        // darkened, while the middle keeps its colour.
        Assert.InRange(framed[2, 2].R, 0, 0.5f);
        Assert.InRange(framed[537, 2].B, 0, 0.5f);
        AssertShows(Blue, framed, 1, 0);

        vignette.Offset = 1;
        var tv = overlay.Owner.AddComponent<TvEffect>(tv => (tv.NoiseIntensity, tv.Scale) = (0, 1));
        // The distortion leaves the corner black. With both distortions at zero, and the
        // vignette's offset at 1, the picture must equal the plain one exactly.
        Assert.Equal(Colour.Black, Game.Picture()[2, 2]);
        (tv.Distortion, tv.CubicDistortion) = (0, 0);
        Assert.Equal(plain.Pixels, Game.Picture().Pixels);
        tv.NoiseIntensity = 0.5f;
        Assert.NotEqual(plain.Pixels, Game.Picture().Pixels);
    }

    [Fact]
    public void AnEffectOnTheBackCameraSparesTheFrontOne()
    {
        Show(null, new(-5.4f, -9.6f, 5.4f, 19.2f), Red, layer: 1);
        world.Owner.AddComponent<VignetteEffect>();

        var picture = Game.Picture();

        // The front camera draws after the effect has been applied, so its red is exact while the
        // blue corner is dark.
        Assert.Equal(Red, picture[2, 2]);
        Assert.InRange(picture[537, 2].B, 0, 0.5f);
    }

    [Fact]
    public void GlitchesComeInBursts()
    {
        Show(null, new(-5.4f, -9.6f, 5.4f, 19.2f), Red);
        var plain = Game.Picture().Pixels;
        overlay.Owner.AddComponent<GlitchEffect>();

        bool IsPlainLater()
        {
            Game.Wait(0.25f);
            return Game.Picture().Pixels.SequenceEqual(plain);
        }
        // Ten looks, a quarter of a second apart, must include both plain and glitched pictures;
        // false sorts before true.
        Assert.Equal([false, true], Enumerable.Range(0, 10).Select(_ => IsPlainLater()).Distinct().Order());
    }

    static Patch Show(Texture? texture, Rect shape, Colour colour, int layer = 0)
    {
        var patch = World.Add(new("patch") { Layer = layer }).AddComponent<Patch>();
        (patch.Texture, patch.Shape, patch.Colour) = (texture, shape, colour);
        return patch;
    }

    static void AssertShows(Colour expected, Picture picture, float worldX, float worldY)
    {
        // A unit is 50 pixels, the world's origin is at pixel (270, 480) and y points up, so (-4,
        // -4) is pixel (70, 680). The tolerance allows for rounding to bytes: a half may come back
        // as 128 / 255.
        var found = picture[(int)(270 + 50 * worldX), (int)(480 - 50 * worldY)];
        AssertNear(new(expected.R, expected.G, expected.B), new(found.R, found.G, found.B), within: 0.02f);
    }

    sealed class Patch : Drawable, IDrawScope
    {
        public Texture? Texture;
        public Rect Shape;
        public Rect? Clip;

        public bool Enter(ref DrawScope scope)
        {
            scope.Clip = Clip;
            return true;
        }

        protected override void Draw(in Brush brush) => brush.Quad(Texture, Shape, new(0, 0, 1, 1), Colour);
    }

    sealed class LargeTexture() : Texture(2048, 2048)
    {
        public override ReadOnlyMemory<byte> ReadPixels() => new byte[ByteCount];
    }

    sealed class TestTexture : Texture
    {
        byte[] pixels = [];

        public TestTexture(int side, Func<int, int, Colour> colourAt) : base(side, side) => Paint(colourAt);

        public int Reads { get; private set; }

        /// <summary>
        /// Goes row by row: with a side of 2, index 3 is column 1 of row 1. Raising Version is what
        /// tells the renderer that the pixels have changed.
        /// </summary>
        public void Paint(Func<int, int, Colour> colourAt)
        {
            pixels = [..
                from i in Enumerable.Range(0, Width * Height)
                let colour = colourAt(i % Width, i / Width)
                from channel in new[] { colour.R, colour.G, colour.B, colour.A }
                select (byte)(255 * channel)];
            Version++;
        }

        public override ReadOnlyMemory<byte> ReadPixels()
        {
            Reads++;
            return pixels;
        }
    }
}
