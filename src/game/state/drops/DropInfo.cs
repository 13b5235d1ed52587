namespace Kelvane;

/// <summary>One drop of an enemy, carried by the dropped item until it is picked up.</summary>
public sealed class DropInfo
{
    public E_DropType type = E_DropType.none;

    /// <summary>The id of the jewel, equipment or part; 0 for the other kinds.</summary>
    public int dataid;

    /// <summary>The coins of a coin drop; 1 for an item.</summary>
    public int number;

    public int Quality = 1;
    public KDStruct.Part? part;
    public KDStruct.equipment? equipment;
}

/// <summary>The parts picked up in this level into one slot of the part bag.</summary>
public sealed class DropPart
{
    public int PackageIndex;
    public int number;
}

/// <summary>What the gun list's random box gave.</summary>
public sealed class RandomAward
{
    public E_AwardType awardType;

    /// <summary>The diamonds, or the gun's id.</summary>
    public int Number;
}
