namespace Kelvane.Playtest;

/// <summary>Buys what luck has withheld: cogs, parts for a star, a jewel for an empty socket, and equipment.</summary>
sealed class GoShopping(GameDriver game) : Errand(game)
{
    /// <summary>Equipment is worn out when it is this many levels old.</summary>
    const int WornOut = 5;

    /// <summary>What has been bought may turn out no better, so each kind of equipment gets one try a level.</summary>
    readonly HashSet<(int Level, string Card)> bought = [];

    public override bool IsDue => Card is not null;

    static int Passed => PlayerData.me.PassLevelNumber;

    string? Card => Cogs() ?? Parts() ?? Jewel() ?? Equipment();

    public override void Run()
    {
        var card = Card!;
        bought.Add((Passed, card));
        Game.OpenShop();
        Game.TapOffer($"{card}/Buy");
        Game.Tap("Confirm");
        Game.CollectGain();
    }

    /// <summary>Their price climbs, and it pays as much as for the level itself only when the gun is behind.</summary>
    static string? Cogs()
    {
        if (State.GetGunLevel(State.SelectGunId) == Contant.maxGunLevel)
            return null;
        var cost = new GunWish(State.SelectGunId, GunWork.Level).Cost;
        var budget = Math.Min(Wishes.IsBehind ? cost.Coins : cost.Coins / 4, State.Coin - cost.Coins);
        return CardOf(PartOffer.All.Where(offer =>
            !offer.IsDaily && !cost.Parts[offer.Number - 1].IsMet && offer.Price.Amount <= budget));
    }

    /// <summary>Only an offer that makes up the last of what a star or a gun lacks.</summary>
    static string? Parts() => CardOf(
        from wish in Wishes.ForGuns()
        from offer in PartOffer.All
        where offer is { IsDaily: true, IsSold: false } && State.Fits(offer.Goods)
        where State.Coin >= wish.Cost.Coins + offer.Price.Amount && !wish.HasParts
        where wish.Cost.Parts.All(part => part.Have + (part.PartId == offer.PartId ? offer.Amount : 0) >= part.Need)
        select offer);

    static string? CardOf(IEnumerable<PartOffer> offers) => offers.Select(offer => $"Part{offer.Number}").FirstOrDefault();

    static string? Jewel()
    {
        if (State.Coin2 < Startup.me.UI_Shop.StonePrice || State.GetPackageEmptyNumber(E_PackageType.stone) == 0)
            return null;
        return (
            from row in Enumerable.Range(0, Contant.DailyStoneOffers)
            let jewel = StaticDataHelper.me.GetStoreData(PlayerData.me.GetDailyStoneId(row))
            where PlayerData.me.GetDailyStoneState(row) == 0 && jewel.GunType == State.SelectGunId
            where Wishes.IsSocketOpen(jewel.StoneType) && State.GetGunEquipStoneInfo(jewel.GunType, jewel.StoneType) is null
            select $"Jewel{row}").FirstOrDefault();
    }

    string? Equipment()
    {
        if (Passed == 0 || State.Coin2 < UI_Shop.EquipmentPrice.Amount)
            return null;
        return (
            from offer in UI_Shop.EquipmentOffers
            let age = Passed - (State.GetEquipedEqumentInfo(offer.Bag)?.equipment.Level ?? 0)
            where age >= WornOut || Wishes.Mission(MissionKind.OwnEquipment)?.EquipType == (int)offer.Bag
            where !bought.Contains((Passed, offer.Tag))
            orderby age descending
            select offer.Tag).FirstOrDefault();
    }
}
