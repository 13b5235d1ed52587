namespace Kelvane.Playtest;

/// <summary>What a player has learnt about where a gun's shots go.</summary>
/// <param name="Speed">Units a second.</param>
/// <param name="Girth">How far beside an enemy's edge a shot may pass and still hit.</param>
/// <param name="Fan">What the girth grows by with each unit flown, as pellets spread or a rocket steers.</param>
/// <param name="Thins">What the shot loses of its worth with each unit flown.</param>
/// <param name="Lift">How far above the muzzle the shot goes: a bow looses its later arrows higher up in the jump.</param>
sealed record GunSense(float Speed, float Girth, float Range = 9, float Fan = 0, float Thins = 0, float Lift = 0)
{
    /// <summary>The muzzle, from the feet of a character that faces right.</summary>
    static readonly Vector2 Muzzle = new(1, 0.7f);

    public float AimHeight => Muzzle.Y + Lift;

    public static GunSense Of(E_GunTypeId gun) => gun switch
    {
        E_GunTypeId.sandan => new(Speed: 24, Girth: 0.24f, Fan: 0.05f, Thins: 0.06f),
        E_GunTypeId.gongjian => new(Speed: 21, Girth: 0.3f, Thins: 0.03f, Lift: 0.6f),
        E_GunTypeId.fantan => new(Speed: 15, Girth: 0.34f, Thins: 0.03f),
        E_GunTypeId.huojian => new(Speed: 9, Girth: 0.32f, Fan: 0.4f),
        E_GunTypeId.jiguangqiang => new(Speed: float.PositiveInfinity, Girth: 0.48f),
        _ => new(Speed: 12, Girth: 0.55f, Range: 6),
    };

    /// <summary>How good a shot would be, from 0 to 1, if fired some seconds after the target was seen.</summary>
    public float Worth(Vector2 feet, int side, Blip target, float seconds)
    {
        var muzzle = feet + new Vector2(side * Muzzle.X, AimHeight);
        var distance = (target.CentreIn(seconds).X - muzzle.X) * side;
        if (distance < -target.Radius || distance > Range + target.Radius)
            return 0;

        distance = Math.Max(0, distance);
        var miss = (target.CentreIn(seconds + distance / Speed).Y - muzzle.Y) / (target.Radius + Girth + Fan * distance);
        return Math.Max(0, 1 - miss * miss) * (1 - Thins * distance);
    }
}
