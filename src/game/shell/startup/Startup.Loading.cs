using Kelvane.Data;
using KDStruct;
using Kelvane.Resource;

namespace Kelvane;

// Loading is done when the tables and the game scene are both there, whichever comes last.
public sealed partial class Startup
{
    /// <summary>The line of the log that ends loading.</summary>
    public const string ReadyNote = "The start screen and the town are ready.";

    /// <summary>A tablet sees the town from a little lower down.</summary>
    const float TabletCameraY = -0.95f;

    /// <summary>In the order in which they are requested.</summary>
    public static readonly IReadOnlyList<string> TableNames =
    [
        "levelgroup", "gunlevel1", "gunlevel2", "gunlevel3", "gunlevel4", "gunlevel5", "gunlevel6", "gun", "level", "Part",
        "Stone", "packageextraprice", "equipment", "region", "section", "enemy", "Skill", "achievement", "roleinfo", "dialog",
        "adboxreward", "sound", "language", "mission",
    ];

    public SceneObject LoadingUI = null!;

    /// <summary>On the loading screen: names the tables that were read but refused.</summary>
    public Label LoadingError = null!;

    readonly List<string> failedTables = [];

    /// <summary>The tables opened so far, of <see cref="targetStaticNum"/> requested.</summary>
    public int staticNum { get; private set; }
    public int targetStaticNum { get; private set; }

    /// <summary>The game scene has been loaded at least once.</summary>
    public bool isLevelLoaded { get; private set; }

    public bool preloaded { get; private set; }

    void InitExcelData()
    {
        foreach (var name in TableNames)
            LoadStaticDataExt(name);
    }

    void LoadStaticDataExt(string name) =>
        LoadStaticData(Path.DirectorySeparatorChar + Path.Join("assets", "bytes", name + ".byte"), name);

    void LoadStaticData(string path, object obj)
    {
        targetStaticNum++;
        KResRoot.me.Init(new KResAdapter());
        KResRoot.me.AddRequest(LocationHelper.GetLoadFileURL(path), KResAdapter.Binary, ResourceCallback, obj);
    }

    void ResourceCallback(string url, object? value, E_Resource_ErrorCode result, string message, object? obj)
    {
        var name = (string)obj!;
        if (result != E_Resource_ErrorCode.Success)
            throw Unreadable(url);
        if (value is byte[] bytes && TryOpen(bytes, name))
        {
            staticNum++;
            if (name == nameof(sound))
                ReadClipsAhead();
            CheckLoadingDone();
            return;
        }

        // In English alone: the table of texts may be the very one that is refused.
        failedTables.Add(name);
        LoadingError.Text = $"Game data is missing or damaged: {string.Join(", ", failedTables)}";
        LoadingError.Owner.Active = true;
    }

    /// <summary>
    /// Loading would wait for the table for ever. A table that is there but refused stays named on the loading screen, as
    /// data of the wrong shape rather than a broken install.
    /// </summary>
    static MissingContentException Unreadable(string url)
    {
        var file = url.StartsWith(Download.FilePrefix, StringComparison.Ordinal) ? url[Download.FilePrefix.Length..] : url;
        if (File.Exists(file))
            return new($"{Path.GetFileName(file)} cannot be read from {Path.GetDirectoryName(file)}.");

        // The outermost folder that is missing on the way, or else the file.
        while (Path.GetDirectoryName(file) is { } folder && !Directory.Exists(folder))
            file = folder;
        return new($"{Path.GetFileName(file)} is missing from {Path.GetDirectoryName(file)}.");
    }

    static bool TryOpen(byte[] bytes, string name)
    {
        try
        {
            return KDRoot.me.Open(bytes, name);
        }
        catch (InvalidDataException refusal)
        {
            Log.Error($"The table \"{name}\" is refused: {refusal.Message}");
            return false;
        }
    }

    /// <summary>The clips and the music that the preload is to load are read on other threads while the last tables arrive.</summary>
    static void ReadClipsAhead() => Resources.ReadClipsAhead(
    [
        .. KDRoot.me.getTable(nameof(sound))!.GetAllStruct<sound>().Select(ClipPath),
        SoundManager.TownMusic, SoundManager.BattleMusic,
    ]);

    void OnLoadCallback(string scene)
    {
        if (scene != SceneNames.Game)
            return;
        if (GUtil.IsIpad())
            mainCamera.Position = mainCamera.Position with { Y = TabletCameraY };
        isLevelLoaded = true;
        CheckLoadingDone();
    }

    void CheckLoadingDone()
    {
        if (!isLevelLoaded || staticNum < targetStaticNum)
            return;
        PreLoad();
        InitGame();
    }

    /// <summary>Does the first-time work of sounds and templates behind the loading screen, once a run.</summary>
    void PreLoad()
    {
        if (preloaded)
            return;
        preloaded = true;
        Log.Info($"Loaded {staticNum} tables in {Clock.Frame} frames.");

        // Before there are sounds to play, or a falling shell would whistle over the start screen.
        WarmUp.Run();
        foreach (var row in KDRoot.me.getTable(nameof(sound))!.GetAllStruct<sound>())
        {
            SoundStructMap.Add(row.ID, row);
            SoundManager.Me.Load(ClipPath(row));
        }
        SoundManager.Me.LoadBgm("bg");
        SoundManager.Me.LoadBgm("bg1");
        LocalisedText.SetAllShown();
    }

    /// <summary>Shows the start screen and the town, after every load of the game scene.</summary>
    void InitGame()
    {
        startUI.Begin();
        MainPageBuildingClick.SetBudingText();
        UI_Prepare.Active = true;
        LoadingUI.Active = false;
        CreateUIPlayer1();
        isGoToTavern = false;
        Log.Info(ReadyNote);
    }
}
