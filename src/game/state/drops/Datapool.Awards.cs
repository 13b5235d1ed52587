namespace Kelvane;

// What the current level has yielded, for the battle display and the end screens.
public sealed partial class Datapool
{
    public int LevelDrop_CoinNumber;
    public int LevelDrop_UpdatePart1Number;
    public int LevelDrop_UpdatePart2Number;
    public int LevelDrop_UpdatePart3Number;

    // Cleared with the rest of the level's drops, though nothing counts or reads them.
    public int LevelDrop_EnemyCount;
    public int LevelDrop_BossCount;

    // The bag slot of each item picked up, in order.
    public readonly List<int> DropStonePackageIndexList = [];
    public readonly List<int> DropClosingPackageIndexList = [];
    public readonly List<int> DropGlassPackageIndexList = [];
    public readonly List<int> DropSaveCoverPackageIndexList = [];
    public readonly List<DropPart> DropPartList = [];

    // The coins and diamonds paid for the clear, and the slots of equipment awarded with them (0 for none).
    public int PassLevelCoin;
    public int PassLevelCoin2;
    public int PassLevelGlassPackageIndex;
    public int PassLevelSaveCoverPackageIndex;
    public int PassLevelClosingPackageIndex;

    /// <summary>What the victory bonus multiplies the award by. It carries over until a clear rolls another.</summary>
    public int PassLevelAwardAdRate = 2;

    public int UpgradePartsPicked => LevelDrop_UpdatePart1Number + LevelDrop_UpdatePart2Number + LevelDrop_UpdatePart3Number;

    public int EquipmentPicked =>
        DropGlassPackageIndexList.Count + DropSaveCoverPackageIndexList.Count + DropClosingPackageIndexList.Count;

    public void ClearLevelDrop()
    {
        LevelDrop_CoinNumber = LevelDrop_UpdatePart1Number = LevelDrop_UpdatePart2Number = LevelDrop_UpdatePart3Number = 0;
        LevelDrop_EnemyCount = LevelDrop_BossCount = 0;
        PassLevelCoin = PassLevelCoin2 = 0;
        PassLevelGlassPackageIndex = PassLevelSaveCoverPackageIndex = PassLevelClosingPackageIndex = 0;
        DropStonePackageIndexList.Clear();
        DropClosingPackageIndexList.Clear();
        DropGlassPackageIndexList.Clear();
        DropSaveCoverPackageIndexList.Clear();
        DropPartList.Clear();
    }

    /// <summary>Pays for clearing the current level and rolls the bonus multiplier.</summary>
    public void PassLevelAward()
    {
        var data = StaticDataHelper.me.GetLevelData(CurrentOpenLevel);
        PassLevelCoin = GUtil.Range(data.PassLevelCoinMin, data.PassLevelCoinMax);
        PassLevelCoin2 = GUtil.Range(data.PassLevelCoin2Min, data.PassLevelCoin2Max);
        PlayerData.me.Coin1 += PassLevelCoin;
        Coin2 += PassLevelCoin2;

        PassLevelAwardAdRate =
            GUtil.RandomBool(data.PassLevel8AwardRate) ? 8
            : GUtil.RandomBool(data.PassLevel7AwardRate) ? 7
            : GUtil.RandomBool(data.PassLevel6AwardRate) ? 6
            : GUtil.RandomBool(data.PassLevel5AwardRate) ? 5
            : GUtil.RandomBool(data.PassLevel4AwardRate) ? 4
            : GUtil.RandomBool(data.PassLevel3AwardRate) ? 3
            : PassLevelAwardAdRate;
    }
}
