/*
 * Checks that an audio source ends, loops, pauses and restarts at the right moments, and that
 * clips are found by path. The constructor gives the source a one-second rising clip, which the
 * playback tests share. Two of them set no mixer and look at IsPlaying alone; the third puts a
 * mixer in the host, and Listen works out the place reached from the last sample heard.
 */
namespace Kelvane.Tests;

public sealed class AudioSourceTests : EngineTest
{
    readonly AudioSource source;

    public AudioSourceTests()
    {
        // One second that rises steadily, so that what is heard tells how far it has come.
        var ramp = Enumerable.Range(0, Mixer.SampleRate).Select(i => (short)(16384.0 * i / Mixer.SampleRate));
        source = Spawn().With<AudioSource>().Get<AudioSource>();
        source.Clip = new([.. ramp], channels: 1);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    public void WithoutSpeakersItEndsOnTheRealClock(float pitch, int frames)
    {
        // Playback runs on unscaled time: with the scale at 0 the clip still ends, after 60 frames
        // at pitch 1 and 30 at pitch 2.
        Clock.Scale = 0;
        Game.Step(7);
        source.Pitch = pitch;
        source.Play();

        Game.Step(frames - 1);
        Assert.True(source.IsPlaying);
        Game.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopPlaysUntilItsPassEndsOnceLoopingIsOff()
    {
        source.Loop = true;
        source.Play();
        // This is halfway through the sixth pass, so the clip still plays at 5.9 seconds and has
        // ended at 6.1.
        Game.Wait(5.5f);
        source.Loop = false;

        Game.Wait(0.4f);
        Assert.True(source.IsPlaying);
        Game.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlayGoesOnAfterAPauseAndOtherwiseStartsAgain()
    {
        Game.Host.Mixer = new();
        source.Play();
        Assert.Equal(0.3, Listen(0.3f), 0.001);

        source.Pause();
        Assert.Equal(0, Listen(2));
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.Equal(0.5, Listen(0.2f), 0.001);

        source.Play();
        Assert.Equal(0.1, Listen(0.1f), 0.001);
        source.Volume = 0.5f;
        Assert.Equal(0.2 * 0.5, Listen(0.1f), 0.001);

        source.Owner.Destroy();
        Assert.Equal(0, Listen(0.1f));
    }

    [Fact]
    public void ClipsAreFoundInAnySpellingAndAMissingOneIsAFault()
    {
        Assert.Same(Resources.Clip("sound/bomb"), Resources.Clip(@"Sound\BOMB"));
        Assert.Null(Resources.TryClip("sound/nothing"));
        Assert.Empty(Game.Host.Faults);

        Assert.Null(Resources.Clip("sound/nothing"));
        Assert.Contains("sound/nothing", Game.Host.Faults.Dequeue());
    }

    /// <summary>Lets time pass, and gives the place in the ramp that the speakers last played.</summary>
    double Listen(float seconds)
    {
        Game.Wait(seconds);
        var buffer = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        Game.Host.Mixer!.Mix(buffer);
        // The ramp climbs towards 16384, half of full scale, so doubling the sample gives the
        // position from 0 to 1.
        return buffer[^1] * 2;
    }
}
