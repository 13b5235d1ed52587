namespace Kelvane.Tests;

public sealed class RecordAccessorTests : GameTest
{
    static StaticDataHelper Data => StaticDataHelper.me;

    [Fact]
    public void A_gun_level_is_found_by_its_star_and_level_up_to_the_cap_alone()
    {
        var level = Data.GetGunLevelData(3, 12, 2)!;
        Assert.Equal((1002012, 2, 12), (level.ID, level.Star, level.Level));
        var top = Data.GetGunLevelData(1, 60, 5)!;
        Assert.Equal((5, 60), (top.Star, top.Level));

        // Above the cap nothing is looked up, so not even a gun that has no table is a fault.
        Assert.Null(Data.GetGunLevelData(9, 61, 0));
        Assert.Equal(0, Data.GetGunLevelData(1, 12, 9)!.ID);
        var absent = Data.GetLevelData(999);
        Assert.Equal((0, 0, null), (absent.ID, absent.RoomNumber, absent.Desc));
    }
}
