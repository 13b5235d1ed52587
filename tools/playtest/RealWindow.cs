using System.Runtime.InteropServices;
using Kelvane.Desktop;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kelvane.Playtest;

/// <summary>
/// Puts a driven game into the player's own window: presses and keys go through its event queue, and it shows the frames and the
/// movies. The game keeps its virtual clock, so a slow machine plays the same game as a fast one.
/// </summary>
sealed unsafe class RealWindow : IDisposable
{
    /// <summary>A picture with fewer colours than this is blank or flat.</summary>
    const int FewestColours = 1000;

    /// <summary>Without a graphics card, drawing is nearly all of the cost.</summary>
    const int FramesToAPicture = 10;

    readonly CancellationTokenSource closing = new();
    readonly Display display;
    readonly GameWindow window;

    public RealWindow(GameDriver game)
    {
        display = Display.Open(game.Host.ScreenSize);
        window = new(display, closing);
        display.Show();
        (game.PlayFrame, game.Post, game.Host.Projector) = (PlayFrame, Push, window.PlayMovie);
    }

    public void RequirePicture()
    {
        display.DrawGame();
        var pixels = MemoryMarshal.Cast<byte, int>(display.ReadPixels().Pixels).ToArray();
        if (pixels.Distinct().Count() < FewestColours)
            throw new PlaytestException("the window shows no picture");
    }

    public void Dispose()
    {
        window.Dispose();
        display.Dispose();
        closing.Dispose();
    }

    void PlayFrame()
    {
        if (!window.PumpEvents())
            throw new PlaytestException("the window was closed");
        window.Step();
        if (Clock.Frame % FramesToAPicture != 0)
            return;
        display.DrawGame();
        display.Present();
    }

    void Push(InputEvent input)
    {
        var e = input.Kind switch
        {
            InputKind.PointerDown or InputKind.PointerUp => Click(input.Point, down: input.Kind == InputKind.PointerDown),
            InputKind.KeyDown or InputKind.KeyUp => Stroke(input.Key, down: input.Kind == InputKind.KeyDown),
            _ => throw new PlaytestException($"only clicks and keys can be sent to a window, not {input.Kind}"),
        };
        SDL_PushEvent(&e);
    }

    SDL_Event Click(Vector2 point, bool down)
    {
        int width, height;
        SDL_GetWindowSize(display.Window, &width, &height);
        var (x, y) = (point.X * width / Screen.Width, point.Y * height / Screen.Height);
        var type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP;
        return new() { button = new() { type = type, button = SDL_BUTTON_LEFT, down = down, x = x, y = y } };
    }

    static SDL_Event Stroke(Key key, bool down) => new()
    {
        key = new() { type = down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP, key = SDL_GetKeyFromName($"{key}"), down = down },
    };
}
