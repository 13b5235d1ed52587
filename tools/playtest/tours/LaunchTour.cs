namespace Kelvane.Playtest;

/// <summary>The first seconds of a launch, with nothing pressed.</summary>
sealed class LaunchTour : Tour
{
    protected override void Walk()
    {
        Game.Step();
        Shot("loading");
        Strip("start", frames: 10, seconds: 0.75f);
    }
}
