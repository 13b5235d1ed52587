using static Kelvane.E_GunTypeId;

namespace Kelvane.Playtest;

/// <summary>Every gun firing with one star, then with five and its own jewels; both guards; and shots from a wall.</summary>
sealed class GunsTour : Tour
{
    const int Watchdog = 23, HornetNest = 4;

    /// <summary>With the seconds between two frames that show the whole of a shot.</summary>
    static readonly (E_GunTypeId, float)[] Guns =
        [(sandan, 0.03f), (gongjian, 0.06f), (fantan, 0.09f), (huojian, 0.08f), (jiguangqiang, 0.02f), (huixuanqiu, 0.12f)];

    protected override void Walk()
    {
        foreach (var (gun, seconds) in Guns)
        {
            Volley($"gun{(int)gun}-one-star", new(Launch(), gun), seconds);

            // A gun's core skill has the gun's id.
            var range = new FiringRange(Launch(), gun, star: 5, skills: (int)gun);
            Datapool.me.AddSkillRateInc((int)gun, 1);
            Volley($"gun{(int)gun}-five-stars", range, seconds);
        }
        Guards();
        FromTheWall();
    }

    void Volley(string name, FiringRange range, float seconds)
    {
        range.Target(-2, above: 0.2f);
        range.Target(-3, above: -3.5f);
        range.Target(1, above: -6);
        Game.Wait(1);
        range.Shoot();
        Strip(name, frames: 10, seconds: seconds);
    }

    void Guards()
    {
        var range = new FiringRange(Launch(), huojian, star: 5, HornetNest, Watchdog);
        Player.me.AttrData.DoubleHitRate = 1;
        range.Target(-2);
        range.Target(-3, above: -5);
        range.Shoot();
        Strip("guards", frames: 10, seconds: 0.13f);
    }

    void FromTheWall()
    {
        Launch().StartLevel(1, gun: (int)fantan);
        Game.Wait(3);
        Player.me.Position = new(3.5f, -7, 0);
        Game.HoldSide(left: false);
        Game.Wait(0.3f);
        Strip("from-the-wall", frames: 10, seconds: 0.12f);
    }
}
