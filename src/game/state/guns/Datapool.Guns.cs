namespace Kelvane;

// Guns and roles: what is owned and carried, and the prices of composing, levelling and starring a gun.
public sealed partial class Datapool
{
    /// <summary>The row of the carried gun at its level and stars; set from the moment the game is entered.</summary>
    public KDStruct.gunlevel selectGunLevelData { get; private set; } = null!;

    public int SelectGunId
    {
        get => PlayerData.me.SelectGunId;
        set
        {
            PlayerData.me.SelectGunId = value;
            UpdateSelectGunData();
        }
    }

    public void UpdateSelectGunData() => selectGunLevelData = GetGunRow(SelectGunId);

    /// <summary>The row of a gun at its present level and stars.</summary>
    public KDStruct.gunlevel GetGunRow(int gunid) =>
        StaticDataHelper.me.GetGunLevelData(gunid, GetGunLevel(gunid), GetGunStar(gunid))!;

    public GunData GetGunData(int gunid) => new() { Gunid = gunid };

    public bool GetGunHave(int gunid) => Pref3.GetBool(StringCache1.GunHas[gunid - 1]);
    public void SetGunHave(int gunid) => Pref3.SetBool(StringCache1.GunHas[gunid - 1], true);

    /// <summary>The guns that the player owns, or those still missing, in the order of their ids.</summary>
    public int[] GetGunIds(bool owned) => [.. Enumerable.Range(1, Contant.gunNumber).Where(gun => GetGunHave(gun) == owned)];

    public bool GetRoleHave(int roleid) => Pref3.GetBool(StringCache1.RoleUnlock[roleid - 1]);
    public void SetRoleHave(int roleid) => Pref3.SetBool(StringCache1.RoleUnlock[roleid - 1], true);

    public int GetGunLevel(int gunid) => SaveKeys.GunLevel(gunid).Get();

    public void SetGunLevel(int gunid, int level)
    {
        SaveKeys.GunLevel(gunid).Set(level);
        GameCenterManager.me.GunLevelLeaderboard(gunid, level);
        UpdateSelectGunData();
        Startup.me.UI_Achievement.Refresh();
    }

    public int GetGunStar(int gunid) => SaveKeys.GunStar(gunid).Get();

    public void SetGunStar(int gunid, int star)
    {
        SaveKeys.GunStar(gunid).Set(star);
        UpdateSelectGunData();
    }

    /// <summary>The serial of the jewel in socket 1, 2 or 3; null or empty when there is none.</summary>
    public string? GetGunEquipStoneGUID(int gunTypeId, int soltIndex) =>
        SocketKey(gunTypeId, soltIndex) is { } key ? Pref3.GetString(key) : "";

    public string? GetGunEquipStoreGUID(int gunTypeId, int soltIndex) => GetGunEquipStoneGUID(gunTypeId, soltIndex);

    public void SetGunEquipStoreGUID(int gunTypeId, int soltIndex, string? guid)
    {
        if (SocketKey(gunTypeId, soltIndex) is { } key)
            Pref3.SetString(key, guid);
    }

    public PackageItemData? GetGunEquipStoneInfo(int gunTypeId, int soltIndex) =>
        GetStoneInfo(GetGunEquipStoneGUID(gunTypeId, soltIndex));

    /// <summary>Raises a gun one level for upgrade parts and coins. A refusal changes nothing.</summary>
    public bool UpdateGun(int gunTypeId)
    {
        var row = GetGunRow(gunTypeId);
        var gunLevel = GetGunLevel(gunTypeId);
        if (gunLevel >= Contant.maxGunLevel || Coin < row.UpdateGold)
            return false;
        if (UpdatePart1 < row.UpdatePartNumber1 || UpdatePart2 < row.UpdatePartNumber2 || UpdatePart3 < row.UpdatePartNumber3)
            return false;

        UpdatePart1 -= row.UpdatePartNumber1;
        UpdatePart2 -= row.UpdatePartNumber2;
        UpdatePart3 -= row.UpdatePartNumber3;
        SetGunLevel(gunTypeId, gunLevel + 1);
        Coin -= row.UpdateGold;
        return true;
    }

    /// <summary>Gives a gun one more star for coins and the first three of its row's parts. A refusal changes nothing.</summary>
    public bool AddStarGun(int gunTypeId)
    {
        var row = GetGunRow(gunTypeId);
        var stars = GetGunStar(gunTypeId);
        if (stars >= Contant.MaxGunStarNumber || Coin < row.AddStarGold)
            return false;
        if (!TakeParts((row.AddStarPart1, row.AddStarPart1Number), (row.AddStarPart2, row.AddStarPart2Number),
                (row.AddStarPart3, row.AddStarPart3Number)))
            return false;

        SetGunStar(gunTypeId, stars + 1);
        Coin -= row.AddStarGold;
        return true;
    }

    /// <summary>Composes a gun that is not owned yet from parts and coins. A refusal changes nothing.</summary>
    public bool ForgeGun(int gunid)
    {
        var row = StaticDataHelper.me.GetGunInfo(gunid);
        if (GetGunHave(gunid) || Coin < row.Coin)
            return false;
        if (!TakeParts((row.Part1, row.Part1Number), (row.Part2, row.Part2Number), (row.Part3, row.Part3Number),
                (row.Part4, row.Part4Number)))
            return false;

        SetGunHave(gunid);
        Coin -= row.Coin;
        return true;
    }

    /// <summary>Takes all of the parts out of the bag, or none of them when any is short.</summary>
    bool TakeParts(params ReadOnlySpan<(int Id, int Number)> parts)
    {
        foreach (var (id, number) in parts)
        {
            if (GetPackageItemNumberByStaticDataId(E_PackageType.part, id) < number)
                return false;
        }

        foreach (var (id, number) in parts)
            RemovePackageItem(E_PackageType.part, id, number);
        return true;
    }

    static string? SocketKey(int gunId, int socket) =>
        socket is >= 1 and <= Contant.GunSockets ? StringCache1.GunSolt[gunId - 1][socket - 1] : null;
}
