using Kelvane.KDStruct;

namespace Kelvane.Tests;

public sealed class TextChecks : ContentCheck
{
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
        Names<dialog>(row => row.Content == 0 ? [] : [row.Content]);
        ExpectRows("language", "gunlevel", GunLevels.SelectMany(row => new[] { row.Desc3, row.Desc4, row.Desc5 }));

        void Names<T>(Func<T, IEnumerable<int>> textIds) where T : TableRecord, new() =>
            ExpectRows("language", typeof(T).Name, Rows<T>().SelectMany(textIds));
    }

    [Fact]
    public void EveryTextIsWrittenInThreeLanguagesWithGlyphsThatTheFontsHave()
    {
        foreach (var row in Rows<language>())
        {
            string[] texts = [row.English, row.SimplifiedChinese, row.TraditionalChinese];
            Expect(texts.All(text => text != ""), $"text {row.ID} is missing in a language");
            foreach (var letter in string.Concat(texts).Replace("\n", "").EnumerateRunes())
                Expect(Font.Default.HasGlyph(letter.Value), $"no font has '{letter}', for text {row.ID}");
        }
    }
}
