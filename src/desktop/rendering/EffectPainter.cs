/*
 * Alters a finished picture in two passes, since a canvas cannot be read while it is drawn to.
 * Apply copies the picture to the spare canvas and lays glitch bands and noise over it, then draws
 * the spare back through a grid of vertices that bends and darkens it. The flicker comes from
 * hashing whole steps of the effects' time, so equal times give equal pictures. The snow and scan
 * line sheets are made with the painter and last until Dispose.
 */
namespace Kelvane.Desktop;

/// <summary>Draws the camera effects without shaders: overlays on the finished picture, then a warped mesh of it.</summary>
sealed class EffectPainter(Graphics graphics) : IDisposable
{
    const int Columns = 24;
    const int Rows = 40;

    const int SnowSize = 768;
    const int SnowChangesPerSecond = 24;
    const int ScanLines = 240;

    const int GlitchChangesPerSecond = 12;
    const int BurstLength = 3;
    const int BurstInterval = 17;
    const int GlitchBands = 5;
    const float MaxSlip = 0.1f;

    static readonly Vector2 Centre = new(0.5f);
    static readonly int[] MeshIndices = [.. Enumerable.Range(0, Columns * Rows).SelectMany(CellIndices)];

    /// <summary>
    /// One vertex more than cells each way, 25 by 41, row by row as MeshIndices expects. Apply
    /// overwrites them all on each call.
    /// </summary>
    readonly Vertex[] mesh = new Vertex[(Columns + 1) * (Rows + 1)];
    readonly Sheet snow = MakeSnow(graphics);
    readonly Sheet scanLines = MakeScanLines(graphics);

    /// <summary>Draws <paramref name="picture"/> altered, and leaves the result in it. The spare canvas is overwritten.</summary>
    public void Apply(CameraEffects effects, Sheet picture, Sheet spare)
    {
        graphics.Begin(spare);
        graphics.Cover(picture, Colour.White, Blend.Replace);
        if (effects.Glitch > 0)
            DrawGlitch(effects, picture);
        if (effects.Noise > 0)
            DrawNoise(effects);

        // This clears the picture, so whatever reads it must come before. The black stays visible
        // where the mesh is squeezed in from the edges.
        graphics.Begin(picture);
        for (var i = 0; i < mesh.Length; i++)
        {
            var uv = new Vector2(i % (Columns + 1), i / (Columns + 1)) / new Vector2(Columns, Rows);
            var light = Light(uv, effects.VignetteOffset);
            mesh[i] = new(Bend(uv, effects) * graphics.Screen, new(light, light, light), uv);
        }
        graphics.Triangles(spare, mesh, MeshIndices, Blend.Replace);
    }

    public void Dispose()
    {
        snow.Dispose();
        scanLines.Dispose();
    }

    void DrawGlitch(CameraEffects effects, Sheet picture)
    {
        var change = (int)(effects.Time * GlitchChangesPerSecond);
        // Steps 0, 1 and 2 of every 17 show bands: a quarter of a second in about 1.4.
        if (change % BurstInterval >= BurstLength)
            return;
        for (var band = 0; band < GlitchBands; band++)
        {
            var height = float.Lerp(0.006f, 0.06f, Scatter(change, 3 * band));
            var top = Scatter(change, 3 * band + 1) * (1 - height);
            var slip = (Scatter(change, 3 * band + 2) * 2 - 1) * MaxSlip * effects.Glitch;
            // Green and blue replace the band and so remove its red, which is then added at half
            // the slip: the colours come apart.
            DrawBand(picture, top, height, slip, new(0, 1, 1), Blend.Replace);
            DrawBand(picture, top, height, slip / 2, new(1, 0, 0), Blend.Add);
        }
    }

    void DrawBand(Sheet picture, float top, float height, float slip, Colour channels, Blend blend)
    {
        var band = new Rect(new Vector2(0, top) * graphics.Screen, new Vector2(1, top + height) * graphics.Screen);
        // A slip of 0.1 asks for -0.1 to 0.9 of the width. That is cut to 0 to 0.9 and stretched
        // over the screen, so no gap opens at the side.
        graphics.Quad(picture, band, new Rect(-slip, top, 1, height).Intersect(Graphics.Whole), channels, blend);
    }

    void DrawNoise(CameraEffects effects)
    {
        var change = (int)(effects.Time * SnowChangesPerSecond);
        // Dividing by the longer side keeps the square sheet's grain in proportion, and the corner
        // is scaled so that the window never leaves the sheet.
        var window = graphics.Screen / Math.Max(graphics.Screen.X, graphics.Screen.Y) * 0.7f;
        var corner = new Vector2(Scatter(change, 0), Scatter(change, 1)) * (Vector2.One - window);
        var strength = Colour.White.WithAlpha(Math.Min(1, effects.Noise));
        graphics.Quad(snow, graphics.ScreenArea, new(corner, corner + window), strength, Blend.Over);
        graphics.Cover(scanLines, strength, Blend.Over);
    }

    /// <summary>Where a point of the picture appears behind the bulging glass.</summary>
    static Vector2 Bend(Vector2 uv, CameraEffects effects)
    {
        var radius = Vector2.Distance(uv, Centre);
        var squeeze = (1 + radius * radius * (effects.Distortion + effects.CubicDistortion * radius)) * effects.Scale;
        // With a distortion of 0.2 alone and a scale of 1, a corner has a squared radius of 0.5
        // and a squeeze of 1.1, so it moves from 0 to about 0.045. The floor keeps negative
        // distortion from dividing by zero or turning the picture over.
        return Centre + (uv - Centre) / Math.Max(squeeze, 0.01f);
    }

    static float Light(Vector2 uv, float offset)
    {
        if (offset >= 1)
            return 1;
        // A rounded rectangle, like the tube: 0 at the centre and 1 in the corners.
        var squares = 4 * (uv - Centre) * (uv - Centre);
        var distance = MathF.Pow(squares.LengthSquared() / 2, 0.25f);
        // The border fades as it retreats, so that it does not vanish with a jump.
        var depth = Math.Clamp((distance - offset) / Math.Max(1 - offset, 0.5f), 0, 1);
        // At offset 0.3 a corner has depth 1 and light 0.2; at 0.8 it has depth 0.4 and light
        // 0.87.
        return 1 - 0.8f * depth * depth;
    }

    /// <summary>A repeatable number from 0 to 1. Drawing must not draw on the game's random generator.</summary>
    static float Scatter(int change, int index)
    {
        var bits = (uint)change * 0x9E3779B1 + (uint)index * 0x85EBCA6B;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        // A float holds 24 bits exactly, so the result stays below 1.
        return (bits >> 8) / (float)(1 << 24);
    }

    static int[] CellIndices(int cell)
    {
        // Cell 24 starts the second row: its top left vertex is 25, not 24, and the one below is
        // 50.
        var top = cell / Columns * (Columns + 1) + cell % Columns;
        var bottom = top + Columns + 1;
        return [top, top + 1, bottom + 1, top, bottom + 1, bottom];
    }

    static Sheet MakeSnow(Graphics graphics) =>
        Greys(graphics, SnowSize, SnowSize, (x, y) => (Grey: Scatter(x, y), Alpha: 0.25f));

    /// <summary>
    /// Four texels to a line, with alpha 0.4, 0.2, 0 and 0.2; one column is enough, as Cover
    /// stretches it.
    /// </summary>
    static Sheet MakeScanLines(Graphics graphics) =>
        Greys(graphics, 1, 4 * ScanLines, (_, y) => (Grey: 0, Alpha: 0.2f + 0.2f * MathF.Cos(y * MathF.Tau / 4)));

    static Sheet Greys(Graphics graphics, int width, int height, Func<int, int, (float Grey, float Alpha)> pixel)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var (grey, alpha) = pixel(i % width, i / width);
            rgba.AsSpan(4 * i, 3).Fill((byte)(grey * 255));
            rgba[4 * i + 3] = (byte)(alpha * 255);
        }
        return graphics.MakeSheet(width, height).Upload(rgba);
    }
}
