namespace Kelvane;

/// <summary>The bomb that a bomber leaves. The room hears of the bomber's death only once the blast is over.</summary>
public sealed class ExplosionBee : Behaviour
{
    const float SecondsToAward = 1, SecondsToRemoval = 5;

    public float LateExplosion = 2;

    Enemy? Bomber => Get<EnemyDieEvent>().enemy;

    protected override void Start() => Invoke(nameof(DoExplosion), LateExplosion);

    public void DoExplosion()
    {
        Blast.SetOff(Position, Bomber);
        Invoke(nameof(Award), SecondsToAward);
        Owner.Active = false;
        ObjectPool.me.DestoryObject(Owner, SecondsToRemoval);
    }

    public void Award()
    {
        if (Bomber.Exists())
            Bomber.Award();
    }

    /// <summary>A bomb that is shot down does not go off, but the room must still hear of the bomber.</summary>
    public void OnDie()
    {
        CancelInvoke();
        Award();
    }
}
