namespace Kelvane.Engine;

/// <summary>A borrowed list, for walking a snapshot while hooks change the original, without allocating.</summary>
public readonly ref struct Scratch<T>
{
    static readonly Stack<List<T>> spare = [];

    Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Borrow() => new(spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        spare.Push(Items);
    }
}
