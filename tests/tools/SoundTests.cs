/*
 * Checks the clips of the built content by measuring their samples, and the synthesiser by small
 * examples worked out by hand. Rows reads the sound table to learn which effects exist and which
 * of them loop, and Wave turns a clip into numbers from -1 to 1. Level and AssertSeamless then
 * judge loudness and the join of a loop.
 */
using Kelvane.Content;
using Kelvane.Data;

namespace Kelvane.Tests;

/// <summary>The synthesiser, and the clips that the build has made with it.</summary>
public sealed class SoundTests : EngineTest
{
    static readonly string[] Music = ["bgm/bg", "bgm/bg1"];
    /// <summary>
    /// Clips that the table's rows are not relied on to name, so they are added by hand and tested
    /// as sounds that do not loop.
    /// </summary>
    static readonly string[] PlayedByName = ["sound/bomb", "sound/explosion", "sound/boss1", "sound/start2"];

    [Fact]
    public void EveryEffectHasAClipOfItsOwnThatIsAudibleAndClean()
    {
        var effects = Rows().Select(row => (Path: $"sound/{row.PathId}", Loops: row.Loop != 0))
            .Concat(PlayedByName.Select(path => (Path: path, Loops: false)))
            .ToList();

        Assert.All(effects, effect =>
        {
            var wave = Wave(effect.Path);
            Assert.InRange(wave.Max(Math.Abs), 0.2, 0.9);
            if (effect.Loops)
                AssertSeamless(wave);
            else
                Assert.InRange(Math.Max(Math.Abs(wave[0]), Math.Abs(wave[^1])), 0, 0.002);
        });
        // The sum of the absolute samples serves as a fingerprint: two paths with the same clip
        // would give the same sum.
        Assert.Distinct(effects.Select(effect => Wave(effect.Path).Sum(Math.Abs)));
    }

    [Fact]
    public void TheMusicIsLongAndEvenAndLoopsWithoutAClick()
    {
        const int passage = 4 * Mixer.SampleRate;
        Assert.All(Music.SelectMany(path => new[] { Wave(path, channel: 0), Wave(path, channel: 1) }), wave =>
        {
            Assert.True(wave.Length >= 45 * Mixer.SampleRate);
            Assert.InRange(wave.Max(Math.Abs), 0.2, 0.9);
            // The last chunk may be shorter than four seconds, so its level is not compared.
            Assert.All(wave.Chunk(passage).SkipLast(1), chunk => Assert.InRange(Level(chunk), 0.055, 0.13));
            AssertSeamless(wave);
        });
    }

    /// <summary>
    /// Times are in bars. The four steps of the first bar last 0.25 each and the two of the second
    /// 0.5, so bb4 starts at 0.75 and is held for 0.25 + 0.5. A count of 4 plays the two bars
    /// twice, the second time from 2.
    /// </summary>
    [Fact]
    public void NotationTimesTiesAcrossBarsAndRefusesABarWithAStepMissing()
    {
        Assert.Equal(
            [new("a4", 0, 0.5), new("bb4", 0.75, 0.75), new("a4", 2, 0.5), new("bb4", 2.75, 0.75)],
            Notation.Bars("a4 - . bb4 | - .", count: 4));
        Assert.Equal(880, Notation.Hertz(Notation.Key("a5")), 1e-9);
        Assert.Equal([58, 61, 65], Chord.Parse("Bbm").Keys("x", lowest: Notation.Key("g3")));
        Assert.Throws<FormatException>(() => Notation.Bars("a4 - b4", count: 1));
    }

    /// <summary>
    /// The loop is three samples long, so samples 4 and 5 are added to the first two: 1 + 4, 2 + 5,
    /// 3.
    /// </summary>
    [Fact]
    public void WhatRingsPastTheEndOfALoopIsHeardAtItsBeginning() =>
        Assert.Equal([5f, 7f, 3f], new Signal([1, 2, 3, 4, 5]).Loop(3.0 / Signal.Rate).Samples);

    KDStruct.sound[] Rows()
    {
        var file = Directory.GetFiles(Game.Host.ContentFolder, "sound.*", SearchOption.AllDirectories).Single();
        KDRoot.me.Open(File.ReadAllBytes(file), "sound");
        return GUtil.GetAllStruct<KDStruct.sound>("sound");
    }

    static double[] Wave(string path, int channel = 0)
    {
        var clip = Resources.Clip(path);
        Assert.NotNull(clip);
        // Samples of the channels are interleaved, so one channel is read in strides of
        // clip.Channels.
        return [.. Enumerable.Range(0, clip.Frames).Select(frame => clip.Samples[frame * clip.Channels + channel] / 32768.0)];
    }

    static double Level(double[] wave) => Math.Sqrt(wave.Average(sample => sample * sample));

    /// <summary>The step from the last sample to the first is like the steps that lead up to it.</summary>
    static void AssertSeamless(double[] wave)
    {
        // Needs a wave of at least 500 samples; a shorter one throws here.
        var end = wave[^500..];
        var steepest = end.Zip(end.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(wave[0] - wave[^1]), 0, steepest + 0.002);
    }
}
