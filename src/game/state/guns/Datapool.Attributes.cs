/*
 * Works out the player's final combat values from saved choices. The overloads of
 * GetPlayerAttribute narrow down to the longest one: the first fills in the carried gun and worn
 * equipment, the second the jewels in the gun's sockets, and the last does the arithmetic. It sums
 * jewels and equipment into two separate PlayerAttrData objects through SetDataByAttr, then
 * combines them with the gun's row and the role's. Nothing is cached or saved, so a caller asks
 * again after a change.
 */
namespace Kelvane;

// The player's combat values, from the role, the gun, its jewels and the equipment.
public sealed partial class Datapool
{
    /// <summary>Each level passed asks this much more defence for the same damage reduction.</summary>
    const int DefencePerLevel = 20;

    /// <summary>The values with the carried gun and what is worn.</summary>
    public PlayerAttrData GetPlayerAttribute()
    {
        var profile = PlayerData.me;
        // All three serials are strings, so a swap would compile unnoticed; the order is glasses,
        // cover, clothing, unlike the order in which PlayerData declares them.
        return GetPlayerAttribute(SelectGunId, profile.EquipGlassingGUID, profile.EquipSafeCoverGUID, profile.EquipClosingGUID);
    }

    /// <summary>The values with a gun, the jewels in its sockets, and the given equipment.</summary>
    public PlayerAttrData GetPlayerAttribute(int gunid, string? glassGUID, string? savecoverGUID, string? clothingGUID) =>
        GetPlayerAttribute(gunid, GetGunEquipStoreGUID(gunid, 1), GetGunEquipStoreGUID(gunid, 2), GetGunEquipStoreGUID(gunid, 3),
            glassGUID, savecoverGUID, clothingGUID);

    /// <summary>
    /// Jewels and equipment come as arguments, so a set that is not fitted can be evaluated without
    /// writing the save. The role, the levels passed and the gun's level and stars are still read
    /// from it.
    /// </summary>
    public PlayerAttrData GetPlayerAttribute(int gunid, string? StoneGUID1, string? StoneGUID2, string? StoneGUID3,
        string? glassGUID, string? savecoverGUID, string? clothingGUID)
    {
        var role = StaticDataHelper.me.GetRoleData(PlayerData.me.SelectActorId);
        var gun = GetGunRow(gunid);
        // The two sums stay apart because the formulas multiply flat values of the equipment by
        // rates of the jewels.
        var jewels = GetStoneAttribute(new PlayerAttrData(), StoneGUID1, StoneGUID2, StoneGUID3);
        var worn = GetEquipmentAttribute(new PlayerAttrData(), glassGUID, savecoverGUID, clothingGUID);

        var defence = worn.Defense * (jewels.DefenseRate + 1 + role.Defense);
        // With defence 79, no defence jewels and no level passed, par is 20 and the reduction is
        // 79 / (79 + 21) = 0.79. After four levels par is 100, and the same defence gives 79 /
        // 180, about 0.44. Without defence the result is 0.
        float par = DefencePerLevel * (PlayerData.me.PassLevelNumber + 1);
        // Attack rates add up before they multiply: 100 with rates of 0.1, 0.2 and 0.1 gives 140.
        // Reload rates divide instead, so a time of 2 with a jewel rate of 0.25 alone becomes 1.6.
        return new PlayerAttrData
        {
            Attack = gun.Desc1Number * (jewels.AttackRate + 1 + worn.AttackRate + role.Attack),
            DoubleHitRate = gun.DobbleAttackRate + jewels.DoubleHitRate + worn.DoubleHitRate + role.Critical,
            DoubleHitNumber = gun.DobbleAttackNumber + jewels.DoubleHitNumber + worn.DoubleHitNumber + role.CriticalDamage,
            BulletNumber = gun.Desc3Number,
            ReloadTime = gun.BaseLoadTime / (gun.LoadTimeGunRate + 1) / (jewels.ReloadRate + 1)
                / (worn.ReloadRate + 1 + role.Reload),
            Hp = role.BaseHp + worn.Hp * (jewels.HpRate + 1 + role.HpPercent),
            Defense = defence,
            DamageReduction = defence / (defence + (par + (jewels.DefenseStoneNumber + 1))),
            Shield = role.BaseSaveCover + worn.Shield * (jewels.ShieldRate + 1 + role.SaveCoverPercent),
            ShieldRecoverTime = worn.ShieldRecoverTime * (jewels.ShieldRecoverTimeRate + 1 + role.RecoveryPercent),
        };
    }

    /// <summary>Adds the jewels' attributes into <paramref name="AttrData"/> and returns it.</summary>
    public PlayerAttrData GetStoneAttribute(PlayerAttrData AttrData, string? StoneGUID1, string? StoneGUID2, string? StoneGUID3)
    {
        foreach (var serial in (ReadOnlySpan<string?>)[StoneGUID1, StoneGUID2, StoneGUID3])
        {
            // An empty socket adds nothing and does not stop the sockets after it.
            if (GetStoneInfo(serial) is not { } jewel)
                continue;
            if (jewel.AttrType1 == (int)E_AttributeType.DefenseRate)
                AttrData.DefenseStoneNumber++;
            // A jewel gives only its first attribute, whereas AddEquipment walks through all of a
            // piece's attributes.
            SetDataByAttr(AttrData, jewel, 1);
        }

        return AttrData;
    }

    /// <summary>Adds the equipment's attributes into <paramref name="AttrData"/> and returns it.</summary>
    public PlayerAttrData GetEquipmentAttribute(
        PlayerAttrData AttrData, string? glassGUID, string? savecoverGUID, string? clothingGUID)
    {
        AddEquipment(AttrData, GetEqumentInfo(E_PackageType.glasses, glassGUID));
        AddEquipment(AttrData, GetEqumentInfo(E_PackageType.safecover, savecoverGUID));
        AddEquipment(AttrData, GetEqumentInfo(E_PackageType.clothing, clothingGUID));
        return AttrData;
    }

    /// <summary>
    /// attrIndex counts from 1. A type that PlayerAttrData.Add has no case for changes nothing.
    /// </summary>
    public void SetDataByAttr(PlayerAttrData data, PackageItemData item, int attrIndex) =>
        data.Add((E_AttributeType)item.GetAttrType(attrIndex), item.GetAttr(attrIndex));

    void AddEquipment(PlayerAttrData sum, PackageItemData? item)
    {
        // Null stands for a kind that is not worn, so callers need no check of their own.
        if (item is null)
            return;
        for (var n = 1; n <= PackageItemData.AttributeCount; n++)
        {
            if (item.HasAttribute(n))
                SetDataByAttr(sum, item, n);
        }
    }
}
