/*
 * Deliver gets the methods of a name from HandlersOf, lets Choose pick one by the argument's
 * runtime type, and invokes it. Bind gathers them by reflection with derived classes first, and
 * that order settles ties in Choose. Empty results are cached too.
 */
using System.Reflection;

namespace Kelvane.Engine;

/// <summary>Finds and calls a behaviour's method by name. The search is made once for each type and name.</summary>
static class Messages
{
    sealed record Handler(Type? Parameter, MethodInvoker Method);

    static readonly Dictionary<(Type, string), Handler[]> handlers = [];

    /// <summary>Calls the overload that takes the argument, or else the one that takes none. False if there is neither.</summary>
    public static bool Deliver(Behaviour receiver, string name, object? argument)
    {
        if (Choose(HandlersOf(receiver.GetType(), name), argument) is not { } handler)
            return false;

        try
        {
            if (handler.Parameter is null)
                handler.Method.Invoke(receiver);
            else
                handler.Method.Invoke(receiver, argument);
        }
        catch (Exception exception)
        {
            Log.Fault($"{receiver}: {exception}");
        }
        // A handler that threw still counts as having received the message, so a required one is
        // not also reported as unreceived.
        return true;
    }

    static Handler? Choose(Handler[] overloads, object? argument)
    {
        Handler? best = null;
        foreach (var overload in overloads)
        {
            // A null argument is an instance of no type, so only a method without parameters can
            // take it.
            if (overload.Parameter is null)
                best ??= overload;
            else if (overload.Parameter.IsInstanceOfType(argument) && IsCloser(overload.Parameter, best?.Parameter))
                best = overload;
        }
        return best;
    }

    /// <summary>
    /// For a string argument, a string overload displaces an object one. Equal types do not
    /// displace each other, so the most derived class's method stays.
    /// </summary>
    static bool IsCloser(Type parameter, Type? rival) => rival is null || parameter.IsSubclassOf(rival);

    static Handler[] HandlersOf(Type type, string name)
    {
        if (!handlers.TryGetValue((type, name), out var found))
            handlers[(type, name)] = found = Bind(type, name);
        return found;
    }

    static Handler[] Bind(Type type, string name)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        var found = new List<Handler>();
        // Reflection on a derived type leaves out private methods of its base classes, so each
        // level is searched by itself.
        for (var level = type; level != typeof(Behaviour); level = level.BaseType!)
        {
            found.AddRange(
                from method in level.GetMember(name, MemberTypes.Method, Own).Cast<MethodInfo>()
                let parameters = method.GetParameters()
                where parameters.Length <= 1 && !method.IsGenericMethod
                select new Handler(parameters.FirstOrDefault()?.ParameterType, MethodInvoker.Create(method)));
        }
        return [.. found];
    }
}
