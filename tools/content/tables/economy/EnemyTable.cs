using KDStruct;

namespace Kelvane.Content;

/// <summary>A row for every kind of enemy in every level, scaled to the gear that fits the level.</summary>
public static class EnemyTable
{
    // The game absorbs Defence / (Defence + Level * DefenceRatio) of a hit, so a defence of Level * x absorbs x / (x + 100).
    const float DefenceRatio = 100;

    public static IEnumerable<enemy> Rows(IEnumerable<EnemyKind> kinds) =>
        from kind in kinds
        from level in Curves.AllLevels
        select Row(kind, level);

    static enemy Row(EnemyKind kind, int level)
    {
        var gear = FittingGear.For(level);
        var hit = Curves.HitShare(level) * gear.Toughness(levelsPassed: level - 1);
        return new enemy
        {
            ID = RowId.Enemy(kind.Id, level),
            Level = level,
            Name = kind.Name,
            Attack = MathF.Round(hit * kind.Touch),
            BulletAttack = MathF.Round(hit * kind.Bullet),
            DoubleAttackRate = Curves.Ramp(level, 0, 0.1f),
            DoubleAttackNumber = 1.5f,
            Hp = MathF.Round(Curves.ShotsToKill(level) * gear.ShotDamage * kind.Health * (1 - kind.Armour)),
            Defence = level * DefenceRatio * kind.Armour / (1 - kind.Armour),
            DefenceRatio = DefenceRatio,
            ItemRate = kind.Loot,
        };
    }
}
