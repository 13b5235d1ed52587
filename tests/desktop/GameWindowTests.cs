/*
 * Drives a real window with events pushed into SDL's queue and measures how long PumpEvents holds
 * its caller. A minimised window must block until a restore event or a cancelled token ends the
 * wait, and the result tells the two apart: true to go on, false to close.
 */
using System.Diagnostics;
using Kelvane.Desktop;
using SDL;
using static SDL.SDL3;

namespace Kelvane.Tests;

public sealed unsafe class GameWindowTests : EngineTest
{
    /// <summary>
    /// How long the window stays minimised before the timer acts.
    /// </summary>
    static readonly TimeSpan Away = TimeSpan.FromMilliseconds(300);

    readonly Display display = Display.ForPictures((1080, 1920), scale: 0.1f);
    readonly CancellationTokenSource closing = new();

    public override void Dispose()
    {
        display.Dispose();
        closing.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AMinimisedWindowHoldsTheGameUntilItIsRestoredOrClosed()
    {
        using var window = new GameWindow(display, closing);

        Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        var held = Stopwatch.StartNew();
        // PumpEvents blocks this thread, so the restore has to come from the timer's thread.
        using (Later(() => Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED)))
            Assert.True(window.PumpEvents());
        // The timer and the stopwatch keep time apart, so only a hold well short of the wait is a fault.
        Assert.True(held.Elapsed >= Away / 2, $"The game went on after {held.ElapsedMilliseconds} ms.");

        held.Restart();
        // With no new event queued, the call must return at once; a window still taken for
        // minimised would go on waiting.
        Assert.True(window.PumpEvents());
        Assert.True(held.Elapsed < Away, "A restored window still holds the game.");

        Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        using (Later(closing.Cancel))
            Assert.False(window.PumpEvents());
    }

    /// <summary>What the player does while the game waits.</summary>
    static Timer Later(Action act) => new(_ => act(), null, Away, Timeout.InfiniteTimeSpan);

    /// <summary>
    /// SDL copies the event into its queue, so the address of a local is enough.
    /// </summary>
    static void Push(SDL_EventType type)
    {
        var e = new SDL_Event { window = new() { type = type } };
        SDL_PushEvent(&e);
    }
}
