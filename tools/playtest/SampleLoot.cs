using KDStruct;

namespace Kelvane.Playtest;

/// <summary>Puts things into the bags as if they had been picked up in the running level.</summary>
public static class SampleLoot
{
    const int Attack = (int)E_AttributeType.AttackRate;

    /// <summary>Upgrade parts of each grade, a common and a special part, each kind of equipment, and some jewels.</summary>
    public static void OfEveryKind(int jewels = 1)
    {
        var pool = Datapool.me;
        for (var i = 0; i < jewels; i++)
            Jewel(RowId.Jewel(kind: 2, gun: 1 + i % Contant.gunNumber, Attack, star: 5 - i % 5, skill: 1));
        Equipment(E_DropType.closing, quality: 5);
        Equipment(E_DropType.safecover, quality: 2);
        Equipment(E_DropType.glass, quality: 3);

        var parts = GUtil.GetAllStruct<Part>(nameof(Part));
        Part(parts.First(part => part.gunid == 0), count: 3);
        Part(parts.First(part => part.gunid != 0), count: 1);
        (pool.LevelDrop_UpdatePart1Number, pool.LevelDrop_UpdatePart2Number, pool.LevelDrop_UpdatePart3Number) = (14, 5, 2);
    }

    static void Jewel(int id) => Datapool.me.pick(new DropInfo { type = E_DropType.stone, dataid = id }, true);

    /// <summary>A piece of equipment of the level's own grade.</summary>
    public static void Equipment(E_DropType kind, int quality)
    {
        var row = StaticDataHelper.me.GetEquipmentData(RowId.Equipment(quality, (int)kind, level: 12));
        Datapool.me.pick(new DropInfo { type = kind, dataid = row.ID, equipment = row }, true);
    }

    static void Part(Part row, int count)
    {
        for (var i = 0; i < count; i++)
            Datapool.me.pick(new DropInfo { type = E_DropType.commonpart, dataid = row.ID, part = row }, true);
    }
}
