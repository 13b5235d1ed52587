/*
 * Checks that the object pool hands out, takes back and restarts objects without carrying anything
 * over to the next user. The constructor registers a "shot" with a "trail" child, each with a
 * Counter that tallies Start and OnDestroy calls, and adds a PoolDriver that runs Pool.Update each
 * frame. Tests take objects with InstancePrefab, return them with DestoryObject and step the game
 * for starts and delays to take effect.
 */
namespace Kelvane.Tests;

public sealed class ObjectPoolTests : EngineTest
{
    const string Shot = "shot";

    public ObjectPoolTests()
    {
        Catalog.Add(Shot, () => new SceneObject(Shot).With<Counter>().Add(new SceneObject("trail").With<Counter>()));
        Spawn().AddComponent<PoolDriver>();
    }

    static ObjectPool Pool => ObjectPool.me;

    [Fact]
    public void Objects_come_out_again_oldest_first_placed_and_started_once_more()
    {
        var (first, second) = (Pool.InstancePrefab(Shot), Pool.InstancePrefab(Shot));
        Game.Step();
        Pool.DestoryObject(first);
        Pool.DestoryObject(second);
        Assert.False(first.Active);
        // A return calls OnDestroy on the object itself but not on its child, whereas the next use
        // starts both again.
        Assert.Equal([1, 0], first.AllInChildren<Counter>().Select(counter => counter.Returns));

        // The name is matched without regard to case, and the object returned first comes out
        // first.
        Assert.Same(first, Pool.InstancePrefab("SHOT", new(1, 2, 0), Rotations.Euler(0, 90, 0)));
        Game.Step(3);
        Assert.True(first is { ActiveInTree: true, Parent: null });
        AssertNear(new(1, 2, 0), first.Position);
        AssertNear(Vector3.UnitX, first.Forward);
        Assert.Equal([2, 2], first.AllInChildren<Counter>().Select(counter => counter.Starts));
    }

    [Fact]
    public void An_object_returned_twice_is_handed_out_once()
    {
        var shot = Pool.InstancePrefab(Shot);
        Pool.DestoryObject(shot);
        Pool.DestoryObject(shot);

        Assert.Equal(1, shot.Get<Counter>().Returns);
        // Had the second return queued the shot again, both calls would give the same object.
        Assert.NotSame(Pool.InstancePrefab(Shot), Pool.InstancePrefab(Shot));
    }

    [Fact]
    public void Changing_hands_twice_in_a_frame_starts_an_object_once()
    {
        var shot = Pool.InstancePrefab(Shot);
        Game.Step();
        for (var i = 0; i < 2; i++)
        {
            Pool.DestoryObject(shot);
            Pool.InstancePrefab(Shot);
        }
        Game.Step();
        // One start for the first use and one for both later changes, as no step came between
        // them.
        Assert.Equal(2, shot.Get<Counter>().Starts);
    }

    [Fact]
    public void A_delayed_return_waits_out_a_pause()
    {
        var (pooled, stranger) = (Pool.InstancePrefab(Shot), Spawn());
        Pool.DestoryObject(pooled, 0.5f);
        Pool.DestoryObject(stranger, 0.5f);
        Clock.Scale = 0;
        Game.Wait(1);
        Clock.Scale = 1;
        Game.Wait(0.45f);
        // The paused second does not count: after 0.45 seconds both are still there, and after
        // 0.55 the pooled one is idle while the stranger, which is not the pool's, is destroyed.
        Assert.True(pooled.Active && !stranger.IsGone);

        Game.Wait(0.1f);
        Assert.True(pooled is { Active: false, IsGone: false } && stranger.IsGone);
    }

    [Fact]
    public void Neither_a_delayed_return_nor_a_tween_reaches_the_next_user()
    {
        var shot = Pool.InstancePrefab(Shot);
        Pool.DestoryObject(shot, 0.5f);
        shot.Child("trail").ScaleTo(9, 0.5f);
        Pool.DestoryObject(shot);
        // A delayed return asked of an object already idle must not strike its next user either.
        Pool.DestoryObject(shot, 0.5f);

        Pool.InstancePrefab(Shot);
        Game.Wait(1);
        Assert.True(shot.Active);
        Assert.Equal(Vector3.One, shot.Child("trail").LocalScale);
    }

    [Fact]
    public void An_idle_object_that_was_destroyed_is_replaced()
    {
        Pool.DestoryObject(Pool.InstancePrefab(Shot));
        // Idle objects are destroyed along with their container, so the pool must make both a new
        // shot and a new parent for it.
        Pool.Cotainer.Destroy();
        Game.Step();

        var shot = Pool.InstancePrefab(Shot);
        Game.Step(2);
        Assert.Equal(1, shot.Get<Counter>().Starts);
        Pool.DestoryObject(shot);
        Assert.True(shot.Parent.Exists());
    }

    [Fact]
    public void An_object_that_removes_itself_gets_its_full_time_on_each_use()
    {
        Catalog.Add("spark", () => new SceneObject("spark").With<AutoDestory>(timer => timer.delayTime = 1));
        var spark = Pool.InstancePrefab("spark");
        Game.Wait(0.6f);
        Pool.DestoryObject(spark);
        Pool.InstancePrefab("spark");

        Game.Wait(0.9f);
        // Only 0.4 seconds were left of the first use, so being active after 0.9 shows that the
        // timer began anew.
        Assert.True(spark.Active);
        Game.Wait(0.2f);
        Assert.True(spark.Get<PoolItem>().IsIdle);
    }

    [Fact]
    public void Sprite_digits_stand_in_a_row_and_are_reused_by_the_next_text()
    {
        foreach (var digit in "123")
            Catalog.Add($"imagefont/NUMBER_{digit}", () => new SceneObject($"{digit}").With<SpriteRenderer>());
        var font = Spawn().AddComponent<ImageFont>();

        font.SetText("123");
        // Digits are 0.609 apart and the row starts half its width to the left: 3 * 0.609 / 2 =
        // 0.9135.
        Assert.Equal([-0.9135, -0.3045, 0.3045], font.Owner.Children.Select(digit => Math.Round(digit.LocalPosition.X, 4)));

        var three = font.CharList[2];
        font.SetText("3");
        // The "3" from the third place is used again, and the other digits leave the row.
        Assert.Same(three.Owner, Assert.Single(font.Owner.Children));
    }

    sealed class PoolDriver : Behaviour
    {
        protected override void Update() => Pool.Update();
    }

    sealed class Counter : Behaviour
    {
        public int Starts { get; private set; }
        public int Returns { get; private set; }

        protected override void Start() => Starts++;

        protected override void OnDestroy() => Returns++;
    }
}
