namespace KDStruct;

/// <summary>A level: its rooms, what its enemies drop and what clearing it pays.</summary>
public sealed class level : TableRecord
{
    public int ID, Name;
    public string Desc = null!;
    public int Region, Section, Index;
    public int RoomNumber, RoomIdxStart, RoomIdxEnd, BossId;

    public int BossItemNumberMin, BossItemNumberMax;
    public int EnemyItemNumberMin, EnemyItemNumberMax;

    // Clearing pays coins and diamonds (Coin2); the rates are the chances of each multiple offered for an ad.
    public int PassLevelCoinMin, PassLevelCoinMax, PassLevelCoin2Min, PassLevelCoin2Max;
    public float PassLevel8AwardRate, PassLevel7AwardRate, PassLevel6AwardRate;
    public float PassLevel5AwardRate, PassLevel4AwardRate, PassLevel3AwardRate;

    // A kill tries these chances in order, each times ItemRate. Elements are the upgrade parts, 1 the junior.
    public int ItemRate;
    public float StoneRate, SpecialPartRate, CommonPartRate, EquipmentRate;
    public float Element3Rate, Element2Rate, Element1Rate, CoinRate;
    public int CoinMin, CoinMax;

    // A dropped jewel's id is put together from one draw in each range, both ends included.
    public int StoneBase, StoneDropType;
    public int StoneTypeMin, StoneTypeMax;
    public int StoneGunTypeMin, StoneGunTypeMax;
    public int StoneAttributeTypeMin, StoneAttributeTypeMax;
    public int StoneStarMin, StoneStarMax;
    public int StoneSkillMin, StoneSkillMax;

    public int EquipmentBase;
    public float EquipmentDropType;
    public int EquipmentTypeMin, EquipmentTypeMax;
    public float EquipmentQuality5, EquipmentQuality4, EquipmentQuality3, EquipmentQuality2, EquipmentQuality1;

    public int SpecialPartNumber, CommonPart1, CommonPart2; // part ids
    public int Enemy1, Enemy2, Enemy3; // the kinds shown in the level's details
    public int StoryEnter, StoryOut; // story steps, 0 for none
}
