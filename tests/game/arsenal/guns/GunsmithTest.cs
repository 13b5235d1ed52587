namespace Kelvane.Tests;

/// <summary>A test that begins in the town, with the starting kit.</summary>
public abstract class GunsmithTest : GameTest
{
    protected GunsmithTest() => Game.EnterTown();

    protected static Datapool Pool => Datapool.me;

    protected static UI_GunItem Entry(int gun) => Startup.me.gunContent.Owner.Children[gun - 1].Get<UI_GunItem>();

    protected static GunCost Recipe(int gun) => GunCost.ToCompose(StaticDataHelper.me.GetGunInfo(gun));

    /// <summary>Taps each in turn, leaving time for what it opens.</summary>
    protected void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            Game.Tap(name);
            Game.Wait(0.3f);
        }
    }
}
