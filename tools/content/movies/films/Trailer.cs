/*
 * Films three skirmishes, a showdown and the logo, all cast from the Heroes table. Each shot
 * computes its picture from the stage's time. Shoot and MuzzleFlash work in a hero's own
 * coordinates, so they must be called while the At that places the hero is open. Both draw nothing
 * outside their time, so the shots call them in each frame without a check.
 */
using Kelvane.Scenes;

namespace Kelvane.Content;

/// <summary>A hero on each planet, all four against the Hive Queen, and the logo.</summary>
sealed class Trailer : IMovie
{
    /// <summary>
    /// The order matters: planet n is given entry n - 1, and the place in the table also decides
    /// where a hero stands in the last two shots.
    /// </summary>
    static readonly (int Role, string Gun, string Shot)[] Heroes =
    [
        (Cast.Pip, "gun1_3", "shot/pellet"),
        (Cast.Bolt, "gun4_3", "shot/rocket"),
        (Cast.Mochi, "gun2_3", "shot/arrow_plain"),
        (Cast.Brann, "gun5_3", "shot/tail_cold"),
    ];

    public string FileName => "4.mp4";

    public IEnumerable<Shot> Shots =>
    [
        new(1.375f, stage => Skirmish(stage, planet: 1, fire: 0.7f)) { Dissolve = 0.25f },
        .. Enumerable.Range(2, 3).Select(planet => new Shot(0.875f, stage => Skirmish(stage, planet, fire: 0.25f))),
        new(2, Showdown),
        new(2, Logo) { FadeOut = 0.25f },
    ];

    static void Skirmish(Stage stage, int planet, float fire)
    {
        var (role, gun, _) = Heroes[planet - 1];
        // The flight takes 0.16 seconds, and the shake, coins and blasts all wait for it.
        var hit = fire + 0.16f;
        stage.Look(y: stage.Drift(60, -60), zoom: stage.Drift(1, 1.08f));
        stage.Shake(hit, 26);
        stage.Surface(planet);
        using var side = stage.At(0, 0, mirror: planet % 2 == 0);
        stage.Streaks(65, alpha: 0.35f);
        stage.Swarm(start: -1.2f, count: 14, largest: 0.8f);

        // The bees are placed inside this too, so they stay in line with the muzzle however the
        // hero is moved or turned.
        using var aim = stage.At(150, 500 + 900 * (1 - stage.Phase(-0.2f, fire, Ease.OutCubic)), 2.7f, 44);
        for (var i = -1; i <= 1; i++)
        {
            var bee = new Vector2(-275 + 20 * i, -105 + 92 * i);
            // The bees close in by 60 units and reach their places exactly at hit, where the shots
            // are aimed.
            var close = 60 * (1 - stage.Phase(0, hit, Ease.Linear));
            stage.Bee(bee.X - close, bee.Y, stage.Time < hit ? 0.62f : 0, mirror: true);
            Shoot(stage, planet - 1, fire, hit, bee);
            stage.Scatter(hit, bee.X, bee.Y, 0.36f, "ui/icon/coin", count: 4 + i);
            // The middle bee bursts first and the outer two 0.04 seconds later.
            stage.Blast(hit + 0.04f * Math.Abs(i), bee.X, bee.Y, 0.55f);
        }
        // Opened after the loop, so that the kick moves the hero and the flash but not the bees or
        // the shots in flight.
        using var recoil = stage.At(22 * stage.Decay(fire, 0.3f), 0, degrees: -12 + 14 * stage.Decay(fire, 0.3f));
        stage.Flier(role, gun);
        MuzzleFlash(stage, fire);
    }

    static void Showdown(Stage stage)
    {
        const float Roar = 0.3f, Fire = 1.15f, QueenY = -380;
        var back = stage.Phase(0.55f, 1.1f);
        stage.Look(y: QueenY * (1 - back), zoom: float.Lerp(1.7f, 1, back));
        stage.Shake(Roar, 36);
        // Shakes add up, so the second doesn't cancel the first.
        stage.Shake(Fire + 0.2f, 36);
        stage.Surface(4);
        stage.Rays(0, QueenY, 1400, Palette.Magenta);
        stage.Queen(0, QueenY + 14 * stage.Wave(0.8f), 1.55f, stage.Phase(Roar - 0.15f, Roar + 0.05f));
        foreach (var (i, (role, gun, _)) in Heroes.Index())
        {
            // The first and last heroes stand outside, and the first two on the left. Mirroring
            // lets both sides use the same numbers for place and aim.
            var (outer, left) = (i % 3 == 0, i < 2);
            var rise = 800 * (1 - stage.Phase(0.6f + 0.06f * i, 1 + 0.06f * i, Ease.OutBack));
            using var side = stage.At(0, 0, mirror: left);
            using var aim = stage.At(outer ? 270 : 110, (outer ? 470 : 820) + rise, 1.8f, outer ? 52 : 58);
            // The first hero fires at 1.15, 1.4, 1.65 and 1.9, and each of the others 0.05 later
            // than the one before.
            for (var shot = Fire + 0.05f * i; shot < 2; shot += 0.25f)
                Shoot(stage, i, shot, shot + 0.2f, outer ? new(-420, -130) : new(-560, -260));
            stage.Flier(role, gun);
            // Finds the latest beat: at 1.5 it is 1.4. Before Fire it is Fire itself, when the
            // flash still has no size.
            MuzzleFlash(stage, Fire + 0.25f * MathF.Floor(Math.Max(0, stage.Time - Fire) / 0.25f));
        }
        foreach (var (i, (a, b)) in Stage.Crowd(7).Index())
            stage.Blast(Fire + 0.2f + 0.08f * i, 520 * (a - 0.5f), QueenY + 460 * (b - 0.4f), 1 + 0.25f * i);
        // Whitens into the cut, and Logo opens under the same cream and clears it.
        stage.Wash(Palette.Cream, stage.Phase(1.75f, 2, Ease.InQuad));
    }

    static void Logo(Stage stage)
    {
        stage.Look(zoom: stage.Drift(1, 1.05f));
        stage.Draw("brand/sky", Stage.Bounds.Left, Stage.Bounds.Top);
        stage.Rays(0, -230, 1400, Palette.Violet);
        stage.Scatter(0, 0, -200, 2.2f, "dropcoin/gold", count: 8);
        stage.Draw("brand/logo", 0, -230, stage.Phase(-0.05f, 0.45f, Ease.OutBack));
        stage.Twinkles(0, -260, 480);
        foreach (var (i, (role, gun, _)) in Heroes.Index())
        {
            var rise = 800 * (1 - stage.Phase(0.2f + 0.08f * i, 0.6f + 0.08f * i, Ease.OutBack));
            var y = (i % 3 == 0 ? 500 : 720) + rise + 12 * stage.Wave(1, phase: i / 4f);
            // The heroes stand at x = -300, -150, 150 and 300, with the inner two lower.
            using var place = stage.At(i % 3 == 0 ? 200 * (i - 1.5f) : 300 * (i - 1.5f), y, 1.8f, mirror: i >= 2);
            stage.Flier(role, gun);
        }
        stage.Wash(Palette.Cream, stage.Decay(0, 0.35f));
    }

    /// <summary>A hero's shot on its way from the muzzle to a point.</summary>
    static void Shoot(Stage stage, int hero, float start, float end, Vector2 target)
    {
        if (stage.Time < start || stage.Time > end)
            return;

        // The target is measured from the hero's origin, like the muzzle, and the picture is
        // turned to point along the way.
        var way = target - Cast.Muzzle;
        var at = Cast.Muzzle + way * stage.Phase(start, end, Ease.Linear);
        stage.Draw(Heroes[hero].Shot, at.X, at.Y, 0.7f, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }

    static void MuzzleFlash(Stage stage, float start) =>
        stage.Draw("shot/flash_warm", Cast.Muzzle.X, Cast.Muzzle.Y, 0.7f * stage.Decay(start, 0.25f), 180);
}
