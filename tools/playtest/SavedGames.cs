using Kelvane.Content;
using KDStruct;

namespace Kelvane.Playtest;

/// <summary>Puts the running game's save into the states that playing would reach.</summary>
public static class SavedGames
{
    const int Levels = 60, Guides = 4;

    /// <summary>Makes the first launch's grants, unless they have been made.</summary>
    public static void Welcome()
    {
        if (Datapool.me.IsFirstEnterGame == 0)
            Startup.GrantStartingKit();
    }

    public static void SkipStories()
    {
        var levels = Enumerable.Range(1, Levels).ToArray();
        string[] keys =
        [
            StoryKeys.Opening,
            .. Enumerable.Range(0, Guides).Select(StoryKeys.Guide),
            .. levels.Select(StoryKeys.EnterLevel),
            .. levels.Select(StoryKeys.LeaveLevel),
        ];
        foreach (var key in keys)
            Pref3.SetBool(key, true);
    }

    /// <summary>Carries a gun as a role. A gun that was not owned comes like the first one: level 1, two stars.</summary>
    public static void Choose(int gun, int role)
    {
        var pool = Datapool.me;
        pool.SetRoleHave(role);
        PlayerData.me.SelectActorId = role;
        if (!pool.GetGunHave(gun))
        {
            pool.SetGunHave(gun);
            pool.SetGunLevel(gun, 1);
            pool.SetGunStar(gun, 2);
        }
        pool.SelectGunId = gun;
        pool.UpdateSelectGunData();
    }

    /// <summary>Gives the progress, the carried gun's level and stars, and the equipment that fit a level; no jewels.</summary>
    public static void GearFor(int level)
    {
        var (pool, profile, gear) = (Datapool.me, PlayerData.me, FittingGear.For(level));
        profile.PassLevelNumber = level - 1;
        pool.SetGunLevel(pool.SelectGunId, gear.GunLevel);
        pool.SetGunStar(pool.SelectGunId, gear.GunStar);
        pool.UpdateSelectGunData();
        if (gear.EquipmentLevel == 0)
            return;

        profile.EquipClosingGUID = Wear(E_PackageType.clothing, gear);
        profile.EquipGlassingGUID = Wear(E_PackageType.glasses, gear);
        profile.EquipSafeCoverGUID = Wear(E_PackageType.safecover, gear);
    }

    /// <summary>Sets the jewels that fit a level in the carried gun. Their skills change from one level to the next.</summary>
    public static void JewelsFor(int level)
    {
        var star = FittingGear.For(level).JewelStar;
        var usable = SkillDesign.All.Where(skill => star > 0 && (skill.Gun == 0 || skill.Gun == Datapool.me.SelectGunId));
        foreach (var kind in usable.GroupBy(skill => skill.Kind))
            Socket(kind.ElementAt(level % kind.Count()), star);
    }

    public static void Socket(SkillDesign skill, int star)
    {
        var jewel = RowId.Jewel(skill.Kind, skill.Gun, (int)E_AttributeType.HpRate, star, skill.Number);
        var slot = Datapool.me.AddPackageItem(E_PackageType.stone, jewel, 1);
        var serial = Datapool.me.GetPackageItemGUID(E_PackageType.stone, slot);
        Datapool.me.SetPackageItemEquip(E_PackageType.stone, slot, true);
        Datapool.me.SetGunEquipStoreGUID(Datapool.me.SelectGunId, skill.Kind, serial);
    }

    /// <summary>Adds a spare jewel to the bag. One of the third kind fits every gun.</summary>
    public static PackageItemData AddJewel(int kind, int star = 1, int gun = 1, int skill = 1)
    {
        var id = RowId.Jewel(kind, kind == Contant.GunSockets ? 0 : gun, (int)E_AttributeType.AttackRate, star, skill);
        return Datapool.me.GetPackageItemData(E_PackageType.stone, Datapool.me.AddPackageItem(E_PackageType.stone, id, 1))!;
    }

    /// <summary>Ten digits in every balance.</summary>
    public static void Enrich()
    {
        const int fortune = 2_000_000_000;

        var pool = Datapool.me;
        pool.Coin = pool.Coin2 = pool.RoughStore = pool.UpdatePart1 = pool.UpdatePart2 = pool.UpdatePart3 = fortune;
    }

    /// <summary>Buys slots for the bags that can be enlarged, and fills all free slots with a mix of things.</summary>
    public static void FillBags(int boughtSlots = 0)
    {
        var jewels = GUtil.GetAllStruct<KDStruct.Stone>(nameof(KDStruct.Stone)).ToArray();
        var parts = GUtil.GetAllStruct<Part>(nameof(Part)).ToArray();
        foreach (var bag in Enum.GetValues<E_PackageType>())
        {
            PlayerData.me.SetExtraPackageNumber(bag, bag == E_PackageType.part ? 0 : boughtSlots);
            for (var i = 0; Datapool.me.GetPackageEmptyNumber(bag) > 0; i++)
                Datapool.me.AddPackageItem(bag, IdOf(bag, i), Contant.GetPackageMaxNumber(bag));
        }

        int IdOf(E_PackageType bag, int i) => bag switch
        {
            E_PackageType.stone => jewels[i * 37 % jewels.Length].ID,
            E_PackageType.part => parts[i % parts.Length].ID,
            _ => RowId.Equipment(quality: 5 - i % 5, (int)bag, level: Levels - i * 7 % Levels),
        };
    }

    /// <summary>Adds the coins and bag parts that composing or starring a gun asks for.</summary>
    public static void Stock(GunCost cost)
    {
        Datapool.me.Coin += cost.Coins;
        foreach (var part in cost.Parts)
            Datapool.me.AddPackageItem(E_PackageType.part, part.PartId, part.Need);
    }

    static string? Wear(E_PackageType bag, FittingGear gear)
    {
        var slot = Datapool.me.AddPackageItem(bag, RowId.Equipment(gear.EquipmentQuality, (int)bag, gear.EquipmentLevel), 1);
        Datapool.me.SetPackageItemEquip(bag, slot, true);
        return Datapool.me.GetPackageItemGUID(bag, slot);
    }
}
