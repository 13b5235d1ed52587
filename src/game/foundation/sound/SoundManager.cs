namespace Kelvane;

/// <summary>Plays effects, each on a source of its own so that none sounds twice at once, and cross-fades the music.</summary>
public sealed class SoundManager : Behaviour
{
    public const string EffectFolder = "sound/";
    public const string MusicFolder = "bgm/";
    public const string TownMusic = MusicFolder + "bg";
    public const string BattleMusic = MusicFolder + "bg1";

    const float MusicVolume = 0.8f;
    const float CrossFadeSeconds = 2;

    /// <summary>The source of one effect, and how many holders of it have not let go.</summary>
    public sealed class AudioSourceCtrl(AudioSource source)
    {
        public AudioSource audioSource => source;
        public int Acount { get; set; }
    }

    public static SoundManager? me;

    readonly Dictionary<string, AudioClip?> ClipMap = new(ResourcePath.Comparer);
    Tween? fadeIn;

    public static SoundManager Me => me.Exists() ? me : World.Add(new(nameof(SoundManager))).AddComponent<SoundManager>();

    public Dictionary<string, AudioSourceCtrl> SourceMap { get; } = new(ResourcePath.Comparer);

    public AudioSource bgm1 { get; private set; } = null!;
    public AudioSource bgm2 { get; private set; } = null!;

    /// <summary>The source of the latest music; null before the first.</summary>
    public AudioSource? bgm_current { get; private set; }

    /// <summary>The source that the latest music took over from, perhaps still fading out.</summary>
    public AudioSource? bgm_other { get; private set; }

    protected override void Awake()
    {
        bgm1 = Owner.AddComponent<AudioSource>();
        bgm2 = Owner.AddComponent<AudioSource>();
        me = this;
        World.Keep(Owner);
    }

    protected override void Start() => Datapool.me.OnVolumeChange += OnVolumeChange;

    protected override void OnDestroy() => Datapool.me.OnVolumeChange -= OnVolumeChange;

    /// <summary>Plays an effect from its beginning.</summary>
    /// <param name="value">The volume, from 0 to 1.</param>
    /// <param name="acount">1 for a holder that will let go with a counted <see cref="Stop"/>.</param>
    public void Play(string path, bool loop = false, float value = 1, float pitch = 1, int acount = 0)
    {
        if (!SourceMap.TryGetValue(path, out var effect))
        {
            if (Load(path) is not { } clip)
                return;
            Owner.Add(new SceneObject(path).With<AudioSource>(out var created, source => source.Clip = clip));
            SourceMap[path] = effect = new(created);
        }

        effect.audioSource.Stop();
        effect.audioSource.Loop = loop;
        effect.audioSource.Volume = Datapool.me.Volume * value;
        effect.audioSource.Pitch = pitch;
        effect.audioSource.Play();
        effect.Acount += acount;
    }

    /// <summary>Stops an effect: at once for a count of 0, or else when its last holder has let go.</summary>
    public void Stop(string path, int acount = 0)
    {
        if (acount < 0 || !SourceMap.TryGetValue(path, out var effect))
            return;
        effect.Acount = Math.Max(0, effect.Acount - acount);
        if (acount == 0 || effect.Acount == 0)
            effect.audioSource.Stop();
    }

    public AudioClip? Load(string path)
    {
        if (!ClipMap.TryGetValue(path, out var clip))
            ClipMap[path] = clip = Resources.Clip(path);
        return clip;
    }

    /// <summary>Reads a piece of music ahead of its first play. It may be named without its folder.</summary>
    public void LoadBgm(string path) => bgm1.Clip = Resources.TryClip(path) ?? Load(MusicFolder + path);

    public void PlayBgm(string path, bool loop = true)
    {
        var (incoming, outgoing) = bgm_current == bgm1 ? (bgm2, bgm1) : (bgm1, bgm2);
        (bgm_current, bgm_other) = (incoming, outgoing);
        if (outgoing.IsPlaying)
            FadeTo(outgoing, 0);

        incoming.Stop();
        incoming.Loop = loop;
        incoming.Volume = 0;
        incoming.Clip = Load(path);
        incoming.Play();
        fadeIn = FadeTo(incoming, Datapool.me.Volume * MusicVolume);
    }

    public void PauseBgm() => bgm_current?.Pause();

    public void ContinueBgm() => bgm_current?.Play();

    public void StopBgm() => bgm_current?.Stop();

    /// <summary>Applies the sound switch to the music. Effects take it when they next start.</summary>
    public void OnVolumeChange()
    {
        fadeIn?.Kill();
        (bgm_current ?? bgm1).Volume = Datapool.me.Volume;
    }

    static Tween FadeTo(AudioSource source, float volume) =>
        source.ValueTo(nameof(source.Volume), source.Volume, volume, CrossFadeSeconds, level => source.Volume = level);
}
