namespace Kelvane.Playtest;

/// <summary>Something to do between fights. It starts in the town, and may end on any page.</summary>
abstract class Errand(GameDriver game)
{
    public abstract bool IsDue { get; }

    protected GameDriver Game => game;

    protected static Datapool State => Datapool.me;

    public abstract void Run();

    /// <summary>
    /// Leafs through a bag to its end and back, which also closes its gaps, and taps the cell that is looked for.
    /// </summary>
    protected void Pick(BagGrid bag, Func<Behaviour?> cell)
    {
        while (cell() is null && bag.Pager.Next.Interactable)
            Game.Tap(bag.Pager.Next.Owner);
        while (cell() is null && bag.Pager.Page > 1)
            Game.Tap(bag.Pager.Previous.Owner);
        Game.Tap(cell()?.Owner ?? throw new PlaytestException($"no page of {bag.Owner} shows what the bag holds"));
    }

    /// <summary>From the gun list or a gun's page, to a gun's page, or to its blueprint if it is not owned.</summary>
    protected void OpenGun(int gun)
    {
        var page = Startup.me.UpGradePage;
        if (page.IsLive && page.Id == gun)
            return;
        if (page.IsLive)
            Game.Tap("Back");
        Game.Tap($"Gun{gun}");
    }
}
