namespace Kelvane.Playtest;

/// <summary>The game met a fault, or did not do what a script or a test expected.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
