/*
 * Exercises small scene behaviours by building objects in the shared World, advancing the game
 * with Step or Wait, and reading what moved, showed or was sent. Relays are judged through a
 * Receiver, whose handler stores each argument it is sent, so a test can check both how often a
 * message came and what it carried. The movers, the follower and the shake are judged by position
 * at a chosen moment, so their expected numbers depend on the waits placed before them.
 */
namespace Kelvane.Tests;

public sealed class SceneBehaviourTests : EngineTest
{
    /// <summary>
    /// Enemy stands twice in the relay's tag list, so the counts tell a single message from one per
    /// matching entry: 1 on enter, 2 on exit. The range for stay, 8 to 10, is two messages for each
    /// of four or five steps.
    /// </summary>
    [Theory]
    [InlineData(E_TriggerType.enter, 1, 1)]
    [InlineData(E_TriggerType.stay, 8, 10)]
    [InlineData(E_TriggerType.exit, 2, 2)]
    public void A_trigger_relay_tells_its_ancestors_of_its_moment_and_its_tags(E_TriggerType type, int least, int most)
    {
        var receiver = Spawn().AddComponent<Receiver>();
        receiver.Owner.Add(new SceneObject("sensor").With<BoxCollider>(box => box.IsTrigger = true).With<TriggerMessage2D>(
            relay => (relay.type, relay.messageName, relay.tags) = (type, nameof(Receiver.Touched), ["Wall", "Enemy", "Enemy"])));
        var (enemy, coin) = (Box("Enemy"), Box("Coin"));

        Game.Step(5);
        // Both boxes start on the sensor and leave together, which brings about the exit case. The
        // coin's tag is not listed, so its collider must not turn up among the arguments.
        enemy.Position = coin.Position = new(9, 0, 0);
        Game.Step(5);

        Assert.InRange(receiver.Arguments.Count, least, most);
        Assert.All(receiver.Arguments, argument => Assert.Same(enemy.Get<Collider>(), argument));
    }

    [Fact]
    public void A_collision_relay_sends_the_record_and_insists_on_a_receiver()
    {
        Box("Floor").Position = new(0, -1.2f, 0);
        var faller = Box("").With<Body>()
            .With<CollisionMessage2D>(relay => (relay.messageName, relay.tags) = (nameof(Receiver.Touched), ["Floor"]))
            .With<CollisionMessage3D>(relay => (relay.messageName, relay.tags) = ("Unheard", ["Floor"]))
            .AddComponent<Receiver>();

        // No component on the faller has a method called Unheard, so that relay makes the wait
        // throw, while the other relay's single record must still have arrived.
        Assert.Contains("Unheard", Assert.Throws<Playtest.PlaytestException>(() => Game.Wait(1)).Message);
        Assert.IsType<Collision2D>(Assert.Single(faller.Arguments));
    }

    [Fact]
    public void A_timed_move_completes_once_unless_it_is_stopped()
    {
        var (mover, arrivals) = (Spawn().AddComponent<MoveToTarget>(), 0);
        mover.onComplete += () => arrivals++;

        mover.DOMove(new(6, 0, 0), 1);
        Game.Wait(0.5f);
        mover.Stop();
        Game.Wait(1);
        AssertNear(new(3, 0, 0), mover.Position);
        Assert.Equal(0, arrivals);

        mover.DOMove(new(3, 6, 0), 1);
        Game.Wait(2);
        AssertNear(new(3, 6, 0), mover.Position, within: 0.11f);
        Assert.Equal(1, arrivals);

        // With the clock stopped and a duration of zero, a progress fraction could become 0/0, so
        // the position has to stay finite and in place.
        Clock.Scale = 0;
        mover.DOMove(mover.Position, 0);
        Game.Step();
        AssertNear(new(3, 6, 0), mover.Position, within: 0.11f);
    }

    [Fact]
    public void A_move_by_speed_lets_go_only_when_somebody_hears_of_the_arrival()
    {
        var (mover, arrivals) = (Spawn().AddComponent<MoveToTargetBySpeed>(), 0);
        mover.DOMove(new(3, 4, 0), 5);
        Game.Wait(0.5f);
        AssertNear(new(1.5f, 2, 0), mover.Position);

        Game.Wait(1);
        // The distance is 5 and the speed 5, so the mover arrived after one second, before this
        // handler was added. It must still hear of the arrival, and only once.
        mover.OnComplete += () => arrivals++;
        Game.Wait(1);
        Assert.Equal((new Vector3(3, 4, 0), 1), (mover.Position, arrivals));
    }

    [Fact]
    public void A_follower_closes_in_on_each_chosen_axis_at_its_own_speed()
    {
        var target = Spawn();
        target.Position = new(-10, 1, 7);
        var follower = Spawn().AddComponent<Fllow>(follow => (follow.target, follow.offsetY, follow.z) = (target, 1, false));
        Game.Wait(1);
        AssertNear(new(-5, 2, 0), follower.Position);
    }

    [Fact]
    public void A_shake_ends_where_it_began()
    {
        var shaker = Spawn().AddComponent<ShakeAction>();
        shaker.Position = Vector3.One;
        shaker.Shake(1);
        Game.Wait(0.5f);
        AssertNear(new(0.08f, 0.08f, 0), Vector3.Abs(shaker.Position - Vector3.One));

        Game.Wait(1);
        Assert.Equal(Vector3.One, shaker.Position);
    }

    [Fact]
    public void Items_show_strictly_within_the_distance_of_the_actor()
    {
        float[] depths = [60.9f, 61, 139.9f, 140];
        var items = depths.Select(z => Spawn().With<HideItem>(item => item.Position = new(0, 0, z))).ToArray();
        var actor = Spawn().AddComponent<HideActor>();
        Game.Wait(0.2f);
        Assert.DoesNotContain(items, item => item.Active);

        // Plain subtraction gives distances of 39.8, 39.7, 39.2 and 39.3, which does not fit the
        // expected pattern. Whole depths do: 60, 61, 139 and 140 against 100 give 40, 39, 39 and
        // 40, and only those below 40 show.
        actor.Position = new(0, 0, 100.7f);
        Game.Wait(0.2f);
        Assert.Equal([false, true, true, false], items.Select(item => item.Active));
    }

    [Fact]
    public void Chained_pieces_take_their_numbers_in_turn_along_the_forward_axis()
    {
        foreach (var number in "123")
            Catalog.Add($"piece{number}", () => new SceneObject("").Add(new SceneObject($"{number}")));
        var chain = Spawn().AddComponent<LoopElement>(
            loop => (loop.PrefabName, loop.Tag, loop.AddIndex, loop.MinIndex, loop.MaxIndex) = ("piece", "Piece", true, 1, 3));
        for (var i = 0; i < 4; i++)
            chain.Create();

        // The fourth piece passes MaxIndex and takes number 1 again, while its position goes on by
        // 10.
        Assert.Equal(
            [("1", 0), ("2", 10), ("3", 20), ("1", 30)],
            World.Roots.Where(root => root.Tag == "Piece").Select(piece => (piece.Children[0].Name, piece.Position.Z)));
    }

    static SceneObject Box(string tag) => World.Add(new SceneObject(tag) { Tag = tag }.With<BoxCollider>());

    sealed class Receiver : Behaviour
    {
        public List<object> Arguments { get; } = [];

        public void Touched(object argument) => Arguments.Add(argument);
    }
}
