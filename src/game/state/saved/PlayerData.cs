/*
 * Gives the rest of the game named properties and methods over the entries in SaveKeys. It keeps
 * no values of its own: a read or write goes straight to an entry's Get or Set, and the entry
 * declares the default and range. Values that exist once are properties, while those kept per bag,
 * day, offer, achievement or region are methods that pick the entry from their argument. Datapool
 * builds on it for the carried gun, the role, the worn equipment and the levels passed.
 */
namespace Kelvane;

/// <summary>Typed access to the profile's saved values. It never writes the file: the caller flushes.</summary>
public sealed class PlayerData : Singleton<PlayerData>
{
    // Coins, diamonds, the junior, middle and senior upgrade parts, and rough stones.
    public int Coin1 { get => SaveKeys.Coins.Get(); set => SaveKeys.Coins.Set(value); }
    public int Coin2 { get => SaveKeys.Diamonds.Get(); set => SaveKeys.Diamonds.Set(value); }
    public int Updatepart1 { get => SaveKeys.JuniorParts.Get(); set => SaveKeys.JuniorParts.Set(value); }
    public int Updatepart2 { get => SaveKeys.MiddleParts.Get(); set => SaveKeys.MiddleParts.Set(value); }
    public int Updatepart3 { get => SaveKeys.SeniorParts.Get(); set => SaveKeys.SeniorParts.Set(value); }
    public int RoughStore { get => SaveKeys.RoughStones.Get(); set => SaveKeys.RoughStones.Set(value); }

    /// <summary>
    /// These fixed indexes must agree with the numbers of E_PackageType, because
    /// GetExtraPackageNumber reaches the same entries by casting the type. Reordering the enum
    /// would make the two ways disagree.
    /// </summary>
    public int ExtraNumber_stone { get => SaveKeys.ExtraSlots[0].Get(); set => SaveKeys.ExtraSlots[0].Set(value); }
    public int ExtraNumber_clothing { get => SaveKeys.ExtraSlots[1].Get(); set => SaveKeys.ExtraSlots[1].Set(value); }
    public int ExtraNumber_glasses { get => SaveKeys.ExtraSlots[2].Get(); set => SaveKeys.ExtraSlots[2].Set(value); }
    public int ExtraNumber_safecover { get => SaveKeys.ExtraSlots[3].Get(); set => SaveKeys.ExtraSlots[3].Set(value); }
    public int ExtraNumber_part { get => SaveKeys.ExtraSlots[4].Get(); set => SaveKeys.ExtraSlots[4].Set(value); }

    /// <summary>
    /// Setting this directly leaves Datapool.selectGunLevelData on the previous gun's row;
    /// Datapool.SelectGunId writes the value and refreshes the row as well.
    /// </summary>
    public int SelectGunId { get => SaveKeys.Gun.Get(); set => SaveKeys.Gun.Set(value); }
    public int SelectActorId { get => SaveKeys.Role.Get(); set => SaveKeys.Role.Set(value); }
    public int TopScore { get => SaveKeys.TopScore.Get(); set => SaveKeys.TopScore.Set(value); }
    /// <summary>
    /// Also weighs on combat: each level passed adds 20 to the divisor of the player's damage
    /// reduction.
    /// </summary>
    public int PassLevelNumber { get => SaveKeys.LevelsPassed.Get(); set => SaveKeys.LevelsPassed.Set(value); }
    public int LastRegioId { get => SaveKeys.Region.Get(); set => SaveKeys.Region.Set(value); }
    public int Receivegift { get => SaveKeys.GiftReceived.Get(); set => SaveKeys.GiftReceived.Set(value); }

    // The serials of what is worn; null or empty when nothing is.
    public string? EquipGlassingGUID { get => SaveKeys.WornGlasses.Get(); set => SaveKeys.WornGlasses.Set(value); }
    public string? EquipClosingGUID { get => SaveKeys.WornClothing.Get(); set => SaveKeys.WornClothing.Set(value); }
    public string? EquipSafeCoverGUID { get => SaveKeys.WornCover.Get(); set => SaveKeys.WornCover.Set(value); }

    /// <summary>
    /// Reaches the same entries as the three properties above, so clothing gives the value of
    /// EquipClosingGUID. A bag whose items are not worn gives null, which reads like an empty
    /// place.
    /// </summary>
    public string? GetEquipGUID(E_PackageType type) => WornKey(type)?.Get();
    /// <summary>
    /// For a bag without a worn entry the call does nothing, and the caller is not told.
    /// </summary>
    public void SetEquipGUID(E_PackageType type, string? guid) => WornKey(type)?.Set(guid);

    public int GetMissionID() => SaveKeys.Mission.Get();
    public void SetMissionID(int missionID) => SaveKeys.Mission.Set(missionID);

    /// <summary>1 when the reward of a sign-in day, counted from 0, has been taken.</summary>
    public int GetSignUpData(int day) => SaveKeys.SignInTaken(day).Get();
    public void SetSignUpData(int day, int state) => SaveKeys.SignInTaken(day).Set(state);

    /// <summary>
    /// StoneNum is used as an index as it stands, so offers count from 0 here, as they do for the
    /// sold state below.
    /// </summary>
    public int GetDailyStoneId(int StoneNum) => SaveKeys.OfferJewel(StoneNum).Get();
    public void SetDailyStoneId(int StoneNum, int StoneId) => SaveKeys.OfferJewel(StoneNum).Set(StoneId);

    /// <summary>1 when a daily jewel offer has been bought today.</summary>
    public int GetDailyStoneState(int StoneNum) => SaveKeys.JewelSold(StoneNum).Get();
    public void SetDailyStoneState(int StoneNum, int State) => SaveKeys.JewelSold(StoneNum).Set(State);

    /// <summary>
    /// AchievementType counts from 0, and an achievement that has no saved level yet starts at 1.
    /// </summary>
    public int GetAchievementLevel(int AchievementType) => SaveKeys.Achievement(AchievementType).Get();
    public void SetAchievementLevel(int AchievementType, int Level) => SaveKeys.Achievement(AchievementType).Set(Level);

    /// <summary>The place last shown in a region, as section id * 10 + page; 0 when there is none.</summary>
    public int GetLastSectionId(int RegioId) => SaveKeys.PlaceInRegion(RegioId).Get();
    /// <summary>
    /// The caller packs GroupId: section 12, page 3 is stored as 123. A page must stay below 10,
    /// since section 12, page 10 would give 130 and read as section 13, page 0. Regions count from
    /// 1.
    /// </summary>
    public void SetLastSectionId(int RegioId, int GroupId) => SaveKeys.PlaceInRegion(RegioId).Set(GroupId);

    /// <summary>
    /// The check comes before the cast, so a type outside the bags gives 0 instead of indexing past
    /// the array.
    /// </summary>
    public int GetExtraPackageNumber(E_PackageType type) => IsBag(type) ? SaveKeys.ExtraSlots[(int)type].Get() : 0;

    public void SetExtraPackageNumber(E_PackageType type, int number)
    {
        if (IsBag(type))
            SaveKeys.ExtraSlots[(int)type].Set(number);
    }

    /// <summary>
    /// Jewels and parts fall to the null case, which is what lets GetEquipGUID and SetEquipGUID
    /// take any bag type.
    /// </summary>
    static SavedText? WornKey(E_PackageType type) => type switch
    {
        E_PackageType.glasses => SaveKeys.WornGlasses,
        E_PackageType.safecover => SaveKeys.WornCover,
        E_PackageType.clothing => SaveKeys.WornClothing,
        _ => null,
    };

    /// <summary>
    /// Compares by number, so stone must stay the lowest bag and part the highest; a bag added
    /// after part would be refused until this range is widened.
    /// </summary>
    static bool IsBag(E_PackageType type) => type is >= E_PackageType.stone and <= E_PackageType.part;
}
