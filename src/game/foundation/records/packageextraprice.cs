namespace KDStruct;

/// <summary>The price of a bag's next cell, by the number of cells already bought.</summary>
public sealed class packageextraprice : TableRecord
{
    public int ID;
    public int coin; // diamonds
}
