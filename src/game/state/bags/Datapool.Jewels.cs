namespace Kelvane;

// Jewels into rough stones, and rough stones into better jewels.
public sealed partial class Datapool
{
    const int SampleJewelId = 1101040101;

    public void CreateStore() => AddPackageItem(E_PackageType.stone, SampleJewelId, 1);

    /// <summary>Turns a jewel into rough stones. A socket that held it reads as empty from then on.</summary>
    public void DecomposeStore(int index)
    {
        if (GetPackageItemData(E_PackageType.stone, index) is not { } jewel)
        {
            Log.Info("无宝石");
            return;
        }

        DeletePackageItem(E_PackageType.stone, index);
        RoughStore += jewel.store.DecomposeNumber;
    }

    /// <summary>Trades a jewel and rough stones for the jewel of the next star, which takes over its socket.</summary>
    public void ComposeStore(int index)
    {
        if (GetPackageItemData(E_PackageType.stone, index) is not { } jewel)
            Log.Info("没有宝石");
        else if (RoughStore < jewel.store.AddStarNumber)
            Log.Info("原石数量不足");
        else if (jewel.store.Star >= Contant.MaxStoreStarNumber)
            Log.Info("宝石等级达到最大");
        else
            Compose(jewel);
    }

    void Compose(PackageItemData jewel)
    {
        var setting = FindSocket(jewel);
        var nextId = jewel.TypeId + KDStruct.RowId.JewelStarStep;
        DeletePackageItem(E_PackageType.stone, jewel.index);

        var slot = AddPackageItem(E_PackageType.stone, nextId, 1);
        SetPackageItemEquip(E_PackageType.stone, slot, setting is not null);
        if (setting is var (gunId, socket))
            SetGunEquipStoreGUID(gunId, socket, GetPackageItemGUID(E_PackageType.stone, slot));
        RoughStore -= jewel.store.AddStarNumber;
    }

    (int GunId, int Socket)? FindSocket(PackageItemData jewel)
    {
        if (string.IsNullOrEmpty(jewel.GUID))
            return null;
        for (var gunId = 1; gunId <= Contant.gunNumber; gunId++)
        {
            for (var socket = Contant.GunSockets; socket >= 1; socket--)
            {
                if (FitsGun(jewel.store, gunId) && GetGunEquipStoneGUID(gunId, socket) == jewel.GUID)
                    return (gunId, socket);
            }
        }

        return null;
    }
}
