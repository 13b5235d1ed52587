namespace Kelvane.Playtest;

/// <summary>
/// Sets three accounts of a won level's loot side by side: the battle display's counters, the victory page's cells as they
/// were drawn, and what the bags and the upgrade-part counters gained.
/// </summary>
public sealed class LootAudit(GameDriver game, TextWriter output)
{
    public const string Heading =
        "level language  counters (equipment parts jewels)  list  bags  cells built seen rest  late  result";

    LootCount before;

    public int Won { get; private set; }
    public int Differing { get; private set; }
    public int Items { get; private set; }

    /// <summary>Before the first pick-up of a fight.</summary>
    public void Begin() => before = LootCount.InBags();

    /// <summary>As the level is won, before anything on the victory page has been pressed.</summary>
    public LootFight End()
    {
        var list = VictoryList.Watch(game);
        var fight = new LootFight(list.Counters, list.Count(), LootCount.InBags() - before, list, list.AtOpening);

        Won++;
        Items += fight.Counters.Items;
        Differing += fight.Agrees ? 0 : 1;
        output.WriteLine(
            $"{LevelManager.me.CurrentLevelId,5} {Datapool.me.Language,8}  {fight.Counters,33}  {fight.Listed}  {fight.Gained}  "
            + $"{list.CellsBuilt,11} {list.CellsSeen,4} {list.CellsAtRest,4}{(list.CueShown ? "+" : " ")} {fight.Late}  {(fight.Agrees ? "agree" : "DIFFER")}");
        return fight;
    }
}

/// <param name="Counters">What the battle display's counters last showed while the victory page revealed its list.</param>
/// <param name="Listed">What the victory page's cells showed.</param>
/// <param name="Gained">What the bags and the upgrade-part counters gained.</param>
/// <param name="AtOpening">What the counters showed as the victory page opened.</param>
public sealed record LootFight(LootCount Counters, LootCount Listed, LootCount Gained, VictoryList List, LootCount AtOpening)
{
    /// <summary>Picked up after the victory page had made its cells.</summary>
    public LootCount Late => Counters - AtOpening;

    public bool Agrees => Counters == Listed && Listed == Gained && List.CellsSeen == List.CellsBuilt && List.Unreadable == 0
        && List.RestsOnItsStart;
}
