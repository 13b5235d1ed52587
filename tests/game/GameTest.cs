using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>A test of the real game on a new save, from the moment that it has left the loading screen.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest(LaunchOptions? options = null)
    {
        Game = new(options);
        Game.FinishLoading();
    }

    /// <summary>The floating messages that are on show.</summary>
    protected static string[] Messages =>
        [.. Startup.me.ErrorInfo.TextList.Where(line => line.Owner.ActiveInTree).Select(line => line.Text.Text)];

    protected GameDriver Game { get; }

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
