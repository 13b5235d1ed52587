namespace Kelvane;

/// <summary>
/// Marks the lowest of a page's titles and tabs at its top. While the page is the frontmost that has one, the short messages
/// hang below it, so that they hide none of it.
/// </summary>
public sealed class MessageCeiling : Behaviour;
