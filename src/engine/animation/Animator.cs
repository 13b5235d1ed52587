namespace Kelvane.Engine;

/// <summary>
/// Plays named states. The first state is the default, which starts whenever the object is enabled. A trigger plays the
/// state of its own name unless <see cref="On"/> leads it elsewhere. What a state does not key returns to rest.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, (Clip Clip, string? Then)> states = [];
    readonly List<(string Trigger, string? From, string To)> triggerRules = [];
    readonly List<(string Flag, bool Value, string From, string To)> flagRules = [];
    readonly HashSet<string> raisedFlags = [];

    Playhead? playhead;
    string defaultState = "";
    bool playing;

    public float Speed { get; set; } = 1;
    public float CrossFadeSeconds { get; set; } = 0.06f;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool OnRealClock { get; set; }

    public string Current { get; private set; } = "";

    /// <summary>Passes of the current state played so far: 1 at its end, and counting on.</summary>
    public float NormalisedTime => playing ? playhead!.NormalisedTime : 0;

    /// <summary>Adds a state; <paramref name="then"/> follows when its clip has played through.</summary>
    public Animator State(string name, Clip clip, string? then = null)
    {
        if (states.Count == 0)
            Current = defaultState = name;
        states[name] = (clip, then);
        return this;
    }

    /// <summary>Leads a trigger to a state, from any state or from one. The first rule that fits is taken.</summary>
    public Animator On(string trigger, string to, string? from = null)
    {
        triggerRules.Add((trigger, from, to));
        return this;
    }

    /// <summary>Leaves one state for another whenever a boolean has the value.</summary>
    public Animator When(string flag, bool value, string from, string to)
    {
        flagRules.Add((flag, value, from, to));
        return this;
    }

    /// <summary>Acts at once. A trigger that leads nowhere from the current state is dropped.</summary>
    public void SetTrigger(string trigger)
    {
        var next = states.ContainsKey(trigger) ? trigger : null;
        foreach (var rule in triggerRules)
        {
            if (rule.Trigger != trigger || (rule.From ?? Current) != Current)
                continue;
            next = rule.To;
            break;
        }

        // Asking for the loop that is playing would only make it stutter.
        if (next != null && (next != Current || !states[next].Clip.Loops))
            Play(next);
    }

    public void SetBool(string flag, bool value)
    {
        if (value)
            raisedFlags.Add(flag);
        else
            raisedFlags.Remove(flag);
    }

    public bool GetBool(string flag) => raisedFlags.Contains(flag);

    /// <summary>Starts a state from its beginning; on a hidden object, when that is next shown.</summary>
    public void Play(string state)
    {
        var clip = states[state].Clip;
        Current = state;
        if (playing)
            playhead!.Play(clip, Math.Min(CrossFadeSeconds, clip.Length / 4));
    }

    protected override void OnEnable() => Begin();

    // Not left to OnEnable: a neighbour that is enabled first may already have set a trigger by then.
    protected override void OnDisable()
    {
        playing = false;
        Current = defaultState;
    }

    internal override void Animate()
    {
        if (!playing && !Begin())
            return;
        FollowRules();
        playhead!.Advance(Speed * (OnRealClock ? Clock.FixedDelta : Clock.Delta));
    }

    bool Begin()
    {
        if (states.Count == 0)
            return false;
        playhead ??= new(Owner);
        foreach (var state in states.Values)
            playhead.Bind(state.Clip);
        playing = true;
        playhead.Play(states[Current].Clip, fade: 0);
        playhead.Pose();
        return true;
    }

    void FollowRules()
    {
        if (playhead!.HasEnded && states[Current].Then is { } next)
            Play(next);
        foreach (var rule in flagRules)
        {
            if (rule.From != Current || GetBool(rule.Flag) != rule.Value)
                continue;
            Play(rule.To);
            break;
        }
    }
}
