/*
 * Checks that guns are forged, levelled and starred for exact prices, and that equipment, jewels
 * and the role add up to the player's attributes. Trades go through Buy, which tries each price
 * one coin short first, or through AssertRefused, which compares the whole save before and after.
 * The attribute test writes its own role and equipment rows, so its sums do not depend on the
 * game's tables.
 */
using KDStruct;
using static Kelvane.E_AttributeType;
using static Kelvane.E_PackageType;

namespace Kelvane.Tests;

public sealed class GunTests : StateTest
{
    [Fact]
    public void A_gun_goes_from_parts_to_level_60_and_five_stars_for_exactly_its_prices()
    {
        const int gun = 4;
        var recipe = StaticDataHelper.me.GetGunInfo(gun);
        GiveParts((recipe.Part1, recipe.Part1Number), (recipe.Part2, recipe.Part2Number), (recipe.Part3, recipe.Part3Number),
            (recipe.Part4, recipe.Part4Number));
        Buy(() => State.ForgeGun(gun), recipe.Coin);
        // selectGunLevelData follows the selected gun, so gun 4 must be selected before its prices
        // are read.
        State.SelectGunId = gun;

        for (var level = 1; level < 60; level++)
        {
            // Read again on each pass, before the trade, because the row changes with the gun's
            // level.
            var row = State.selectGunLevelData;
            (State.UpdatePart1, State.UpdatePart2) = (row.UpdatePartNumber1, row.UpdatePartNumber2);
            State.UpdatePart3 = row.UpdatePartNumber3;
            Buy(() => State.UpdateGun(gun), row.UpdateGold);
        }

        for (var star = 1; star < 5; star++)
        {
            var row = State.selectGunLevelData;
            GiveParts((row.AddStarPart1, row.AddStarPart1Number), (row.AddStarPart2, row.AddStarPart2Number),
                (row.AddStarPart3, row.AddStarPart3Number));
            Buy(() => State.AddStarGun(gun), row.AddStarGold);
        }

        Relaunch();
        Assert.Equal((true, 1005060), (State.GetGunHave(gun), State.GetGunRow(gun).ID));
        Assert.Equal(0, State.UpdatePart1 + State.UpdatePart2 + State.UpdatePart3);
        Assert.All(State.GetPackItemList(part), stack => Assert.Equal(0, stack.Count));

        // With full balances and 9999 of each part, a refusal can only come from the gun being
        // owned and at its limits.
        State.Coin = State.UpdatePart1 = State.UpdatePart2 = State.UpdatePart3 = int.MaxValue;
        GiveParts([.. GUtil.GetAllStruct<Part>(nameof(Part)).Select(row => (row.ID, 9999))]);
        // Each trade runs only if the one before it returned false, so all three are tried when
        // all refuse.
        AssertRefused(() => State.UpdateGun(gun) || State.AddStarGun(gun) || State.ForgeGun(gun));
    }

    [Fact]
    public void A_missing_part_refuses_the_whole_trade()
    {
        // Coins are plentiful, so only the missing parts can cause the refusals.
        State.Coin = int.MaxValue;
        var recipe = StaticDataHelper.me.GetGunInfo(2);
        GiveParts((recipe.Part1, recipe.Part1Number));
        State.UpdateSelectGunData();
        AssertRefused(() => State.ForgeGun(2) || State.UpdateGun(1) || State.AddStarGun(1));
    }

    [Fact]
    public void Jewels_and_the_role_scale_what_the_equipment_gives()
    {
        SetRow<roleinfo>(1, ("BaseHp", 100f), ("HpPercent", 0.25f), ("Defense", 0f), ("Attack", 0.25f), ("Reload", 0f));
        // Positions 1 and 2 are the base attributes and the expanded ones start at position 4, so
        // the two rates below count while position 3 does not.
        SetRow<equipment>(Glasses, ("BaseCount", 2), ("ExpandCount", 2));
        PlayerData.me.PassLevelNumber = 3;
        var bare = State.GetPlayerAttribute();
        Assert.Equal((100, 0, State.GetGunRow(1).Desc1Number * 1.25f), (bare.Hp, bare.DamageReduction, bare.Attack));

        // The third attribute is beyond the row's two, so it is stale.
        PlayerData.me.EquipGlassingGUID =
            With(Give(glasses, Glasses), (Hp, 40), (Defense, 25), (Hp, 999), (AttackRate, 1.25f), (ReloadRate, 1));
        var sockets = State.GetGunData(1);
        sockets.Solt1 = With(Give(stone, Jewel), (DefenseRate, 0.5f));
        sockets.Solt2 = With(Give(stone, Jewel), (DefenseRate, 0.5f));
        sockets.Solt3 = With(Give(stone, Jewel), (HpRate, 0.75f));

        // The percentages add up and scale the equipment's health, not the role's base: 100 + 40 *
        // (1 + 0.25 + 0.75) = 180. Defense is 25 * (1 + 0.5 + 0.5) = 50. Attack goes from a factor
        // of 1.25 to 1 + 0.25 + 1.25 = 2.5, twice the bare value.
        var full = State.GetPlayerAttribute();
        Assert.Equal((180, 50, 50f / (50 + 80 + 3)), (full.Hp, full.Defense, full.DamageReduction));
        Assert.Equal((bare.Attack * 2, bare.ReloadTime / 2), (full.Attack, full.ReloadTime));
        Assert.Equal(100, State.GetPlayerAttribute(1, "sold", "", null).Hp);
    }

    /// <summary>
    /// Values are cut, not rounded: 0.257 shows as 25%. A reload rate keeps two decimals, and plain
    /// Attack gives null.
    /// </summary>
    [Theory]
    [InlineData(Hp, 120.9f, "120")]
    [InlineData(AttackRate, 0.5f, "50%")]
    [InlineData(ReloadRate, 0.1234f, "12.34%")]
    [InlineData(DefenseRate, 0.257f, "25%")]
    [InlineData(DoubleHitNumber, 0.5f, "50%")]
    [InlineData(Attack, 3f, null)]
    public void Attribute_values_are_cut_for_display(E_AttributeType type, float value, string? text) =>
        Assert.Equal(text, Contant.IsAttributePercentType(type, value));

    /// <summary>
    /// Writes the attributes from position 1 in the order given, and returns the serial by which
    /// the item is equipped or socketed.
    /// </summary>
    static string? With(PackageItemData item, params (E_AttributeType Kind, float Value)[] attributes)
    {
        foreach (var (i, (kind, value)) in attributes.Index())
        {
            item.SetAttrType(i + 1, (int)kind);
            item.SetAttr(i + 1, value);
        }

        return item.GUID;
    }

    static void GiveParts(params (int Id, int Number)[] parts) =>
        Array.ForEach(parts, lot => State.AddPackageItem(part, lot.Id, lot.Number));

    static void Buy(Func<bool> trade, int price)
    {
        State.Coin = price - 1;
        Assert.False(trade());
        State.Coin++;
        Assert.True(trade());
        Assert.Equal(0, State.Coin);
    }

    /// <summary>
    /// Comparing the save text also catches a trade that returns false after it has taken part of
    /// the price.
    /// </summary>
    void AssertRefused(Func<bool> trade)
    {
        var before = SaveText();
        Assert.False(trade());
        Assert.Equal(before, SaveText());
    }
}
