namespace Kelvane;

// The figures of the selected role outside a level.
public sealed partial class Startup
{
    static readonly string[] GunHolders = ["gun_front", "gunback"];

    /// <summary>The avatar in the town, from the end of loading on.</summary>
    public UIPlayer UIPlayer1 { get; private set; } = null!;

    /// <summary>The avatar on the equipment page or the level detail.</summary>
    public SceneObject? UIPlayer2 { get; private set; }

    public void CreateUIPlayer1()
    {
        if (UIPlayer1.Exists())
            UIPlayer1.Owner.Destroy();
        var avatar = GUtil.InstancePrefab($"UI_Player/uiplayer_{PlayerData.me.SelectActorId}", new(0, TownMap.StreetY, 0))!;
        UIPlayer1 = avatar.Get<UIPlayer>();
        InitPlayer(avatar);
    }

    public void CreateUIPlayer2(Vector3 pos, Vector3 scale, SceneObject parent)
    {
        if (UIPlayer2.Exists())
            UIPlayer2.Destroy();
        UIPlayer2 = GUtil.InstancePrefab($"UI_Player/uiplayer2_{PlayerData.me.SelectActorId}")!;
        InitPlayer(UIPlayer2);
        UIPlayer2.Parent = parent;
        (UIPlayer2.LocalPosition, UIPlayer2.LocalScale) = (pos, scale);
    }

    /// <summary>Puts the selected gun, as its stars make it look, into a figure's hands.</summary>
    public void InitPlayer(SceneObject playerGo)
    {
        var gun = Datapool.me.SelectGunId;
        var picture = ObjectPool.me.GetSprite($"gunimg_small/GUN{gun}_{Datapool.me.GetGunStar(gun)}");
        foreach (var holder in GunHolders)
            GUtil.FindGameObjectInChildren(holder, playerGo)!.Get<SpriteRenderer>().Sprite = picture;
    }
}
