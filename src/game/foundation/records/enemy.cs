namespace KDStruct;

/// <summary>One kind of enemy in one level.</summary>
public sealed class enemy : TableRecord
{
    public int ID, Level;
    public string Name = null!, Desc = null!;

    public float Attack, DoubleAttackRate, DoubleAttackNumber, BulletAttack;
    public float Hp, Defence, DefenceRatio, Shield;
    public float ItemRate; // scales the level's chances of jewels, parts and equipment
}
