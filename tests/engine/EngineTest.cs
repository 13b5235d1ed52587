using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>A test of a bare engine with an empty world. A fault that the test does not take from the host fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Game = new(new() { Launch = host => App.Launch(host, Catalog) });

    protected Catalog Catalog { get; } = new();

    protected GameDriver Game { get; }

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A live root object.</summary>
    protected static SceneObject Spawn(string name = "object") => World.Add(new(name));

    /// <summary>Plays a frame that is expected to fault, and gives the fault's text.</summary>
    protected string StepToFault() => Assert.Throws<PlaytestException>(() => Game.Step()).Message;

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"expected {expected}, found {actual}");
}
