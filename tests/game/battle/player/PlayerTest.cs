namespace Kelvane.Tests;

/// <summary>A test of the character, which stands on the platform of the first level's empty first room.</summary>
public abstract class PlayerTest : GameTest
{
    protected PlayerTest()
    {
        Game.StartLevel(1);
        Game.Wait(1);
    }

    protected static Player Hero => Player.me;

    protected static Func<int> Count(E_Event id)
    {
        var count = 0;
        KelvaneEventMgr.me.addEventCallBack(id, (_, _) => count++);
        return () => count;
    }

    protected void Kill()
    {
        Hero.Shield = 0;
        Hero.Hurt(Hero.Hp, Hero.Hull);
    }
}
