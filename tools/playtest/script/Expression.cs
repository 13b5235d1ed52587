using System.Reflection;

namespace Kelvane.Playtest;

/// <summary>A path from a static member through members, indexes and calls: <c>Datapool.me.GetGunLevel(1)</c>.</summary>
public sealed class Expression
{
    static readonly ILookup<string, Type> Classes = new[] { typeof(Settings).Assembly, typeof(App).Assembly }
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsNested && !type.IsGenericTypeDefinition)
        .ToLookup(type => type.Name);

    readonly Type root;
    readonly List<PathStep> steps = [];

    public Expression(LineReader line)
    {
        var start = line.Position;
        var className = line.Name();
        line.Expect(".");
        var member = line.Name();
        root = FindClass(className, member);
        while (root.GetNestedType(member, BindingFlags.Public | BindingFlags.NonPublic) is { } nested && line.Skip("."))
            (root, member) = (nested, line.Name());

        steps.Add(MemberOrCall(member, line));
        while (NextStep(line) is { } step)
            steps.Add(step);
        Text = line.Since(start);
    }

    public string Text { get; }

    public object? Read() => ValueAfter(steps.Count);

    public void Write(object? literal) => Write(steps.Count - 1, literal);

    void Write(int index, object? value)
    {
        var owner = OwnerOf(index);
        steps[index].Write(owner, value);
        // A member of a struct was changed in a copy, which has to go back where it came from.
        if (owner.Instance is ValueType)
            Write(index - 1, owner.Instance);
    }

    object? ValueAfter(int count) => steps[count - 1].Read(OwnerOf(count - 1));

    Owner OwnerOf(int index)
    {
        if (index == 0)
            return new(root, null);
        var instance = ValueAfter(index) ?? throw new NullInPath($"{root.Name}{string.Concat(steps.Take(index))} is null");
        return new(instance.GetType(), instance);
    }

    /// <summary>A table record and a behaviour may share a name; the one that has the static member is meant.</summary>
    static Type FindClass(string name, string member) =>
        Classes[name].FirstOrDefault(type => new Owner(type, null).Members(member).Any())
        ?? Classes[name].FirstOrDefault()
        ?? throw new PlaytestException($"the game has no class {name}");

    static PathStep? NextStep(LineReader line)
    {
        // After a space, a dot begins a number: set Clock.Scale .5
        if (line.AtSpace)
            return null;
        if (line.Skip("."))
            return MemberOrCall(line.Name(), line);
        return line.Skip("[") ? new IndexStep(Arguments(line, "]")) : null;
    }

    static PathStep MemberOrCall(string name, LineReader line) =>
        !line.AtSpace && line.Skip("(") ? new CallStep(name, Arguments(line, ")")) : new MemberStep(name);

    static object?[] Arguments(LineReader line, string close)
    {
        if (line.Skip(close))
            return [];
        var arguments = new List<object?> { line.Literal() };
        while (line.Skip(","))
            arguments.Add(line.Literal());
        line.Expect(close);
        return [.. arguments];
    }
}

/// <summary>A path ran into null. That fails a script, except while it waits for the thing to appear.</summary>
public sealed class NullInPath(string reason) : Exception(reason);
