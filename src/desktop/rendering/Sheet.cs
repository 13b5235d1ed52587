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

    public Sheet Upload(ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rgba.Length, Width * Height * 4);
        fixed (byte* pixels = rgba)
            SDL_UpdateTexture(Handle, null, (nint)pixels, Width * 4);
        return this;
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
