/*
 * Checks which contacts the physics reports and what rays and point queries find. The tests place
 * colliders through the inherited Box and Ball, let Game step, and compare the Probes' notes as
 * one string, so order and count matter too. The ray test takes no step: its queries must see
 * shapes where they stand at that moment.
 */
namespace Kelvane.Tests;

public sealed class TriggerTests : PhysicsTest
{
    [Theory]
    [InlineData("none", true)]
    [InlineData("none", false)]
    [InlineData("kinematic", false)]
    [InlineData("dynamic", false)]
    public void BothSidesHearEnterStayAndExitWhateverTheBody(string body, bool trigger)
    {
        var zone = Box("zone", 0, 0, trigger: true);
        var visitor = Ball("visitor", 0.5f, 0, trigger: trigger);
        if (body != "none")
            visitor.With<Body>(b => (b.GravityScale, b.IsKinematic) = (0, body == "kinematic"));

        Game.Step(4);
        visitor.Position = new(3, 0, 0);
        Game.Step(2);
        // The first of the four steps brings the enter and the other three a stay each; the move
        // away then brings the exit.
        Assert.Equal(("enter visitor, exit visitor", 3), (Heard(zone), zone.Get<Probe>().Stays));
        Assert.Equal(("enter zone, exit zone", 3), (Heard(visitor), visitor.Get<Probe>().Stays));
    }

    [Fact]
    public void ABulletThatHidesItselfHitsOneEnemyOnlyAndHitsAfreshWhenReused()
    {
        var bullet = Ball("bullet", 0, 0, trigger: true);
        // Hides the bullet from within its first contact, so its overlap with the second box in
        // the same step must go unreported.
        bullet.Get<Probe>().Entered = () => bullet.Active = false;
        var (first, second) = (Box("first", 0, 0), Box("second", 0, 0));
        for (var use = 0; use < 2; use++)
        {
            bullet.Active = true;
            Game.Step();
        }
        Assert.Equal(("enter bullet, enter bullet", ""), (Heard(first), Heard(second)));
    }

    [Fact]
    public void AFastBulletCannotSkipAThinTargetButATeleportDoes()
    {
        var target = Box("target", 0, 0, 0.05f, 1, trigger: true);
        var jumper = Ball("jumper", -1, 0.4f);
        // At 1/60 second a step this covers 2 units, from -3 to -1 to 1, and no step ends on the
        // target. The jumper makes the same leap, but between steps and not in FixedUpdate.
        Ball("bullet", -3, 0).Get<Probe>().Flight = new(120, 0);
        Game.Step();
        jumper.Position = new(1, 0.4f, 0);
        Game.Step(3);
        Assert.Equal("enter bullet, exit bullet", Heard(target));
    }

    [Fact]
    public void ABodyHearsItsChildrensContactsButNotThoseAmongItsOwnOrWithIgnoredLayers()
    {
        var root = Box("root", 0, 0).With<Body>(body => body.IsKinematic = true);
        // Spans x from 0 to 2, so it overlaps the root's own box, a contact that must stay
        // unheard, and reaches both balls, which the root's box does not.
        Box("sensor", 1, 0, 2, 1, trigger: true).Parent = root;
        Ball("seen", 1.5f, 0);
        Ball("ignored", 1.5f, 0).Layer = 5;
        Physics.SetLayersMeet(5, 0, false);
        Game.Step();
        Assert.Equal("enter seen", Heard(root));
    }

    [Theory]
    [InlineData(-2.9f, 0, true)]
    [InlineData(-3.2f, 0, false)]
    [InlineData(-2, 0.9f, true)]
    [InlineData(-2.8f, 0.8f, false)]
    [InlineData(2, 0, false)]
    public void ShapesFollowTurnScaleAndMirror(float x, float y, bool touches)
    {
        // A diamond about (-2, 0) that reaches 1 along each axis.
        var mirror = Spawn();
        // The half diagonal of 0.5 is doubled by the parent's scale, which also takes x from 1 to
        // -2. The point (-2.8, 0.8) is outside because 0.8 + 0.8 exceeds 1, though an upright
        // bounding square would hold it.
        var diamond = Box("diamond", 1, 0, MathF.Sqrt(0.5f), MathF.Sqrt(0.5f), trigger: true);
        mirror.Add(diamond);
        diamond.LocalEuler = new(0, 0, 45);
        mirror.LocalScale = new(-2, 2, 1);
        // These two overlap each other as well, but both are solid and have no body, so the false
        // cases can expect silence.
        var probes = new[] { Ball("ball", x, y), Box("box", x, y, 0.2f, 0.2f) };
        Game.Step();

        Assert.All(probes, probe => Assert.Equal(touches, Heard(probe) != ""));
        var hits = Physics.RaycastAll(new Ray(new(x, y, -10), Vector3.UnitZ));
        Assert.Equal(touches, hits.Any(hit => hit.Collider.Owner == diamond));
    }

    [Fact]
    public void RaysSeeTriggersHonourMaskAndLengthAndComeNearestFirst()
    {
        Box("far", 8, 0).Layer = 3;
        var near = Ball("near", 20, 20, 1, trigger: true);
        Box("middle", 5, 0).LocalEuler = new(0, 0, 45);
        Box("behind", -3, 0);
        Box("aside", 4, 2);
        near.Position = new(2, 0, 0);

        var hits = Physics.RaycastAll(Vector2.Zero, new(3, 0));
        Assert.Equal(["near", "middle", "far"], hits.Select(hit => hit.Collider.Owner.Name));
        // The circle begins at 2 - 1, the turned box at 5 - 0.71 and the far one at 8 - 0.5. The
        // direction (3, 0) is not of unit length, and that must not scale the distances.
        Assert.Equal([1, 4.29, 7.5], hits.Select(hit => Math.Round(hit.Distance, 2)));
        Assert.Equal(hits[0], Physics.Raycast(Vector2.Zero, Vector2.UnitX));
        Assert.Equal(new(7.5f, 0), Physics.Raycast(Vector2.Zero, Vector2.UnitX, mask: Physics.Mask(3))?.Point);
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 7, Physics.Mask(3)));
        Assert.Equal(near, Physics.OverlapPoint(new(2.5f, 0))?.Owner);
        // This is 1.27 from the centre, beyond the radius of 1 though within the circle's bounding
        // square.
        Assert.Null(Physics.OverlapPoint(new(2.9f, 0.9f)));
    }
}
