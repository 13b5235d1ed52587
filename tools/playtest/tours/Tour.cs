using System.Reflection;

namespace Kelvane.Playtest;

/// <summary>
/// A walk through one part of the game that takes pictures on the way. Every class derived from it is found by itself:
/// <c>ShopTour</c> is the tour "shop".
/// </summary>
abstract class Tour
{
    readonly Dictionary<string, string> firstSeen = [];
    Album album = null!;
    LaunchOptions options = null!;
    int? language;
    GameDriver? game;

    public string Name => GetType().Name.Replace(nameof(Tour), "").ToLowerInvariant();

    /// <summary>The texts that were hard to read, each after the name of the first picture that shows it.</summary>
    public IReadOnlyList<string> Flaws => [.. firstSeen.Select(flaw => $"{Name}/{flaw.Value}: {flaw.Key}")];

    /// <summary>The running game, which is launched when first asked for.</summary>
    protected GameDriver Game => game ?? Launch();

    public static IEnumerable<Tour> All() => Assembly.GetExecutingAssembly().GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .Select(type => (Tour)Activator.CreateInstance(type)!)
        .OrderBy(tour => tour.Name, StringComparer.Ordinal);

    public void Take(Album album, LaunchOptions options, int? language)
    {
        (this.album, this.options, this.language) = (album, options, language);
        try
        {
            Walk();
        }
        finally
        {
            game?.Dispose();
        }
    }

    protected abstract void Walk();

    /// <summary>Starts afresh, in the language asked for. A given save is copied, so no tour spoils it for the next.</summary>
    protected GameDriver Launch()
    {
        game?.Dispose();
        game = null;
        game = new(options with { SaveFolder = null, Launch = Begin });
        return game;
    }

    /// <summary>
    /// Whether the pictures may show Chinese to a player who reads English: only samples of the fonts, and the older panels
    /// that no button opens, whose words are fixed.
    /// </summary>
    protected virtual bool MayShowChinese => false;

    protected void Shot(string name)
    {
        album.Add(name, Game.Picture());
        if (Proofread() is not { Count: > 0 } flaws)
            return;
        Game.Step();
        Note(name, Proofreader.Lasting(flaws, Proofread()));
    }

    List<TextFlaw> Proofread() => Proofreader.Read(english: !MayShowChinese && Datapool.me?.Language == Datapool.English);

    /// <summary>Taps a button, and takes a picture once what it opens has come to rest.</summary>
    protected void TapAndShoot(string button, string picture)
    {
        Game.Tap(button);
        Game.Wait(0.5f);
        Shot(picture.ToLowerInvariant());
    }

    /// <summary>Goes through the running story, with a picture of each row.</summary>
    protected void Follow(string name)
    {
        var row = 0;
        Game.FollowStory(() => Shot($"{name}-{++row}"));
    }

    /// <summary>Saves a strip of frames, some seconds apart; <paramref name="before"/> acts ahead of each.</summary>
    /// <param name="pass">Plays the seconds between two frames, in place of waiting.</param>
    protected void Strip(
        string name, int frames = 10, float seconds = 0.1f, Action<int>? before = null, Action<float>? pass = null)
    {
        var pictures = new List<(string Caption, Picture Picture)>();
        List<TextFlaw> earlier = [];
        for (var i = 0; i < frames; i++)
        {
            before?.Invoke(i);
            pictures.Add(($"{name} {i * seconds:0.00} s", Game.Picture()));
            var flaws = Proofread();
            Note(name, Proofreader.Lasting(flaws, earlier));
            earlier = flaws;
            (pass ?? Game.Wait)(seconds);
        }
        album.AddStrip(name, pictures);
    }

    void Note(string picture, IEnumerable<TextFlaw> flaws)
    {
        foreach (var flaw in flaws)
            firstSeen.TryAdd($"{flaw}", picture);
    }

    void Begin(IHost host)
    {
        // A relaunch goes on from the save that the tour has made.
        if (game is null && options.SaveFolder is { } given)
        {
            foreach (var file in Directory.GetFiles(given))
                File.Copy(file, Path.Combine(host.DataFolder, Path.GetFileName(file)));
        }
        options.Launch(host);
        if (language is { } chosen)
            Datapool.me.Language = chosen;
    }
}
