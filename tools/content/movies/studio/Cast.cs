/*
 * Builds each figure from pictures drawn back to front, so the order of the draw calls decides
 * what covers what. A placement opened with stage.At holds until it is disposed, and the draws
 * inside it are given relative to the figure or part being placed. Flier and Ship draw their pilot
 * through Hero, which leaves the trail, head and face to Head. The class keeps no state between
 * calls: movement comes from stage.Wave and stage.Time.
 */
using Kelvane.Scenes;
using SkiaSharp;

namespace Kelvane.Content;

public enum Face
{
    Awake,
    Asleep,
    Hurt,
}

/// <summary>The figures of the movies, put together from the game's pieces. All face left.</summary>
static class Cast
{
    /// <summary>
    /// These numbers are part of the picture paths, such as role/1/leg, and less one they index
    /// TrailJoints. A new role therefore needs the next number and a joint of its own.
    /// </summary>
    public const int Pip = 1, Bolt = 2, Mochi = 3, Brann = 4;

    /// <summary>Where a hero's shots come out, from the feet.</summary>
    public static readonly Vector2 Muzzle = new(-112, -48);

    /// <summary>
    /// In the order of the role numbers, and measured from the head's placement at (0, -67), not
    /// from the feet.
    /// </summary>
    static readonly Vector2[] TrailJoints = [new(32, -62), new(8, -76), new(22, -70), new(36, -56)];

    /// <summary>Stands on the origin, 170 units tall.</summary>
    /// <param name="stride">Degrees that each leg is spread.</param>
    public static void Hero(this Stage stage, int role, Face face = Face.Awake, string? gun = null, float stride = 0)
    {
        stage.Draw($"role/{role}/leg", 11, -27, degrees: -stride);
        stage.Draw($"role/{role}/leg", -10, -27, degrees: stride);
        // Only Awake gets the quick flutter. Hurt shares the slow one with Asleep, as the trail
        // does in Head.
        stage.Draw($"role/{role}/cape", 18, -62, degrees: 8 * stage.Wave(face == Face.Awake ? 3 : 0.5f));
        stage.Draw($"role/{role}/torso", 0, -28);
        // The scope closes after the head, so the sleeper's nod around -9 degrees doesn't turn the
        // gun and the arm.
        using (stage.At(0, -67, degrees: face == Face.Asleep ? -9 + 3 * stage.Wave(0.7f) : 0))
            stage.Head(role, face);
        if (gun is not null)
            stage.Draw($"gunimg_small/{gun}", -26, -32, 0.8f);
        // With a gun the arm moves to the gun's own point, (-26, -32), and is drawn after it so
        // that it lies on top.
        stage.Draw($"role/{role}/arm", gun is null ? -12 : -26, gun is null ? -42 : -32);
    }

    /// <summary>A hero on the jet pack.</summary>
    public static void Flier(this Stage stage, int role, string gun)
    {
        stage.Draw("role/fx/jet", 6, -10, 0.9f + 0.15f * stage.Wave(9), degrees: -14);
        stage.Hero(role, gun: gun, stride: 26);
    }

    /// <summary>Beats its wings out of step with the bees at other heights.</summary>
    public static void Bee(this Stage stage, float x, float y, float scale, float degrees = 0, bool mirror = false)
    {
        using var place = stage.At(x, y, scale, degrees, mirror);
        // The wings turn against each other: a beat of 20 gives 8 and 12 degrees, one of -20 gives
        // -32 and 52.
        var beat = 20 * stage.Wave(7, phase: y / 300);
        stage.Draw("enemy/wing", 2, -30, degrees: beat - 12);
        stage.Draw("enemy/wing", 18, -30, 1.1f, 32 - beat);
        stage.Draw("enemy/sting", 46, 14, degrees: 14);
        stage.Draw("enemy/feet", 6, 38);
        stage.Draw("enemy/bee/body");
    }

    /// <summary>The Hive Queen in her ring of turrets, facing the camera.</summary>
    public static void Queen(this Stage stage, float x, float y, float scale, float roar)
    {
        const int Turrets = 8;
        using var place = stage.At(x, y, scale);
        stage.Glow(0, 0, 480, Palette.Magenta);
        stage.BothSides(() =>
        {
            stage.Draw("boss/wing5", 90, -40, 0.8f, 8 + 6 * stage.Wave(7, phase: 0.3f));
            stage.Draw("boss/wing5", 90, -40, 1, -32 + 6 * stage.Wave(7));
        });
        stage.Draw("boss/tail5", 0, 105, degrees: 7 * stage.Wave(0.6f));
        stage.Draw("boss/hull4");
        stage.Draw("boss/comb4", degrees: 26 * stage.Time);
        for (var i = 0; i < Turrets; i++)
        {
            // The half step puts the turrets at 22.5, 67.5 and so on to 337.5 degrees, so that
            // none stands straight above the head. The placement ends with each turn of the loop,
            // which keeps the angles from adding up.
            using var side = stage.At(0, 0, degrees: (i + 0.5f) * 360 / Turrets);
            // A full roar of 1 pushes the cannon out from 156 to 176, while the plate drawn over
            // its base stays put.
            stage.Draw("boss/cannon", 0, -156 - 20 * roar);
            stage.Draw("boss/plate4", 0, -156);
        }

        // Opened after the ring, so a roar swells only the head, to 1.25 times its size at 1.
        using var head = stage.At(0, 0, 1 + 0.25f * roar);
        stage.BothSides(() => stage.Draw("boss/jaw5", -48, 50, degrees: 42 * roar));
        stage.Draw("boss/head5");
        stage.Draw("boss/pupils");
        stage.Draw("boss/crest5", 0, -58 - 18 * roar);
        stage.BothSides(() => stage.Glow(48, 10, 70 * roar, Palette.Magenta));
    }

    /// <summary>Pip's courier ship with Pip at the porthole. It is 560 units long.</summary>
    public static void Ship(this Stage stage, float x, float y, float scale, float degrees, Face face = Face.Awake)
    {
        const float PortholeX = -66, Radius = 92;
        // A corner radius of half the side turns the square into a circle. It is centred on the
        // origin, so it must be applied inside the porthole's placement.
        using var glass = new SKRoundRect(new(-Radius, -Radius, Radius, Radius), Radius);
        using var place = stage.At(x, y, scale, degrees);
        stage.Glow(340, 0, 260, Palette.Amber);
        stage.Draw("town/pad/flame", 256, 0, 0.8f + 0.1f * stage.Wave(9), degrees: -90);
        stage.Draw("movie/parcel", 50, -112, 0.8f, 8 + 2 * stage.Wave(4));
        stage.Draw("movie/ship/hull");
        using (stage.At(PortholeX, 0))
        {
            stage.Canvas.ClipRoundRect(glass);
            // At 1.3 times 170 units Pip is 221 tall. With the feet at 136 the top of the head
            // comes to -85, just inside the radius of 92, and the glass cuts off the legs.
            using var seat = stage.At(0, 136 + 4 * stage.Wave(2), 1.3f);
            stage.Hero(Pip, face);
        }
        stage.Draw("movie/ship/porthole", PortholeX);
    }

    /// <summary>One of Olo's arms, arching from its root to its tip.</summary>
    public static void Tentacle(this Stage stage, Vector2 root, Vector2 tip)
    {
        const int Beads = 90, BeadsToASucker = 7;
        const float Outline = 6;
        var reach = Vector2.Distance(root, tip);
        // Made into a list because three passes read the same beads.
        var beads = Enumerable.Range(0, Beads).Select(i =>
        {
            var t = i / (Beads - 1f);
            // The sine is zero at both ends, which pins the arm to root and tip. Halfway, a reach
            // of 500 lifts it by 120 when the wave is at zero. The phase changes with t, so the
            // sway travels along the arm.
            var lift = reach * MathF.Sin(t * MathF.PI) * (0.24f + 0.1f * stage.Wave(1.6f, phase: -1.5f * t));
            return (At: Vector2.Lerp(root, tip, t) - new Vector2(0, lift), Radius: float.Lerp(38, 13, t));
        }).ToList();

        // All the ink goes down before any colour. Bead by bead, each outline would show as a ring
        // across its neighbour.
        foreach (var (at, radius) in beads)
            stage.Disc(at.X, at.Y, radius + Outline, Palette.Ink);
        foreach (var (at, radius) in beads)
            stage.Disc(at.X, at.Y, radius, Colour.Hex(0x2cc4b4));
        foreach (var (at, radius) in beads.Where((_, i) => i % BeadsToASucker == 0))
            stage.Disc(at.X, at.Y + radius / 3, radius / 3, Colour.Hex(0xffc6d9));
    }

    static void Head(this Stage stage, int role, Face face)
    {
        // A role outside 1 to 4 fails here with an index out of range.
        var trail = TrailJoints[role - 1];
        stage.Draw($"role/{role}/trail", trail.X, trail.Y, degrees: 7 * stage.Wave(face == Face.Awake ? 2 : 0.5f));
        stage.Draw($"role/{role}/head");
        // The sleeping face is one picture shared by the roles; the others have their own for each
        // role.
        stage.Draw(face == Face.Asleep ? "movie/asleep" : $"role/{role}/{(face == Face.Hurt ? "wince" : "eyes")}", -16, -28);
    }

    /// <summary>
    /// Runs the action twice, the second time mirrored, so a jaw placed at -48 also appears at 48.
    /// The action must not change anything that its second run depends on.
    /// </summary>
    static void BothSides(this Stage stage, Action draw)
    {
        draw();
        using (stage.At(0, 0, mirror: true))
            draw();
    }
}
