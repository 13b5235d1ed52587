using System.Xml;
using System.Xml.Linq;

namespace Kelvane.Content;

/// <summary>One SVG source: a family of pictures and the definitions that they share.</summary>
public sealed class ArtFile
{
    public const string Folder = "content/art";
    public const string SharedPath = Folder + "/shared.svg";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly ArtFile? shared;

    ArtFile(string path, XElement root, ArtFile? shared)
    {
        Path = path;
        Root = root;
        this.shared = shared;
        root.AddAnnotation(this);
    }

    public string Path { get; }
    public XElement Root { get; }

    /// <summary>The style sheets in force, those of the shared file first.</summary>
    public IEnumerable<XElement> Styles => (shared?.Styles ?? []).Concat(Root.Descendants(Svg + "style"));

    /// <summary>All that a picture may refer to, the file's own before the shared.</summary>
    public IEnumerable<XElement> Definitions =>
        Root.Elements().SelectMany(child => child.Name == Svg + "defs" ? child.Elements() : [child])
            .Concat(shared?.Definitions ?? []);

    public static ArtFile? LoadShared(Workspace workspace) =>
        File.Exists(workspace[SharedPath]) ? Load(workspace, SharedPath, shared: null) : null;

    public static ArtFile Load(Workspace workspace, string path, ArtFile? shared)
    {
        try
        {
            var file = new ArtFile(path, XDocument.Load(workspace[path], LoadOptions.SetLineInfo).Root!, shared);
            return file.Root.Name == Svg + "svg"
                ? file
                : throw PlaceOf(file.Root).Fault($"The root must be <svg xmlns=\"{Svg}\">.");
        }
        catch (XmlException fault)
        {
            throw new SourceLine(path, fault.LineNumber).Fault(fault.Message);
        }
    }

    public static SourceLine PlaceOf(XElement element) =>
        new(element.Document!.Root!.Annotation<ArtFile>()!.Path, ((IXmlLineInfo)element).LineNumber);

    /// <summary>A picture for each variant of each top-level symbol.</summary>
    public List<Picture> Pictures() =>
    [
        .. from symbol in Root.Elements(Svg + "symbol")
           from variant in Variant.Expand(symbol.Attribute("data-vary")?.Value ?? "", PlaceOf(symbol))
           where SvgComposer.Keeps(symbol, variant)
           select new Picture(this, symbol, variant),
    ];
}
