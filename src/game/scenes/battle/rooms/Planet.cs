namespace Kelvane.Scenes;

/// <summary>The look of a region's rooms.</summary>
/// <param name="Views">Its backgrounds: one for each of its three sections, then any spare.</param>
/// <param name="Light">The colour of what drifts in its air.</param>
sealed record Planet(int Id, string Name, int[] Views, Colour Light)
{
    public static readonly Planet Rustmoor = new(1, "rustmoor", [1, 2, 3, 13], Palette.Amber);
    public static readonly Planet Verdigris = new(2, "verdigris", [4, 5, 6], Palette.Green);
    public static readonly Planet Hoarfrost = new(3, "hoarfrost", [7, 8, 9], Colour.Hex(0xd8f6ff));
    public static readonly Planet Cinderhive = new(4, "cinderhive", [10, 11, 12, 14], Colour.Hex(0xff9a2e));

    public static readonly IReadOnlyList<Planet> All = [Rustmoor, Verdigris, Hoarfrost, Cinderhive];

    public static Planet Of(int levelId) => All[(levelId - 1) / Contant.LevelsInRegion];
}
