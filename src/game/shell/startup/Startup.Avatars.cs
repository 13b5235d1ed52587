namespace Kelvane;

// The figures of the selected role outside a level.
public sealed partial class Startup
{
    /// <summary>Where the role's feet are in <see cref="EquiPageRoleImgParent"/>.</summary>
    public static readonly Vector3 EquipmentAvatarPlace = new(171, -380, 0);

    static readonly Vector3 EquipmentAvatarScale = new(157);

    /// <summary>The avatar in the town, from the end of loading on.</summary>
    public UIPlayer UIPlayer1 { get; private set; } = null!;

    /// <summary>The avatar on the equipment page or the level detail.</summary>
    public SceneObject? UIPlayer2 { get; private set; }

    public void CreateUIPlayer1()
    {
        if (UIPlayer1.Exists())
            UIPlayer1.Owner.Destroy();
        var avatar = GUtil.InstancePrefab(UIPlayer.TownTemplateOf(PlayerData.me.SelectActorId), new(0, TownMap.StreetY, 0))!;
        UIPlayer1 = avatar.Get<UIPlayer>();
        InitPlayer(avatar);
    }

    public void CreateUIPlayer2(Vector3 pos, Vector3 scale, SceneObject parent)
    {
        if (UIPlayer2.Exists())
            UIPlayer2.Destroy();
        UIPlayer2 = GUtil.InstancePrefab(UIPlayer.PageTemplateOf(PlayerData.me.SelectActorId))!;
        InitPlayer(UIPlayer2);
        UIPlayer2.Parent = parent;
        (UIPlayer2.LocalPosition, UIPlayer2.LocalScale) = (pos, scale);
    }

    public void CreateEquipmentAvatar() => CreateUIPlayer2(EquipmentAvatarPlace, EquipmentAvatarScale, EquiPageRoleImgParent);
}
