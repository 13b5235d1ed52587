using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>A test of the real game on a new save, from the moment that it has left the loading screen.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest(LaunchOptions? options = null)
    {
        Game = new(options);
        FinishLoading();
    }

    protected GameDriver Game { get; }

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void FinishLoading() => Game.Until(() => !Startup.me.LoadingUI.Active);
}
