namespace Kelvane;

/// <summary>The short flash of an enemy's death.</summary>
public sealed class EnemyDieEffect : Behaviour
{
    /// <summary>Seconds in which the flash swells, and shrinks.</summary>
    public float time1 = 0.05f, time2 = 0.04f;

    protected override void Start()
    {
        var ball = Flashes.Take(Position, alpha: 0.75f, scale: 0.7f).Owner;
        ball.ScaleTo(1.1f, time1).Then(() => ball.ScaleTo(0.9f, time2));
        ObjectPool.me.DestoryObject(ball, time1 + time2);
    }
}
