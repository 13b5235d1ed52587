using static System.FormattableString;

namespace Kelvane;

/// <summary>One of the role's nine combat values: where it is read, and how it is written.</summary>
/// <param name="Digits">The value as it is shown, without its unit.</param>
public sealed record RoleValue(string Name, int Caption, Func<PlayerAttrData, float> Of, Func<float, string> Digits)
{
    /// <summary>In the order of the attribute panel.</summary>
    public static readonly RoleValue[] All =
    [
        new("Hp", Txt.AttributeHp, role => role.Hp, Whole),
        new("Defense", Txt.AttributeDefence, role => role.Defense, Whole),
        new("Attack", Txt.AttributeAttack, role => role.Attack, Whole),
        new("ReloadTime", Txt.GunReloadTime, role => role.ReloadTime, Tenths) { LessIsBetter = true },
        new("BulletNumber", Txt.GunMagazine, role => role.BulletNumber, Decimal),
        new("DoubleHitRate", Txt.AttributeCriticalChance, role => role.DoubleHitRate, PercentInTenths) { IsPercentage = true },
        new("DoubleHitNumber", Txt.AttributeCriticalDamage, role => role.DoubleHitNumber, WholePercent) { IsPercentage = true },
        new("ShieldMax", Txt.AttributeShield, role => (int)role.Shield, Whole),
        new("ShieldRecoverTime", Txt.AttributeShieldRecovery, role => role.ShieldRecoverTime, Whole),
    ];

    public bool IsPercentage { get; init; }
    public bool LessIsBetter { get; init; }

    public string Unit => IsPercentage ? "%" : "";

    public string Text(PlayerAttrData role) => Digits(Of(role)) + Unit;

    /// <summary>The whole number that stands for the value while it rolls.</summary>
    public int Rolling(PlayerAttrData role) => (int)(IsPercentage ? Of(role) * 100 : Of(role));

    /// <summary>Whether a change is for the better; null when this value stays as it is.</summary>
    public bool? Improves(PlayerAttrData before, PlayerAttrData after) =>
        Of(before) == Of(after) ? null : Of(after) > Of(before) != LessIsBetter;

    static string PercentInTenths(float rate) => Decimal((int)(rate * 1000) / 10f);

    static string WholePercent(float rate) => Whole(rate * 10000 / 100);

    static string Whole(float value) => Invariant($"{(int)value}");

    static string Tenths(float value) => Decimal((int)(value * 10) / 10f);

    static string Decimal(float value) => Invariant($"{value:G7}");
}
