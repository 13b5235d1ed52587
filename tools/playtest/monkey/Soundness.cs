/*
 * Examines the live game state between the monkey's actions and yields a sentence for each broken
 * rule. The checks are lazy iterators: nothing is looked at until the caller enumerates, and
 * Monkey.Demand takes just the first sentence and throws it. OfBags and OfScreen run on a random
 * share of the steps, while OfTown runs after each return to the town.
 */
namespace Kelvane.Playtest;

/// <summary>What must hold whatever the player has done. Each check lists what is wrong.</summary>
static class Soundness
{
    /// <summary>
    /// Bags whose item in use is the one serial that PlayerData names, unlike stones, which are
    /// looked up by gun and socket.
    /// </summary>
    static readonly E_PackageType[] Wearables = [E_PackageType.clothing, E_PackageType.glasses, E_PackageType.safecover];

    public static IEnumerable<string> OfBags()
    {
        var pool = Datapool.me;
        foreach (var key in StringCache1.PackageItemCount.SelectMany(bag => bag).Where(key => Pref3.GetInt(key) < 0))
            yield return $"the count {key} is negative";

        foreach (var bag in Enum.GetValues<E_PackageType>())
        {
            var items = pool.GetPackItemList(bag).FindAll(item => item.Has);
            // A stack of parts that is used up keeps its slot with a count of 0, and the bag shows no cell for it.
            if (bag != E_PackageType.part && items.Exists(item => item.Count == 0))
                yield return $"the {bag} bag holds none of something";
            if (items.DistinctBy(item => item.GUID).Count() < items.Count)
                yield return $"the {bag} bag holds one thing twice";

            // Both sides are sorted, so order does not matter but number does: a stone in two
            // sockets is listed twice against its one mark and fails.
            var marked = items.Where(item => item.Equiped).Select(item => item.GUID).Order();
            // Serials for which the pool finds no item are left out before the comparison.
            if (!marked.SequenceEqual(InUse(bag).Where(serial => pool.GetEqumentInfo(bag, serial) is not null).Order()))
                yield return $"what the {bag} bag marks as in use is not what is in use";
        }
        if (pool.IsFirstEnterGame == 1 && !pool.GetGunHave(pool.SelectGunId))
            yield return "the carried gun is not owned";
    }

    public static IEnumerable<string> OfScreen(DrawList drawn)
    {
        var game = Startup.me;
        SceneObject[] exclusive =
        [
            game.UI_Prepare, game.UI_Gaming, game.UI_Tavern.Owner, game.UI_Shop.Owner, game.UI_GunList.Owner,
            game.UI_Equipment.Owner, game.UI_Setting.Owner, game.UI_Achievement.Owner, game.Get<ZuoBiQi>().GoodsList,
        ];
        // The pattern matches from two open pages up; with three, the first two in array order are
        // named.
        if (exclusive.Where(page => page.Active).ToList() is [var one, var other, ..])
            yield return $"{one.Name} and {other.Name} are open at once";
        if (HasNoPlace(drawn))
            yield return "something is drawn at no finite place";
    }

    /// <summary>Back in the town, nothing of what went before may be left over.</summary>
    public static IEnumerable<string> OfTown(IEnumerable<SceneObject> openPages)
    {
        foreach (var page in openPages.Where(page => page.Name is not ("Monitor" or "RewardBurst")))
            yield return $"{page.Name} is left open";
        if (!Startup.me.UI_CoinBar.Active)
            yield return "the town has no currency bar";
        if (!Startup.me.UIPlayer1.Owner.ActiveInTree)
            yield return "the town has no avatar";
        if (Clock.Scale != 1)
            yield return "the clock is left stopped";
    }

    /// <summary>
    /// Other bags give an empty list, so a mark on any of their items is reported.
    /// </summary>
    static IEnumerable<string?> InUse(E_PackageType bag) => bag == E_PackageType.stone
        ? from gun in Enumerable.Range(1, Contant.gunNumber)
          from socket in Enumerable.Range(1, Contant.GunSockets)
          select Datapool.me.GetGunEquipStoreGUID(gun, socket)
        : Wearables.Contains(bag) ? [PlayerData.me.GetEquipGUID(bag)] : [];

    static bool HasNoPlace(DrawList drawn)
    {
        foreach (var vertex in drawn.Vertices)
        {
            // NaN and infinity survive the addition, so one test covers both coordinates.
            if (!float.IsFinite(vertex.Position.X + vertex.Position.Y))
                return true;
        }
        return false;
    }
}
