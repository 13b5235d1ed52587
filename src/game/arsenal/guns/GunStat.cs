using System.Globalization;
using KDStruct;

namespace Kelvane;

/// <summary>One of a gun's combat values, and the ways in which the pages print it.</summary>
/// <param name="Step">What the short form is a multiple of.</param>
/// <param name="FractionsCount">A change too small for the short form to show is still marked as a change.</param>
public sealed record GunStat(
    Func<gunlevel, int> NameId, Func<gunlevel, float> Read, bool IsPercent = false, decimal Step = 1, bool FractionsCount = false)
{
    public static readonly GunStat Magazine = new(row => row.Desc3, row => row.Desc3Number, FractionsCount: true);
    public static readonly GunStat Attack = new(row => row.Desc5, row => row.Desc5Number, FractionsCount: true);
    public static readonly GunStat Speciality = new(row => row.Desc4, row => row.Desc4Number, FractionsCount: true);

    // In whole seconds nearly every gun would read "1". Rounded, it reads as it does on the star tab.
    public static readonly GunStat Reload = new(_ => Txt.GunReloadTime, row => row.ReLoadTime, Step: 0.1m)
    {
        Rounding = MidpointRounding.AwayFromZero,
    };

    public static readonly GunStat CriticalChance =
        new(_ => Txt.AttributeCriticalChance, row => row.DobbleAttackRate, IsPercent: true, Step: 0.1m);

    public static readonly GunStat CriticalDamage =
        new(_ => Txt.AttributeCriticalDamage, row => row.DobbleAttackNumber, IsPercent: true);

    /// <summary>The values that mean the same for every gun, as the star tab and the gun bag list them.</summary>
    public static readonly GunStat[] Common = [Attack, Reload, Magazine, CriticalChance, CriticalDamage];

    MidpointRounding Rounding { get; init; } = MidpointRounding.ToZero;

    public string Name(gunlevel row) => GUtil.GetLanguageString(NameId(row));

    /// <summary>As in "42" or "5.2%".</summary>
    public string Short(gunlevel row) => Print(Cut(row), "0.#");

    /// <summary>With one decimal, as in "42.0".</summary>
    public string Exact(gunlevel row) => Print(Value(row), "0.0");

    public bool Differs(gunlevel from, gunlevel to) => FractionsCount ? Value(from) != Value(to) : Cut(from) != Cut(to);

    /// <summary>As in "+4.0" or "-0.1", and empty for no change. One that would read "-0.0" gets a second decimal.</summary>
    public string Change(gunlevel from, gunlevel to)
    {
        var change = Value(to) - Value(from);
        return change == 0 ? "" : (change > 0 ? "+" : "") + Print(change, Math.Abs(change) < 0.05m ? "0.00" : "0.0");
    }

    // In decimals, so that a rate of 0.052 is never cut down to 5.1%.
    decimal Value(gunlevel row) => (decimal)Read(row) * (IsPercent ? 100 : 1);

    decimal Cut(gunlevel row) => Math.Round(Value(row) / Step, Rounding) * Step;

    string Print(decimal value, string format) => value.ToString(format, CultureInfo.InvariantCulture) + (IsPercent ? "%" : "");
}
