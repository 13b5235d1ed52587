namespace Kelvane.Playtest;

/// <summary>Sets the best jewels in the carried gun, breaks the others, and spends their rough stones on composing.</summary>
sealed class TendJewels(GameDriver game) : Errand(game)
{
    public override bool IsDue => (ToSet ?? ToBreak ?? ToCompose) is not null;

    static int Carried => State.SelectGunId;

    /// <summary>The best of each kind that fits the carried gun, even where its socket is still closed.</summary>
    static IEnumerable<PackageItemData> Best => State.GetStoreList(Carried)
        .Where(jewel => !jewel.Equiped || jewel.GUID == State.GetGunEquipStoneGUID(Carried, jewel.store.StoneType))
        .GroupBy(jewel => jewel.store.StoneType, (_, kind) => kind.MaxBy(jewel => (jewel.store.Star, jewel.Equiped))!);

    static PackageItemData? ToSet => Best.FirstOrDefault(jewel => !jewel.Equiped && Wishes.IsSocketOpen(jewel.store.StoneType));

    /// <summary>Only the page of a gun that it fits shows a jewel, so those for guns still to come stay in the bag.</summary>
    static PackageItemData? ToBreak => State.GetPackItemList(E_PackageType.stone)
        .ExceptBy(Best.Select(jewel => jewel.index), jewel => jewel.index)
        .FirstOrDefault(jewel => !jewel.Equiped && !jewel.Locked && State.GetGunHave(GunOf(jewel)));

    /// <summary>The kind that the mission asks for, or else the one with the fewest stars.</summary>
    static PackageItemData? ToCompose => Best
        .Where(jewel => jewel.Equiped && jewel.store.Star < Contant.MaxStoreStarNumber)
        .MinBy(jewel => jewel.store.StoneType == Wishes.Mission(MissionKind.OwnJewel)?.StoneType ? 0 : jewel.store.Star)
        is { } next && next.store.AddStarNumber <= State.RoughStore ? next : null;

    public override void Run()
    {
        Game.Visit("Gunsmith");
        while (ToSet is { } jewel)
            Work(jewel, "SetJewel");
        while (ToBreak is { } jewel)
            Work(jewel, "BreakJewel", "ConfirmBreak");
        while (ToCompose is { } jewel)
            Work(jewel, "ComposeJewel", "ConfirmCompose");
    }

    static int GunOf(PackageItemData jewel) => jewel.store.GunType == 0 ? Carried : jewel.store.GunType;

    void Work(PackageItemData jewel, params string[] buttons)
    {
        var tab = EquipmentSetJewel.me;
        OpenGun(GunOf(jewel));
        if (!tab.IsLive)
            Game.Tap("JewelsTab");
        if (jewel.Equiped)
            Game.Tap($"Socket{jewel.store.StoneType}");
        else
            Pick(tab.StoneBag, () => tab.StoneBag.Cells.ElementAtOrDefault(tab.SearchStoneBagIndex(jewel.GUID)));

        foreach (var button in buttons)
            Game.TapWhenSeen(button);
        Game.Wait(1);
    }
}
