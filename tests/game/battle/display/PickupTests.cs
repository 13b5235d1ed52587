/*
 * Plays out what happens to things lying in a level: drops that fly to the player, loose coins
 * that expire and power-ups that bob until fetched. Each test places a prefab, advances the
 * simulated clock to just before or after an expected moment, then compares positions, speeds and
 * the totals in Datapool. Most work to tight time windows, so a changed delay or speed in the game
 * shows up here.
 */
namespace Kelvane.Tests;

public sealed class PickupTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one begins a second into level 1.
    /// </summary>
    public PickupTests()
    {
        Game.StartLevel(1);
        Game.Wait(1);
    }

    [Fact]
    public void ADropFliesToThePlayerAndIsCountedOnceInEveryLevel()
    {
        // The second round runs after a restart, so it fails if anything from the first level
        // still pays or blocks a drop.
        for (var level = 0; level < 2; level++)
        {
            var before = Datapool.me.Coin;
            var drop = Drop(new() { type = E_DropType.coin, number = 7 }, new(3, -5, 0));
            Game.Wait(0.19f);
            Assert.Equal(new Vector3(3, -5, 0), drop.Position);

            Game.Until(() => !drop.Exists(), seconds: 2);
            // The drop has already paid by now. Picking it again by hand must add nothing: the
            // counter is expected at 7 more, not 14.
            drop.Pick();
            Game.Step();
            var counter = Startup.me.UI_Gaming.FindInChildren<text_coin>()!;
            Assert.Equal($"{before + 7}", counter.Get<Label>().Text);
            Assert.Equal("pick", counter.Owner.Parent!.FindInChildren<Animator>()!.Current);
            Assert.NotEmpty(Startup.me.BattleMsg.MoveMsgList);

            Startup.me.RestartGame();
            Game.Wait(1);
            Game.StartLevel(1);
        }
    }

    [Fact]
    public void ADropShowsItsOwnIconGathersSpeedAndIsLostWithThePlayer()
    {
        var row = GUtil.GetAllStruct<KDStruct.equipment>(nameof(KDStruct.equipment))[^1];
        // Placed 500 units below, the drop is still in flight after two seconds, so its speed can
        // be read at 1.1 and 2.1 seconds.
        var drop = Drop(new() { type = E_DropType.glass, equipment = row }, new(0, -500, 0));
        Game.Wait(1.1f);
        Assert.Same(Resources.Sprite(row.IconPath), drop.render.Sprite);
        Assert.Equal(40, drop.Speed, 3f);
        Game.Wait(1);
        Assert.Equal(80, drop.Speed);

        Player.me.Owner.Active = false;
        Game.Step(2);
        Assert.False(drop.Exists());
        // The drop vanished because the player did, so its equipment must not turn up among the
        // collected packages.
        Assert.Empty(Datapool.me.DropGlassPackageIndexList);
    }

    [Fact]
    public void APowerUpWaitsUntilTheMagnetFetchesIt()
    {
        var heart = GUtil.InstancePrefab("Item/item5", new(-3.5f, 7, 0))!;
        Game.Wait(3);
        // Only X is compared, because a waiting power-up bobs up and down.
        Assert.Equal(-3.5f, heart.Position.X);

        var health = Player.me.Hp;
        Player.me.Magnet(5);
        Game.Until(() => !heart.Exists(), seconds: 2);
        Assert.Equal(health + Player.me.HpItem, Player.me.Hp);
    }

    [Fact]
    public void ALooseCoinPaysOrBlinksAndGoes()
    {
        var before = Datapool.me.Coin;
        GUtil.InstancePrefab("Item/coin2", Player.me.Centre);
        var left = GUtil.InstancePrefab("Item/coin1", new(-3.5f, 7, 0))!.Get<Coin>();
        // The result must be false: the coin out of reach stays visible for 59.9 seconds. In that
        // time the coin put on the player has paid its 5.
        Assert.False(Game.TryUntil(() => !left.render.Enabled, seconds: 59.9f));
        Assert.Equal(before + 5, Datapool.me.Coin);

        Game.Until(() => !left.render.Enabled, seconds: 0.3f);
        // Becoming visible again tells blinking from simply being hidden.
        Game.Until(() => left.render.Enabled, seconds: 0.2f);
        Game.Until(() => !left.Exists(), seconds: 10);
    }

    [Fact]
    public void ACollectedDropShrinksOnItsWayToItsCounterAndIsPickedThere()
    {
        Game.Wait(1.5f);
        var before = Datapool.me.Coin;
        var counter = Startup.me.UI_Gaming.AllInChildren<CollectionTargetPoint>()
            .Single(point => point.type == E_CollectionItemType.coin);
        var drop = Drop(new() { type = E_DropType.coin, number = 7 }, new(4, -5, 0));
        drop.CollectWaitingTime = 99;
        drop.Collect();

        // After 59 frames the drop is within one unit of its counter, at 0.6 of its scale, and has
        // paid nothing. Three frames later it is gone and the 7 coins are in.
        Game.Step(59);
        Assert.InRange((drop.Position - counter.Position).XY().Length(), 0, 1);
        Assert.Equal(0.6f, drop.Owner.LocalScale.X, 0.02f);
        Assert.Equal(before, Datapool.me.Coin);
        Game.Step(3);
        Assert.Equal((false, before + 7), (drop.Exists(), Datapool.me.Coin));
    }

    [Fact]
    public void APowerUpBobsAndGoesOnAfterOneSwingIsStopped()
    {
        var heart = GUtil.InstancePrefab("Item/item5", new(-3.5f, 7, 0))!;
        Game.Wait(2);
        // The swing goes half a unit either side of the starting height of 7: up to 7.5 here, down
        // to 6.5 at the end of the test.
        Assert.Equal(7.5f, heart.Position.Y, 0.01f);
        Game.Wait(0.5f);

        heart.Send(nameof(ToolPorter.StopTween));
        var stopped = heart.Position.Y;
        Assert.InRange(stopped, 6.6f, 7.4f);
        Game.Wait(1.4f);
        Assert.Equal(stopped, heart.Position.Y);
        Game.Wait(4.05f);
        Assert.Equal(6.5f, heart.Position.Y, 0.02f);
    }

    static Item Drop(DropInfo info, Vector3 place)
    {
        var item = GUtil.InstancePrefab(Contant.GetDropItemPrefabPath(info.type)!, place)!.Get<Item>();
        // The info is filled in before the game steps again, and its type also picked the prefab,
        // so the two agree.
        item.info = info;
        return item;
    }
}
