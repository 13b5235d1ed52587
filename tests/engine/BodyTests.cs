/*
 * Plays bodies against walls, floors and triggers and checks where they end and which contacts
 * they report. The tests build shapes with Ball and Box, play frames of a sixtieth of a second and
 * compare the outcome with plain arithmetic. The last two share Fight, which builds a seeded crowd
 * and returns a function that plays it, so that setup stays apart from the frames being measured.
 */
namespace Kelvane.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GravityForceAndDragMoveABodyAlikeWithOrWithoutASolidShape(bool trigger)
    {
        var body = Ball("ball", 0, 0, trigger: trigger).AddComponent<Body>(b => (b.GravityScale, b.Mass) = (2, 4));
        // The force acts for one step: 240 / 4 / 60 gives 1 unit a second. Gravity is 2 * 9.81 =
        // 19.62, and 60 steps that add speed before moving fall 19.62 * 1830 / 3600 = 9.97, not
        // the 9.81 of a smooth curve.
        body.AddForce(new(240, 0));
        Game.Wait(1);
        AssertNear(new(1, -9.97f, 0), body.Position, 0.01f);

        // Sideways speed dies away, and the fall settles where drag cancels gravity, at 19.62 / 20
        // = 0.981.
        body.Drag = 20;
        Game.Wait(1);
        AssertNear(new(0, -0.981f, 0), body.Velocity.WithZ());

        // The switch must also drop the speed left from the fall, since a kinematic body still
        // moves by a velocity set afterwards.
        body.IsKinematic = true;
        var held = body.Position;
        Game.Wait(1);
        Assert.Equal(held, body.Position);
    }

    [Fact]
    public void AFastFallEndsOnAThinFloorWhichASensorOfTheSameSizeThenTouchesSteadily()
    {
        BuildRoom();
        // At 100 units a second the box covers about 1.7 units a frame, more than its own height,
        // so looking only at frame ends could miss the floor.
        var hero = Box("hero", 0, 5).With<Body>(body => body.Velocity = new(0, -100));
        var sensor = Box("sensor", 0, 5, trigger: true);
        sensor.Parent = hero;
        for (var frame = 0; frame < 120; frame++)
        {
            // The scale flips between -1 and 1 each frame; a mirrored shape must not count as
            // leaving and entering the floor again.
            hero.LocalScale = new(frame % 2 * 2 - 1, 1, 1);
            Game.Step();
        }

        AssertNear(new(0, -8.5f, 0), hero.Position, 0.02f);
        Assert.Equal(("enter floor", "hit floor, enter floor"), (Heard(sensor), Heard(hero)));
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(3, 10)]
    [InlineData(20, 5)]
    public void ABoxPressedToAWallOfManyPiecesSlidesPastTheSeams(float speed, float push)
    {
        for (var y = 0; y > -70; y--)
            Box("wall", 1, y);
        var body = Box("hero", -0.05f, 0, 1, 0.83f).AddComponent<Body>(b => b.GravityScale = 0);
        for (var frame = 0; frame < 180; frame++)
        {
            body.Velocity = new(push, -speed);
            Game.Step();
            Assert.Equal(-speed, body.Velocity.Y, 0.01);
        }
        AssertNear(new(0, -3 * speed, 0), body.Position, 0.05f);
    }

    [Fact]
    public void AFloorWithFrictionStopsASlide()
    {
        Box("floor", 0, -1, 100).Get<Collider>().Friction = 1;
        var body = Box("hero", 0, 0).AddComponent<Body>(b => b.Velocity = new(4, 0));
        Game.Wait(1);
        Assert.Equal(0, body.Velocity.X, 0.01);
    }

    [Fact]
    public void TeleportsAndKinematicBodiesPassWallsAndADisabledWallStopsNothing()
    {
        var wall = Box("wall", 0, 0);
        var body = Box("hero", -1.5f, 0).AddComponent<Body>(b => b.GravityScale = 0);
        float XAfter(float seconds, float speed)
        {
            body.Velocity = new(speed, 0);
            Game.Wait(seconds);
            return MathF.Round(body.Position.X, 1);
        }

        Assert.Equal(-1, XAfter(1, 3));
        // Setting the position jumps over the wall, so the body now meets its other side and stops
        // at 1.
        body.Position = new(2, 0, 0);
        Assert.Equal(1, XAfter(1, -3));
        body.IsKinematic = true;
        Assert.Equal(-2, XAfter(1, -3));
        body.IsKinematic = false;
        Assert.Equal(-1, XAfter(1, 3));
        wall.Active = false;
        Assert.Equal(2, XAfter(1, 3));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(60)]
    public void ASteeredBulletBouncesByExactNormalsAndNeitherEscapesNorSticksInACorner(float speed)
    {
        BuildRoom();
        var bullet = Ball("bullet", 4, 8).With<Body>(body => body.GravityScale = 0).Get<Probe>();
        var random = new Random(1);
        var bounces = 0;
        // A zero part of the normal becomes a random value from -1 up to 1 while the other part
        // stays, so the bullet leaves the wall at full speed but in a varying direction.
        float OrAny(float part) => part == 0 ? random.NextSingle() * 2 - 1 : part;
        bullet.Flight = new(speed);
        bullet.Collided = collision =>
        {
            var inward = -Vector2.Normalize(collision.Collider.Position.XY());
            Assert.Equal(inward, collision.Normal);
            bullet.Flight = new Vector2(OrAny(collision.Normal.X), OrAny(collision.Normal.Y)) * speed;
            bounces++;
        };

        for (var frame = 0; frame < 6000; frame++)
        {
            Game.Step();
            Assert.True(Math.Abs(bullet.Position.X) < 5 && Math.Abs(bullet.Position.Y) < 9, $"at {bullet.Position}");
        }
        // Crossing the 18-unit length takes at most 18 / speed seconds, so the 100 seconds played
        // hold over 44 bounces at speed 8 and over 333 at 60.
        Assert.True(bounces > 100 * speed / 18, $"{bounces} bounces");
    }

    [Fact]
    public void ABusyFightRepeatsExactly()
    {
        var first = Fight(solidBullets: true)(600);
        Game.Relaunch();
        Assert.Equal(first, Fight(solidBullets: true)(600));
    }

    // Triggers only: the physics library's solver allocates about a hundred bytes a step for a body that touches a wall.
    [Fact]
    public void ASteadyFightOfTriggersAllocatesNothingOnceWarm()
    {
        var play = Fight(solidBullets: false);
        play(600);
        Assert.Equal(0, Allocations.Of(() => play(600)));
    }

    /// <summary>Gives what plays some frames of it and sums up where the bullets went.</summary>
    static Func<int, Vector3> Fight(bool solidBullets)
    {
        BuildRoom();
        var random = new Random(1);
        float Any(float reach) => (random.NextSingle() * 2 - 1) * reach;
        for (var i = 0; i < 30; i++)
            Box("enemy", Any(4), Any(8), trigger: true);
        var bullets = Enumerable.Range(0, 60).Select(_ => Ball("bullet", 0, 0, trigger: !solidBullets)).ToArray();
        foreach (var bullet in bullets)
            bullet.With<Body>(body => body.GravityScale = 0).Get<Probe>().Flight = new(Any(15), Any(15));

        return frames =>
        {
            var sum = Vector3.Zero;
            Probe.Quiet = true;
            for (var frame = 0; frame < frames; frame++)
            {
                // Takes the bullets in turn, each once in 60 frames, and reads the position before
                // the reset, as that is where its flight led.
                var reused = bullets[frame % bullets.Length];
                sum += reused.Position;
                reused.Active = false;
                reused.Position = Vector3.Zero;
                reused.Active = true;
                App.Step();
            }
            Probe.Quiet = false;
            return sum;
        };
    }
}
