/*
 * Films the arrival of the Swarm, four raids of half a second, and Pip's nap. Each method computes
 * its picture from the stage's time, sets the camera first and then paints from far to near. One
 * Raid method serves all four planets, with the number changing the ground, the side and the
 * swarm. Telephone is drawn round its own origin, which Nap places.
 */
using Kelvane.Scenes;

namespace Kelvane.Content;

/// <summary>The Swarm falls on the four planets, and a telephone ends Pip's nap.</summary>
sealed class SwarmFalls : IMovie
{
    public string FileName => "1.mp4";

    public IEnumerable<Shot> Shots =>
    [
        new(2.75f, Planets) { Dissolve = 0.4f },
        .. Enumerable.Range(1, 4).Select(planet => new Shot(0.5f, stage => Raid(stage, planet))),
        new(3.25f, Nap) { Dissolve = 0.3f, FadeOut = 0.25f },
    ];

    static void Planets(Stage stage)
    {
        const float Roar = 1.5f;
        var back = stage.Phase(0, 1.6f);
        stage.Look(float.Lerp(-150, 0, back), float.Lerp(480, 0, back), float.Lerp(1.6f, 1, back));
        stage.Shake(Roar, 22);
        stage.Space();
        // Depth rises with the order of drawing, from the Queen at 0.5 to the nearest planet at 1,
        // so the pull-back moves near things more than far ones.
        stage.Layer(0.5f);
        var descent = stage.Phase(0.5f, Roar, Ease.OutCubic);
        stage.Queen(0, float.Lerp(-1600, -520, descent), 1.35f, roar: stage.Phase(Roar - 0.1f, Roar + 0.1f));
        stage.Layer(0.7f);
        stage.Draw("movie/planet4", 340, 60, 0.95f, 5 * stage.Time);
        stage.Draw("movie/planet3", -290, 50, 1.2f, -4 * stage.Time);
        stage.Layer(0.85f);
        stage.Draw("movie/planet2", 270, 450, 1.65f, 4 * stage.Time);
        stage.Layer(1);
        stage.Draw("movie/planet1", -210, 610, 2.5f, -3 * stage.Time);
        stage.Swarm(start: 1.15f, count: 60, largest: 1.9f);
    }

    static void Raid(Stage stage, int planet)
    {
        stage.Look(y: stage.Drift(-60, 60), zoom: stage.Drift(1, 1.12f));
        stage.Shake(0.05f, 20);
        stage.Surface(planet);
        // Even planets are mirrored, so the attack changes sides at each cut. The ground is drawn
        // before this and keeps its direction.
        using var side = stage.At(0, 0, mirror: planet % 2 == 0);
        stage.Blast(0, -260, 640, 1.9f, "enemy/shot/blast");
        stage.Blast(0.2f, 200, 720, 1.5f, "enemy/shot/blast");
        // A start before 0 has the swarm in full flight at the cut. Planet 3 gets -1.21 and 19
        // bees, so no two raids match.
        stage.Swarm(start: -1 - 0.07f * planet, count: 16 + planet, largest: 2.6f);
    }

    static void Nap(Stage stage)
    {
        const float Ring = 1, Wake = 1.25f, PhoneX = -150, PhoneY = -160;
        var close = stage.Phase(2, 3);
        // Drifts in slowly at first, then closes on the telephone from second 2, to a zoom of
        // about 3.9 at second 3.
        stage.Look(PhoneX * close, -290, stage.Drift(1.6f, 1.95f) + 2 * close);
        stage.Town();
        stage.Lamp(230);
        stage.Draw("movie/crate", PhoneX);

        var awake = stage.Time >= Wake;
        // The leap peaks at 130 units halfway through its 0.45 seconds, and also sets the stride.
        var jump = 130 * stage.Hop(Wake, Wake + 0.45f);
        using (stage.At(110, -jump, 1.6f, awake ? 0 : 12))
        {
            stage.Hero(Cast.Pip, awake ? Face.Awake : Face.Asleep, stride: jump / 3);
            // Breathes between 0.08 and 0.2 while she sleeps. Scale 0 makes Draw skip it.
            stage.Draw("role/fx/bubble", -52, -78, awake ? 0 : 0.14f + 0.06f * stage.Wave(0.9f));
            stage.Draw("movie/surprise", 0, -172, 0.5f * stage.Phase(Wake, Wake + 0.2f, Ease.OutBack));
        }
        using (stage.At(PhoneX, PhoneY))
            Telephone(stage, ringing: stage.Phase(Ring, Ring + 0.1f));
    }

    static void Telephone(Stage stage, float ringing)
    {
        stage.Glow(0, -70, 220 * ringing, Palette.Green);
        for (var i = 0; i < 3; i++)
        {
            // The three rings are a third of a cycle apart. Each fades out as it grows from 0.8 to
            // 2, so its jump back to the start isn't seen.
            var age = stage.Cycle(1.4f, phase: i / 3f);
            stage.Draw("fx/ring", 0, -70, 0.8f + 1.2f * age, alpha: ringing * (1 - age), tint: Palette.Green);
        }
        stage.Draw("movie/phone/base", degrees: 3 * ringing * stage.Wave(9));
        // Ringing scales every movement, so at 0 the receiver rests at -98, and at 1 it floats 16
        // to 36 units higher.
        stage.Draw("movie/phone/receiver", 0, -98 - ringing * (26 + 10 * stage.Wave(5)), degrees: 13 * ringing * stage.Wave(7));
    }
}
