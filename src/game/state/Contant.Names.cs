using System.Globalization;
using static Kelvane.E_AttributeType;

namespace Kelvane;

// What the pages call attributes, jewels and guns.
public static partial class Contant
{
    /// <summary>The name of an attribute in the current language.</summary>
    public static string GetAttributeType(E_AttributeType type) => type switch
    {
        Hp or HpRate => GUtil.GetLanguageString(Txt.AttributeHp),
        Defense or DefenseRate => GUtil.GetLanguageString(Txt.AttributeDefence),
        Shield or ShieldRate => GUtil.GetLanguageString(Txt.AttributeShield),
        ShieldRecoverTime or ShieldRecoverTimeRate => GUtil.GetLanguageString(Txt.AttributeShieldRecovery),
        AttackRate => GUtil.GetLanguageString(Txt.AttributeAttack),
        ReloadRate => GUtil.GetLanguageString(Txt.AttributeReload),
        DoubleHitRate => GUtil.GetLanguageString(Txt.AttributeCriticalChance),
        DoubleHitNumber => GUtil.GetLanguageString(Txt.AttributeCriticalDamage),
        _ => "错误类型",
    };

    /// <summary>An attribute's value as it is shown: a whole number or a percentage, cut rather than rounded.</summary>
    public static string? IsAttributePercentType(E_AttributeType type, float attribuNum)
    {
        // The roundabout products differ in single precision, and with them the digit at which a value is cut.
        FormattableString? text = type switch
        {
            Hp or Defense or Shield or ShieldRecoverTime => $"{(int)attribuNum}",
            AttackRate => $"{(int)(attribuNum * 100)}%",
            ReloadRate or HpRate or ShieldRecoverTimeRate or DoubleHitRate => $"{(int)(attribuNum * 10000) / 100f:G7}%",
            DefenseRate or ShieldRate => $"{(int)(attribuNum * 10000 / 100)}%",
            DoubleHitNumber => $"{(int)(attribuNum * 1000 / 10)}%",
            _ => (FormattableString?)null,
        };
        return text?.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The name of a kind of jewel, 1 to 3.</summary>
    public static string GetStoneType(int type) =>
        type is >= 1 and <= 3 ? GUtil.GetLanguageString(Txt.JewelKindCore + type - 1) : UnknownKind("");

    /// <summary>The name of the kind of gun that a jewel fits, by gun id; 0 stands for all of them.</summary>
    public static string GetStoneMatchGunType(int type) => type switch
    {
        0 => GUtil.GetLanguageString(Txt.GunKindAny),
        >= 1 and <= gunNumber => GUtil.GetLanguageString(Txt.GunKindShotgun + type - 1),
        _ => UnknownKind(""),
    };
}
