namespace Kelvane.Engine;

/// <summary>How a clip is played. The pitch is its speed: 2 is an octave up and half as long.</summary>
public readonly record struct Playback(float Volume, float Pitch = 1, bool Loop = false);
