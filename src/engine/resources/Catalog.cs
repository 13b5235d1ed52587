using System.Reflection;

namespace Kelvane.Engine;

/// <summary>A family of templates or scenes. <see cref="Catalog.Of"/> finds every such class of an assembly.</summary>
public interface ITemplateSet
{
    void Register(Catalog catalog);
}

/// <summary>The builders of every template and scene, by resource path.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, Template> templates = new(ResourcePath.Comparer);
    readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = new(ResourcePath.Comparer);

    public IReadOnlyDictionary<string, Template> Templates => templates;

    public IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> Scenes => scenes;

    public static Catalog Of(Assembly assembly)
    {
        var catalog = new Catalog();
        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITemplateSet))))
            ((ITemplateSet)Activator.CreateInstance(type)!).Register(catalog);
        return catalog;
    }

    public void Add(string path, Func<SceneObject> build) => templates.Add(path, new(build, path));

    /// <summary>Registers a scene by the builder of its root objects.</summary>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add(name, build);
}
