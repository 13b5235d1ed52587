namespace Kelvane;

/// <summary>One of the three grades of part that raise a gun's level. They are counters, and have no row in any table.</summary>
public sealed record UpgradePart(int Grade, string IconPath, int Name, int Desc)
{
    public static readonly IReadOnlyList<UpgradePart> Grades =
    [
        new(1, Contant.JuniorPartIconPath, Txt.JuniorPart, Txt.JuniorPartDescription),
        new(2, Contant.MiddlePartIconPath, Txt.MiddlePart, Txt.MiddlePartDescription),
        new(3, Contant.SeniorPartIconPath, Txt.SeniorPart, Txt.SeniorPartDescription),
    ];

    public E_DropItemType Kind => E_DropItemType.part + Grade;

    /// <summary>Junior is 1, middle 2 and senior 3, as in <see cref="E_PartType"/>.</summary>
    public static UpgradePart OfGrade(int grade) => Grades[grade - 1];

    public static UpgradePart Of(E_DropItemType kind) => OfGrade(kind - E_DropItemType.part);

    /// <summary>Where a list mixes them with rows of the part table, upgrade parts go by their grade.</summary>
    public static bool IsGrade(int partId) => partId >= 1 && partId <= Grades.Count;

    /// <summary>Adds to the player's count. The caller flushes.</summary>
    public void Give(int number) => _ = Grade switch
    {
        1 => Datapool.me.UpdatePart1 += number,
        2 => Datapool.me.UpdatePart2 += number,
        _ => Datapool.me.UpdatePart3 += number,
    };
}
