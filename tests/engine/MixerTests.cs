namespace Kelvane.Tests;

public sealed class MixerTests
{
    const float Step = 1f / 32768;

    readonly Mixer mixer = new();

    [Theory]
    [InlineData(1f, false, new[] { 100, 200, 300, 400, 0, 0 })]
    [InlineData(1f, true, new[] { 100, 200, 300, 400, 100, 200 })]
    [InlineData(2f, false, new[] { 100, 300, 0, 0, 0, 0 })]
    [InlineData(0.5f, true, new[] { 100, 150, 200, 250, 300, 350, 400, 250, 100, 150 })]
    public void PitchAndLoopHoldAcrossBuffers(float pitch, bool loop, int[] expected)
    {
        mixer.Start(new([100, 200, 300, 400], channels: 1), new(Volume: 1, pitch, loop));

        float[] heard = [.. Pull(expected.Length / 2), .. Pull(expected.Length / 2)];

        Assert.Equal(expected.SelectMany(sample => new[] { sample * Step, sample * Step }), heard);
    }

    [Fact]
    public void VoicesAddUpAtTheirVolumesAndKeepTheirSides()
    {
        mixer.Start(new([1000, -2000], channels: 2), new(Volume: 0.5f));
        mixer.Start(new([100], channels: 1), new(Volume: 1));
        mixer.Start(new([9000], channels: 1), new(Volume: 0));

        Assert.Equal([600 * Step, -900 * Step], Pull(1));
    }

    [Fact]
    public void ACrowdIsTurnedDownRatherThanClippedAndTheLevelComesBack()
    {
        var wave = Enumerable.Range(0, 4000).Select(i => (short)(30000 * Math.Sin(Math.Tau * i / 100))).ToArray();
        for (var i = 0; i < 20; i++)
            mixer.Start(new(wave, channels: 1), new(Volume: 1));

        var loud = Pull(wave.Length)[1000..];
        Assert.InRange(loud.Max(Math.Abs), 0.8f, 0.99f);
        // A sine's mean square is half its peak's square; a clipped one's is nearly all of it.
        Assert.InRange(loud.Average(sample => sample * sample), 0.35f, 0.55f);

        mixer.Start(Steady(), new(Volume: 1, Loop: true));
        Assert.Equal(0.5f, Pull(Mixer.SampleRate)[^1]);
    }

    [Fact]
    public void ChangesOfVolumeAndEndingsDoNotClick()
    {
        var voice = mixer.Start(Steady(), new(Volume: 1, Loop: true));
        var before = Pull(10);
        mixer.Adjust(voice, new(Volume: 0.5f, Loop: true));
        var lowered = Pull(500);
        mixer.Release(voice);
        float[] heard = [.. before, .. lowered, .. Pull(500)];

        Assert.Equal((0.5f, 0.25f, 0f), (heard[0], lowered[^1], heard[^1]));
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.005f));
        Assert.Null(mixer.Release(voice));
    }

    /// <param name="mapped">Left in the file, as a long piece of music is, rather than read into memory.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWavFileReadsBackAndADamagedOneIsRefused(bool mapped)
    {
        using var folder = new TempFolder();
        var opened = 0;
        AudioClip Open(byte[] bytes)
        {
            var path = folder[$"{++opened}.wav"];
            File.WriteAllBytes(path, bytes);
            return mapped ? WavFile.Map(path) : WavFile.Read(path);
        }
        var file = WavFile.Write(new([1, -2, 3, short.MinValue], channels: 2));

        var clip = Open(file);

        Assert.Equal([1, -2, 3, short.MinValue], clip.Samples.ToArray());
        Assert.Equal(2, clip.Frames);
        Assert.Throws<InvalidDataException>(() => Open(file[..^2]));
        Assert.Throws<InvalidDataException>(() => Open(file[..4]));
    }

    /// <summary>
    /// A short clip is read into memory that is not cleared first, so the samples must end at the last whole one that the
    /// file holds: the odd byte after it, or a frame cut in half, is never heard. The mapped clip, which has only the file's
    /// own bytes, says what each should give.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 7)]
    [InlineData(2, 7)]
    [InlineData(2, 6)]
    public void AFileOfOddLengthGivesOnlyItsWholeSamples(int channels, int dataSize)
    {
        using var folder = new TempFolder();
        var path = folder["odd.wav"];
        // The header tells the odd size, as one that counts its bytes would.
        var file = WavFile.Write(new([1, -2, 3, short.MinValue], channels))[..(44 + dataSize)];
        BitConverter.TryWriteBytes(file.AsSpan(4), 36 + dataSize);
        BitConverter.TryWriteBytes(file.AsSpan(40), dataSize);
        File.WriteAllBytes(path, file);

        var read = WavFile.Read(path);
        var mapped = WavFile.Map(path);

        short[] whole = [.. new short[] { 1, -2, 3, short.MinValue }.Take(dataSize / sizeof(short))];
        Assert.Equal(whole, read.Samples.ToArray());
        Assert.Equal(mapped.Samples.ToArray(), read.Samples.ToArray());
        Assert.Equal((whole.Length / channels, mapped.Frames), (read.Frames, read.Frames));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(43)]
    [InlineData(45)]
    [InlineData(100)]
    public void TooFewOrForeignBytesAreRefused(int length)
    {
        using var folder = new TempFolder();
        var path = folder["foreign.wav"];
        var file = WavFile.Write(new([1, -2], channels: 1));
        // Less than a header, a header with part of its data, or bytes of another kind of file.
        File.WriteAllBytes(path, length < file.Length ? file[..length] : [.. Enumerable.Repeat((byte)0xA5, length)]);

        Assert.Throws<InvalidDataException>(() => WavFile.Read(path));
    }

    static AudioClip Steady() => new([16384, 16384], channels: 1);

    float[] Pull(int frames)
    {
        var buffer = new float[frames * Mixer.Channels];
        Array.Fill(buffer, float.NaN);
        mixer.Mix(buffer);
        return buffer;
    }
}
