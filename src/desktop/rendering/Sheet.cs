/*
 * Wraps one SDL texture of four-byte RGBA pixels, smoothed when scaled, and owns it until
 * disposal. Both uploads return the sheet itself, so making and filling one can be chained.
 */
namespace Kelvane.Desktop;

/// <summary>A texture on the graphics device.</summary>
sealed unsafe class Sheet : IDisposable
{
    public Sheet(SDL_Renderer* renderer, int width, int height, SDL_TextureAccess access)
    {
        (Width, Height) = (width, height);
        Handle = Sdl.Check(SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, width, height), "Cannot make a texture");
        SDL_SetTextureScaleMode(Handle, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
    }

    public SDL_Texture* Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public Sheet Upload(ReadOnlySpan<byte> rgba) => Upload(rgba, 0, Height);

    /// <summary>Takes only some rows of the whole picture given.</summary>
    public Sheet Upload(ReadOnlySpan<byte> rgba, int top, int bottom)
    {
        // SDL reads through a bare pointer and checks no length, so a short picture must be
        // stopped here.
        ArgumentOutOfRangeException.ThrowIfLessThan(rgba.Length, Width * Height * 4);
        var rows = new SDL_Rect { y = top, w = Width, h = bottom - top };
        // SDL wants the first changed row, not the picture's start: at width 256, top 10 begins at
        // byte 10240.
        fixed (byte* pixels = rgba[(top * Width * 4)..])
            SDL_UpdateTexture(Handle, &rows, (nint)pixels, Width * 4);
        return this;
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
