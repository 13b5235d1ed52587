namespace Kelvane.Engine;

/// <summary>Plays one clip at a time on a rig, blends into it from the pose before, and sends its events.</summary>
sealed class Playhead(SceneObject rig)
{
    readonly List<Channel> channels = [];
    readonly Dictionary<Clip, (Track Track, Channel Channel)[]> bindings = [];

    Clip? clip;
    double time;
    float fadeSeconds;
    bool fresh;

    /// <summary>Passes played so far; it goes on counting after a clip has ended.</summary>
    public float NormalisedTime => clip == null ? 0 : (float)(time / clip.Length);

    public bool HasEnded => clip == null || time >= clip.Length;

    /// <summary>Finds the clip's parts and notes their rest pose, unless that is done.</summary>
    public void Bind(Clip next)
    {
        if (!bindings.ContainsKey(next))
            bindings[next] = [.. BindTracks(next)];
    }

    public void Play(Clip next, float fade)
    {
        Bind(next);
        // A pose that was never on screen is nothing to blend from, and the blend that led to it still holds.
        fadeSeconds = fresh ? Math.Min(fade, fadeSeconds) : fade;
        if (!fresh)
            foreach (var channel in channels)
                channel.BeginBlend();
        clip = next;
        time = 0;
        fresh = true;
    }

    public void Advance(float seconds)
    {
        if (clip == null || seconds <= 0)
            return;
        var playing = clip;
        var from = fresh ? -double.Epsilon : time;
        fresh = false;
        time += seconds;
        Pose();
        var lastPass = playing.Loops ? (int)(time / playing.Length) : 0;
        for (var pass = (int)(from / playing.Length); pass <= lastPass; pass++)
        {
            foreach (var (due, message, argument) in playing.Events)
            {
                // A receiver may have started another clip.
                var moment = (double)pass * playing.Length + due;
                if (!fresh && from < moment && moment <= time)
                    rig.Send(message, argument);
            }
        }
    }

    public void Pose()
    {
        if (clip == null)
            return;
        var clipTime = (float)(clip.Loops ? time % clip.Length : Math.Min(time, clip.Length));
        var blend = time >= fadeSeconds ? 1 : (float)(time / fadeSeconds);
        foreach (var (track, channel) in bindings[clip])
            channel.Key(track, clipTime);
        foreach (var channel in channels)
            channel.Apply(blend);
    }

    IEnumerable<(Track, Channel)> BindTracks(Clip next)
    {
        foreach (var track in next.Tracks)
        {
            if (Find(track.Path.TrimEnd('?')) is { } part)
                yield return (track, ChannelOf(part, track.Trait));
            else if (!track.Path.EndsWith('?'))
                Log.Fault($"A clip of {rig} animates {track.Path}, which it does not have.");
        }
    }

    SceneObject? Find(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries)
        .Aggregate((SceneObject?)rig, (part, name) => part?.Subtree().Skip(1).FirstOrDefault(below => below.Name == name));

    Channel ChannelOf(SceneObject part, Trait trait)
    {
        var channel = channels.Find(known => known.Part == part && known.Trait == trait);
        if (channel == null)
            channels.Add(channel = new(part, trait));
        return channel;
    }
}
