/*
 * Gives levels up and checks the result pages, either by calling FailLevel directly or through the
 * inherited Lose, which waits for the reveal and returns the cells.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class FailTests : EndScreenTest
{
    [Theory]
    [InlineData("FailBack")]
    [InlineData("FailTryAgain")]
    public void WithEmptyHandsTheWaysOutShowAtOnce(string button)
    {
        Startup.me.FailLevel();
        Game.Wait(0.8f);
        Assert.False(Fail.DropListBg.Active);

        Game.Tap(button);
        Game.FinishLoading();
        Assert.False(Fail.Owner.Active);
        Assert.False(Startup.me.tempPlayerGo.Exists());
    }

    [Fact]
    public void AnItemThatHasLeftItsBagGetsNoCell()
    {
        SampleLoot.OfEveryKind();
        // Takes the jewel out of its bag by the index that the drop list holds; the sample's other
        // loot fills 8 cells, so a ninth would be a cell for the missing jewel.
        Pool.DeletePackageItem(E_PackageType.stone, Pool.DropStonePackageIndexList[0]);
        Assert.Equal(8, Lose().Count);
    }

    [Fact]
    public void TheOlderPageShowsAsMuchAsItHasCellsFor()
    {
        SampleLoot.OfEveryKind(jewels: 12);
        var page = Startup.me.UI_ClearUp;
        page.ShowSettlementPage(true);
        Assert.All(page.VictoryDropItemList, cell => Assert.True(cell.isCellNotEmpty && cell.Owner.ActiveInTree));

        // Only 4 of the second upgrade part remain, so a single active cell across both lists
        // shows that the reused page kept nothing from its first showing.
        Pool.ClearLevelDrop();
        (Pool.live, Pool.LevelDrop_UpdatePart2Number) = (0, 4);
        page.ShowSettlementPage(false);
        Assert.Equal("Fail", page.ResultText.Text);
        var cells = page.FailDropItemList.Concat(page.VictoryDropItemList);
        Assert.Equal(E_DropItemType.middlepart, Assert.Single(cells, cell => cell.Owner.Active).itemType);
    }
}
