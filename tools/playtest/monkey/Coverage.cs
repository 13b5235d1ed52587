namespace Kelvane.Playtest;

/// <summary>Where a monkey has been and what it has pressed, over all launches.</summary>
public sealed class Coverage
{
    readonly SortedSet<string> known = [], seen = [];
    readonly Dictionary<string, int> presses = [];
    List<SceneObject> pages = [];

    public IReadOnlySet<string> PagesSeen => seen;

    public IEnumerable<string> PagesMissed => known.Except(seen);

    public int ButtonsPressed => presses.Count;

    /// <summary>Finds the pages of a new launch: what lies directly on a layer of the interface, and every dialog.</summary>
    public void Survey()
    {
        var canvas = Startup.me.UICanvas.Owner;
        var dialogs = World.Objects.Where(obj => obj.Name == "Dimmer").Select(dimmer => dimmer.Parent!);
        string[] layers = ["Battle", "Pages", "Dialogs", "Covers"];
        pages = [.. layers.SelectMany(layer => canvas.Child(layer).Children).Union(dialogs).Where(page => !page.ActiveInTree)];
        known.UnionWith(pages.Select(page => page.Name));
    }

    public IEnumerable<SceneObject> OpenPages() => pages.Where(page => page.Exists() && page.ActiveInTree);

    public void Look() => seen.UnionWith(OpenPages().Select(page => page.Name));

    public int Presses(SceneObject button) => presses.GetValueOrDefault($"{button}");

    public void Count(SceneObject button) => presses[$"{button}"] = Presses(button) + 1;
}
