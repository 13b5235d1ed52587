/*
 * Covers what enemies share whatever their kind: damage taken, dying once, hits counted per
 * bullet, bosses on a common bar, touching the player, and deaths that leave a bomb or a brood
 * behind. Tests that need the spawner's death count use Spawn, the others summon an enemy
 * directly. Datapool holds the kill and score totals, and a room is cleared by calling
 * LevelManager's OnRoomClear.
 */
namespace Kelvane.Tests;

public sealed class EnemyTests : DuelTest
{
    [Theory]
    [InlineData(0.5f, false, 0.5f)]
    [InlineData(0.25f, true, 0.25f)]
    [InlineData(-0.3f, false, 0)]
    public void AHitTakesTheAttackLessTheDefenceAndFlashes(float factor, bool critical, float share)
    {
        var gunship = Game.Summon("enemy/2_1/2_1", 3, 7);
        var attributes = Player.me.AttrData;
        Shoot(gunship, factor, critical);

        // With an attack of 100, a factor of 0.5 takes 50 * 0.9 = 45. A critical hit is multiplied
        // by DoubleHitNumber as well. A factor of -0.3 has a share of 0, so a negative hit does
        // not heal.
        var expected = share * attributes.Attack * (critical ? attributes.DoubleHitNumber : 1) * 0.9f;
        Assert.Equal(expected, gunship.MaxHp - gunship.Hp, tolerance: 0.01f);
        var hull = gunship.Owner.Subtree().First(part => part.Name == "hull").Get<SpriteRenderer>();
        Assert.True(hull.Flash && hull.Sprite!.WhiteTwin is not null);
        Game.Wait(0.1f);
        Assert.False(hull.Flash);
    }

    [Fact]
    public void AnEnemyDiesOnceHoweverOftenItIsHit()
    {
        var (bee, spawner) = Spawn(BeePath);
        var (score, deaths) = (Datapool.me.Score, 0);
        KelvaneEventMgr.me.addEventCallBack(E_Event.EnemyDie, (_, _) => deaths++);

        // Three shots land in the same physics step, followed by a direct hit and a direct Die.
        // Event, kill total, spawner count and score may still go up only once.
        Shoot(bee, factor: 1000, shots: 3);
        bee.Hit(Player.me.Hull);
        bee.Die();

        Assert.Equal((1, 1, 1, score + 1), (deaths, Datapool.me.TempKillEnemy, spawner.dieCount, Datapool.me.Score));
    }

    [Fact]
    public void EachBulletCountsItsOwnHits()
    {
        var bee = Game.Summon(BeePath, 3, 7);
        var counts = new List<int>();
        KelvaneEventMgr.me.addEventCallBack(E_Event.EnemyHited, (_, hit) => counts.Add(((EnemyHited)hit!).FireIndexNumber));
        // Health is raised out of reach so that the bee survives all four hits.
        bee.Hp = float.MaxValue;

        // Counts are kept per firing number and not reset by another one: 7, 7, 8, 7 gives 1, 2,
        // 1, 3.
        foreach (var firing in new[] { 7, 7, 8, 7 })
            bee.Hit(new SceneObject("bullet").With<Bullet>(bullet => bullet.FireIndex = firing).AddComponent<CircleCollider>());

        Assert.Equal([1, 2, 1, 3], counts);
    }

    [Fact]
    public void BossPartsShareOneBarAndOnlyTheLastCountsAsABoss()
    {
        ShieldPlayer();
        Enemy[] parts = [Spawn(BeePath, boss: true).Enemy, Spawn("enemy/4_1/4_1", boss: true).Enemy];
        Assert.Equal(parts.Sum(part => part.MaxHp), Datapool.me.BossMaxHp);

        Shoot(parts[0], factor: 1000);
        // The first part to fall counts as an ordinary kill, and the bar goes down to the health
        // of the part that is left.
        Assert.Equal((parts[1].Hp, 1, 0), (Datapool.me.BossHp, Datapool.me.TempKillEnemy, Datapool.me.TempKillBoss));
        Assert.True(Startup.me.UI_BossProgress.Active);

        Shoot(parts[1], factor: 1000);
        Assert.Equal(1, Datapool.me.TempKillBoss);
        Assert.False(Startup.me.UI_BossProgress.Active);
        Assert.NotEmpty(Live<Item>());
    }

    [Fact]
    public void AGrazeThatAShotWouldHitDoesNotHurtButATouchDoes()
    {
        var (hull, life) = (Player.me.Hull.Bounds, Life);
        var bee = Game.Summon(BeePath, hull.Max.X + 0.5f, hull.Centre.Y);
        // The bee is stopped so that it stays half a unit beside the hull: near enough for its box
        // to overlap, too far to hurt.
        bee.Get<Bee>().Stop();
        Game.Wait(0.2f);
        Assert.True(bee.Get<BoxCollider>().Bounds.Overlaps(hull));
        Assert.Equal(life, Life);

        bee.Position = hull.Centre.WithZ();
        Game.Step(2);
        Assert.True(Life < life);
    }

    [Fact]
    public void ABomberIsAwardedOnlyAfterItsBombHasGoneOff()
    {
        var (bomber, spawner) = Spawn("enemy/fire_0");
        var life = Life;
        bomber.Position = Player.me.Centre + new Vector3(1.4f, 0, 0);
        bomber.Die();

        // The bomb is still harmless 1.9 seconds after the death and has gone off by 2.9. The
        // spawner hears of the death only after that.
        Game.Wait(1.9f);
        Assert.Equal(life, Life);
        Game.Wait(1);
        Assert.True(Life < life);
        Assert.Equal(0, spawner.dieCount);
        Game.Wait(0.2f);
        Assert.Equal(1, spawner.dieCount);

        // Clearing the room must not award the same bomber a second time.
        LevelManager.me.OnRoomClear!();
        Assert.Equal(1, Datapool.me.TempKillEnemy);
    }

    [Fact]
    public void ABombThatIsShotDownNeverGoesOffAndItsBomberIsAwardedOnce()
    {
        var (bomber, spawner) = Spawn("enemy/fire_0");
        var (life, score) = (Life, Datapool.me.Score);
        bomber.Position = Player.me.Centre + new Vector3(0.5f, 0, 0);
        bomber.Die();
        Game.Wait(1);

        // The bomber is gone by now, so the one live enemy is its bomb, which can be shot like any
        // other.
        Shoot(Live<Enemy>().Single(), factor: 1000);
        Assert.Equal(1, spawner.dieCount);
        // Four seconds after the death, the time at which the bomb would have gone off is well
        // past.
        Game.Wait(3);
        Assert.Equal((life, score + bomber.Score), (Life, Datapool.me.Score));
    }

    [Fact]
    public void ABroodDiesWithTheRoomAndNoneHatchesAfterIt()
    {
        ShieldPlayer();
        Game.Summon("enemy/12_1/12_1", 3, 7).Die();
        Game.Wait(1);
        Assert.Equal(3, Live<Enemy>().Count);

        // This death and the clearing fall in the same frame, before the second brood is out.
        // Neither its young nor the three already hatched may be left.
        Game.Summon("enemy/12_1/12_1", -3, 7).Die();
        LevelManager.me.OnRoomClear!();
        Game.Wait(2);
        Assert.Empty(Live<Enemy>());
    }
}
