namespace Kelvane.Desktop;

/// <summary>Gives the window one of the game's own pictures as its icon.</summary>
static unsafe class WindowIcon
{
    public static void Set(Display display, Sprite sprite)
    {
        var page = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        var (corner, size) = (Vector2.Round(sprite.Region.Min * page), Vector2.Round(sprite.Region.Size * page));
        var pitch = sprite.Texture.Width * 4;
        fixed (byte* pixels = sprite.Texture.ReadPixels().Span[((int)corner.Y * pitch + (int)corner.X * 4)..])
        {
            var icon = SDL_CreateSurfaceFrom((int)size.X, (int)size.Y, SDL_PIXELFORMAT_RGBA32, (nint)pixels, pitch);
            // SDL expects an icon's rows to follow one another, which those of an atlas do not.
            var packed = SDL_DuplicateSurface(icon);
            SDL_SetWindowIcon(display.Window, packed);
            SDL_DestroySurface(packed);
            SDL_DestroySurface(icon);
        }
    }
}
