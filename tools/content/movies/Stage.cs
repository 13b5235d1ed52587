using SkiaSharp;

namespace Kelvane.Content;

/// <summary>One frame of a shot. The canvas is 1080 x 1920 units round its origin, and y runs down as in SVG.</summary>
public sealed partial class Stage(SKCanvas canvas, MovieArt art, Shot shot, float time)
{
    public static readonly SKRect Bounds = new(-540, -960, 540, 960);

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public SKCanvas Canvas => canvas;

    /// <summary>Draws one of the game's pictures with its pivot at a point, turned clockwise. It is sharp at any scale.</summary>
    public void Draw(
        string path, float x = 0, float y = 0, float scale = 1, float degrees = 0, float alpha = 1, Colour? tint = null)
    {
        var picture = art[path];
        using var place = At(x, y, scale, degrees);
        if (alpha <= 0 || scale <= 0 || canvas.QuickReject(picture.Bounds))
            return;

        var colour = tint ?? Colour.White;
        var image = art.Image(picture, canvas.TotalMatrix.MapVector(1, 0).Length, ToSkia(colour.WithAlpha(1)));
        using var paint = new SKPaint { Color = ToSkia(colour.WithAlpha(colour.A * alpha)) };
        canvas.DrawImage(image, picture.Bounds, Smooth, paint);
    }

    /// <summary>Moves the origin until the result is disposed, so that the pieces of a figure go together.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0, bool mirror = false)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirror ? -scale : scale, scale);
        return restore;
    }

    /// <summary>Lays a colour over all that has been drawn.</summary>
    public void Wash(Colour colour, float alpha)
    {
        if (alpha > 0)
            canvas.DrawColor(ToSkia(colour.WithAlpha(alpha)), SKBlendMode.SrcOver);
    }

    public void Disc(float x, float y, float radius, Colour colour)
    {
        using var paint = new SKPaint { Color = ToSkia(colour), IsAntialias = true };
        canvas.DrawCircle(x, y, radius, paint);
    }

    static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, Math.Min(colour.A, 1));
}
