namespace Kelvane;

// How far the player is with each kind of mission.
public sealed partial class Mission
{
    /// <summary>The target that a mission of repeated clears shows.</summary>
    public const int RepeatedClears = 2;

    // The matching items that the last check found.
    public int EquipmentCount { get; private set; }
    public int StoneCount { get; private set; }

    public static bool PasslevelCheck(int levelId) => PlayerData.me.PassLevelNumber >= levelId;

    public static bool GunLevlCheck(int gunId, int targetLevel) => Datapool.me.GetGunLevel(gunId) >= targetLevel;

    /// <param name="stoneType">The socket, from 1 to 3.</param>
    public static bool GunEquiStoneCheck(int gunId, int stoneType) =>
        !string.IsNullOrEmpty(Datapool.me.GetGunEquipStoneGUID(gunId, stoneType));

    public static bool PassLevel5Num(int num) => Datapool.me.PassLevel5Num >= num;

    public bool CheckHaveEquipment(int EquipType, int star, int level)
    {
        EquipmentCount = Datapool.me.GetPackItemList((E_PackageType)EquipType)
            .Count(item => item.equipment.Level >= level && item.equipment.Quality >= star);
        return EquipmentCount > 0;
    }

    public bool CheckHaveStone(int StoneType, int star)
    {
        StoneCount = Datapool.me.GetPackItemList(E_PackageType.stone)
            .Count(item => item.store.StoneType == StoneType && item.store.Star >= star);
        return StoneCount > 0;
    }

    /// <summary>Null for a kind of mission that this game does not know.</summary>
    (bool IsDone, int Have, int Need)? Progress() => (MissionKind)mission.MissionType switch
    {
        MissionKind.PassLevel => (PasslevelCheck(mission.LevelId), PlayerData.me.PassLevelNumber, mission.LevelId),
        MissionKind.RaiseGun =>
            (GunLevlCheck(mission.Guntype, mission.Level), Datapool.me.GetGunLevel(mission.Guntype), mission.Level),
        MissionKind.SetJewel when GunEquiStoneCheck(mission.Guntype, mission.StoneType) => (true, 1, 1),
        MissionKind.SetJewel => (false, 0, 1),
        MissionKind.OwnEquipment => (CheckHaveEquipment(mission.EquipType, mission.Star, mission.Level), EquipmentCount, 1),
        MissionKind.OwnJewel => (CheckHaveStone(mission.StoneType, mission.Star), StoneCount, 1),
        MissionKind.RepeatLevel when PassLevel5Num(mission.NeedNum) => (true, RepeatedClears, RepeatedClears),
        MissionKind.RepeatLevel => (false, Datapool.me.PassLevel5Num, RepeatedClears),
        _ => null,
    };
}
