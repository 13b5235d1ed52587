namespace Kelvane;

/// <summary>Fills in the <see cref="BulletHurtPercent"/> beside it.</summary>
public sealed class RPG_BaoZhaPercentInit : Behaviour
{
    protected override void Awake()
    {
        if (TryGet<BulletHurtPercent>(out var share))
            share.percent = Datapool.me.selectGunLevelData.Desc4Number;
    }
}
