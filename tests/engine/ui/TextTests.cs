/*
 * Checks a Label's tags, line breaks, shrinking and centring, and the texture pages that its
 * glyphs are drawn from. Most tests set up the label that the constructor makes and then read what
 * is drawn, as quads or as batches with their textures. Ink and Look go down to the texels, so
 * that a glyph can be compared before and after the cache has started afresh.
 */
namespace Kelvane.Tests;

public sealed class TextTests : InterfaceTest
{
    const float Em = 100;

    readonly Label label;

    public TextTests() => label = Box(0, 0, 1000, 1000).AddComponent<Label>(label => label.Size = Em);

    /// <summary>
    /// Names and digits match in any case, with six or eight digits, and a stray closing tag goes
    /// too. In the last row an unknown colour name, two digits and a missing bracket each leave
    /// their tag as plain text.
    /// </summary>
    [Theory]
    [InlineData("<Color=RED>a</COLOR>b", "ab")]
    [InlineData("<color=#ff4b4b>a<color=#0BFBF6FF>b", "ab")]
    [InlineData("a</color>", "a")]
    [InlineData("1 < 2 <color=nope>a <color=#12>b <color=red", "1 < 2 <color=nope>a <color=#12>b <color=red")]
    public void OnlyWellFormedTagsDisappear(string text, string shown)
    {
        label.Text = text;
        Assert.Equal((shown, shown.Length), (ColourTags.Strip(text), label.CharacterCount));
    }

    [Fact]
    public void TagsNestAndFadeWithTheLabelAndOutlinesLieUnderAllFills()
    {
        label.Text = "a<color=#ff0000>b<color=#0000ff00>c</color>d</color>e";
        (label.Colour, label.Outline, label.OutlineColour) = (new(0, 1, 0, 0.5f), 6, Colour.Black);

        Colour ink = new(0, 0, 0, 0.5f), red = new(1, 0, 0, 0.5f);
        // Five outlines come first, then five fills, in the order a to e. The label's alpha of 0.5
        // multiplies that of a tag: b ends at 1 × 0.5, and c at 0 × 0.5, which hides its outline
        // too.
        Assert.Equal(
            [ink, ink, Colour.Clear, ink, ink, label.Colour, red, new(0, 0, 1, 0), red, label.Colour],
            Quads().Select(quad => quad[0].Colour));
        // The outline of 6 widens the quad of a on both sides, hence 12.
        Assert.Equal(12, Extent(Quads()[0]).Width - Extent(Quads()[5]).Width, 2f);
    }

    /// <summary>
    /// At 450 wide and 100 to the em, four Chinese characters fit on a line. Only three stay where
    /// the next line would begin with a full stop, where the first would end in an opening bracket,
    /// or where 100% would be split. Spaces draw no quad, so the first row counts six letters and
    /// not seven.
    /// </summary>
    [Theory]
    [InlineData("nnn nnn nnn", 450, new[] { 6, 3 })]
    [InlineData("nnnn-nnnn", 450, new[] { 5, 4 })]
    [InlineData("nnnnnnnnnn", 450, new[] { 7, 3 })]
    [InlineData("nn\r\nn\n\nn", 450, new[] { 2, 1, 0, 1 })]
    [InlineData("一二三四五六", 450, new[] { 4, 2 })]
    [InlineData("一二三四。五", 450, new[] { 3, 3 })]
    [InlineData("一二三（四）", 450, new[] { 3, 3 })]
    [InlineData("一二三100%", 450, new[] { 3, 4 })]
    [InlineData("一二", 10, new[] { 1, 1 })]
    public void LinesBreakWhereAReaderExpects(string text, float width, int[] lettersByLine)
    {
        (label.Text, label.Wrap, label.Align) = (text, true, Align.TopLeft);
        label.Rect.Size = new(width, 1000);

        var lines = Quads().Select(quad => (int)(Extent(quad).Centre.Y / (Em * 1.2f))).ToList();
        Assert.Equal(lettersByLine, Enumerable.Range(0, label.LineCount).Select(line => lines.Count(found => found == line)));
    }

    [Fact]
    public void TextShrinksNoMoreThanItMustAndAdmitsWhenThatIsNotEnough()
    {
        label.Text = "一二三四五六七八九十";
        label.Rect.Size = new(605, 130);
        Assert.True(label.Overflows);

        label.ShrinkTo = 30;
        // Ten characters of one em need 10 × 60 = 600 of the 605; at 61 they would need 610.
        Assert.Equal((60, false), (label.ShownSize, label.Overflows));
        Assert.Equal(1000, label.PreferredSize.X, 0.1f);

        label.ShrinkTo = 70;
        Assert.Equal((70, true), (label.ShownSize, label.Overflows));

        (label.Text, label.Wrap, label.ShrinkTo) = ("Congratulations", true, 30);
        label.Rect.Size = new(605, 1000);
        Assert.Equal(1, label.LineCount);

        // An empty rectangle sets no limit: the text keeps its full size on one line and does not
        // overflow.
        label.Rect.Size = Vector2.Zero;
        Assert.Equal((Em, 1, false), (label.ShownSize, label.LineCount, label.Overflows));
    }

    [Theory]
    [InlineData("HOH")]
    [InlineData("回国")]
    public void CentredTextLooksCentredInTheInterfaceAndInTheWorld(string text)
    {
        label.Text = text;
        var extent = Extent(Quads().SelectMany(quad => quad));
        AssertNear(new Vector3(500, 500, 0), extent.Centre.WithZ(), 3);

        label.Enabled = false;
        Spawn().AddComponent<WorldLabel>(sign => (sign.Text, sign.Size) = (text, Em)).Position = Camera.Position;
        // The shift carries the centre from (500, 500) to (540, 960), where the camera's own
        // position lands on the screen.
        AssertNear(extent.Transform(Matrix3x2.CreateTranslation(40, 460)), Extent(Quads().SelectMany(quad => quad)));
    }

    [Fact]
    public void ATypewriterRevealsLettersInTheirFinalPlaces()
    {
        (label.Text, label.Wrap) = ("<color=red>one</color> two three four five six seven", true);
        var whole = Quads();
        label.VisibleCharacters = 5;
        // The five characters are o, n, e, a space and t. The tags do not count and the space has
        // no quad, which leaves four.
        Assert.Equal(whole[..4], Quads());
    }

    [Fact]
    public void TheChineseFontSuppliesWhatTheLatinOneLacks()
    {
        var font = Resources.Font(@"FONTS\play-bold");
        Assert.Same(Font.Default, font);
        Assert.Equal([true, true, true, false], new[] { 'a', '枪', '槍', 0x1f600 }.Select(font.HasGlyph));
    }

    [Fact]
    public void GlyphsHaveAPixelForEachOnScreenAndAnimatedScalesFitOnOnePage()
    {
        label.Text = "Level";
        HashSet<Texture?> pages = [];
        for (var scale = 0.2f; scale < 2; scale += 0.01f)
        {
            label.Owner.LocalScale = new(scale);
            label.Rect.Size = new(1000 / scale);
            var (quad, page) = (Quads()[0], Draw().Batches[0].Texture!);
            Assert.InRange((quad[2].TexturePoint.X - quad[0].TexturePoint.X) * page.Width / Extent(quad).Width, 1, 2);
            pages.Add(page);
        }
        Assert.Single(pages);
    }

    [Fact]
    public void AFullCacheReusesItsPagesAndDrawsTheSameGlyphsAgain()
    {
        (label.Size, label.Text) = (200, "A");
        var ink = Ink();

        HashSet<Texture?> pages = [];
        for (var character = '一'; character < '一' + 900; character++)
        {
            label.Text = character.ToString();
            Game.Step();
            pages.UnionWith(Draw().Batches.ToArray().Select(batch => batch.Texture));
        }

        label.Text = "A";
        Assert.InRange(pages.Count, 2, 10);
        Assert.True(ink > 0);
        Assert.Equal(ink, Ink());
    }

    [Fact]
    public void GlyphsThatComeTogetherLookAsTheyDoOneByOne()
    {
        const string Text = "Kelvane 1234567890 Sky";
        (label.Size, label.Outline) = (60, 4);
        // ToArray draws the letters here. Left lazy, the query would run only at the final
        // comparison, after the cache has started afresh.
        var alone = Text.Where(letter => letter != ' ').Select(letter =>
        {
            label.Text = letter.ToString();
            return (Outline: Look(0), Fill: Look(1));
        }).ToArray();

        // Page after page of large glyphs: the cache starts afresh again and again, and so forgets all of those.
        (label.Size, label.Outline) = (200, 0);
        for (var character = '一'; character < '一' + 900; character++)
        {
            label.Text = character.ToString();
            Game.Step();
            Draw();
        }
        (label.Size, label.Outline, label.Text) = (60, 4, Text);
        Game.Step();

        var letters = alone.Length;
        // Outlines come before fills: with 20 letters, S is letter 17 and has quads 17 and 37.
        Assert.Equal(alone, Enumerable.Range(0, letters).Select(i => (Outline: Look(i), Fill: Look(letters + i))));
    }

    [Fact]
    public void AFrameThatFillsTheCacheKeepsTheGlyphsItDrewBefore()
    {
        (label.Size, label.Text) = (200, "A");
        var ink = Ink();

        // More large glyphs in one text than the cache keeps pages for: the cache may start afresh only in the next frame.
        Box(0, 0, 1000, 1000).AddComponent<Label>(many =>
            (many.Size, many.Text) = (400, string.Concat(Enumerable.Range('一', 300).Select(code => (char)code))));
        Game.Step();

        // Quad 0 is still the A, since its label was made first. Ink would fail here, as it
        // accepts only a single quad.
        Assert.Equal(ink, Look(0).Ink);
    }

    /// <summary>The sum of the alpha that the one quad on show takes from its texture.</summary>
    long Ink()
    {
        Assert.Single(Quads());
        return Look(0).Ink;
    }

    /// <summary>The texels that a quad shows, the sum of their alpha, and its size on screen to a tenth of a unit.</summary>
    (Vector2 Texels, long Ink, Vector2 Size) Look(int quad)
    {
        var list = Draw();
        var page = list.Batches.ToArray().Single(batch => batch.FirstQuad <= quad && quad < batch.FirstQuad + batch.QuadCount).Texture!;
        var corners = list.Vertices.Slice(4 * quad, 4).ToArray();
        // Texture points are fractions of the page, which is taken to be square, so the width
        // scales both axes.
        var region = new Rect(corners[0].TexturePoint * page.Width, corners[2].TexturePoint * page.Width);
        var pixels = page.ReadPixels();
        var ink = Enumerable.Range(0, page.Width * page.Height)
            .Where(i => region.Contains(new(i % page.Width, i / page.Width)))
            .Sum(i => (long)pixels.Span[i * 4 + 3]);
        return (Vector2.Round(Vector2.Abs(region.Size)), ink, Vector2.Round(Extent(corners).Size * 10) / 10);
    }
}
