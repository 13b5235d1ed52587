namespace Kelvane;

// The role equipment page.
public sealed partial class Startup
{
    /// <summary>Where the role's feet are in <see cref="EquiPageRoleImgParent"/>.</summary>
    public static readonly Vector3 EquipmentAvatarPlace = new(171, -380, 0);

    static readonly Vector3 EquipmentAvatarScale = new(157);

    public EquipmentPage UI_Equipment = null!;
    public SceneObject EquiPageRoleImgParent = null!;

    public void CreateEquipmentAvatar() => CreateUIPlayer2(EquipmentAvatarPlace, EquipmentAvatarScale, EquiPageRoleImgParent);
}
