namespace Kelvane.Engine;

/// <summary>Plays one clip at a time: for effects, ornaments and whatever else needs no states.</summary>
public sealed class ClipPlayer : Component
{
    Playhead? playhead;
    bool looping;

    /// <summary>What the next <see cref="Play()"/> plays; changing it does not disturb the clip that is playing.</summary>
    public Clip? Clip { get; set; }

    public bool PlayOnEnable { get; set; } = true;
    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool OnRealClock { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play(Clip clip)
    {
        Clip = clip;
        Play();
    }

    public void Play()
    {
        if (Clip == null)
            return;
        IsPlaying = true;
        looping = Clip.Loops;
        playhead ??= new(Owner);
        playhead.Play(Clip, fade: 0);
        playhead.Pose();
    }

    /// <summary>Holds the pose that was reached.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal override void Animate()
    {
        if (!IsPlaying)
            return;
        playhead!.Advance(Speed * (OnRealClock ? Clock.FixedDelta : Clock.Delta));
        if (!looping && playhead.HasEnded)
            Stop();
    }
}
