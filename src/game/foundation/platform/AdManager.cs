namespace Kelvane;

/// <summary>The places in the game where an ad is offered.</summary>
public enum E_ADAdwardType { freedimond, doubleAdward, ShopAdBox, relive, chapingVideo, chapingJingtai }

/// <summary>The game's only contact with the ad network.</summary>
public sealed class AdManager : Behaviour
{
    /// <summary>For this long after launch, and after each refusal, requests are refused.</summary>
    const float RefusalSeconds = 5;

    /// <summary>The ad scene of each <see cref="E_ADAdwardType"/>.</summary>
    static readonly int[] SceneNumbers = [1, 2, 3, 4, 6, 5];

    public static AdManager instance = null!;

    /// <summary>Without a network no ad is ever ready.</summary>
    public IAdNetwork? Network;

    string? tempSceneId;
    float lastShowAd;
    Action? onReward;

    protected override void Awake()
    {
        World.Keep(Owner);
        instance = this;
        if (Network is null)
            return;
        Network.Rewarded += () => onReward?.Invoke();
        Network.Initialise(Settings.AdApplicationId);
    }

    public bool CouldShowAd(E_ADAdwardType type) => GetSceneId(type) is { } sceneId && Network?.IsReady(sceneId) == true;

    /// <summary>Shows an ad if one is ready. The callback runs only if the ad pays out.</summary>
    public void ShowAd(E_ADAdwardType type, Action? callback)
    {
        if (Clock.Time < lastShowAd + RefusalSeconds)
            lastShowAd = Clock.Time;
        else if (CouldShowAd(type))
        {
            onReward = callback;
            Network!.Show(tempSceneId!);
        }
    }

    /// <summary>The network's chatter, which the game keeps out of its log.</summary>
    public void Log(string message)
    {
    }

    /// <summary>The scene of a kind of ad; for an unknown kind, the scene chosen last.</summary>
    public string? GetSceneId(E_ADAdwardType type)
    {
        if (Enum.IsDefined(type))
            tempSceneId = Settings.AdSceneId(SceneNumbers[(int)type]);
        return tempSceneId;
    }
}
