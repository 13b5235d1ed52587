namespace Kelvane.Engine;

/// <summary>
/// The content folder lacks a file that nothing can stand in for, or it cannot be read: the install is broken, and the game
/// ends. The message is one line.
/// </summary>
public sealed class MissingContentException(string message) : FileNotFoundException(message);
