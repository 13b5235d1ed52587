namespace Kelvane.Content;

/// <summary>Finds the content that is written as code, so that adding a class is all it takes.</summary>
static class Implementations
{
    /// <summary>An instance of each of this tool's classes of a kind, in the order of their names.</summary>
    public static T[] Of<T>() =>
    [
        .. typeof(Implementations).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
