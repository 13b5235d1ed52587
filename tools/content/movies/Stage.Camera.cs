using SkiaSharp;

namespace Kelvane.Content;

public sealed partial class Stage
{
    const float ShakeSeconds = 0.5f;

    readonly SKMatrix screen = canvas.TotalMatrix;
    (float X, float Y, float Zoom) camera = (0, 0, 1);
    Vector2 jolt;

    /// <summary>Puts a point of the set in the middle of the picture.</summary>
    public void Look(float x = 0, float y = 0, float zoom = 1)
    {
        camera = (x, y, zoom);
        Layer(1);
    }

    /// <summary>Rattles the camera from a moment on, by so many units at first.</summary>
    public void Shake(float start, float units)
    {
        jolt += new Vector2(Wave(9.3f), Wave(7.1f, phase: 0.3f)) * units * Decay(start, ShakeSeconds);
        Layer(1);
    }

    /// <summary>What is drawn next answers the camera by this share: 0 is the far sky, and 1 the actors.</summary>
    /// <param name="grounded">Keeps the layer's y = 0 level with the actors', so that no gap opens under a skyline.</param>
    public void Layer(float depth, bool grounded = false)
    {
        var zoom = MathF.Pow(camera.Zoom, depth);
        var rise = grounded ? camera.Y * camera.Zoom : camera.Y * depth * zoom;
        canvas.SetMatrix(screen);
        canvas.Translate(jolt.X * depth - camera.X * depth * zoom, jolt.Y * (grounded ? 1 : depth) - rise);
        canvas.Scale(zoom);
    }
}
