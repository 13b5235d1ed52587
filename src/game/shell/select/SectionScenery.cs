namespace Kelvane;

/// <summary>The view of a section's rooms, as the ground of a page.</summary>
public sealed class SectionScenery : Behaviour
{
    public Image Behind = null!, Front = null!;

    public static string ViewOf(int section) => $"room/view/{section}";

    /// <summary>The floating rock on which a region's level buttons stand.</summary>
    public static string IsleOf(int region) => $"region/isle{region}";

    public void Show(int section) => Behind.Sprite = Front.Sprite = Resources.Sprite(ViewOf(section));

    public void BlendTo(int section, float seconds)
    {
        (Behind.Sprite, Front.Sprite) = (Front.Sprite, Resources.Sprite(ViewOf(section)));
        Front.Colour = Front.Colour.WithAlpha(0);
        Front.FadeTo(1, seconds);
    }
}
