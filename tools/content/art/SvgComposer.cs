using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Kelvane.Content;

/// <summary>
/// Makes a stand-alone SVG document of one variant of one symbol. It takes along only the definitions that the symbol uses:
/// parsing them all for every picture would be most of the build.
/// </summary>
sealed partial class SvgComposer(ArtFile file, Variant variant)
{
    readonly Queue<(string Id, XElement User)> references = [];
    readonly HashSet<string> ids = [];

    public static bool Keeps(XElement element, Variant variant) =>
        element.Attribute("data-if") is not { } condition || variant.Holds(condition.Value, ArtFile.PlaceOf(element));

    public XElement Compose(XElement symbol, SKRect bounds)
    {
        var svg = symbol.Name.Namespace;
        var body = Copy(symbol);
        var defs = new XElement(svg + "defs", file.Styles.Select(Copy));
        while (references.TryDequeue(out var reference))
        {
            if (!ids.Contains(reference.Id))
                defs.Add(Copy(Find(reference.Id, reference.User)));
        }

        var viewBox = FormattableString.Invariant($"{bounds.Left} {bounds.Top} {bounds.Width} {bounds.Height}");
        return new XElement(
            svg + "svg",
            new XAttribute("viewBox", viewBox),
            new XAttribute("width", bounds.Width),
            new XAttribute("height", bounds.Height),
            defs,
            body);
    }

    XElement Find(string id, XElement user) =>
        file.Definitions.FirstOrDefault(definition => HasId(definition, id) && Keeps(definition, variant))
        ?? file.Definitions.SelectMany(definition => definition.Descendants()).FirstOrDefault(inner => HasId(inner, id))
        ?? throw ArtFile.PlaceOf(user).Fault($"Nothing has the id '{id}'.");

    bool HasId(XElement element, string id) => element.Attribute("id") is { } own && variant.FillKnown(own.Value) == id;

    XElement Copy(XElement source)
    {
        var place = ArtFile.PlaceOf(source);
        if (source.Name.LocalName == "text")
            throw place.Fault("Pictures hold no words.");

        // A picture becomes a group, so that one that is used by another is placed by its pivot.
        var isPicture = source.Name.LocalName == "symbol" && source.Parent!.Parent is null;
        var copy = new XElement(isPicture ? source.Name.Namespace + "g" : source.Name);
        foreach (var attribute in source.Attributes())
        {
            var name = attribute.Name.LocalName;
            if (attribute.IsNamespaceDeclaration || name.StartsWith("data-") || (isPicture && name == "viewBox"))
                continue;

            var value = Fill(attribute.Value, source, place);
            if (name == "href" && value.StartsWith('#'))
                references.Enqueue((value[1..], source));
            if (name != "id" || ids.Add(value))
                copy.SetAttributeValue(attribute.Name, value);
        }

        if (source.Name.LocalName == "style")
            copy.Value = Fill(source.Value, source, place);
        copy.Add(source.Elements().Where(child => Keeps(child, variant)).Select(Copy));
        return copy;
    }

    /// <summary>Fills in the parameters and notes the paints, clips and filters referred to.</summary>
    string Fill(string text, XElement source, SourceLine place)
    {
        // A style sheet serves the whole file, so it may hold parameters that this picture does not have.
        var filled = source.Name.LocalName == "style" ? variant.FillKnown(text) : variant.Fill(text, place);
        foreach (Match match in Url().Matches(filled))
            references.Enqueue((match.Groups[1].Value, source));
        return filled;
    }

    [GeneratedRegex("""url\(\s*['"]?#([^'"{})\s]+)['"]?\s*\)""")]
    private static partial Regex Url();
}
