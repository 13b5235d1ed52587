namespace Kelvane;

/// <summary>A level is a portal, then enemy rooms, and in some levels a boss room.</summary>
public enum E_RoomType { Boss, enemy, skillpoint, portal }

/// <summary>The side by which a room is left.</summary>
public enum E_DoorDirection { up, right, down, left }
