/*
 * Checks how many particles a ParticleEmitter keeps alive, that it takes nothing from the shared
 * Rng, and where its particles are drawn. Each test sets up an emitter and moves time on through
 * Game. It then reads the live count, the next random value or the vertices of a drawn frame.
 */
namespace Kelvane.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void AnEmitterBurstsOnEachEnablingAndThenKeepsItsRateUntilStopped()
    {
        var emitter = Spawn().AddComponent<ParticleEmitter>(e => (e.Burst, e.Rate, e.Life) = (50, 20, (1, 1)));
        Game.Step();
        Assert.Equal(50, emitter.Count);
        Game.Wait(2);
        // The burst has outlived its one second, which leaves 20 a second times 1 second, give or
        // take one.
        Assert.InRange(emitter.Count, 19, 21);

        emitter.Owner.Active = false;
        emitter.Owner.Active = true;
        Game.Step();
        // About 50 and not 70: the particles from before the emitter was hidden must be gone.
        Assert.InRange(emitter.Count, 50, 51);

        emitter.Stop();
        Game.Wait(0.5f);
        Assert.InRange(emitter.Count, 50, 51);
        Game.Wait(0.6f);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void ParticlesLeaveTheGamesRandomSourceAlone()
    {
        Rng.Seed(7);
        var expected = Rng.Value;
        Rng.Seed(7);
        Spawn().With<ParticleEmitter>(e => e.Burst = 10);
        Game.Step();
        Assert.Equal(expected, Rng.Value);
    }

    [Theory]
    [InlineData(true, 640)]
    [InlineData(false, 840)]
    public void ParticlesFlyAlongTheirConeAndFollowTheEmitterOnlyInItsOwnSpace(bool worldSpace, float screenX)
    {
        Spawn("camera").With<Camera>();
        var emitter = Spawn().With<ParticleEmitter>(e =>
        {
            e.Sprite = new("dot", new BlankTexture(), new(0, 0, 1, 1), new(-10, -10, 20, 20));
            (e.Burst, e.Direction, e.Spread, e.Speed, e.Life) = (1, 0, 0, (2, 2), (1, 1));
            (e.WorldSpace, e.EndSize, e.FadeOut) = (worldSpace, 3, 1);
        });
        Game.Step(31);
        emitter.Position = new(2, 0, 0);

        var frame = new DrawList();
        App.Draw(frame);
        // Half a second at speed 2 is 1 unit, or 100 pixels right of the centre at 540. Halfway to
        // triple size the 20-pixel sprite is doubled, so its corner lies 20 pixels off.
        AssertNear(new(screenX - 20, 940, 0), frame.Vertices[0].Position.WithZ(), 0.1f);
        Assert.Equal(0.5f, frame.Vertices[0].Colour.A, 1e-3);
    }

    sealed class BlankTexture() : Texture(1, 1)
    {
        public override ReadOnlyMemory<byte> ReadPixels() => new byte[4];
    }
}
