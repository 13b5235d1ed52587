namespace Kelvane.Desktop;

enum Blend : uint
{
    Replace = SDL_BLENDMODE_NONE,
    Over = SDL_BLENDMODE_BLEND,
    Add = SDL_BLENDMODE_ADD,
}

/// <summary>A thin, safe face on one SDL renderer. All positions are in screen units, whatever is being drawn to.</summary>
sealed unsafe class Graphics(SDL_Renderer* renderer, Vector2 screen)
{
    /// <summary>All of a sheet, as a region.</summary>
    public static readonly Rect Whole = new(0, 0, 1, 1);

    public Vector2 Screen => screen;

    public Rect ScreenArea => new(Vector2.Zero, screen);

    /// <summary>The window's pixels to a screen unit.</summary>
    public float WindowScale
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            return Math.Min(width / screen.X, height / screen.Y);
        }
    }

    public Sheet MakeSheet(int width, int height) => new(renderer, width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC);

    public Sheet MakeCanvas(int width, int height) => new(renderer, width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);

    /// <summary>Starts a black picture on a canvas, or with null letterboxed in the window.</summary>
    public void Begin(Sheet? canvas)
    {
        SDL_SetRenderTarget(renderer, canvas == null ? null : canvas.Handle);
        SDL_SetRenderLogicalPresentation(renderer, (int)screen.X, (int)screen.Y, canvas == null
            ? SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX
            : SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_STRETCH);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
    }

    public void Triangles(Sheet? sheet, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Blend blend)
    {
        if (sheet == null)
            SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)blend);
        else
            SDL_SetTextureBlendMode(sheet.Handle, (SDL_BlendMode)blend);

        var texture = sheet == null ? null : sheet.Handle;
        fixed (Vertex* first = vertices)
        fixed (int* order = indices)
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)first, vertices.Length, order, indices.Length);
    }

    /// <summary>Draws a region of a sheet, or with null plain colour, over an area.</summary>
    public void Quad(Sheet? sheet, Rect area, Rect region, Colour tint, Blend blend)
    {
        Vertex Corner(float x, float y) => new(area.At(new(x, y)), tint, region.At(new(x, y)));
        Triangles(sheet, [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3], blend);
    }

    public void Cover(Sheet? sheet, Colour tint, Blend blend) => Quad(sheet, ScreenArea, Whole, tint, blend);

    public void Clip(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(renderer, area == ScreenArea ? null : &clip);
    }
}
