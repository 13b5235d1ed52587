using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelvane.Engine;

/// <summary>
/// The one place where static state is reset, so that a second launch inside a process behaves like a new process.
/// Every writable static field goes back to what it started as; read-only ones hold constants and caches, and stay.
/// </summary>
public static class StaticState
{
    static readonly Dictionary<Assembly, List<(FieldInfo Field, Func<object?> Fresh)>> captured = [];

    internal static int Generation { get; private set; }

    /// <summary>Remembers how an assembly's static fields start. Call it before any of its code has run.</summary>
    public static void Capture(Assembly assembly)
    {
        if (captured.ContainsKey(assembly))
            return;

        captured[assembly] = [..
            from type in assembly.GetTypes()
            where type != typeof(StaticState) && !type.ContainsGenericParameters && !IsGenerated(type)
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral
            select (field, Remake(field))];
    }

    public static void Reset()
    {
        Generation++;
        foreach (var (field, fresh) in captured.Values.SelectMany(fields => fields))
            field.SetValue(null, fresh());
    }

    static bool IsGenerated(Type type) => type.Name.StartsWith('<') || type.IsDefined(typeof(CompilerGeneratedAttribute));

    static Func<object?> Remake(FieldInfo field)
    {
        var initial = field.GetValue(null);
        switch (initial)
        {
            case null or string or ValueType or Delegate:
                return () => initial;
            case Array array:
                return ((Array)array.Clone()).Clone;
            case not ICollection { Count: > 0 } when initial.GetType().GetConstructor(Type.EmptyTypes) is { } constructor:
                return () => constructor.Invoke(null);
            default:
                throw new InvalidOperationException(
                    $"{field.DeclaringType}.{field.Name} cannot be reset: make it read-only, or let it start empty.");
        }
    }
}
