/*
 * Builds the numbered keys of the save in two ways that have to agree. Init fills the public
 * arrays, through SlotKeys for the bags and Numbered for the rest; until it has run they are
 * empty, and indexing them throws. AddTyped writes the same keys with their types into a
 * dictionary for SavedTypes, through AddNumbered, and reads none of the arrays. Prefixes, first
 * numbers and counts are spelled out in both, so a family changed in one has to be changed in the
 * other, or its keys no longer match their types.
 */
using System.Globalization;

namespace Kelvane;

/// <summary>The computed save keys, built once so that reading a saved value never builds a string.</summary>
public static class StringCache1
{
    /// <summary>The last slot of a bag that has every cell bought. Slot 0 has keys too: previews use it.</summary>
    public const int LastSlot = Contant.MostSlots;

    /// <summary>The attributes that an item of a bag can have.</summary>
    const int Attributes = 5;

    // By bag, then slot.
    public static string[][] PackageItemHas { get; private set; } = [];

    /// <summary>Part of the save's format, though no slot has ever been given a value under it.</summary>
    public static string[][] PackageItemIndex { get; private set; } = [];

    public static string[][] PackageItemGUID { get; private set; } = [];
    public static string[][] PackageItemTypeId { get; private set; } = [];
    public static string[][] PackageItemLocked { get; private set; } = [];
    public static string[][] PackageItemEquiped { get; private set; } = [];
    public static string[][] PackageItemCount { get; private set; } = [];
    public static string[][] PackageItemNew { get; private set; } = [];
    public static string[][] PackageItemAttrType1 { get; private set; } = [];
    public static string[][] PackageItemAttrType2 { get; private set; } = [];
    public static string[][] PackageItemAttrType3 { get; private set; } = [];
    public static string[][] PackageItemAttrType4 { get; private set; } = [];
    public static string[][] PackageItemAttrType5 { get; private set; } = [];
    public static string[][] PackageItemAttrValue1 { get; private set; } = [];
    public static string[][] PackageItemAttrValue2 { get; private set; } = [];
    public static string[][] PackageItemAttrValue3 { get; private set; } = [];
    public static string[][] PackageItemAttrValue4 { get; private set; } = [];
    public static string[][] PackageItemAttrValue5 { get; private set; } = [];

    // By id - 1; the sockets then by socket - 1.
    public static string[] GunLevel { get; private set; } = [];
    public static string[] GunStar { get; private set; } = [];
    public static string[] GunHas { get; private set; } = [];

    /// <summary>Like <see cref="PackageItemIndex"/>, a family of keys that holds nothing.</summary>
    public static string[] GunId { get; private set; } = [];

    /// <summary>
    /// Both numbers count from 0 in the key too: socket 2 of gun 1 is at [0][1], under G0SO1.
    /// </summary>
    public static string[][] GunSolt { get; private set; } = [];
    public static string[] RoleUnlock { get; private set; } = [];
    /// <summary>
    /// The numbers in these keys start at 1 while the index starts at 0, so REGIO1 is at index 0.
    /// </summary>
    public static string[] LastOutRegioId { get; private set; } = [];
    public static string[] SignUp { get; private set; } = [];

    // By achievement kind, and by offer number.
    public static string[] AchievementLevel { get; private set; } = [];
    public static string[] ShopDailyStoneId { get; private set; } = [];
    public static string[] ShopDailyStoneState { get; private set; } = [];

    /// <summary>
    /// Has to run before the arrays are read. A second call replaces them with new arrays of equal
    /// strings.
    /// </summary>
    public static void Init()
    {
        PackageItemHas = SlotKeys("H");
        PackageItemIndex = SlotKeys("I");
        PackageItemGUID = SlotKeys("G");
        PackageItemTypeId = SlotKeys("T");
        PackageItemLocked = SlotKeys("L");
        PackageItemEquiped = SlotKeys("E");
        PackageItemCount = SlotKeys("C");
        PackageItemNew = SlotKeys("N");
        PackageItemAttrType1 = SlotKeys("AT1");
        PackageItemAttrType2 = SlotKeys("AT2");
        PackageItemAttrType3 = SlotKeys("AT3");
        PackageItemAttrType4 = SlotKeys("AT4");
        PackageItemAttrType5 = SlotKeys("AT5");
        PackageItemAttrValue1 = SlotKeys("AV1");
        PackageItemAttrValue2 = SlotKeys("AV2");
        PackageItemAttrValue3 = SlotKeys("AV3");
        PackageItemAttrValue4 = SlotKeys("AV4");
        PackageItemAttrValue5 = SlotKeys("AV5");

        GunLevel = Numbered("GL", 0, Contant.gunNumber);
        GunStar = Numbered("GST", 0, Contant.gunNumber);
        GunHas = Numbered("GH", 0, Contant.gunNumber);
        GunId = Numbered("GI", 0, Contant.gunNumber);
        GunSolt = [.. Numbered("G", 0, Contant.gunNumber).Select(gun => Numbered(gun + "SO", 0, Contant.GunSockets))];
        RoleUnlock = Numbered("ROLE", 0, Contant.RoleCount);
        LastOutRegioId = Numbered("REGIO", 1, Contant.MaxRegio);
        SignUp = Numbered("signup", 1, Contant.SignInDays);

        // The extra key makes room for index 0, so that a kind can serve as its own index up to
        // AchievementKinds.
        AchievementLevel = Numbered("ACH", 0, Contant.AchievementKinds + 1);
        ShopDailyStoneId = Numbered("DailyStoneId", 0, Contant.DailyStoneOffers);
        ShopDailyStoneState = Numbered("DailyStoneState", 0, Contant.DailyStoneOffers);
    }

    /// <summary>
    /// Adds every computed key with the type that the game keeps under it. Built afresh, so it serves before <see cref="Init"/>;
    /// in plain loops, because it runs at each launch that reads a save, before the start screen.
    /// </summary>
    internal static void AddTyped(Dictionary<string, PrefType> types)
    {
        (string Field, PrefType Type)[] slotFields =
        [
            ("H", PrefType.Bool), ("I", PrefType.Int), ("G", PrefType.String), ("T", PrefType.Int), ("L", PrefType.Bool),
            ("E", PrefType.Bool), ("C", PrefType.Int), ("N", PrefType.Bool),
        ];
        foreach (var bag in Enum.GetValues<E_PackageType>())
        {
            // The key holds the numeric value of the bag, as in SlotKeys, so renumbering
            // E_PackageType would cut off values already saved. Each bag gets 8 plain families and
            // 10 for attributes, 18 times LastSlot + 1 keys.
            var prefix = "P" + ((int)bag).ToString(CultureInfo.InvariantCulture);
            foreach (var (field, type) in slotFields)
                AddNumbered(types, prefix + field, 0, LastSlot + 1, type);
            for (var n = 1; n <= Attributes; n++)
            {
                // The attribute's number stands directly before the slot: attribute 1 of slot 10
                // ends in AT110, as slot 0 of an attribute 11 would. One-digit attribute numbers
                // keep the keys distinct.
                var number = n.ToString(CultureInfo.InvariantCulture);
                AddNumbered(types, prefix + "AT" + number, 0, LastSlot + 1, PrefType.Int);
                AddNumbered(types, prefix + "AV" + number, 0, LastSlot + 1, PrefType.Float);
            }
        }

        AddNumbered(types, "GL", 0, Contant.gunNumber, PrefType.Int);
        AddNumbered(types, "GST", 0, Contant.gunNumber, PrefType.Int);
        AddNumbered(types, "GH", 0, Contant.gunNumber, PrefType.Bool);
        AddNumbered(types, "GI", 0, Contant.gunNumber, PrefType.Int);
        for (var gun = 0; gun < Contant.gunNumber; gun++)
            AddNumbered(types, "G" + gun.ToString(CultureInfo.InvariantCulture) + "SO", 0, Contant.GunSockets, PrefType.String);
        AddNumbered(types, "ROLE", 0, Contant.RoleCount, PrefType.Bool);
        AddNumbered(types, "REGIO", 1, Contant.MaxRegio, PrefType.Int);
        AddNumbered(types, "signup", 1, Contant.SignInDays, PrefType.Int);
        AddNumbered(types, "ACH", 0, Contant.AchievementKinds + 1, PrefType.Int);
        AddNumbered(types, "DailyStoneId", 0, Contant.DailyStoneOffers, PrefType.Int);
        AddNumbered(types, "DailyStoneState", 0, Contant.DailyStoneOffers, PrefType.Int);
    }

    /// <summary>
    /// Covers first to first + count - 1: first 1 and count 3 give 1, 2 and 3, and a count of 0
    /// adds nothing. Writing by index replaces a key already present; SavedTypes puts its own keys
    /// in afterwards with Add, which throws if one equals a computed key.
    /// </summary>
    static void AddNumbered(Dictionary<string, PrefType> types, string prefix, int first, int count, PrefType type)
    {
        for (var n = first; n < first + count; n++)
            types[prefix + n.ToString(CultureInfo.InvariantCulture)] = type;
    }

    /// <summary>
    /// The outer index is the bag's position in the order of Enum.GetValues, while the key holds
    /// its value; the two match only if the values run from 0 without gaps. Slot 3 of the bag of
    /// value 1 has the key P1H3 under H.
    /// </summary>
    static string[][] SlotKeys(string field) =>
        [.. Enum.GetValues<E_PackageType>().Select(bag => Numbered($"P{(int)bag}{field}", 0, LastSlot + 1))];

    /// <summary>
    /// Index 0 holds the number first. For numbers from 0 up, this gives the same text as the
    /// invariant formatting in AddNumbered.
    /// </summary>
    static string[] Numbered(string prefix, int first, int count) => [.. Enumerable.Range(first, count).Select(n => prefix + n)];
}
