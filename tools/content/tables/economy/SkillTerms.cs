namespace Kelvane.Content;

/// <summary>The game's skill conditions, by their ids.</summary>
public enum SkillTrigger
{
    SecondHit = 1,
    Arrow = 2,
    Entry = 3,
    CriticalBlast = 4,
    Kill = 5,
    Shot = 6,
}

/// <summary>The game's skill effects, by their ids. 15 and 18 raise values that nothing reads.</summary>
public enum SkillEffect
{
    Reload = 1,
    SecondArrow = 2,
    Bounces = 3,
    BounceDamage = 4,
    Salvo = 5,
    NextShotDamage = 6,
    BeamDrone = 7,
    Harpoons = 8,
    Damage = 9,
    TightSpread = 10,
    Pellets = 11,
    PiercingArrow = 12,
    RaisePiercingChance = 13,
    BigBall = 14,
    DroneRocketDamage = 16,
    WallChainPower = 17,
    ChainPower = 19,
    ChainDamage = 20,
    RocketAim = 21,
    BeamDroneDamage = 22,
    RocketDrone = 23,
}

/// <summary>A number that runs evenly from one star to five. Between whole ends it stays whole.</summary>
public readonly record struct ByStar(float First, float Last)
{
    public static implicit operator ByStar(float always) => new(always, always);

    public static implicit operator ByStar((float First, float Last) ends) => new(ends.First, ends.Last);

    public float At(int star)
    {
        var value = MathF.Round(float.Lerp(First, Last, (star - 1f) / (Curves.Stars - 1)), 4);
        return float.IsInteger(First) && float.IsInteger(Last) ? MathF.Floor(value) : value;
    }
}
