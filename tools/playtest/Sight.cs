using System.Text.RegularExpressions;

namespace Kelvane.Playtest;

/// <summary>Finds the objects that are on the screen: active, not faded out, and at least partly in view.</summary>
public static partial class Sight
{
    const int MostListed = 8;

    /// <summary>From back to front.</summary>
    public static List<Seen> All()
    {
        var pressable = HitTest.Pressable().Select(item => item.Object).ToHashSet();
        return HitTest.OnScreen()
            .ConvertAll(item => new Seen(item.Object, Screen.FlipY(item.Point), pressable.Contains(item.Object)));
    }

    public static List<Seen> Named(string name) => All().FindAll(seen => Matches(seen.Object, name));

    /// <summary>A line for each text and each thing that can be pressed. A text behind a picture is marked as covered.</summary>
    public static IEnumerable<string> Describe()
    {
        var all = All();
        foreach (var (index, seen) in all.Index())
        {
            var place = $"{seen.Centre.X,4:0} {seen.Centre.Y,4:0}  {seen.Object}";
            if (seen.IsPressable)
                yield return $"press {place}";
            if (seen.Text is not { } text)
                continue;
            var taker = HitTest.At(Screen.FlipY(seen.Centre)).Taker;
            var covered = all.FindIndex(other => other.Object == taker) > index && taker!.Has<Image>();
            yield return $"text  {place}  {Literals.Format(text)}{(covered ? "  (covered)" : "")}";
        }
    }

    /// <summary>
    /// The one visible object of a name. <c>Page/Close</c> is a Close anywhere below a Page, and <c>Cell[2]</c> the third of
    /// several. Of several, the only one that can be pressed is meant.
    /// </summary>
    public static Seen Find(string name)
    {
        if (Numbered().Match(name) is { Success: true } numbered)
        {
            var all = Named(numbered.Groups[1].Value);
            return all.ElementAtOrDefault(int.Parse(numbered.Groups[2].Value))
                ?? throw new PlaytestException($"there is no {name}: {all.Count} of that name are visible");
        }

        var found = Named(name);
        if (found is [var only])
            return only;
        if (found.Where(seen => seen.IsPressable).ToList() is [var pressable])
            return pressable;
        if (found.Count == 0)
            throw new PlaytestException(WhyUnseen(name));
        var paths = List(found.Select(seen => seen.Object));
        throw new PlaytestException($"{found.Count} visible objects are named {name}; write Parent/{name} or {name}[0]: {paths}");
    }

    public static Seen Find(SceneObject obj) =>
        All().Find(seen => seen.Object == obj) ?? throw new PlaytestException($"not visible: {WhyUnseen(obj)}");

    /// <summary>The one active object of a name, in view or not.</summary>
    public static SceneObject FindActive(string name) =>
        World.Objects.Where(obj => obj.ActiveInTree && Matches(obj, name)).ToList() is [var only]
            ? only
            : throw new PlaytestException($"not exactly one active object is named {name}");

    static bool Matches(SceneObject obj, string name) =>
        obj.Name == name
        || name.EndsWith($"/{obj.Name}", StringComparison.Ordinal) && IsBelow(obj, name[..^(obj.Name.Length + 1)]);

    static bool IsBelow(SceneObject obj, string name) =>
        obj.Parent is { } parent && (Matches(parent, name) || IsBelow(parent, name));

    static string WhyUnseen(string name)
    {
        if (World.Objects.Where(obj => Matches(obj, name)).ToList() is { Count: > 0 } hidden)
            return $"no {name} is visible: {List(hidden.Select(WhyUnseen))}";
        var pressable = HitTest.Pressable().Select(item => item.Object.Name).Distinct();
        return $"no object is named {name}; these can be pressed: {string.Join(", ", pressable)}";
    }

    static string WhyUnseen(SceneObject obj)
    {
        for (var above = obj; above is not null; above = above.Parent)
        {
            if (!above.Active)
                return above == obj ? $"{obj} is inactive" : $"{obj} is under the inactive {above.Name}";
        }
        return $"{obj} is off the screen, clipped or faded out";
    }

    static string List(IEnumerable<object> items) =>
        string.Join(", ", items.Take(MostListed)) + (items.Skip(MostListed).Any() ? ", ..." : "");

    [GeneratedRegex(@"^(.+)\[([0-9]{1,6})\]$")]
    private static partial Regex Numbered();
}
