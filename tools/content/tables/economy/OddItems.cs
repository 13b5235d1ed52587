using KDStruct;

namespace Kelvane.Content;

/// <summary>
/// The developer's button fills the bags with ids that follow no pattern. Each is an ordinary item under that id.
/// </summary>
public static class OddItems
{
    public static IEnumerable<equipment> Equipment() =>
    [
        Piece(303029, RowId.Equipment(quality: 3, kind: 1, level: 29)),
        Piece(301028, RowId.Equipment(quality: 3, kind: 2, level: 28)),
        Piece(302031, RowId.Equipment(quality: 3, kind: 3, level: 31)),
    ];

    public static KDStruct.Stone Jewel()
    {
        var row = JewelTables.Jewels().First(jewel => jewel.ID == RowId.Jewel(kind: 3, gun: 0, attribute: 4, star: 5, skill: 2));
        row.ID = 1300040602;
        return row;
    }

    static equipment Piece(int id, int like)
    {
        var row = EquipmentTable.Rows().First(piece => piece.ID == like);
        row.ID = id;
        return row;
    }
}
