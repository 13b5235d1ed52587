namespace Kelvane;

/// <summary>The game's fixed numbers and resource paths, and the lookups that go with them.</summary>
public static partial class Contant
{
    public const int PackageBaseNumber = 29;
    public const int MaxExtraPackageNumber = 60;
    public const int MostSlots = PackageBaseNumber + MaxExtraPackageNumber;
    public const int MaxPartStack = 9999;
    public const int MaxStoreStarNumber = 5;

    public const int gunNumber = 6;
    public const int maxGunLevel = 60;
    public const int MaxGunStarNumber = 5;
    public const int GunSockets = 3;

    public const int MaxRegio = 4;
    public const int LevelCount = 60;
    public const int LevelsInRegion = LevelCount / MaxRegio;
    public const int LevelsInSection = 5;
    public const int RoleCount = 4;
    public const int AchievementKinds = 15;
    public const int MaxAchievementLevel = 9;
    public const int DailyStoneOffers = 6;
    public const int DailyAds = 10;
    public const int SignInDays = 12;

    // Nothing reads these two.
    public const int MaxSoundNumber = 57;
    public const int EveryDayLevelMaxPlayTime = 2;

    // The gun list's random box: its price in coins and in diamonds, and its chances.
    public const int boxCoin = 100;
    public const int boxCoin2 = 50;
    public const float BoxGunRate = 0.5f;
    public const float BoxCoin2Rate = 0.25f;

    // The skill numbers in the ids of each kind of jewel, both ends included.
    public const int StoneType1min = 1;
    public const int StoneType1max = 1;
    public const int StoneType2min = 1;
    public const int StoneType2max = 2;
    public const int StoneType3min = 1;
    public const int StoneType3max = 8;

    // Seconds after the player's death.
    public const float DelayShowReliveDialogTime = 1.3f;
    public const float DelayShowDieDialogTime = 1.3f;

    public const string CoinPath = "dropcoin/gold";
    public const string DiamondPath = "dropcoin/diamond";
    public const string JuniorPartIconPath = "part/juniorpart";
    public const string MiddlePartIconPath = "part/middlepart";
    public const string SeniorPartIconPath = "part/seniorpart";
    public const string UIDropItemPath = "ui/DropItem";

    // Prefixes, which a number follows.
    public const string EnemyIconPath = "levelenemy/enemy";
    public const string DropStonePath = "dropstone/stone";
    public const string DropEquimentPath = "dropequiment/equiment";
    public const string DropPartPath = "droppart/part";

    // Cell backgrounds by quality. Nothing reads them: cells take their frames from CellFrames.
    public const string NormalCellBgPath = "equiment/normalbg";
    public const string WhiteCellBgPath = "equiment/whitebg";
    public const string GreenCellBgPath = "equiment/greenbg";
    public const string BlueCellBgPath = "equiment/bluebg";
    public const string PurpleCellBgPath = "equiment/purplebg";
    public const string OrangeCellBgPath = "equiment/orangebg";

    // Rocket flight by aim level; see RPGInfo.
    public static readonly float[] RPG_StartSpeed = [250, 250, 250, 250, 250, 250];
    public static readonly float[] RPG_EndSpeed = [500, 500, 500, 500, 500, 500];
    public static readonly float[] RPG_AddSpeedTime = [1.5f, 1.5f, 1.5f, 1.5f, 1.5f, 1.5f];
    public static readonly float[] RPG_FloowTime = [2, 2, 2, 2, 2, 2];

    static RPGInfo? tempRPGInfo;

    /// <summary>The flight values of an aim level. Every call overwrites and returns the same record.</summary>
    public static RPGInfo GetRPG_Info(int level)
    {
        level = Math.Clamp(level, 0, RPG_StartSpeed.Length - 1);
        var info = tempRPGInfo ??= new RPGInfo();
        info.RPG_StartSpeed = RPG_StartSpeed[level];
        info.RPG_EndSpeed = RPG_EndSpeed[level];
        info.RPG_AddSpeedTime = RPG_AddSpeedTime[level];
        info.RPG_FloowTime = RPG_FloowTime[level];
        return info;
    }

    /// <summary>How many items one slot of a bag holds.</summary>
    public static int GetPackageMaxNumber(E_PackageType type) => type switch
    {
        E_PackageType.part => MaxPartStack,
        >= E_PackageType.stone and <= E_PackageType.safecover => 1,
        _ => UnknownKind(0),
    };

    public static string GetPackageName(E_PackageType type) => type switch
    {
        E_PackageType.stone => "stone",
        E_PackageType.clothing => "thruster",
        E_PackageType.glasses => "glasses",
        E_PackageType.safecover => "safecover",
        E_PackageType.part => "part",
        _ => UnknownKind(""),
    };

    public static string? GetDropItemPrefabPath(E_DropType type) => type switch
    {
        E_DropType.stone => "Item/drop_stone",
        E_DropType.closing => "Item/drop_closing",
        E_DropType.glass => "Item/drop_glass",
        E_DropType.safecover => "Item/drop_safecover",
        E_DropType.coin => "Item/drop_coin",
        E_DropType.updatepart1 or E_DropType.updatepart2 or E_DropType.updatepart3 => "Item/drop_updatepart",
        E_DropType.commonpart or E_DropType.specialpart => "Item/drop_part",
        _ => null,
    };

    static T UnknownKind<T>(T result)
    {
        Log.Error("未知背包类型");
        return result;
    }
}
