/*
 * Checks the game's texts from two sides. The first two checks ask that each text id named by a
 * table or by the code has a row in the language table. The other two ask that the fonts can draw
 * the literals in the assembly and the rows of the table, and that the traditional column is
 * really traditional. ExpectGlyphs serves both of the latter.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using KDStruct;

namespace Kelvane.Tests;

public sealed class TextChecks : ContentCheck
{
    /// <summary>
    /// Letters outside this range, such as Latin letters, digits and most punctuation, are not put
    /// to the Big5 test.
    /// </summary>
    const char FirstIdeograph = '\u4e00';
    const char LastIdeograph = '\u9fff';

    /// <summary>
    /// Big5 is not among the encodings .NET offers by default, hence the provider. A letter that it
    /// lacks is replaced by a one-byte question mark rather than throwing, and the test for
    /// simplified letters relies on that.
    /// </summary>
    static readonly Encoding Big5 = CodePagesEncodingProvider.Instance.GetEncoding(
        "big5", EncoderFallback.ReplacementFallback, DecoderFallback.ReplacementFallback)!;

    /// <summary>Words that every Chinese reader sees in the simplified letters that the game first wrote them in.</summary>
    static readonly HashSet<int> WrittenAlike =
    [
        Txt.MinimapBoss, Txt.MinimapTreasure, Txt.MinimapPortal, Txt.PriceCoins, Txt.Spent, Txt.SpentDiamonds, Txt.Gained,
        Txt.GainedCoins, Txt.GunNowEquipped, Txt.RecordsToAlbum, Txt.RecordsToService,
    ];

    [Fact]
    public void EveryTextThatATableNamesExists()
    {
        Names<gun>(row => [row.Name, row.Desc]);
        Names<Part>(row => [row.Name, row.Desc]);
        Names<equipment>(row => [row.Name]);
        Names<KDStruct.Stone>(row => [row.Name, row.Desc]);
        Names<roleinfo>(row => [row.Name, row.Desc]);
        Names<region>(row => [row.Name]);
        Names<section>(row => [row.Name]);
        Names<level>(row => [row.Name]);
        Names<achievement>(row => [row.Name, row.Desc]);
        Names<mission>(row => [row.Desc]);
        // Content 0 marks a row without a text, so it asks for nothing.
        Names<dialog>(row => row.Content == 0 ? [] : [row.Content]);
        ExpectRows("language", "gunlevel", GunLevels.SelectMany(row => new[] { row.Desc3, row.Desc4, row.Desc5 }));

        void Names<T>(Func<T, IEnumerable<int>> textIds) where T : TableRecord, new() =>
            ExpectRows("language", typeof(T).Name, Rows<T>().SelectMany(textIds));
    }

    [Fact]
    public void EveryTextThatTheCodeNamesOrCountsUpToExists()
    {
        // Reads the fields without an instance and casts them to int, so a public field of another
        // kind in Txt would break this check.
        ExpectRows("language", nameof(Txt), typeof(Txt).GetFields().Select(field => (int)field.GetValue(null)!));
        (int First, int Count)[] runs =
        [
            (Txt.SocketNeedsStars, 3), (Txt.SocketDescription, 3), (Txt.JewelKindCore, 3), (Txt.SectionPage, 3),
            (Txt.GunKindShotgun, Contant.gunNumber), (Txt.MealFirstPart, UI_Shop.MealParts.Length),
            (Txt.RegionBlurb, Rows<region>().Length),
        ];
        // The code reaches these texts by adding an index to the first id, so the whole run must
        // exist: a first id of 40 with a count of 3 needs 40, 41 and 42.
        foreach (var (first, count) in runs)
            ExpectRows("language", $"the run from text {first}", Enumerable.Range(first, count));
    }

    [Fact]
    public void TheFontsHaveTheGlyphsOfTextsThatAreWrittenInTheCode()
    {
        using var file = new PEReader(File.OpenRead(typeof(Txt).Assembly.Location));
        var code = file.GetMetadataReader();
        // Walks the heap of string literals in the assembly that holds Txt. Offset 0 is the heap's
        // empty entry, so the walk starts at 1 and ends at the nil handle. Literals that are never
        // drawn are checked as well.
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = code.GetNextHandle(literal))
            ExpectGlyphs(code.GetUserString(literal), $"\"{code.GetUserString(literal)}\"");
    }

    [Fact]
    public void EveryTextIsWrittenInThreeLanguagesWithGlyphsThatTheFontsHave()
    {
        foreach (var row in Rows<language>())
        {
            string[] texts = [row.English, row.SimplifiedChinese, row.TraditionalChinese];
            Expect(texts.All(text => text != ""), $"text {row.ID} is missing in a language");
            ExpectGlyphs(string.Concat(texts), $"text {row.ID}");

            // Taiwan's character set has no simplified forms.
            if (WrittenAlike.Contains(row.ID))
            {
                // Words on the list must be the same in both columns, so changing just one of them
                // fails here. They skip the Big5 test, which their simplified letters could fail.
                Expect(row.TraditionalChinese == row.SimplifiedChinese, $"text {row.ID} differs between the Chinese");
                continue;
            }
            // A letter that Big5 has takes two bytes, while the question mark that replaces a
            // missing one takes one.
            foreach (var letter in row.TraditionalChinese.Where(letter => letter is >= FirstIdeograph and <= LastIdeograph))
                Expect(Big5.GetByteCount([letter]) == 2, $"'{letter}' is not traditional, in text {row.ID}");
        }
    }

    void ExpectGlyphs(string text, string askedBy)
    {
        // Runes join surrogate pairs into one character, which a walk over chars would split.
        // Control characters such as line breaks need no glyph.
        foreach (var letter in text.EnumerateRunes().Where(letter => !Rune.IsControl(letter)))
            Expect(Font.Default.HasGlyph(letter.Value), $"no font has '{letter}', for {askedBy}");
    }
}
