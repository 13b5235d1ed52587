/*
 * Fills one pop-up in two ways: InitPart describes a known part from its static data, and InitEqui
 * describes a kind of equipment by its two attributes, with question marks for their values. Both
 * end in Show, which sets the picture and what is visible. GetGunName also serves the jewel
 * pop-up.
 */
namespace Kelvane;

/// <summary>The pop-up of a previewed part, or of a kind of equipment whose values are yet to be rolled.</summary>
public sealed class LevevlDropCommonDetailPage : Behaviour
{
    static readonly int[] GunNames =
        [Txt.GunShotgun, Txt.GunBow, Txt.GunRicochet, Txt.GunLauncher, Txt.GunLaser, Txt.GunOrbitBall];

    public Image ItemImage = null!;
    public Label ItemName = null!, PartTypeText = null!, Desc = null!;
    public SceneObject LevelText_bg = null!;

    /// <summary>
    /// Gun ids count from 1, so id 1 reads entry 0, the shotgun. An id out of range gives an empty
    /// name. GunNames needs an entry for each id up to gunNumber.
    /// </summary>
    public static string GetGunName(int gunId) =>
        gunId is >= 1 and <= Contant.gunNumber ? GUtil.GetLanguageString(GunNames[gunId - 1]) : "";

    public void InitPart(E_ItemType type, int partId, Sprite? picture)
    {
        var part = StaticDataHelper.me.GetPartData(partId);
        ItemName.Text = type == E_ItemType.specialpart ? GetGunName(part.gunid) : GUtil.GetLanguageString(part.Name);
        PartTypeText.Text = ItemTexts.PartKind(part);
        Desc.Text = GUtil.GetLanguageString(part.Desc);
        Show(picture, isPart: true);
    }

    public void InitEqui(E_ItemType type, int levelId, Sprite? picture)
    {
        var (name, first, second) = type switch
        {
            E_ItemType.clothing => (Txt.EquipmentSuit, Txt.AttributeDefence, Txt.AttributeHp),
            E_ItemType.safecover => (Txt.EquipmentShield, Txt.AttributeShield, Txt.AttributeShieldRecovery),
            E_ItemType.glasses => (Txt.EquipmentGoggles, Txt.AttributeCriticalChance, Txt.AttributeCriticalDamage),
            _ => default,
        };
        // A type that is none of the three leaves name at 0, and the former name and description
        // stand.
        if (name != 0)
            (ItemName.Text, Desc.Text) = (GUtil.GetLanguageString(name), $"{Unrolled(first)}\n{Unrolled(second)}");
        LevelText_bg.FindInChildren<Label>()!.Text = $"{levelId}";
        Show(picture, isPart: false);
    }

    static string Unrolled(int attribute) => $"{GUtil.GetLanguageString(attribute)} + {RichText.Coloured("? ? ?", "green")}";

    /// <summary>
    /// Parts and equipment share the pop-up, so exactly one of the two is visible: the part's kind
    /// or the level.
    /// </summary>
    void Show(Sprite? picture, bool isPart)
    {
        ItemImage.Sprite = picture;
        (PartTypeText.Owner.Active, LevelText_bg.Active, Owner.Active) = (isPart, !isPart, true);
    }
}
