namespace Kelvane;

/// <summary>Hatches a brood a moment after it starts.</summary>
public sealed class DieFenlie : Behaviour
{
    public List<SceneObject> PosList = [];
    public string EnemyName = null!;
    public float delayTime = 1;

    // Not left to Start: the death that leaves this behind may clear the room at once, and no brood may hatch after that.
    protected override void OnEnable() => LevelManager.me.OnRoomClear += Owner.Destroy;

    protected override void Start() => Invoke(nameof(FenLie), delayTime);

    protected override void OnDisable() => LevelManager.me.OnRoomClear -= Owner.Destroy;

    protected override void OnDestroy() => CancelInvoke();

    public void FenLie()
    {
        foreach (var place in PosList)
            ObjectPool.me.InstancePrefab(EnemyName, place.Position);
    }
}
