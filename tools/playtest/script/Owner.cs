using System.Reflection;

namespace Kelvane.Playtest;

/// <summary>What a step of a path acts on: an object, or with no instance the static side of a class.</summary>
readonly record struct Owner(Type Type, object? Instance)
{
    /// <summary>The members of that name of any visibility, the most derived first.</summary>
    public IEnumerable<MemberInfo> Members(string name)
    {
        var flags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly | BindingFlags.Static;
        if (Instance != null)
            flags |= BindingFlags.Instance;
        for (var type = Type; type != null; type = type.BaseType)
        {
            foreach (var member in type.GetMember(name, flags))
                yield return member;
        }
    }

    /// <summary>Calls the overload that suits the arguments best.</summary>
    public object? Call(string name, object?[] arguments)
    {
        var overloads = Members(name).OfType<MethodInfo>().Where(method => !method.ContainsGenericParameters).ToList();
        if (overloads.Count == 0)
            throw Lacks($"method {name}");
        var chosen = overloads
            .Where(method => Accepts(method.GetParameters(), arguments))
            .MinBy(method => Mismatch(method.GetParameters(), arguments))
            ?? throw Lacks($"{name} that takes ({Literals.Format(arguments, ", ")})");
        var values = chosen.GetParameters()
            .Select((parameter, i) => i < arguments.Length ? Literals.To(parameter.ParameterType, arguments[i]) : Type.Missing);
        return Invoke(chosen, [.. values]);
    }

    public object? Invoke(MethodInfo method, params object?[] arguments) =>
        method.Invoke(Instance, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    public PlaytestException Lacks(string what) => new($"{Type.Name} has no {(Instance == null ? "static " : "")}{what}");

    static bool Accepts(ParameterInfo[] parameters, object?[] arguments) =>
        arguments.Length <= parameters.Length && parameters.All(parameter => parameter.Position < arguments.Length
            ? Literals.Fits(parameter.ParameterType, arguments[parameter.Position])
            : parameter.IsOptional);

    /// <summary>As in C#, a literal prefers its own type, and a call the overload with nothing left out.</summary>
    static int Mismatch(ParameterInfo[] parameters, object?[] arguments) =>
        parameters.Count(parameter => parameter.Position >= arguments.Length
            || parameter.ParameterType != TypeOf(arguments[parameter.Position]));

    static Type TypeOf(object? literal) =>
        literal is decimal number ? number.Scale == 0 ? typeof(int) : typeof(float) : typeof(string);
}
