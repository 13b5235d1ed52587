namespace Kelvane.Engine;

/// <summary>The content folder lacks a file that nothing can stand in for: the install is broken. The message is one line.</summary>
public sealed class MissingContentException(string message) : FileNotFoundException(message);
