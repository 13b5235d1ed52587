namespace Kelvane.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into a window, letterboxed.</summary>
/// <param name="supersample">Whether there is power to spare for drawing a small window at twice its size.</param>
/// <param name="live">Whether frame follows frame, so that pictures can be loaded between them.</param>
sealed class Renderer(Graphics graphics, bool supersample, bool live) : IDisposable
{
    // Plain filtering is smooth down to half size. Below this scale, a picture that the game itself shrinks would sparkle.
    const float SupersampleBelow = 0.75f;

    readonly SheetStore sheets = new(graphics, live);
    int[] quadIndices = [];
    Sheet? canvas;
    Sheet? spareCanvas;
    EffectPainter? effectPainter;

    /// <summary>The pixels that are drawn for a screen unit.</summary>
    public float PixelsPerUnit => graphics.WindowScale * (IsSupersampling ? 2 : 1);

    public TimeSpan Stalled => sheets.Stalled;

    bool IsSupersampling => supersample && graphics.WindowScale < SupersampleBelow;

    public void Draw(DrawList list)
    {
        sheets.BeginFrame(list);
        var target = IsSupersampling || HasEffects(list) ? Fit(ref canvas) : null;
        graphics.Begin(target);
        foreach (var pass in list.Passes)
        {
            if (pass.Background is { } background)
                graphics.Cover(null, background.WithAlpha(1), Blend.Replace);
            for (var i = pass.FirstBatch; i < pass.FirstBatch + pass.BatchCount; i++)
                Draw(list.Batches[i], list.Vertices, isVeiled: i < list.VeiledBatches);
            graphics.Clip(graphics.ScreenArea);
            if (pass.Effects is { } effects)
                (effectPainter ??= new(graphics)).Apply(effects, target!, Fit(ref spareCanvas));
        }

        sheets.EndFrame(list);
        if (target is null)
            return;
        graphics.Begin(null);
        graphics.Cover(target, Colour.White, Blend.Replace);
    }

    /// <summary>Frees all that is on the graphics device. Drawing again makes it anew, which also mends a lost device.</summary>
    public void Dispose()
    {
        sheets.Dispose();
        canvas?.Dispose();
        spareCanvas?.Dispose();
        effectPainter?.Dispose();
        (canvas, spareCanvas, effectPainter) = (null, null, null);
    }

    void Draw(Batch batch, ReadOnlySpan<Vertex> vertices, bool isVeiled)
    {
        var sheet = batch.Texture is null ? null : sheets.Get(batch.Texture, isVeiled);
        if (sheet is null && batch.Texture is not null)
            return;
        if (quadIndices.Length < 6 * batch.QuadCount)
            quadIndices = QuadIndices(2 * batch.QuadCount);
        graphics.Clip(batch.Clip);
        var corners = vertices.Slice(4 * batch.FirstQuad, 4 * batch.QuadCount);
        graphics.Triangles(sheet, corners, quadIndices.AsSpan(0, 6 * batch.QuadCount), Blend.Over);
    }

    /// <summary>Keeps a canvas at the size that the window asks for.</summary>
    Sheet Fit(ref Sheet? sheet)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(graphics.Screen * PixelsPerUnit));
        if (sheet?.Width == (int)size.X && sheet.Height == (int)size.Y)
            return sheet;
        sheet?.Dispose();
        return sheet = graphics.MakeCanvas((int)size.X, (int)size.Y);
    }

    static bool HasEffects(DrawList list)
    {
        foreach (var pass in list.Passes)
        {
            if (pass.Effects is not null)
                return true;
        }
        return false;
    }

    static int[] QuadIndices(int quads) =>
        [.. from quad in Enumerable.Range(0, quads) from corner in (int[])[0, 1, 2, 0, 2, 3] select 4 * quad + corner];
}
