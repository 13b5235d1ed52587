namespace Kelvane.Desktop;

/// <summary>Turns the error results of the window library into exceptions.</summary>
static unsafe class Sdl
{
    public static void Check(bool succeeded, string what)
    {
        if (!succeeded)
            throw new DesktopException($"{what} ({SDL_GetError()}).");
    }

    public static T* Check<T>(T* made, string what) where T : unmanaged
    {
        Check(made != null, what);
        return made;
    }
}

/// <summary>The machine cannot give the game something it needs. The message is one line, fit to show to the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
