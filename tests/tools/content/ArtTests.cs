/*
 * Builds small SVG files into atlas pages, launches the game on the result and reads sprites back
 * pixel by pixel. WriteArt lays down the sources, Launch runs the two build steps and starts a
 * headless host on their output, and Pixel looks up a colour relative to a sprite's corner, also
 * in the margin around it. The tests cover geometry, families of variants, packing and late
 * loading. Broken sources are only built, never launched, and their fault must name the file and
 * line.
 */
using Kelvane.Content;
using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>From SVG sources, through the atlases, to the sprites and the pixels that the renderer gets.</summary>
public sealed class ArtTests : ContentTest
{
    static readonly IContentStep[] Steps = [new RasterStep(), new AtlasStep()];

    /// <summary>
    /// The rectangle fills the top left quarter, which at scale 2 is 20 by 40 pixels, so (19, 39)
    /// is its last painted pixel. SVG counts y downwards from -30 to 10, the sprite upwards from
    /// -10 to 30.
    /// </summary>
    [Fact]
    public void ASpriteHasItsBoundsSlicesTwinAndBledStraightPixels()
    {
        WriteArt("foes/bee", """
            <symbol id="enemy/Bee" viewBox="-10 -30 20 40" data-scale="2" data-slice="1 2 3 4" data-flash="true">
              <rect x="-10" y="-30" width="10" height="20" fill="#ff0000" opacity=".5"/>
            </symbol>
            """);
        var host = Launch();

        // Neither the case nor the kind of slash in a path matters.
        var bee = Resources.Sprite(@"Enemy\bee")!;
        Assert.Equal(new Rect(-10, -10, 20, 40), bee.Bounds);
        Assert.Equal(new Border(1, 2, 3, 4), bee.Border);
        Assert.Equal("FF000080", Pixel(bee, 19, 39));
        // Outside the picture its edge is repeated, alpha included.
        Assert.Equal("FF000080", Pixel(bee, -2, -2));
        // Transparent pixels near paint keep its colour with zero alpha. The colours are straight:
        // half opacity gives FF000080, with red not halved.
        Assert.Equal("FF000000", Pixel(bee, 21, 41));
        Assert.Equal("FFFFFF80", Pixel(bee.WhiteTwin!, 19, 39));
        Assert.Equal("FFFFFF00", Pixel(bee.WhiteTwin!, 20, 39));

        // TrySprite returns null silently, whereas Sprite also records a fault. The order of these
        // lines matters, as the faults are counted in between.
        Assert.Null(Resources.TrySprite("enemy/wasp"));
        Assert.Empty(host.Faults);
        Assert.Null(Resources.Sprite("enemy/wasp"));
        Assert.Contains("enemy/wasp", Assert.Single(host.Faults));
    }

    /// <summary>
    /// Lists joined by ";" advance together and "|" multiplies, so two stars with their trims times
    /// two kinds make four guns. Star 1 gets #112233 and star 2 gets #445566. The gradient in the
    /// guns' own file wins over the shared one of the same name. For gun/b1, star 1 fails
    /// star&gt;=2, so its middle pixel is empty, and kind b satisfies kind=b,c, so the last is
    /// white.
    /// </summary>
    [Fact]
    public void FamiliesVaryAndDrawOnTheirFilesAndTheSharedDefinitions()
    {
        WriteArt("shared", """
            <style>.green { fill: #00ff00; }</style>
            <defs><rect id="dot" width="1" height="1"/><linearGradient id="trim"><stop stop-color="#000"/></linearGradient></defs>
            """);
        WriteArt("guns", """
            <defs><linearGradient id="trim"><stop stop-color="{trim}"/></linearGradient></defs>
            <symbol id="sight" viewBox="-5 -5 10 10"><use href="#dot" class="green"/></symbol>
            <symbol id="gun/{kind}{star}" viewBox="0 0 3 1" data-vary="star=1,2; trim=#112233,#445566 | kind=a,b">
              <use href="#dot" fill="url(#trim)"/>
              <use href="#sight" x="1" data-if="star>=2"/>
              <use href="#dot" x="2" fill="#fff" data-if="kind=b,c"/>
            </symbol>
            """);
        Launch();

        Assert.Equal(["gun/a1", "gun/a2", "gun/b1", "gun/b2", "sight"], Resources.SpritePaths.Order());
        Assert.Equal(["112233FF", "", "FFFFFFFF"], Painted("gun/b1"));
        Assert.Equal(["445566FF", "00FF00FF", ""], Painted("gun/a2"));
        Assert.Null(Resources.Sprite("sight")!.WhiteTwin);

        // Compares by alpha, since a transparent pixel may still carry a colour from its
        // neighbours.
        static IEnumerable<string> Painted(string path) =>
            Enumerable.Range(0, 3).Select(x => Pixel(Resources.Sprite(path)!, x, 0))
                .Select(pixel => pixel[6..] == "00" ? "" : pixel);
    }

    [Fact]
    public void PicturesOverflowOntoMorePagesWithoutOverlapAndALargeOneHasItsOwn()
    {
        // The fixed seed gives the same sizes on each run, which the expected number of pages
        // relies on.
        var random = new Random(1);
        var sizes = Enumerable.Range(0, 60).Select(_ => (Width: random.Next(1, 200), Height: random.Next(1, 200))).ToList();
        sizes.Add((1100, 20));
        // Each path reaches far beyond its viewBox and has a blue of its own, so a picture that
        // spilled over or was overlapped would show a wrong colour in its margin.
        WriteArt("tiles", string.Concat(sizes.Select((size, n) =>
            $"<symbol id='{n}' viewBox='0 0 {size.Width} {size.Height}'>"
            + $"<path d='M0 0h2e3v2e3H0z' fill='#0000{n:X2}'/></symbol>")));
        Launch();

        var sprites = sizes.Select((_, n) => Resources.Sprite($"{n}")!).ToList();
        Assert.All(sprites.Index(), each =>
        {
            Assert.Equal($"0000{each.Index:X2}FF", Pixel(each.Item, sizes[each.Index].Width + 1, sizes[each.Index].Height + 1));
            // The single match is the sprite itself; a second one would mean an overlap.
            Assert.Single(sprites, other => other.Texture == each.Item.Texture && other.Region.Overlaps(each.Item.Region));
        });
        Assert.Single(sprites, sprite => sprite.Texture == sprites[^1].Texture);
        Assert.InRange(sprites.DistinctBy(sprite => sprite.Texture).Count(), 4, 6);
    }

    [Fact]
    public void APageIsNotReadUntilItIsDrawnAndADamagedOneIsAFault()
    {
        WriteArt("a", "<symbol id='a' viewBox='0 0 4 4'/>");
        var host = Launch();
        // The page is spoilt after the launch, so a fault at launch or at the lookup would show
        // that it was read too early. Reading a pixel then gives transparency and one fault.
        File.WriteAllText(Output("art/0.png"), "not a picture");

        var sprite = Resources.Sprite("a")!;
        Assert.Empty(host.Faults);
        Assert.Equal("00000000", Pixel(sprite, 0, 0));
        Assert.Contains("0.png", Assert.Single(host.Faults));
    }

    [Theory]
    [InlineData("<symbol id='b' viewBox='0 0 8 8'>\n<g></symbol>", 3, "does not match")]
    [InlineData("<symbol id='b'/>", 2, "viewBox")]
    [InlineData("<symbol id='b' viewBox='0 0 8 8' data-slice='5 0 5 0'/>", 2, "slices")]
    [InlineData("<symbol id='A' viewBox='0 0 8 8'/>", 2, "taken by content/art/a.svg(2)")]
    [InlineData("<symbol id='b{n}' viewBox='0 0 8 8' data-vary='n=1,2; m=1'/>", 2, "differ in length")]
    [InlineData("<symbol id='b' viewBox='0 0 8 8'>\n<path fill='url(#gold)'/></symbol>", 3, "'gold'")]
    [InlineData("<symbol id='b' viewBox='0 0 8 8'>\n<path fill='{trim}'/></symbol>", 3, "'trim'")]
    [InlineData("<symbol id='b' viewBox='0 0 8 8' data-vary='n=1'>\n<g data-if='n=>1'/></symbol>", 3, "not a condition")]
    [InlineData("<symbol id='b' viewBox='0 0 8 8'>\n<text>Hi</text></symbol>", 3, "no words")]
    public void AFaultNamesItsFileAndLine(string body, int line, string reason)
    {
        WriteArt("a", "<symbol id='a' viewBox='0 0 8 8'/>");
        WriteArt("b", body);

        var fault = BuildToFault(Steps);
        Assert.StartsWith($"content/art/b.svg({line}): error: ", fault);
        Assert.Contains(reason, fault);
    }

    HeadlessHost Launch()
    {
        // Has to come before the launch, as the host takes its content from the output folder.
        Build(Steps);
        HeadlessHost.ResetProcess();
        var host = new HeadlessHost { DataFolder = Project.Path, ContentFolder = Output() };
        App.Launch(host, new Catalog());
        return host;
    }

    /// <summary>RRGGBBAA, counted in pixels from the picture's top left.</summary>
    static string Pixel(Sprite sprite, int x, int y)
    {
        var page = sprite.Texture;
        // Region is a fraction of the page, so it is scaled to pixels first. Negative or too large
        // x and y reach into the margin.
        x += (int)MathF.Round(sprite.Region.Min.X * page.Width);
        y += (int)MathF.Round(sprite.Region.Min.Y * page.Height);
        return Convert.ToHexString(page.ReadPixels().Span.Slice((y * page.Width + x) * 4, 4));
    }
}
