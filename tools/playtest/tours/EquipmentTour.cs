/*
 * Photographs the equipment page on three saves, from the poorest to the richest. Midway and
 * WithEverything each launch again and write to the saved data before they visit the Outfitter, so
 * that the page opens on what was prepared. After that each tap starts from the tab, page or
 * dialog the last one left, so their order matters.
 */
namespace Kelvane.Playtest;

/// <summary>Every tab, dialog and pop-up of the role equipment page: on a new save, midway, and with everything.</summary>
sealed class EquipmentTour : Tour
{
    static readonly string[] Tabs = ["Guns", "Glasses", "Shields", "Armour", "Parts"];

    protected override void Walk()
    {
        Game.EnterTown();
        Game.Visit("Outfitter");
        foreach (var tab in Tabs)
            TapAndShoot($"Tabs/{tab}", $"new-{tab}");

        Midway();
        WithEverything();
    }

    void Midway()
    {
        Launch().EnterTown();
        SavedGames.Choose(gun: 2, role: 3);
        SavedGames.GearFor(level: 9);
        SampleLoot.OfEveryKind();
        LevelLoot.Show(() => null);
        Datapool.me.Coin2 = 500;
        // The index throws on an empty bag, so this has to follow the sample loot.
        Datapool.me.GetPackItemList(E_PackageType.clothing)[^1].IsNew = true;
        Game.Visit("Outfitter");

        TapAndShoot("Gun1", "compare-gun");
        TapAndShoot("Tabs/Armour", "worn");
        TapAndShoot("Cell1", "compare-armour");
        Game.Tap("PutOn");
        Strip("wearing", frames: 6);
        TapAndShoot("TakeOff", "taken-off");
        TapAndShoot("NextPage", "locked-cells");
        TapAndShoot("Cell12/Lock", "cell-purchase");
    }

    void WithEverything()
    {
        Launch().EnterTown();
        var pool = Datapool.me;
        // Counts down so that gun 1 is chosen last and stays chosen. Gun 1 gets 1 + 1 % 5 = 2
        // stars and level 20, gun 5 gets 1 star and level 10.
        for (var gun = Contant.gunNumber; gun >= 1; gun--)
        {
            SavedGames.Choose(gun, role: 4);
            pool.SetGunStar(gun, 1 + gun % 5);
            pool.SetGunLevel(gun, 10 * (1 + gun % 5));
        }
        SavedGames.GearFor(level: Contant.LevelCount);
        SavedGames.Enrich();
        SavedGames.FillBags(Contant.MaxExtraPackageNumber);
        // The link is kept on both sides: the jewel is marked as worn, and the gun stores its
        // GUID. There must be a jewel in the list by now, hence the filling above.
        var jewel = pool.GetStoreList(1)[0];
        jewel.Equiped = true;
        pool.SetGunEquipStoreGUID(1, 1, jewel.GUID);
        Game.Visit("Outfitter");

        Game.Hold(Sight.Find("Socket1").Object);
        Game.Wait(0.4f);
        Shot("full-jewel");
        Game.Release();
        Game.Tap("NextPage");
        TapAndShoot("Gun5", "full-guns");
        // Leaves out Guns, whose picture was taken just above.
        foreach (var tab in Tabs[1..])
        {
            Game.Tap($"Tabs/{tab}");
            TapAndShoot("Cell1", $"full-{tab}");
        }
        TapAndShoot("NextPage", "full-more-parts");

        Game.Tap("Tabs/Glasses");
        // One tap fewer than there are pages, as the tab is taken to open on page 1: with 4 pages,
        // page runs from 1 to 3.
        for (var page = 1; page < BagGrid.Pages; page++)
            Game.Tap("NextPage");
        TapAndShoot("Cell4", "full-last-page");
        TapAndShoot("Sell", "full-sell");
    }
}
