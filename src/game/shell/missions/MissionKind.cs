namespace Kelvane;

/// <summary>What a mission asks for: the values of <see cref="KDStruct.mission.MissionType"/>.</summary>
public enum MissionKind { PassLevel = 1, RaiseGun, SetJewel, OwnEquipment, OwnJewel, RepeatLevel }
