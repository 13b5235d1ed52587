/*
 * Holds one row of chances and amounts, filled by TableRecord.Init purely by position, so a field
 * that is moved, added or removed shifts the cells of those after it.
 */
namespace KDStruct;

/// <summary>What an ad box may hold, by the number of boxes already taken today.</summary>
public sealed class adboxreward : TableRecord
{
    public int ID;

    public float JuniorPartRate;
    public int JuniorPartMultipleMin, JuniorPartMultipleMax;

    /// <summary>
    /// Four cells per slot: slot n starts at cell 4n counted from 0, so Part6Rate is cell 24 and
    /// CoinRate cell 28.
    /// </summary>
    public float Part1Rate;
    public int Part1Id, Part1NumMin, Part1NumMax;
    public float Part2Rate;
    public int Part2Id, Part2NumMin, Part2NumMax;
    public float Part3Rate;
    public int Part3Id, Part3NumMin, Part3NumMax;
    public float Part4Rate;
    public int Part4Id, Part4NumMin, Part4NumMax;
    public float Part5Rate;
    public int Part5Id, Part5NumMin, Part5NumMax;
    public float Part6Rate;
    public int Part6Id, Part6NumMin, Part6NumMax;

    public float CoinRate;
    public int CoinMultipleMin, CoinMultipleMax;
    public float DimondRate;
    public int DimondNumMin, DimondNumMax;
}
