namespace Kelvane;

/// <summary>Fans out the damage numbers of one shot, which all start on one spot, and keeps them on the screen.</summary>
public sealed class HitFontSpread : Behaviour
{
    /// <summary>A number this near to the last, in seconds and in units, belongs to the same shot.</summary>
    const float SameTime = 0.25f, SamePlace = 0.8f;

    /// <summary>Leaves room for five digits, and for the rise under the battle display.</summary>
    static readonly Vector2 Reach = new(Arena.WallX - 0.7f, Arena.ClearY - 1);

    /// <summary>Few, and upwards only: more would hide the enemies.</summary>
    static readonly Vector2[] Slots = [new(0, 0), new(0.2f, 0.5f), new(-0.15f, 1)];

    static Vector2 lastPlace;
    static float lastTime;
    static int slot;

    protected override void Start()
    {
        var place = Vector2.Clamp(Position.XY(), -Reach, Reach);
        var follows = Clock.Time - lastTime < SameTime && Vector2.Distance(place, lastPlace) < SamePlace;
        (lastPlace, lastTime, slot) = (place, Clock.Time, follows ? (slot + 1) % Slots.Length : 0);
        Position = (place + Slots[slot]).WithZ();
    }
}
