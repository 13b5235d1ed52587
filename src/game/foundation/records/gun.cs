namespace KDStruct;

/// <summary>A gun: its name, and the coins and parts that compose it.</summary>
public sealed class gun : TableRecord
{
    public int ID, Name, Color;
    public string UpdateDesc = null!;
    public int Coin, Desc;
    public string Feature1 = null!, Feature2 = null!, Feature3 = null!;

    public int Part1, Part1Number;
    public int Part2, Part2Number;
    public int Part3, Part3Number;
    public int Part4, Part4Number;
}
