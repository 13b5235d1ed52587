namespace Kelvane.Engine;

/// <summary>
/// Plays one clip at a time. It keeps its own place on the real clock, so it sounds on through a pause of the game and
/// answers <see cref="IsPlaying"/> alike with or without speakers. It stops when it is disabled or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    Playback playback = new(Volume: 1, Pitch: 1);
    bool running;
    long voice;

    // Seconds into the clip, as they stood at the real time of the last reckoning.
    double time;
    double reckonedAt;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => playback.Volume;
        set => Change(playback with { Volume = Math.Clamp(value, 0, 1) });
    }

    public float Pitch
    {
        get => playback.Pitch;
        set => Change(playback with { Pitch = Math.Max(value, 0) });
    }

    public bool Loop
    {
        get => playback.Loop;
        set => Change(playback with { Loop = value });
    }

    public bool IsPlaying
    {
        get
        {
            Reckon();
            return running;
        }
    }

    /// <summary>Goes on from where it was paused, or else plays from the beginning. With no clip it does nothing.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        if (Clip is null)
            return;
        running = true;
        // The speakers lag behind the clock, so the tail of a play that is over by our count may still be sounding.
        ReleaseVoice();
        voice = App.Host.Mixer?.Start(Clip, playback, time) ?? 0;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        running = false;
        time = ReleaseVoice() ?? time;
    }

    public void Stop()
    {
        ReleaseVoice();
        (running, time) = (false, 0);
    }

    protected override void OnDisable() => Stop();

    double? ReleaseVoice()
    {
        var reached = voice == 0 ? null : App.Host.Mixer?.Release(voice);
        voice = 0;
        return reached;
    }

    void Change(Playback changed)
    {
        Reckon();
        playback = changed;
        if (voice != 0)
            App.Host.Mixer?.Adjust(voice, playback);
    }

    void Reckon()
    {
        var elapsed = Clock.PreciseRealTime - reckonedAt;
        reckonedAt = Clock.PreciseRealTime;
        if (!running || Clip is null)
            return;
        time += elapsed * Pitch;
        if (Loop)
            time %= Clip.Length;
        else if (Clock.HasReached(time, Clip.Length))
            (running, time) = (false, 0);
    }
}
