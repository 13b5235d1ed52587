namespace Kelvane;

/// <summary>Fires a fan of pellets, one from each of its first muzzles.</summary>
public sealed class ShotGunWeapon : Weapon
{
    // The wide spread and the tight one.
    public List<SceneObject> FireList1 = [];
    public List<SceneObject> FireList2 = [];

    /// <summary>Pellets in a shot, before skills.</summary>
    public int FireNumber { get; set; }

    protected override void Start() => FireNumber = (int)Datapool.me.selectGunLevelData.Desc4Number;

    public override void Fire()
    {
        if (!IsCanFire)
            return;
        Blast(BulletName);
        Datapool.me.SkillFix_NextDamageFix = 0;
    }

    public override void SecondBulletFire() => Blast(SecondBulletName);

    public void SetFireList1() => FireList = [.. FireList1];

    public void SetFireList2() => FireList = [.. FireList2];

    void Blast(string pellet)
    {
        var path = pellet + BulletNameSuffix;
        for (var i = 0; i < FireNumber + Datapool.me.SkillFix_ShotGunBulletNumber; i++)
            Slant(Release(path, FireList[i % FireList.Count], Datapool.me.SkillFix_DamageFix)).FireIndex = FireIndex;
        LeaveFlash();
        Discharge();
        CountShot();
    }
}
