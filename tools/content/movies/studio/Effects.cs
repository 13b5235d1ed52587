using Kelvane.Scenes;
using SkiaSharp;

namespace Kelvane.Content;

/// <summary>Light, smoke and explosions. Those that take a moment show nothing before it, or once they are over.</summary>
static class Effects
{
    public static readonly Colour Soot = Colour.Hex(0x3a3060), Dust = Colour.Hex(0xd9c2e6);

    public static void Glow(this Stage stage, float x, float y, float radius, Colour colour) =>
        stage.Draw("fx/glow", x, y, radius / 100, tint: colour);

    /// <summary>A glow seen through turning spokes, because a large picture is slow to draw turned.</summary>
    public static void Rays(this Stage stage, float x, float y, float radius, Colour colour)
    {
        const float Spoke = 12, DegreesASecond = 16;
        using var place = stage.At(x, y);
        using var spokes = new SKPathBuilder();
        for (var degrees = 0f; degrees < 360; degrees += 2 * Spoke)
        {
            spokes.MoveTo(0, 0);
            spokes.ArcTo(new SKRect(-radius, -radius, radius, radius), degrees + DegreesASecond * stage.Time, Spoke, false);
        }
        using var path = spokes.Detach();
        stage.Canvas.ClipPath(path, antialias: true);
        stage.Glow(0, 0, radius, colour);
    }

    public static void Flash(this Stage stage, float start) => stage.Wash(Palette.Cream, 0.85f * stage.Decay(start, 0.25f));

    /// <summary>A ball of fire inside a shock wave.</summary>
    public static void Blast(this Stage stage, float start, float x, float y, float scale, string fire = "shot/fireball")
    {
        if (stage.Time < start)
            return;

        var grown = stage.Phase(start - 0.04f, start + 0.35f, Ease.OutQuart);
        stage.Draw("fx/ring", x, y, 2.2f * scale * grown, alpha: stage.Decay(start, 0.4f), tint: Palette.Cream);
        stage.Draw(fire, x, y, scale * (grown - stage.Phase(start + 0.2f, start + 0.5f, Ease.InQuad)), 50 * grown);
    }

    /// <summary>Throws pieces up and outwards, and lets them fall.</summary>
    public static void Scatter(this Stage stage, float start, float x, float y, float scale, string piece, int count = 6)
    {
        const float Seconds = 1.1f, Gravity = 700;
        var age = stage.Time - start;
        if (age < 0)
            return;

        using var place = stage.At(x, y, scale);
        foreach (var (a, b) in Stage.Crowd(count))
        {
            var (across, up) = (600 * (a - 0.5f), 150 + 400 * b);
            var size = 1 - stage.Phase(start, start + Seconds, Ease.InQuart);
            stage.Draw(piece, across * age, (Gravity * age / 2 - up) * age, size, across * age * 2);
        }
    }

    /// <summary>A column of smoke that leans with the wind.</summary>
    public static void Smoke(this Stage stage, float x, float y, float scale)
    {
        using var place = stage.At(x, y, scale);
        foreach (var (a, b) in Stage.Crowd(12))
        {
            var age = stage.Cycle(0.4f, phase: a);
            stage.Draw("fx/puff", age * (40 + 140 * b), -600 * age, 0.4f + 2 * age, 200 * b + 60 * age, 0.8f * (1 - age), Dust);
        }
    }

    /// <summary>Streaks that rush over the whole picture, to the right when not turned.</summary>
    public static void Streaks(this Stage stage, float degrees, float alpha = 0.5f)
    {
        using var place = stage.At(0, 0, degrees: degrees);
        foreach (var (a, b) in Stage.Crowd(26))
        {
            var along = stage.Cycle(0.6f + a, phase: 7 * a);
            stage.Draw("fx/streak", 2400 * (along - 0.5f), 2000 * (b - 0.5f), 0.4f + a, alpha: alpha * a);
        }
    }

    public static void Twinkles(this Stage stage, float x, float y, float spread)
    {
        foreach (var (a, b) in Stage.Crowd(9))
        {
            var size = spread / 600 * stage.Wave(0.9f, phase: 5 * a);
            stage.Draw("fx/sparkle", x + spread * (2 * a - 1), y + spread * (1.4f * b - 0.7f), size, tint: Palette.Cream);
        }
    }

    /// <summary>Bees that pour in from beyond the top right corner, the nearer ones larger and faster.</summary>
    public static void Swarm(this Stage stage, float start, int count, float largest)
    {
        const float Dive = -52;
        using var place = stage.At(0, 0, degrees: Dive);
        foreach (var (i, (a, b)) in Stage.Crowd(count).Index())
        {
            var near = MathF.Pow((i + 1f) / count, 3);
            var x = 1200 + 1300 * a - (stage.Time - start) * (900 + 900 * near);
            stage.Bee(x, 1500 * (b - 0.5f) + 30 * stage.Wave(1.2f, phase: a), largest * (0.2f + 0.8f * near), degrees: 22);
        }
    }
}
