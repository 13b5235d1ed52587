/*
 * Declares what the save may hold, one entry per value, and PlayerData and Datapool read and write
 * through these entries. Values that exist once are static fields; those kept per gun, region,
 * offer, day or achievement come from methods that build an entry on each call, with the key
 * looked up in StringCache1. Switch and Three are shorthands for 0-or-1 values and for sets of
 * three. The keys of ExtraSlots are made from the member names of E_PackageType, so renaming a bag
 * there changes a key in the save and loses sight of the slots bought under the old one.
 */
namespace Kelvane;

/// <summary>The save's keys with their defaults and ranges. Players' files depend on the exact text of each key.</summary>
static class SaveKeys
{
    // Beyond this the senior offer's price, 200 times the count squared, is no integer.
    const int MaxBuyCount = 3000;

    public static readonly SavedCount Coins = new("Coin1", StoresDefault: false);
    public static readonly SavedCount Diamonds = new("Coin2", StoresDefault: false);
    public static readonly SavedCount JuniorParts = new("Updatepart1", StoresDefault: false);
    public static readonly SavedCount MiddleParts = new("Updatepart2", StoresDefault: false);
    public static readonly SavedCount SeniorParts = new("Updatepart3", StoresDefault: false);
    public static readonly SavedCount RoughStones = new("RoughStore", StoresDefault: false);

    /// <summary>Bought slots, by bag.</summary>
    public static readonly SavedInt[] ExtraSlots = [.. Enum.GetNames<E_PackageType>().Select(bag =>
        new SavedInt("ExtraNumber_" + bag, Max: Contant.MaxExtraPackageNumber, StoresDefault: false))];

    public static readonly SavedText WornGlasses = new("EquipGlassingGUID");
    public static readonly SavedText WornClothing = new("EquipClosingGUID");
    public static readonly SavedText WornCover = new("EquipSafeCoverGUID");
    /// <summary>
    /// Gun, role and region ids count from 1, so the second argument, the number of choices, is
    /// also the highest id.
    /// </summary>
    public static readonly SavedChoice Gun = new("SelectGunId", Contant.gunNumber);
    public static readonly SavedChoice Role = new("SelectActorId", Contant.RoleCount);

    public static readonly SavedInt LevelsPassed = new("PassLevelNumber", Max: Contant.LevelCount);
    public static readonly SavedChoice Region = new("LastRegioId", Contant.MaxRegio);
    /// <summary>
    /// Missions start at 1, also in a save without the key, and no upper limit is declared here.
    /// </summary>
    public static readonly SavedInt Mission = new("MissionID", Default: 1, Min: 1);
    public static readonly SavedCount Level5Clears = new("PassLevel5Num");
    public static readonly SavedInt Welcomed = Switch("IsFirstEnterGame", 0);
    public static readonly SavedInt Compensated = Switch("AlreadyGetBuChang", 0);
    public static readonly SavedInt GiftReceived = new("Receivegift", StoresDefault: false);

    /// <summary>
    /// These two are bare keys: no default or range is declared with them, so the code that uses
    /// them has to settle both.
    /// </summary>
    public const string LastReset = "LastSavedTime";
    public const string SignedToday = "AlreadySign";
    /// <summary>
    /// The limit lies one above the number of days, so the value can move past the last day instead
    /// of stopping on it.
    /// </summary>
    public static readonly SavedInt SignInDay = new("SignIn", Max: Contant.SignInDays + 1);
    /// <summary>
    /// Three passes 1, 2 and 3 into the key, while the array counts from 0: OfferSold[0] belongs to
    /// DailySell1State. The same shift holds for OfferPart and BuyCount.
    /// </summary>
    public static readonly SavedInt[] OfferSold = Three(n => Switch($"DailySell{n}State", 0));
    public static readonly SavedInt[] OfferPart = Three(n => new($"DailySell{n}ID"));
    /// <summary>
    /// Starts at 1 because the count is a factor of the price: 200 * 1 * 1 is 200, where 0 would
    /// make the offer free. At the limit the price is 200 * 3000 * 3000 = 1,800,000,000, which
    /// still fits an int; at 3277 it would not.
    /// </summary>
    public static readonly SavedInt[] BuyCount = Three(n => new($"Part{n}BuyCount", Default: 1, Min: 1, Max: MaxBuyCount));
    public static readonly SavedInt AdsWatched = new("adgetboxcount", Max: Contant.DailyAds);
    public static readonly SavedCount Conversions = new("AlreadtConverNum");
    /// <summary>
    /// The minimum of 1 keeps a conversion from ever costing nothing.
    /// </summary>
    public static readonly SavedInt ConversionPrice = new("NeedDimond", Default: 20, Min: 1);
    /// <summary>
    /// Even twice the limit, 2,000,000,000, still fits an int.
    /// </summary>
    public static readonly SavedInt ConversionCoins = new("GiveCoin", Default: 1000, Max: 1_000_000_000);

    public const string Language = "language";
    /// <summary>
    /// Volume, sound and haptics start at 1 in a save without their keys; the switches after them
    /// start at 0.
    /// </summary>
    public static readonly SavedInt Volume = Switch("volume", 1);
    public static readonly SavedInt Sound = Switch("soundswitch", 1);
    public static readonly SavedInt Haptics = Switch("TapTicSwitch", 1);
    public static readonly SavedInt Reversal = Switch("reversal", 0);
    public static readonly SavedInt Recorder = Switch("iseveryplay", 0);
    public static readonly SavedInt RecordOutside = Switch("doeveryplayrecord", 0);
    public static readonly SavedInt RecordScreen = Switch("doreplaykit", 0);
    public static readonly SavedInt Restarting = Switch("restartgame", 0);
    public static readonly SavedInt AdOwed = Switch("ShowAd", 0);

    public static readonly SavedCount Score = new("score");
    public static readonly SavedCount TopScore = new("TopScore", StoresDefault: false);
    public static readonly SavedCount RoomsPassed = new("PassRoomNum");
    public static readonly SavedCount EnemiesKilled = new("KillEnemyCount");
    public static readonly SavedCount CoinsGained = new("GetCoin");
    public static readonly SavedCount BossesKilled = new("KillBossCount");
    public static readonly SavedCount EquipmentCollected = new("CollectEquiment");
    public static readonly SavedCount JewelsDecomposed = new("DecomposeStoneCount");
    public static readonly SavedCount Deaths = new("DeathCount");
    public static readonly SavedCount BoxesOpened = new("OpenBoxCount");

    /// <summary>
    /// Gun ids count from 1 and the key table from 0, so gun 1 uses GunLevel[0]; an id of 0 would
    /// index before the table. The upper limit is the same constant at which Datapool.UpdateGun
    /// refuses another level.
    /// </summary>
    public static SavedInt GunLevel(int gunId) => new(StringCache1.GunLevel[gunId - 1], 1, Min: 1, Max: Contant.maxGunLevel);
    public static SavedInt GunStar(int gunId) => new(StringCache1.GunStar[gunId - 1], 1, Min: 1, Max: Contant.MaxGunStarNumber);
    /// <summary>
    /// Unlike gun and region ids, kind is not shifted: the first achievement is 0.
    /// </summary>
    public static SavedInt Achievement(int kind) =>
        new(StringCache1.AchievementLevel[kind], 1, Min: 1, Max: Contant.MaxAchievementLevel);
    /// <summary>
    /// No default is named, and PlayerData relies on a missing place reading as 0.
    /// </summary>
    public static SavedInt PlaceInRegion(int regionId) => new(StringCache1.LastOutRegioId[regionId - 1]);
    public static SavedInt OfferJewel(int offer) => new(StringCache1.ShopDailyStoneId[offer]);
    /// <summary>
    /// Takes the same offer index, from 0, as OfferJewel, so an offer's jewel and its sold state
    /// stay paired.
    /// </summary>
    public static SavedInt JewelSold(int offer) => Switch(StringCache1.ShopDailyStoneState[offer], 0);
    public static SavedInt SignInTaken(int dayIndex) => Switch(StringCache1.SignUp[dayIndex], 0);

    /// <summary>
    /// Keeps the upper limit of 1 in one place, so a switch differs from the next only in its key
    /// and starting value.
    /// </summary>
    static SavedInt Switch(string key, int initial) => new(key, initial, Max: 1);

    /// <summary>
    /// Calls make with 1, 2 and 3 in that order, which fixes entry n at index n - 1.
    /// </summary>
    static SavedInt[] Three(Func<int, SavedInt> make) => [make(1), make(2), make(3)];
}
