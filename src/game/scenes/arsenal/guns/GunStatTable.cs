/*
 * Lays out the stat tables of the level and star tabs: Build sizes the lines to fill the panel,
 * lets the caller's columns delegate add each line's value labels, often through Value, and hands
 * back the line components in lines so that a tab can fill them later.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>A panel of a gun's values: a heading, and a striped line for each.</summary>
static class GunStatTable
{
    public const float HeadingHeight = 70;

    const float Inset = 22;
    const float TextSize = 38;

    /// <param name="columns">Adds a line's values, to the right of its name.</param>
    public static SceneObject Build(
        string name, float width, float height, GunStat[] stats, Func<GunStatLine, SceneObject[]> columns,
        out GunStatLine[] lines, params SceneObject[] heading)
    {
        // The heading and an inset at top and bottom come off first, so a height of 500 with six
        // stats leaves 386, or about 64 for each line.
        var lineHeight = (height - HeadingHeight - 2 * Inset) / stats.Length;
        var table = Panel(name, width, height)
            .Add(Box("Heading", width, HeadingHeight).Pin(Align.Top, 0, -Inset + 4).Add(heading))
            .Add(stats.Select((stat, index) => Picture("ui/rounded", width - 2 * Inset, lineHeight).Named("Line")
                .Tinted(Palette.Ink.WithAlpha(index % 2 == 0 ? 0.4f : 0))
                .Pin(Align.Top, 0, -Inset - HeadingHeight - index * lineHeight)
                .With(out GunStatLine line, line => line.Stat = stat)
                .Add(Label("Name", TextSize, width * 0.36f, Align.Left).Plain().Tinted(Palette.Mist).Pin(Align.Left, 28)
                    .Take(out line.Name))
                .Add(columns(line))));
        lines = table.AllInChildren<GunStatLine>();
        return table;
    }

    public static SceneObject Value(string name, float x, out Label? label) =>
        Label(name, TextSize + 2, 180).At(x, 0).Take<Label>(out label);
}
