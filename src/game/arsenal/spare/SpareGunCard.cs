/*
 * Looks up the gun by id and puts its image, colour and name on the card. Subclasses call ShowGun
 * from Init, with id already set.
 */
namespace Kelvane;

/// <summary>A spare panel whose card shows a gun.</summary>
public abstract class SpareGunCard : SpareGunPanel
{
    public int id;
    public Image GunImg = null!;

    /// <summary>
    /// Null until ShowGun has run.
    /// </summary>
    public KDStruct.gun gun { get; private set; } = null!;

    protected void ShowGun(string afterName = "")
    {
        gun = StaticDataHelper.me.GetGunInfo(id);
        GUtil.SetGunImg(id, GunImg);
        ShowCard(gun.Color, gun.Name() + afterName);
    }
}
