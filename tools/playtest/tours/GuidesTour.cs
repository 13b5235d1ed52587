namespace Kelvane.Playtest;

/// <summary>Every step of the way into the first two levels, and of the four guides.</summary>
sealed class GuidesTour : Tour
{
    protected override void Walk()
    {
        Game.SkipIntroduction();
        Follow("opening");
        Game.SkipToVictory();
        Follow("next-stop");

        foreach (var guide in Enum.GetValues<E_ConditionGuideType>())
        {
            Launch().EnterTown();
            Game.EarnGuide(guide);
            Follow($"{guide}");
        }
    }
}
