namespace Kelvane;

/// <summary>
/// Marks what the short messages keep clear of at the top of a page: the lowest of its titles and tabs, which they hang below,
/// or a column of buttons down its left side, which they keep to the right of. The frontmost page's mark counts.
/// </summary>
public sealed class MessageBound : Behaviour
{
    public bool IsLeftColumn;
}
