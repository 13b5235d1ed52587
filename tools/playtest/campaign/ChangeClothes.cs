namespace Kelvane.Playtest;

/// <summary>Wears the best equipment of each kind, and sells the rest.</summary>
sealed class ChangeClothes(GameDriver game) : Errand(game)
{
    /// <summary>The seconds of a shield's recovery that count as if they were more shield.</summary>
    const float RecoverySeconds = 4;

    static readonly (E_PackageType Bag, string Tab)[] Tabs =
        [(E_PackageType.clothing, "Armour"), (E_PackageType.glasses, "Glasses"), (E_PackageType.safecover, "Shields")];

    public override bool IsDue => Tabs.Any(tab => Spare(tab.Bag) is not null);

    public override void Run()
    {
        Game.Visit("Outfitter");
        foreach (var (bag, tab) in Tabs.Where(tab => Spare(tab.Bag) is not null))
        {
            Game.Tap($"Tabs/{tab}");
            if (State.GetPackItemList(bag).MaxBy(Worth) is { Equiped: false } best)
            {
                Pick(best);
                Game.Tap("PutOn");
            }
            while (Spare(bag) is { } spare)
            {
                Pick(spare);
                Game.Tap("Sell");
                Game.TapWhenSeen("ConfirmSale");
            }
        }
    }

    static PackageItemData? Spare(E_PackageType bag) => State.GetPackItemList(bag).Find(item => !item.Equiped);

    /// <summary>The harm that the player could do while wearing it: damage a second times staying power.</summary>
    static float Worth(PackageItemData item)
    {
        var with = State.GetPlayerAttribute(
            State.SelectGunId, Worn(E_PackageType.glasses), Worn(E_PackageType.safecover), Worn(E_PackageType.clothing));
        var firing = with.BulletNumber * Content.GunDesign.All[State.SelectGunId - 1].Interval;
        var damage = with.Attack * (1 + with.DoubleHitRate * (with.DoubleHitNumber - 1)) / (firing + with.ReloadTime);
        return damage * (with.Hp + with.Shield + RecoverySeconds * with.ShieldRecoverTime) / (1 - with.DamageReduction);

        string? Worn(E_PackageType bag) => bag == item.PackageType ? item.GUID : PlayerData.me.GetEquipGUID(bag);
    }

    void Pick(PackageItemData item)
    {
        var bag = Startup.me.UI_Equipment.equimentBag;
        Pick(bag.Grid, () => bag.CellOf(item));
    }
}
