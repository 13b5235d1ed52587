using System.Runtime.InteropServices;

namespace Kelvane.Engine;

/// <summary>Reads and writes the one kind of WAV file that the content holds: 16-bit PCM at the mixer's rate.</summary>
public static class WavFile
{
    const int HeaderSize = 44;
    const int ChannelsOffset = 22;

    /// <summary>The file in the content folder that holds the clip of a resource path.</summary>
    public static string NameOf(string path) => ResourcePath.Normalise(path) + ".wav";

    /// <summary>
    /// Reads the whole file into the clip's own samples, where the check of its contents sees it too, so that no copy of a
    /// file is left behind for the collector. Clips stay for the run, so their samples are put where the collector never
    /// moves them: the few megabytes of them, copied on from the youngest objects, made the first opening of a page a hitch.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is of another kind, or is cut short, or is too long for one clip.</exception>
    public static AudioClip Read(string file)
    {
        using var stream = File.OpenRead(file);
        if (stream.Length > Array.MaxLength)
            throw new InvalidDataException("Too long for a clip in memory.");
        var whole = GC.AllocateUninitializedArray<short>((int)((stream.Length + 1) / sizeof(short)), pinned: true);
        var bytes = MemoryMarshal.AsBytes(whole.AsSpan())[..(int)stream.Length];
        stream.ReadExactly(bytes);
        ContentFile.Check(file, bytes);
        var dataSize = bytes.Length - HeaderSize;
        var channels = Channels(bytes[..Math.Min(HeaderSize, bytes.Length)], dataSize);
        return new AudioClip(whole.AsMemory(HeaderSize / sizeof(short), dataSize / sizeof(short)), channels);
    }

    /// <summary>Leaves the samples in the file, to be read as they are played.</summary>
    /// <exception cref="InvalidDataException">The file is of another kind, or is cut short.</exception>
    public static AudioClip Map(string file)
    {
        var samples = new MappedSamples(file, HeaderSize);
        try
        {
            var bytes = samples.Bytes;
            var channels = Channels(bytes[..Math.Min(HeaderSize, bytes.Length)], bytes.Length - HeaderSize);
            return new AudioClip(samples.Memory, channels);
        }
        catch (InvalidDataException)
        {
            ((IDisposable)samples).Dispose();
            throw;
        }
    }

    static int Channels(ReadOnlySpan<byte> header, int dataSize)
    {
        var channels = dataSize > 0 ? header[ChannelsOffset] : 0;
        if (channels is not (1 or 2) || !header.SequenceEqual(Header(channels, dataSize)))
            throw new InvalidDataException($"Not a whole 16-bit WAV file at {Mixer.SampleRate} Hz.");
        return channels;
    }

    public static byte[] Write(AudioClip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples);
        return [.. Header(clip.Channels, data.Length), .. data];
    }

    static byte[] Header(int channels, int dataSize)
    {
        const int formatSize = 16;
        const short pcm = 1, bitsPerSample = 16;
        var frameSize = channels * sizeof(short);
        var header = new byte[HeaderSize];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatSize);
        writer.Write(pcm);
        writer.Write((short)channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(bitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        return header;
    }
}
