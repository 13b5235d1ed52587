/*
 * Builds the part rows, the general ones first and then one for each gun, with every id taken from
 * RowId.
 */
using KDStruct;

namespace Kelvane.Content;

/// <summary>Six general parts, and one part of its own for each gun.</summary>
public static class PartTable
{
    public const int GeneralKinds = 6;

    public static int General(int number) => RowId.CommonPart(number);

    public static int OfGun(int gun) => RowId.GunPart(gun);

    public static IEnumerable<Part> Rows() =>
    [
        .. Enumerable.Range(1, GeneralKinds).Select(number => Row(General(number), text: number, gun: 0)),
        .. GunDesign.All.Select(gun => Row(gun.OwnPart, text: 10 + gun.Id, gun.Id)),
    ];

    /// <summary>
    /// The text number is added to both text bases: gun 3 passes 13, so its name is text 21013.
    /// </summary>
    static Part Row(int id, int text, int gun) => new()
    {
        ID = id,
        Name = TextIds.PartName + text,
        Desc = TextIds.PartDescription + text,
        IconPath = Contant.DropPartPath + id,
        gunid = gun,
    };
}
