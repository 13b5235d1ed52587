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
        Assert.InRange(emitter.Count, 19, 21);

        emitter.Owner.Active = false;
        emitter.Owner.Active = true;
        Game.Step();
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
}
