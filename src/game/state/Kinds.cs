namespace Kelvane;

// Saves and tables hold these numbers: never reorder the members.

/// <summary>The five bags. <c>stone</c> holds the jewels.</summary>
public enum E_PackageType { stone, clothing, glasses, safecover, part }

/// <summary>An attribute of a jewel, a piece of equipment or the player.</summary>
public enum E_AttributeType
{
    Hp, Defense, Shield, ShieldRecoverTime, AttackRate, ReloadRate, HpRate, DefenseRate, ShieldRate, ShieldRecoverTimeRate,
    DoubleHitRate, DoubleHitNumber, Attack, BulletNumber,
}

/// <summary>The gun ids: shotgun, bow, bounce gun, rocket launcher, laser chain gun, boomerang.</summary>
public enum E_GunTypeId { sandan = 1, gongjian, fantan, huojian, jiguangqiang, huixuanqiu }

/// <summary>The gun ids again, under another name. Nothing uses it.</summary>
public enum E_Attribute { sandan = 1, gongjian, fantan, huojian, jiguangqiang, huixuanqiu }

/// <summary>What an enemy drops. <c>closing</c> is clothing; the update parts are the junior, middle and senior ones.</summary>
public enum E_DropType
{
    stone, closing, glass, safecover, coin, updatepart1, updatepart2, updatepart3, commonpart, specialpart, none,
}

/// <summary>A kind of drop as a level's details show it.</summary>
public enum E_ItemType
{
    commonpart, specialpart, randomequiment, glasses, safecover, clothing, sandanstone, gongjianstone, fantanstone, huojianstone,
    jiguangqiangstone, huixuanqiustone, core, support, common,
}

/// <summary>A kind of item in drop lists and detail pop-ups.</summary>
public enum E_DropItemType { equiment, stone, part, juniorpart, middlepart, seniorpart }

/// <summary>What a cell of the part bag shows: a row of the part table, or one of the upgrade-part counters.</summary>
public enum E_PartType { other, juniorpart, middlepart, seniorpart }

/// <summary>What was picked up, as the <c>ItemCollection</c> event tells it.</summary>
public enum E_CollectionItemType { coin, equipment, part, stone }

/// <summary>What the gun list's random box gives.</summary>
public enum E_AwardType { coin2, coin3, gun }
