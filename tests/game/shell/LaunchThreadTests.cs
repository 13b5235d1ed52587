using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>The desktop launches the game on another thread while its window opens, and then plays it on its own.</summary>
public sealed class LaunchThreadTests
{
    [Fact]
    public void AGameLaunchedOnAnotherThreadLoadsAndPlaysOnThisOne()
    {
        var launchedOn = 0;
        using var game = new GameDriver(new()
        {
            Launch = host =>
            {
                var launch = new Thread(() =>
                {
                    launchedOn = Environment.CurrentManagedThreadId;
                    KelvaneGame.Launch(host);
                });
                launch.Start();
                launch.Join();
            },
        });
        Assert.NotEqual(Environment.CurrentManagedThreadId, launchedOn);

        game.FinishLoading();
        game.GoHome();
        Assert.Contains((LogLevel.Info, Startup.ReadyNote), game.Host.Lines);
    }
}
