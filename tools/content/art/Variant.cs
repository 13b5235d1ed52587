/*
 * Turns the text of a data-vary into sets of parameter values, and applies such a set to the text
 * and conditions of a picture. Expand builds the sets group by group, with ParseList reading each
 * list and With joining new values to earlier ones. Afterwards Fill and Holds look names up
 * through Value and fail on an unknown one, whereas FillKnown leaves it in place.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelvane.Content;

/// <summary>The values that one member of a family of pictures gives to the parameters of its <c>data-vary</c>.</summary>
sealed partial class Variant(Dictionary<string, string> values)
{
    const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    Dictionary<string, string> Values => values;

    /// <summary>Lists separated by ";" advance together, and groups separated by "|" multiply.</summary>
    public static List<Variant> Expand(string vary, SourceLine place)
    {
        // One variant without values to start from means that an empty data-vary still yields one
        // picture.
        List<Variant> variants = [new([])];
        foreach (var group in vary.Split('|', Tidy))
        {
            var lists = group.Split(';', Tidy).Select(list => ParseList(list, place)).ToList();
            // The pattern accepts exactly one distinct length, so a group without any list is
            // refused as well.
            if (lists.Select(list => list.Items.Length).Distinct().ToList() is not [var length])
                throw place.Fault($"The lists of '{group}' differ in length.");
            // All variants hold the same names at this point, so the first can stand for them.
            if (lists.Select(list => list.Name).Concat(variants[0].Values.Keys).CountBy(name => name).Any(each => each.Value > 1))
                throw place.Fault("data-vary names a parameter twice.");

            // "star=1,2;size=8,9|role=pip,bolt" gives 2 x 2 = 4 variants: star 1 with size 8 as
            // pip, then as bolt, then star 2 with size 9 likewise. The last group changes fastest.
            variants =
            [
                .. from variant in variants
                   from index in Enumerable.Range(0, length)
                   select variant.With(lists.Select(list => KeyValuePair.Create(list.Name, list.Items[index]))),
            ];
        }
        return variants;
    }

    /// <summary>Replaces each "{name}" by its value.</summary>
    public string Fill(string text, SourceLine place) =>
        Placeholder().Replace(text, match => Value(match.Groups[1].Value, place));

    /// <summary>Like <see cref="Fill"/>, but leaves the parameters of other families as they are.</summary>
    public string FillKnown(string text) =>
        Placeholder().Replace(text, match => values.GetValueOrDefault(match.Groups[1].Value, match.Value));

    /// <summary>Tests a <c>data-if</c>, such as "star>=2", "role=pip,bolt" or "role!=mochi".</summary>
    public bool Holds(string condition, SourceLine place)
    {
        if (Comparison().Match(condition) is not { Success: true, Groups: var parts })
            throw place.Fault($"'{condition}' is not a condition.");

        var value = Value(parts[1].Value, place);
        // The right side may hold placeholders too, so one parameter can be compared with another.
        var other = Fill(parts[3].Value, place);
        // Equality compares text against a list, so "2" does not equal "2.0", while the order
        // signs compare numbers. The pattern leaves only ">=" for the last arm.
        return parts[2].Value switch
        {
            "=" or "==" => other.Split(',', Tidy).Contains(value),
            "!=" => !other.Split(',', Tidy).Contains(value),
            "<" => Number(value) < Number(other),
            "<=" => Number(value) <= Number(other),
            ">" => Number(value) > Number(other),
            _ => Number(value) >= Number(other),
        };

        float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw place.Fault($"'{condition}' compares '{text}', which is not a number.");
    }

    /// <summary>
    /// ToDictionary throws on a repeated name, which Expand has ruled out by then. The new
    /// dictionary leaves the variant it grew from unchanged.
    /// </summary>
    Variant With(IEnumerable<KeyValuePair<string, string>> more) => new(values.Concat(more).ToDictionary());

    string Value(string name, SourceLine place) =>
        values.GetValueOrDefault(name) ?? throw place.Fault($"The picture's data-vary has no '{name}'.");

    /// <summary>
    /// Only the first "=" splits, and empty items are kept: "suffix=,big" gives an empty value and
    /// "big", but "suffix=" alone is a fault.
    /// </summary>
    static (string Name, string[] Items) ParseList(string list, SourceLine place) =>
        list.Split('=', 2, Tidy) is [var name, var items]
            ? (name, items.Split(',', StringSplitOptions.TrimEntries))
            : throw place.Fault($"'{list}' is not a list such as star=1,2,3.");

    /// <summary>
    /// Only word characters and hyphens may stand between the braces, so a style rule such as
    /// "{fill:red}" is not taken for a parameter.
    /// </summary>
    [GeneratedRegex(@"\{([\w-]+)\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^\s*([\w-]+)\s*(==|!=|<=|>=|=|<|>)\s*([^=<>]+?)\s*$")]
    private static partial Regex Comparison();
}
