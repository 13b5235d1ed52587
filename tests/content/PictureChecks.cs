/*
 * Gathers the picture paths that table rows and constants name and hands them to ExpectPictures
 * with a label for whoever asks. Most rows hold their paths ready-made, while a level's drop
 * previews are composed from a prefix and a number.
 */
using KDStruct;

namespace Kelvane.Tests;

public sealed class PictureChecks : ContentCheck
{
    [Fact]
    public void EveryItemHasAnIcon()
    {
        ExpectPictures("equipment", Rows<equipment>().Select(row => row.IconPath));
        ExpectPictures("a jewel", Rows<KDStruct.Stone>().SelectMany(row => new[] { row.IconPath, row.CellIncoPath }));
        ExpectPictures("a part", Rows<Part>().Select(row => row.IconPath));
        ExpectPictures("a medal", Rows<achievement>().Select(row => row.IconPath));
        // An absent reward picture is the text "null" in the table, so that word is removed before
        // the look-up.
        ExpectPictures("a mission",
            Rows<mission>().SelectMany(row => new[] { row.Reward1Path, row.Reward2Path }).Except(["null"]));
        ExpectPictures("a counter",
            Contant.CoinPath, Contant.JuniorPartIconPath, Contant.MiddlePartIconPath, Contant.SeniorPartIconPath);
    }

    [Fact]
    public void EveryDropPreviewHasAnIcon()
    {
        foreach (var level in Rows<level>())
        {
            var asker = $"level {level.ID}";
            int[] parts = [level.SpecialPartNumber, level.CommonPart1, level.CommonPart2];
            ExpectPictures(asker, parts.Select(part => Contant.DropPartPath + part));
            ExpectPictures(asker, Contant.DropEquimentPath + level.EquipmentDropType);
            // Stone type 0 needs no picture, whereas equipment type 0 would still be looked up
            // above.
            if (level.StoneDropType != 0)
                ExpectPictures(asker, Contant.DropStonePath + level.StoneDropType);
        }
    }
}
