using KDStruct;

namespace Kelvane;

/// <summary>A gun's values as the spare panels list them, each name and value in one text.</summary>
public static class SpareStatLines
{
    const string NextColour = "#4DFE38FF";
    const string Gap = "     ";

    public static readonly GunStat[] Stats = [GunStat.Magazine, GunStat.Attack, GunStat.Reload, GunStat.Speciality];

    public static string Line(GunStat stat, gunlevel row) => Name(stat, row) + Gap + stat.Exact(row);

    public static string NextLine(GunStat stat, gunlevel row) =>
        Name(stat, row) + Gap + RichText.Coloured(stat.Exact(row), NextColour);

    public static string Change(GunStat stat, gunlevel from, gunlevel to) =>
        stat.Change(from, to) is { Length: > 0 } change ? change : "+0.0";

    static string Name(GunStat stat, gunlevel row) => stat == GunStat.Reload ? "装填时间" : stat.Name(row);
}
