namespace Kelvane.Engine;

/// <summary>Finds content by resource path. Asking for what is not there is a fault, except through the Try methods.</summary>
public static partial class Resources
{
    public static Catalog Catalog { get; internal set; } = new();

    public static Template? Template(string path) => TryTemplate(path) ?? Missing<Template>("template", path);

    public static Template? TryTemplate(string path) => Catalog.Templates.GetValueOrDefault(path);

    /// <summary>The templates in a folder and below it, in the order of their paths.</summary>
    public static Template[] TemplatesIn(string folder)
    {
        var prefix = ResourcePath.Normalise(folder).TrimEnd('/') + "/";
        return [.. Catalog.Templates.Values
            .Where(template => ResourcePath.Normalise(template.Path).StartsWith(prefix, StringComparison.Ordinal))
            .OrderBy(template => template.Path, StringComparer.OrdinalIgnoreCase)];
    }

    internal static Func<IEnumerable<SceneObject>>? Scene(string name) =>
        Catalog.Scenes.GetValueOrDefault(name) ?? Missing<Func<IEnumerable<SceneObject>>>("scene", name);

    static T? Missing<T>(string kind, string path) where T : class
    {
        Log.Fault($"There is no {kind} \"{path}\".");
        return null;
    }
}
