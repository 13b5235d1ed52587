using System.Globalization;
using System.Reflection;
using System.Text;

namespace Kelvane.Content;

/// <summary>One row of a CSV file, with the line that it starts on.</summary>
public sealed record CsvRow(SourceLine Place, string[] Cells);

/// <summary>
/// Reads CSV. Blank lines and lines that start with # are skipped, spaces round a cell are dropped unless it is quoted, and \n
/// stands for a line break.
/// </summary>
public static class Csv
{
    public static IEnumerable<CsvRow> Rows(Workspace workspace, string file)
    {
        var lines = File.ReadAllLines(workspace[file]);
        for (var i = 0; i < lines.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(lines[i]) || lines[i].StartsWith('#'))
                continue;

            var place = new SourceLine(file, i + 1);
            var text = lines[i];
            string[]? cells;
            while ((cells = Split(text, place)) is null)
                text += "\n" + (++i < lines.Length ? lines[i] : throw place.Fault("A quote is never closed."));
            yield return new CsvRow(place, cells);
        }
    }

    /// <summary>
    /// An object for each row. The header names public int, float or string fields in any order and letter case; an empty or
    /// missing cell leaves the field's default.
    /// </summary>
    public static IEnumerable<(SourceLine Place, object Record)> Records(Workspace workspace, string file, Type type)
    {
        FieldInfo?[]? columns = null;
        foreach (var (place, cells) in Rows(workspace, file))
        {
            if (columns is null)
            {
                columns = Columns(place, cells, type);
                continue;
            }
            if (cells.Length > columns.Length)
                throw place.Fault($"{cells.Length} cells under {columns.Length} columns. A cell with a comma needs quotes.");

            var record = Activator.CreateInstance(type)!;
            foreach (var (cell, column) in cells.Zip(columns).Where(pair => pair.First != ""))
                column?.SetValue(record, Parse(place, cell, column));
            yield return (place, record);
        }
    }

    static FieldInfo?[] Columns(SourceLine place, string[] header, Type type)
    {
        if (header.Distinct().Count() < header.Length)
            throw place.Fault("A column is named twice.");

        return Array.ConvertAll(header, name =>
        {
            var field = type.GetField(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
                ?? throw place.Fault($"'{name}' is not a column of {type.Name}.");

            // Beside a column Name, a column "name" only names the row's constant.
            return field.Name != name && header.Contains(field.Name) ? null : field;
        });
    }

    static object Parse(SourceLine place, string cell, FieldInfo column)
    {
        if (column.FieldType == typeof(int))
        {
            return int.TryParse(cell, CultureInfo.InvariantCulture, out var whole)
                ? whole
                : throw place.Fault($"{column.Name} must be a whole number, not '{cell}'.");
        }
        if (column.FieldType == typeof(float))
        {
            return float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real)
                ? real
                : throw place.Fault($"{column.Name} must be a number, not '{cell}'.");
        }
        return cell;
    }

    /// <summary>Null when the text ends inside a quoted cell.</summary>
    static string[]? Split(string text, SourceLine place)
    {
        var cells = new List<string>();
        for (var at = 0; at <= text.Length; at++)
        {
            var quoted = text.AsSpan(at).TrimStart(' ').StartsWith('"');
            var cell = quoted ? ReadQuoted(text, ref at) : "";
            if (cell is null)
                return null;

            var end = text.IndexOf(',', at) is >= 0 and var comma ? comma : text.Length;
            var bare = text[at..end].Trim(' ', '\t');
            if (quoted && bare != "")
                throw place.Fault("Text follows a closing quote. A quote inside quotes is written twice.");

            cells.Add((cell + bare).Replace(@"\n", "\n"));
            at = end;
        }
        return [.. cells];
    }

    static string? ReadQuoted(string text, ref int at)
    {
        var cell = new StringBuilder();
        for (at = text.IndexOf('"', at) + 1; at < text.Length; at++)
        {
            if (text[at] == '"' && (++at == text.Length || text[at] != '"'))
                return cell.ToString();
            cell.Append(text[at]);
        }
        return null;
    }
}
