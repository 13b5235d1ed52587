/*
 * Describes a previewed jewel when its LevelDropItemInfo is pressed. Init picks three texts by the
 * jewel's type, through OfGun for the six that belong to one named gun and through OfKind for
 * core, support and common, then activates the pop-up.
 */
using static Kelvane.E_ItemType;

namespace Kelvane;

/// <summary>The pop-up of a previewed jewel: one gun's, or one kind's.</summary>
public sealed class LevelDropStoneDetailPage : Behaviour
{
    public Image StoneImg = null!;
    public Label StoneType = null!, StoneMatchGun = null!, Desc = null!;

    public void Init(E_ItemType type, Sprite? picture)
    {
        StoneImg.Sprite = picture;
        (StoneType.Text, StoneMatchGun.Text, Desc.Text) = type switch
        {
            sandanstone => OfGun(type, Txt.PreviewShotgunJewel),
            gongjianstone => OfGun(type, Txt.PreviewBowJewel),
            fantanstone => OfGun(type, Txt.PreviewRicochetJewel),
            huojianstone => OfGun(type, Txt.PreviewLauncherJewel),
            jiguangqiangstone => OfGun(type, Txt.PreviewLaserJewel),
            huixuanqiustone => OfGun(type, Txt.PreviewOrbitBallJewel),
            core => OfKind(Txt.JewelKindCore, "red", Txt.PreviewFitsOneGun, Txt.PreviewCoreJewel),
            support => OfKind(Txt.JewelKindSupport, "yellow", Txt.PreviewFitsOneGun, Txt.PreviewSupportJewel),
            common => OfKind(Txt.JewelKindCommon, "blue", Txt.PreviewFitsAnyGun, Txt.PreviewCommonJewel),
            _ => (StoneType.Text, StoneMatchGun.Text, Desc.Text),
        };
        Owner.Active = true;
    }

    /// <summary>
    /// The gun id is the jewel's distance from sandanstone in the enum, plus 1: sandanstone gives
    /// 1, the shotgun, and the value after it gives 2, the bow. The gun jewels must therefore keep
    /// the order of the gun names in LevevlDropCommonDetailPage, or a jewel is shown with another
    /// gun's name.
    /// </summary>
    static (string, string, string) OfGun(E_ItemType type, int description) => (
        GUtil.GetLanguageString(Txt.PreviewGunJewel),
        RichText.Coloured(LevevlDropCommonDetailPage.GetGunName(type - sandanstone + 1), "red"),
        GUtil.GetLanguageString(description));

    static (string, string, string) OfKind(int kind, string colour, int fits, int description) => (
        RichText.Coloured(GUtil.GetLanguageString(kind), colour),
        GUtil.GetLanguageString(fits),
        GUtil.GetLanguageString(description));
}
