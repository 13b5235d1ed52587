namespace Kelvane;

/// <summary>Where things are, from left to right: the tavern, the gunsmith, the outfitter and the launch pad.</summary>
public static class TownMap
{
    // The positions of the scrolled content that bring each into view, and how far it goes either way.
    public const float TavernScroll = 1560, GunsmithScroll = 1283, OutfitterScroll = -36, LaunchPadScroll = -1534;
    public const float ScrollReach = 1580;

    // In world units.
    public const float StreetY = -3.34f;
    public const float InsideTavernX = -22, TavernDoorX = -18.8f, OutsideTavernX = -15.6f;
    public const float GunsmithX = -12.7f, OutfitterX = 0.2f, LaunchPadX = 15.34f;

    /// <summary>The world x that is in the middle of the screen at a position of the scrolled content.</summary>
    public static float ViewX(float scroll) => scroll / -Sprite.UnitsPerWorldUnit;
}
