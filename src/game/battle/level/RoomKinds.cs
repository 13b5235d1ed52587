namespace Kelvane;

public enum E_RoomType { Boss, enemy, skillpoint, portal }

public enum E_DoorDirection { up, right, down, left }
