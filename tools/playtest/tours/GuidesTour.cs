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
            // The outfitter's guide points at the dot of what was found, here a shield.
            Game.EarnGuide(guide, picking: guide == E_ConditionGuideType.equitment ? FindAShield : null);
            Follow($"{guide}");
        }
    }

    static void FindAShield() => SampleLoot.Equipment(E_DropType.safecover, quality: 2);
}
