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

    /// <summary>The numbers that the battle display's counters show.</summary>
    public static LootCount OnCounters() => new(Shown<text_DropEquip>(), Shown<text_DropPart>(), Shown<text_DropStone>());

    static int Shown<T>() where T : Component =>
        World.Objects.Single(obj => obj.Has<T>()).Get<Label>().Text is var text && int.TryParse(text, out var number)
            ? number
            : throw new PlaytestException($"the counter of {typeof(T).Name} shows '{text}'");
}
