namespace Kelvane.Content;

/// <summary>What sets one gun apart. Its attack is not among it: that is whatever brings the gun to the common curve.</summary>
/// <param name="Interval">Seconds between shots, which the gun's template must match.</param>
/// <param name="Speciality">By star: pellets, arrows, bounces, blasts, chain power or passes.</param>
/// <param name="Hits">By star: the hits that an aimed shot lands on average. Raising it weakens the gun.</param>
/// <param name="GeneralParts">The three general parts that go into it, counted from 1.</param>
public sealed record GunDesign(
    int Id, int Name, int Colour, int Magazine, float Interval, float Reload, float CriticalChance,
    int[] Speciality, float[] Hits, int[] GeneralParts)
{
    public static readonly GunDesign[] All =
    [
        new(1, Txt.GunShotgun, Colour: 1, Magazine: 6, Interval: 0.33f, Reload: 2, CriticalChance: 0.05f,
            Speciality: [4, 4, 5, 5, 6], Hits: [2.8f, 2.8f, 3.2f, 3.2f, 3.6f], GeneralParts: [1, 2, 3]),
        new(2, Txt.GunBow, Colour: 2, Magazine: 6, Interval: 0.45f, Reload: 1.6f, CriticalChance: 0.08f,
            Speciality: [2, 2, 3, 3, 4], Hits: [1.2f, 1.2f, 1.3f, 1.3f, 1.35f], GeneralParts: [4, 5, 2]),
        new(3, Txt.GunRicochet, Colour: 2, Magazine: 8, Interval: 0.3f, Reload: 2.2f, CriticalChance: 0.05f,
            Speciality: [2, 3, 4, 5, 6], Hits: [0.8f, 0.84f, 0.88f, 0.9f, 0.92f], GeneralParts: [6, 4, 1]),
        new(4, Txt.GunLauncher, Colour: 3, Magazine: 4, Interval: 0.4f, Reload: 1.8f, CriticalChance: 0.12f,
            Speciality: [1, 1, 1, 1, 1], Hits: [2.6f, 2.7f, 2.8f, 3, 3.2f], GeneralParts: [2, 3, 4]),
        new(5, Txt.GunLaser, Colour: 3, Magazine: 6, Interval: 0.33f, Reload: 2.2f, CriticalChance: 0.05f,
            Speciality: [4, 4, 5, 5, 6], Hits: [2.2f, 2.2f, 2.2f, 2.2f, 2.55f], GeneralParts: [5, 6, 3]),
        new(6, Txt.GunOrbitBall, Colour: 4, Magazine: 4, Interval: 0.33f, Reload: 2, CriticalChance: 0.05f,
            Speciality: [2, 2, 2, 2, 2], Hits: [1.6f, 1.6f, 1.6f, 1.6f, 1.6f], GeneralParts: [6, 5, 1]),
    ];

    public static GunDesign Shotgun => All[0];

    /// <summary>Reloading included.</summary>
    public float ShotsASecond => Magazine / (Magazine * Interval + Reload);

    public int OwnPart => PartTable.OfGun(Id);

    public int GeneralPart(int index) => PartTable.General(GeneralParts[index]);

    public float Attack(int level, int star) => MathF.Round(Curves.DamageASecond(level, star) / ShotsASecond / Hits[star - 1]);
}
