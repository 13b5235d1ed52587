using SkiaSharp;

namespace Kelvane.Content;

/// <summary>One frame of a shot. The canvas is 1080 x 1920 units round its origin, and y runs down as in SVG.</summary>
public sealed class Stage(SKCanvas canvas, MovieArt art, Shot shot, float time)
{
    public static readonly SKRect Bounds = new(-540, -960, 540, 960);

    public SKCanvas Canvas => canvas;
    public MovieArt Art => art;

    /// <summary>Seconds since the shot began.</summary>
    public float Time => time;

    /// <summary>How much of the shot has passed, from 0 to 1.</summary>
    public float Progress => time / shot.Seconds;

    /// <summary>Draws one of the game's pictures with its pivot at a point, turned clockwise. It is sharp at any scale.</summary>
    public void Draw(
        string path, float x = 0, float y = 0, float scale = 1, float degrees = 0, float alpha = 1, bool mirror = false)
    {
        var picture = art.Picture(path);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirror ? -scale : scale, scale);
        Fade(alpha, picture.Bounds);
        picture.Draw(canvas);
    }

    /// <summary>Makes all that is drawn until the canvas is next restored translucent as a whole.</summary>
    public void Fade(float alpha, SKRect area)
    {
        if (alpha >= 1)
            return;

        using var paint = new SKPaint { ColorF = new SKColorF(0, 0, 0, Math.Max(0, alpha)) };
        canvas.SaveLayer(area, paint);
    }
}
