namespace Kelvane;

/// <summary>Ends an enemy's bullet with an effect when it meets the player or a wall.</summary>
public class EnemyBullet : Behaviour
{
    public string PlayerBombEffect = null!, WallBombEffect = null!;

    /// <summary>Sends off a bullet of an enemy's. The length of the direction scales its speed.</summary>
    public static SceneObject Fire(string path, Enemy shooter, Vector3 from, Vector3 direction)
    {
        var shot = ObjectPool.me.InstancePrefab(path, from);
        GUtil.GetSingletonComponent<EnemyGet>(shot).enemy = shooter;
        shot.Get<Bullet>().ChangeDir(direction);
        return shot;
    }

    public void PlayerBomb(Collider other) => Burst(PlayerBombEffect);

    public virtual void WallBomb(Collider other) => Burst(WallBombEffect);

    void Burst(string effect)
    {
        ObjectPool.me.InstancePrefab(effect, Position);
        ObjectPool.me.DestoryObject(Owner);
    }
}
