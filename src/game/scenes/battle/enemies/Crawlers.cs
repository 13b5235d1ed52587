/*
 * Registers the wall spider, the fuse spider and the hive. Each starts from EnemyBody, is dressed
 * by Wearing, and then gets its behaviour and an Animator whose clips find their parts by name.
 * Where a clip must last as long as a behaviour's delay, its length is read from that behaviour,
 * so the behaviour has to be attached before the Animator.
 */
using static Kelvane.Scenes.EnemyParts;
using static Kelvane.Scenes.EnemyRig;
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The enemies that live on a wall.</summary>
sealed class Crawlers : ITemplateSet
{
    /// <summary>They climb no higher, so as to stay clear of the battle display.</summary>
    const float Range = 6;

    public void Register(Catalog catalog)
    {
        catalog.Add(EnemyPaths.Spider, WallSpider);
        catalog.Add(EnemyPaths.FuseSpider, FuseSpider);
        catalog.Add(EnemyPaths.Hive, Hive);
    }

    static SceneObject WallSpider()
    {
        // Made first because both the body and Spider.FirePos need it. It hangs on the body and
        // not in the rig, so the squash of a wind-up does not shift the firing point.
        var muzzle = Node("muzzle", Charge("charge", 0.7f).AlongForward()).At(0.9f, 0).Aimed(0);
        return EnemyBody("spider", id: 4, size: new(1.5f, 1.5f), touchRadius: 0.36f)
            .Wearing(EnemyLooks.Spider(), EnemyEffects.Red, Sfx.EnemyDie).Add(muzzle)
            .With<MoveToTarget>()
            .With<Spider>(spider =>
            {
                (spider.FirePos, spider.BulletName) = (muzzle, EnemyEffects.SpiderShot);
                (spider.UpY, spider.DownY, spider.MoveSpeed) = (Range, -Range, 2.2f);
                (spider.Distance, spider.LateTime, spider.ReloadTime) = (0.25f, 0.1f, 3.5f);
            })
            .With<Animator>(animator => animator
                .State(Triggers.Idle, EnemyLooks.Scuttle(0.9f))
                .State(Triggers.Fire, WindUp(Spider.SecondsToShot).Squash(Rig, 1, 1.18f).Alpha("charge", 0, 1), then: "recoil")
                .State("recoil", Strike(0.35f).X("barrel", -0.25f, 0).Squash(Rig, 0.85f, 1.05f, 1)));
    }

    /// <summary>
    /// BlastReach supplies the danger ring that the Fuse clip shows by name. The clip runs for
    /// LateExplosion, so the ring is filled just as that delay ends.
    /// </summary>
    static SceneObject FuseSpider() => EnemyBody("fuse spider", id: 8, size: new(1.5f, 1.5f), touchRadius: 0.38f)
        .Wearing(EnemyLooks.FuseSpider(), EnemyEffects.Amber, Sfx.EnemyDie).Add(BlastReach())
        .Set<Enemy>(enemy => enemy.IsShowEffectOnDie = false)
        .With<ExplosionSpider>(out var spider, spider => spider.MaxRange = Range)
        .With<Animator>(animator => animator
            .State("crawl", EnemyLooks.Scuttle(0.28f))
            .State(Triggers.Fuse, Fuse(spider.LateExplosion)));

    static SceneObject Hive()
    {
        // The angles fan out to the right, the way the mouth faces; 45 degrees gives a place at
        // about (1.56, 1.56). Their count is also MaxNumber, so another angle here means another
        // bee.
        var stations = Fan("station", radius: 2.2f, 0, 45, -45, 22, -22);
        return EnemyBody("hive", id: 9, size: new(1.8f, 2.3f), touchRadius: 0.5f)
            .Wearing(EnemyLooks.Hive(), EnemyEffects.Amber, Sfx.EnemyDieHeavy).Add(stations)
            .With<BeeHome>(out var hive, hive =>
                (hive.TargetList, hive.MaxNumber, hive.Interval, hive.WindUpTime) = (stations, stations.Count, 2.4f, 0.7f))
            .With<Animator>(animator => animator
                .State(Triggers.Idle, Clip.Loop(1.6f).Squash(Rig, 1, 1.04f, 1))
                .State(Triggers.Prepare, WindUp(hive.WindUpTime).Squash(Rig, 1, 1.18f).Alpha("mouth", 0, 1), then: Triggers.Idle)
                .State(Triggers.Attack, Strike(0.4f).Sound(Sfx.EnemySplit).Squash(Rig, 0.8f, 1.06f, 1), then: Triggers.Idle));
    }
}
