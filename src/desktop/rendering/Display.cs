using System.Runtime.InteropServices;

namespace Kelvane.Desktop;

/// <summary>An SDL window with its renderer: the player's, or one that is nowhere to be seen and only gives pictures.</summary>
public sealed unsafe class Display : IDisposable
{
    // The share of the desktop that a new window may take, leaving room for its title bar.
    const float DesktopShare = 0.92f;
    const uint GlRendererName = 0x1F01;

    readonly SDL_Renderer* device;
    readonly Renderer renderer;
    readonly Action paint;

    Display(Vector2 screen, Vector2 size, SDL_WindowFlags flags, bool forPictures, bool live = true)
    {
        Window = Sdl.Check(SDL_CreateWindow(KelvaneGame.Title, (int)size.X, (int)size.Y, flags), "Cannot open a window");
        device = Sdl.Check(SDL_CreateRenderer(Window, (byte*)null), "Cannot draw in the window");

        var card = CardName();
        if (!forPictures && IsSlowerThanSoftware(card))
        {
            SDL_DestroyRenderer(device);
            device = Sdl.Check(SDL_CreateRenderer(Window, "software"), "Cannot draw in the window");
            card = "";
        }

        DeviceName = $"{SDL_GetRendererName(device)} {card}".Trim();
        var onCard = DeviceName != "software" && !IsLlvmPipe(card);
        SDL_SetRenderVSync(device, onCard && !forPictures ? 1 : 0);
        paint = () => App.Draw(Frame);
        Graphics = new(device, screen);
        renderer = new(Graphics, supersample: onCard || forPictures, live);
    }

    public string DeviceName { get; }

    /// <summary>What was drawn last.</summary>
    public DrawList Frame { get; } = new();

    /// <summary>How long drawing has waited for pictures to be decoded, in all.</summary>
    public TimeSpan Stalled => renderer.Stalled;

    public SDL_Window* Window { get; }

    internal Graphics Graphics { get; }

    /// <summary>Opens a window of the screen's shape, as large as fits the desktop.</summary>
    public static Display Open((int Width, int Height) screenSize)
    {
        // Probing for a compositor that is not there only prints a complaint.
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, wayland ? "wayland,x11" : "windows,cocoa,x11");
        LinuxLibraries.SurviveDisplayErrors();
        LinuxLibraries.ReturnLargeBlocks();
        StartVideo("Kelvane needs a display to open its window on, and found none");

        var screen = new Vector2(screenSize.Width, screenSize.Height);
        SDL_Rect desktop;
        var fit = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Min(1, DesktopShare * Math.Min(desktop.w / screen.X, desktop.h / screen.Y))
            : 0.5f;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new(screen, Vector2.Round(screen * fit), flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN, forPictures: false);
    }

    /// <summary>Needs no display, and draws what a player with a graphics card would see in a window of that scale.</summary>
    /// <param name="live">Loads pictures as a player's window does, which may take some frames.</param>
    public static Display ForPictures((int Width, int Height) screenSize, float scale, bool live = false)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo("Cannot draw pictures");
        var screen = new Vector2(screenSize.Width, screenSize.Height);
        return new(screen, Vector2.Round(screen * scale), default, forPictures: true, live);
    }

    public void Show() => SDL_ShowWindow(Window);

    /// <summary>Draws what the game's cameras see now.</summary>
    public void DrawGame()
    {
        Frame.PixelsPerUnit = renderer.PixelsPerUnit;
        Log.Guard(paint);
        Redraw();
    }

    public void Redraw() => renderer.Draw(Frame);

    public void Present() => SDL_RenderPresent(device);

    /// <summary>What has been drawn and not yet presented, as rows of RGBA bytes.</summary>
    public (int Width, int Height, byte[] Pixels) ReadPixels()
    {
        var shot = Sdl.Check(SDL_RenderReadPixels(device, null), "Cannot read the picture");
        var (width, height, pitch) = (shot->w, shot->h, shot->w * 4);
        var pixels = new byte[height * pitch];
        fixed (byte* first = pixels)
            SDL_ConvertPixels(width, height, shot->format, shot->pixels, shot->pitch, SDL_PIXELFORMAT_RGBA32, (nint)first, pitch);
        SDL_DestroySurface(shot);
        return (width, height, pixels);
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyRenderer(device);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void RecoverLostDevice() => renderer.Dispose();

    static void StartVideo(string failure)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        Sdl.Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), failure);

        // Vulkan is left out: where GL is missing it is only an emulation, and one that crashes.
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "direct3d11,metal,opengl,opengles2,software");
        // SDL's own drawing goes straight to an X server, not by way of the GL that it replaces.
        if (SDL_GetCurrentVideoDriver() is "x11" or "offscreen")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>Of the emulated graphics cards only llvmpipe beats SDL's own drawing, given cores to spare.</summary>
    static bool IsSlowerThanSoftware(string card) =>
        card is "softpipe" or "GDI Generic" || IsLlvmPipe(card) && Environment.ProcessorCount <= 2;

    static bool IsLlvmPipe(string card) => card.StartsWith("llvmpipe", StringComparison.Ordinal);

    string CardName()
    {
        if (SDL_GetRendererName(device) is not ("opengl" or "opengles2"))
            return "";
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? "" : Marshal.PtrToStringUTF8(getString(GlRendererName)) ?? "";
    }
}
