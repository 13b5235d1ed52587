using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The guns' workings, a template to a star, with a flash that grows. The character holds the picture.</summary>
sealed class GunTemplates : ITemplateSet
{
    const float Ahead = 180, TightSpread = 0.4f;

    /// <summary>Aimed a little high, an arrow comes down to the bow's own level half-way across the room.</summary>
    const float BowLift = 4;

    /// <summary>Just inside the end of the barrel in the guns' pictures.</summary>
    static readonly Vector2 Barrel = 0.85f * new Vector2(-1, 0.22f);

    /// <summary>Degrees, in an order that keeps the fan even for any number of pellets.</summary>
    static readonly float[] Spread = [3, -3, 10, -10, 0, 6.5f, -6.5f, 14, -14];

    public void Register(Catalog catalog)
    {
        Add(catalog, E_GunTypeId.sandan, Shotgun, MuzzleFlashes.Shotgun);
        Add(catalog, E_GunTypeId.gongjian, Bow, MuzzleFlashes.Bow);
        Add(catalog, E_GunTypeId.fantan, () => Plain<CommonFireRold>(BulletTemplates.Ball, 0.3f), MuzzleFlashes.Ricochet);
        Add(catalog, E_GunTypeId.huojian, () => Plain<CommonFireRold>(BulletTemplates.Rocket, 0.4f), MuzzleFlashes.Launcher);
        Add(catalog, E_GunTypeId.jiguangqiang, () => Plain<CommonFireRold>(BulletTemplates.Arc, 0.33f), MuzzleFlashes.Laser);
        Add(catalog, E_GunTypeId.huixuanqiu, () => Plain<boomerangRold>(BulletTemplates.Orb, 0.33f), MuzzleFlashes.OrbitBall);
    }

    static void Add(Catalog catalog, E_GunTypeId gun, Func<SceneObject> build, Func<float, SceneObject> flash)
    {
        foreach (var star in Enumerable.Range(1, Contant.MaxGunStarNumber))
        {
            var name = $"gun{(int)gun}_{star}";
            var flashPath = $"effect/fire/{name}";
            catalog.Add(flashPath, () => flash(0.8f + 0.1f * star));
            catalog.Add(Player.WeaponFolder + name, () => build().Named(name)
                .Set<Weapon>(weapon => weapon.FireEffect = flashPath));
        }
    }

    static SceneObject Plain<TAmmunition>(string bullet, float interval) where TAmmunition : Ammunition, new() =>
        Gun<Weapon, TAmmunition>(bullet, interval, Muzzle(0));

    static SceneObject Bow() => Gun<BowWeapon, CommonFireRold>(BulletTemplates.Arrow, 0.45f, Muzzle(BowLift))
        .Set<BowWeapon>(bow => bow.Interval = 0.1f);

    static SceneObject Shotgun()
    {
        List<SceneObject> wide = [.. Spread.Select(Muzzle)];
        List<SceneObject> tight = [.. Spread.Select(degrees => Muzzle(degrees * TightSpread))];
        return Gun<ShotGunWeapon, CommonFireRold>(BulletTemplates.Pellet, 0.33f, wide)
            .Add(tight)
            .Set<ShotGunWeapon>(shotgun => (shotgun.FireList1, shotgun.FireList2) = (wide, tight));
    }

    static SceneObject Gun<TWeapon, TAmmunition>(string bullet, float interval, params List<SceneObject> muzzles)
        where TWeapon : Weapon, new()
        where TAmmunition : Ammunition, new() => Node("gun", muzzles)
        .With<TWeapon>(weapon =>
        {
            weapon.BulletName = weapon.SecondBulletName = bullet;
            weapon.FireInterval = interval;
            weapon.FireList = [.. muzzles];
        })
        .With<TAmmunition>();

    static SceneObject Muzzle(float degreesUp) => Node("muzzle").At(Barrel.X, Barrel.Y).Aimed(Ahead - degreesUp);
}
