/*
 * Draws the daily jewels and daily parts many times over and checks both the rules for a single
 * draw and the spread across draws. Neither test taps anything: the shop's drawing methods are
 * called directly and their results read from the player's state. The jewel test depends on which
 * guns are owned, so these are set before the first draw.
 */
namespace Kelvane.Tests;

public sealed class DailyOfferTests : ShopTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void TheJewelsOfTheDayAreOneStarJewelsThatTheTablesHoldMostlyForOwnedGuns(int gunsOwned)
    {
        for (var gun = 1; gun <= gunsOwned; gun++)
            State.SetGunHave(gun);
        // Indexed by gun number, so element 0 stays unused.
        var guns = new int[Contant.gunNumber + 1];
        const int draws = 150;
        for (var draw = 0; draw < draws; draw++)
        {
            Shop.ResetDailyStone();
            for (var row = 0; row < Contant.DailyStoneOffers; row++)
            {
                var id = PlayerData.me.GetDailyStoneId(row);
                // Takes the decimal fields apart: 101050101 gives kind 1, gun 1, attribute 5, star
                // 1, skill 1.
                var (kind, gun, attribute, star, skill) =
                    (id / 100_000_000 % 10, id / 1_000_000 % 100, id / 10_000 % 100, id / 100 % 100, id % 100);
                Assert.True(kind is 1 or 2 && star == 1 && attribute is >= 4 and <= 11, $"{id}");
                Assert.True(kind == 1 ? skill == 1 : skill is 1 or 2, $"{id}");
                Assert.Equal(id, StaticDataHelper.me.GetStoreData(id).ID);
                guns[gun]++;
            }
        }

        var rows = draws * Contant.DailyStoneOffers;
        // With one gun owned it gets about 80% of the rows; with all six owned each gets about a
        // sixth. The margins absorb chance.
        Assert.InRange(guns[1] / (float)rows, gunsOwned == 1 ? 0.75f : 0.12f, gunsOwned == 1 ? 0.85f : 0.22f);
        Assert.All(guns[2..], count => Assert.InRange(count / (float)rows, gunsOwned == 1 ? 0.02f : 0.12f, 0.22f));
    }

    [Fact]
    public void TwoPartsOfTheDayFitEveryGunAndTheThirdOnlyOne()
    {
        var drawn = Enumerable.Range(0, 40).Select(_ =>
        {
            Shop.InitDailySell();
            return new[] { State.DailySell1ID, State.DailySell2ID, State.DailySell3ID }
                .Select(StaticDataHelper.me.GetPartData).ToArray();
        }).ToArray();

        Assert.All(drawn, parts => Assert.Equal([true, true, false], parts.Select(part => part.ID != 0 && part.gunid == 0)));
        // The false expected for the third part could also come from an ID of 0, which is ruled
        // out here.
        Assert.All(drawn, parts => Assert.NotEqual(0, parts[2].ID));
        Assert.Contains(drawn, parts => parts[0].ID == parts[1].ID);
    }
}
