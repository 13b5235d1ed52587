using System.Buffers.Binary;
using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>An X server of a test's own, on a display number that is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly TempFolder frameFolder = new();
    readonly Child server;

    public VirtualDisplay()
    {
        server = new("Xvfb", [.. "-displayfd 1 -screen 0 1280x1024x24 -noreset -nocursor -fbdir".Split(' '), frameFolder.Path]);
        Name = ":" + (server.Output.ReadLine() ?? throw new InvalidOperationException($"Xvfb failed: {server.Errors}"));
    }

    public string Name { get; }

    /// <summary>Runs xdotool with these words.</summary>
    public string Do(string words) => Child.Run("xdotool", words.Split(' '), ("DISPLAY", Name));

    /// <summary>Reads an area from the server's frame buffer, an X window dump of BGRX pixels.</summary>
    public Picture Capture(int left, int top, int width, int height)
    {
        var dump = File.ReadAllBytes(frameFolder["Xvfb_screen0"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var (headerSize, pitch, paletteSize) = (Field(0), Field(12), 12 * Field(19));

        var picture = new Picture(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var pixel = dump.AsSpan(headerSize + paletteSize + (top + i / width) * pitch + (left + i % width) * 4, 3);
            pixel.Reverse();
            pixel.CopyTo(picture.Pixels.AsSpan(4 * i));
        }
        return picture;
    }

    public void Dispose()
    {
        // Killed outright, it would leave its socket and lock behind.
        server.Terminate();
        server.Dispose();
        frameFolder.Dispose();
    }
}
