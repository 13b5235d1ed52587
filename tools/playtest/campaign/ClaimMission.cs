namespace Kelvane.Playtest;

sealed class ClaimMission(GameDriver game) : Errand(game)
{
    // Some rewards need room in the bag.
    public override bool IsDue =>
        Startup.me.UI_Prepare.Get<PrepareUI>().mission.isComplete && State.GetPackageEmptyNumber(E_PackageType.part) > 0;

    public override void Run()
    {
        // Every other fight leaves the panel tucked away.
        if (!Game.Sees("MissionReward"))
            Game.Tap("MissionHandle");
        Game.TapWhenSeen("MissionReward");
        Game.TapWhenSeen("ClaimMission");
    }
}
