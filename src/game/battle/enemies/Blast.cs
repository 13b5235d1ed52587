namespace Kelvane;

/// <summary>The explosion of a fuse spider or a bomb.</summary>
public static class Blast
{
    public const string Path = "effect/explosion";

    /// <summary>How far from its centre it hurts, in world units.</summary>
    public const float Radius = 1.8f;

    const string Clip = "explosion";

    public static void SetOff(Vector3 place, Enemy? cause)
    {
        GUtil.playSound(Clip);
        ObjectPool.me.InstancePrefab(Path, place).Get<EnemyGet>().enemy = cause;
    }
}
