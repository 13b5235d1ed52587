namespace Kelvane.Playtest;

/// <summary>Equipment, parts (upgrade parts with them) and jewels: the three kinds that the battle display counts.</summary>
public readonly record struct LootCount(int Equipment, int Parts, int Jewels)
{
    public int Items => Equipment + Parts + Jewels;

    public static LootCount operator -(LootCount a, LootCount b) =>
        new(a.Equipment - b.Equipment, a.Parts - b.Parts, a.Jewels - b.Jewels);

    public override string ToString() => $"{Equipment,2} {Parts,3} {Jewels,2}";

    /// <summary>What the bags and the upgrade-part counters hold now.</summary>
    public static LootCount InBags()
    {
        var pool = Datapool.me;
        int Held(E_PackageType bag) => pool.GetPackItemList(bag).Sum(item => item.Count);
        return new(
            Held(E_PackageType.clothing) + Held(E_PackageType.glasses) + Held(E_PackageType.safecover),
            Held(E_PackageType.part) + pool.UpdatePart1 + pool.UpdatePart2 + pool.UpdatePart3,
            Held(E_PackageType.stone));
    }

    /// <summary>The numbers that the battle display's counters show on the screen; null while one of them is out of sight.</summary>
    public static LootCount? OnCounters(List<Seen> sights) =>
        (Shown<text_DropEquip>(sights), Shown<text_DropPart>(sights), Shown<text_DropStone>(sights)) is
            ({ } equipment, { } parts, { } jewels)
            ? new(equipment, parts, jewels)
            : null;

    static int? Shown<T>(List<Seen> sights) where T : Component =>
        sights.Find(seen => seen.Object.Has<T>()) is not { } counter
            ? null
            : int.TryParse(counter.Text, out var number)
                ? number
                : throw new PlaytestException($"the counter of {typeof(T).Name} shows '{counter.Text}'");
}
