using static Kelvane.E_GunTypeId;

namespace Kelvane.Playtest;

/// <summary>Every gun firing with one star, then with five and its own jewels; both guards; and shots from a wall.</summary>
sealed class GunsTour : Tour
{
    const int Watchdog = 23, HornetNest = 4;

    protected override void Walk()
    {
        foreach (var gun in (E_GunTypeId[])[sandan, gongjian, fantan, huojian, jiguangqiang, huixuanqiu])
        {
            Volley($"gun{(int)gun}-one-star", new(Launch(), gun));

            // A gun's core skill has the gun's id.
            var range = new FiringRange(Launch(), gun, star: 5, skills: (int)gun);
            Datapool.me.AddSkillRateInc((int)gun, 1);
            Volley($"gun{(int)gun}-five-stars", range);
        }
        Guards();
        FromTheWall();
    }

    void Volley(string name, FiringRange range)
    {
        range.Target(-2, above: FiringRange.Gun is ShotGunWeapon or BowWeapon ? 0 : 0.5f);
        range.Target(-3, above: -3.5f);
        range.Target(1, above: -6);
        range.Shoot();
        Game.Step();
        Strip(name, frames: 10, seconds: 0.07f);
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
        Game.HoldSide(left: true);
        Game.Wait(0.8f);
        Strip("from-the-wall", frames: 10, seconds: 0.12f);
    }
}
