/*
 * Steps the group's alpha towards 0.25 or 1 on each update, by where the player's hull is.
 */
namespace Kelvane;

/// <summary>Thins the display out while the player is up behind it.</summary>
public sealed class SeeThrough : Behaviour
{
    const float ThinAlpha = 0.25f;
    const float AlphaPerSecond = 4;

    public GroupAlpha Group = null!;

    protected override void OnEnable() => Group.Alpha = 1;

    protected override void Update()
    {
        var player = Player.me;
        var isBehind = player.Owner.ActiveInTree && player.IsCantouch && player.Hull.Bounds.Max.Y > Arena.ClearY;
        // The clamp stops it at either end; the 0.75 between them takes about 0.19 seconds.
        Group.Alpha = Math.Clamp(Group.Alpha + (isBehind ? -AlphaPerSecond : AlphaPerSecond) * Clock.FixedDelta, ThinAlpha, 1);
    }
}
