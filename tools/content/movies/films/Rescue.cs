/*
 * Films three shots, each a method that works out its whole picture from the stage's time. A
 * method sets the camera first, then paints from back to front, with named moments that keep
 * movement, faces and effects in step. Wreck is shared by the first two shots, and Dazed draws Pip
 * while she is hauled in.
 */
using Kelvane.Scenes;

namespace Kelvane.Content;

/// <summary>Olo hauls Pip indoors, Granny Sprocket sees to the wreck, and Pip wakes up to what is left of it.</summary>
sealed class Rescue : IMovie
{
    const string Shotgun = "gunimg/gun1_2";

    public string FileName => "2.mp4";

    public IEnumerable<Shot> Shots =>
    [
        new(3, HauledIn) { Dissolve = 0.4f },
        new(2, Salvage) { Dissolve = 0.2f, FadeOut = 0.2f },
        new(3, Waking) { FadeOut = 0.3f },
    ];

    static void HauledIn(Stage stage)
    {
        const float Grab = 1.3f, Yank = 1.75f, Inside = 2.4f, DoorX = -330;
        var door = new Vector2(DoorX + 60, -50);
        // InBack dips below 0 before it rises, and Lerp doesn't clamp, so Pip swings a little away
        // from the door before she flies to it.
        var pulled = stage.Phase(Yank, Inside, Ease.InBack);
        var lifted = stage.Phase(Grab, Yank, Ease.OutBack);
        var pip = Vector2.Lerp(new(240, -75 - 230 * lifted), door, pulled);
        var pan = stage.Phase(0.5f, 2, Ease.InOutSine);
        stage.Look(float.Lerp(360, -40, pan), -400, float.Lerp(1.55f, 1.15f, pan));
        stage.Shake(Inside, 14);
        stage.Town();
        stage.Smoke(560, -400, 1);
        Wreck(stage, 500);
        stage.Tavern(DoorX);
        stage.Draw("portrait/olo", DoorX, -116, 0.66f, alpha: 1 - stage.Phase(Inside + 0.2f, Inside + 0.5f));
        // From Inside on, neither Pip nor the tentacle is drawn, and the stars at the door cover
        // the change. The tentacle's tip reaches Pip at Grab and then stays on her.
        if (stage.Time < Inside)
        {
            stage.Tentacle(door, Vector2.Lerp(door, pip, stage.Phase(0.5f, Grab)));
            // Max keeps the dip of InBack from swelling her above 1.5. She shrinks to 0.9 at the
            // door.
            using var body = stage.At(pip.X, pip.Y, 1.5f - 0.6f * Math.Max(0, pulled));
            Dazed(stage, degrees: 80 + lifted * (100 + 14 * stage.Wave(2)));
        }
        stage.Scatter(Inside, door.X, door.Y, 0.9f, "ui/icon/star", count: 5);
    }

    static void Salvage(Stage stage)
    {
        const float Done = 1.15f;
        // Drives the change from toil to triumph: it brings in the gun, the rays and the dark
        // wash, and takes the swing out of toil.
        var shown = stage.Phase(Done, Done + 0.35f, Ease.OutBack);
        stage.Look(0, -400, stage.Drift(1.45f, 1.6f));
        stage.Town();
        if (stage.Time < Done)
            Wreck(stage, 90);
        stage.Wash(Palette.Ink, 0.45f * shown);
        stage.Rays(0, -630, 760 * shown, Palette.Gold);
        var toil = (1 - shown) * stage.Wave(4);
        stage.Draw("portrait/sprocket", -130 + 130 * shown, -226 - 12 * toil, 1.1f, 7 * toil);
        stage.Draw("movie/rubble", 0, 0, 1.25f);
        foreach (var (a, b) in Stage.Crowd(14))
        {
            // Each puff grows at its own moment, the last by 0.7, and all shrink together from
            // Done. That gap keeps the difference from falling below 0.
            var risen = stage.Phase(0.5f * b, 0.5f * b + 0.2f) - stage.Phase(Done, Done + 0.2f);
            var size = risen * (1.7f + 0.4f * stage.Wave(5, phase: a));
            stage.Draw("fx/puff", 50 + 230 * a, -50 - 420 * b, size, 360 * a, tint: Colour.Lerp(Effects.Dust, Palette.Cream, a));
        }
        // Four blows, at 0.15, 0.45, 0.75 and 1.05, each 90 units higher than the one before.
        for (var blow = 0.15f; blow < Done; blow += 0.3f)
        {
            stage.Blast(blow, 130 + 90 * MathF.Sin(9 * blow), -100 - 300 * blow, 0.7f, "shot/burst_warm");
            stage.Scatter(blow, 120, -300, 1.1f, "enemy/scrap/cog", count: 3);
        }
        var spin = 360 * stage.Phase(Done, Done + 0.35f, Ease.OutCubic);
        stage.Draw(Shotgun, 0, -630 + 10 * stage.Wave(1), 0.9f * shown, 12 + spin);
        stage.Twinkles(0, -630, 300 * shown);
    }

    static void Waking(Stage stage)
    {
        const float Wake = 0.8f, Notice = 1.6f;
        var sitting = stage.Phase(Wake, Wake + 0.3f, Ease.OutBack);
        var close = stage.Phase(Notice - 0.2f, Notice + 0.6f);
        stage.Look(float.Lerp(-200, -240, close), float.Lerp(-20, 90, close), stage.Drift(1.15f, 1.3f) + 0.3f * close);
        stage.Draw("story/room/tavern");
        stage.Draw("portrait/olo", -10, 60 + 8 * stage.Wave(0.8f) - 30 * stage.Hop(Wake + 0.2f, Wake + 0.5f), 1.25f);
        var start = stage.Hop(Notice, Notice + 0.3f);
        // She turns from lying at -62 degrees to upright while she shifts aside, and start lifts
        // her by up to 30 units. The surprise mark is drawn inside, so it moves with her.
        using (stage.At(-250 - 100 * sitting, 280 + 20 * sitting - 30 * start, 1.9f, -62 * (1 - sitting), mirror: true))
        {
            stage.Hero(Cast.Pip, stage.Time < Wake ? Face.Asleep : Face.Awake);
            stage.Draw("movie/surprise", 0, -172, 0.5f * stage.Phase(Notice, Notice + 0.2f, Ease.OutBack));
        }
        stage.Draw("story/room/blanket", -170, 350, 1.08f);
        stage.Glow(-130, 220, 330 * close, Palette.Gold);
        stage.Draw(Shotgun, -130, 230, 0.52f + 0.06f * start, -8);
        stage.Twinkles(-130, 220, 190 * close);
        // Salvage ends in black, so this shot opens out of black by itself. It comes last to cover
        // everything.
        stage.Wash(Colour.Black, stage.Decay(0, 0.5f));
    }

    /// <summary>Pip, turned about her middle, seeing stars.</summary>
    static void Dazed(Stage stage, float degrees)
    {
        using var turned = stage.At(0, 0, degrees: degrees);
        // Set after the turn, so the shift of 16 follows her tilted body and the point she turns
        // about stays in place.
        using var feet = stage.At(0, 16);
        stage.Hero(Cast.Pip, Face.Hurt, stride: 14);
        // The stars are a third of a turn apart. The second wave runs a quarter turn ahead, which
        // makes an upright ellipse of the path.
        for (var i = 0; i < 3; i++)
            stage.Draw("ui/icon/star", -44 + 22 * stage.Wave(1, i / 3f), -150 + 56 * stage.Wave(1, i / 3f + 0.25f), 0.3f);
    }

    static void Wreck(Stage stage, float x)
    {
        // The tilt ends before the rubble is drawn, which must lie level and in front of the hull.
        using (stage.At(x, -200, 0.85f, -66))
        {
            stage.Draw("movie/ship/hull");
            stage.Draw("movie/ship/porthole", -66);
        }
        stage.Draw("movie/rubble", x - 50, 0, 0.9f);
    }
}
