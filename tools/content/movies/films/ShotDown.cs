/*
 * Films the attack on Pip's ship in four shots, each a method that computes its picture from the
 * stage's time. The camera is set first, then the background, then the actors and effects from
 * back to front. Cruise and Hit share Sky, which must be called before any At is open, because
 * Layer replaces the whole canvas matrix.
 */
using Kelvane.Scenes;

namespace Kelvane.Content;

/// <summary>One parcel, one quiet flight: the Swarm catches Pip's ship, and it comes down behind Olo's tavern.</summary>
sealed class ShotDown : IMovie
{
    public string FileName => "3.mp4";

    /// <summary>
    /// The odd lengths come to whole frames: 54, 21, 39 and 72.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new(2.25f, Cruise) { Dissolve = 0.4f },
        new(0.875f, TakingAim),
        new(1.625f, Hit),
        new(3, Fall) { FadeOut = 0.5f },
    ];

    static void Cruise(Stage stage)
    {
        var back = stage.Phase(0.9f, 1.8f);
        stage.Look(float.Lerp(40, 190, back), float.Lerp(0, -130, back), float.Lerp(1.45f, 0.95f, back));
        Sky(stage);
        foreach (var (a, b) in Stage.Crowd(9))
        {
            // Each bee comes in from 900 units to the right, and a delays it by up to 0.4 seconds.
            // A larger b puts it lower and makes it bigger, as if nearer.
            var away = 1 - stage.Phase(0.9f + 0.4f * a, 1.7f + 0.4f * a, Ease.OutBack);
            var bob = 16 * stage.Wave(1.4f, phase: a);
            stage.Bee(180 + 480 * a + 900 * away, -900 + 640 * b + bob, 0.9f + 0.6f * b, degrees: -24);
        }
        // Begins before the shot does, so the ship is already under way: in the first frame 211 of
        // the 500 units are left.
        var entry = 500 * (1 - stage.Phase(-0.3f, 0.9f, Ease.OutCubic));
        stage.Ship(entry, 22 * stage.Wave(0.6f), 1, -10 + 3 * stage.Wave(0.6f, 0.25f));
    }

    static void TakingAim(Stage stage)
    {
        const float Fire = 0.62f;
        var charge = stage.Phase(0, Fire, Ease.OutQuad);
        stage.Look(zoom: stage.Drift(1, 1.2f));
        stage.Shake(Fire, 30);
        stage.Space();
        stage.Rays(0, 0, 1500, Palette.Magenta);
        stage.Bee(-250, -560, 2, degrees: -20);
        stage.Bee(300, 580, 2.4f, degrees: -20);
        // Creeps forward by 50 as it charges, is thrown back 130 at Fire, and settles in 0.3
        // seconds.
        stage.Bee(70 + 50 * charge + 130 * stage.Decay(Fire, 0.3f), -90 + 5 * stage.Wave(11), 5.4f, degrees: -16);
        // Turned so that the shot's path is simply along x, which here points left and somewhat
        // down.
        using var muzzle = stage.At(-230, 210, degrees: 155);
        stage.Glow(0, 0, 420 * charge, Palette.Magenta);
        stage.Draw("enemy/shot/star", 700 * stage.Phase(Fire, Fire + 0.2f, Ease.Linear), 0, 3.6f * charge, 500 * stage.Time);
    }

    static void Hit(Stage stage)
    {
        const float Struck = 0.8f;
        // Ends after the shot's 1.625 seconds, so the ship is still gaining speed at the cut.
        var drop = stage.Phase(Struck, 1.75f, Ease.InQuad);
        // Down 170 and back, then up 170 and back, so the ship is at 0 again just when it is
        // struck.
        var dodge = 170 * (stage.Hop(0, 0.4f) - stage.Hop(0.4f, Struck));
        stage.Look(y: 200 * drop, zoom: stage.Drift(1.05f, 1.2f));
        stage.Shake(Struck, 50);
        Sky(stage);
        using (stage.At(150, 0, degrees: 160))
        {
            // A ball passes the ship's side of the set at its first number. The first two go above
            // while the ship is low, and the other two below while it is high.
            foreach (var (arrives, aside) in new[] { (0.2f, 260), (0.35f, 480), (0.55f, -260), (0.65f, -520) })
                stage.Draw("enemy/shot/ball", 2400 * (stage.Time - arrives), aside, 2.4f);
            // Crosses x = 0 exactly at Struck, and a scale of 0 then hides it.
            stage.Draw("enemy/shot/ball", 2400 * (stage.Time - Struck), 0, stage.Time < Struck ? 3 : 0);
        }
        var face = stage.Time < Struck ? Face.Awake : Face.Hurt;
        stage.Ship(-40 - 160 * drop, dodge + 1000 * drop, 1.1f - 0.4f * drop, -dodge / 12 - 400 * drop, face);
        stage.Blast(Struck, 190, 0, 2.8f);
        stage.Scatter(Struck, 190, 0, 2, "enemy/scrap/cog");
        stage.Flash(Struck);
    }

    static void Fall(Stage stage)
    {
        const float Crash = 1.55f, SiteX = -60, SiteY = -420;
        var down = stage.Phase(0, Crash + 0.1f, Ease.InOutSine);
        stage.Look(float.Lerp(560, 0, down), float.Lerp(-1750, -720, down));
        stage.Shake(Crash, 60);
        stage.Town();

        // The trail is worked out afresh in each frame, from puffs begun every 0.035 seconds. It
        // starts at -0.6 so that the first frame has one already.
        for (var puffed = -0.6f; puffed < Math.Min(stage.Time, Crash); puffed += 0.035f)
        {
            var (at, age) = (Course(puffed - 0.15f), stage.Time - puffed);
            var sway = 24 * MathF.Sin(70 * puffed);
            // Goes from amber to soot in a quarter of a second, in five steps, because MovieArt
            // keeps a separate image for each tint.
            var colour = Colour.Lerp(Palette.Amber, Effects.Soot, Math.Min(1, MathF.Round(16 * age) / 4));
            stage.Draw("fx/puff", at.X + sway, at.Y, 0.9f + 1.3f * age, 3000 * puffed, 1 - age / 1.5f, colour);
        }
        var ship = Course(stage.Time);
        stage.Ship(ship.X, ship.Y, stage.Time < Crash ? stage.Drift(0.8f, 0.3f) : 0, -62 + 12 * stage.Wave(3), Face.Hurt);
        stage.Smoke(SiteX, SiteY, 1.8f * stage.Phase(Crash, Crash + 0.8f, Ease.OutQuad));
        stage.Blast(Crash, SiteX, SiteY - 420, 4.2f);
        stage.Scatter(Crash, SiteX, SiteY - 460, 2.4f, "enemy/scrap/cog", count: 11);
        // Drawn after the blast, so that the crash lies behind the buildings.
        stage.Draw("town/depot", 440);
        using (stage.At(0, -40 * stage.Hop(Crash, Crash + 0.3f)))
            stage.Tavern(-20);
        stage.Draw("town/cat", 304, -220 - 260 * stage.Hop(Crash, Crash + 0.7f));
        if (stage.Time > Crash)
            stage.Draw("movie/parcel", -40, -1750 * (1 - stage.Phase(Crash + 0.1f, Crash + 1.1f, Ease.OutBounce)), 1.2f);
        stage.Flash(Crash);

        // Lerp doesn't clamp, so a time below 0 gives a point farther back on the same line, as
        // the oldest puffs need.
        static Vector2 Course(float time) => Vector2.Lerp(new(820, -2250), new(SiteX, SiteY), time / Crash);
    }

    static void Sky(Stage stage)
    {
        stage.Space();
        stage.Layer(0.3f);
        stage.Draw("town/moon", -320 + 24 * stage.Time, -560, 1.4f);
        stage.Draw("movie/planet1", -160 + 40 * stage.Time, 1000, 5.4f);
        stage.Streaks(-10);
        stage.Layer(1);
    }
}
