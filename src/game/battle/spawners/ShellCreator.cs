namespace Kelvane;

/// <summary>Sends shells across the room from above or below, each after a warning at its end of the screen.</summary>
public sealed class ShellCreator : Spawner
{
    public const string Warning = "function/warning";

    const float WarningTime = 1;
    const float WarningY = 8;

    public string ShellName = "";

    public void DoCreateShell() => ObjectPool.me.InstancePrefab(ShellName, readyPositionList.Dequeue());

    public override Vector3 GetRandomPos() => PickEdge(top, bottom) switch
    {
        0 => GetRandomTop(),
        1 => GetRandomBottom(),
        _ => Vector3.Zero,
    };

    protected override void Announce(Vector3 spot)
    {
        var end = spot.Y > 0 ? 1 : -1;
        var warning = ObjectPool.me.InstancePrefab(Warning, spot with { Y = end * WarningY });
        warning.LocalScale = new(1, end, 1);
        ObjectPool.me.DestoryObject(warning, WarningTime);
        Invoke(nameof(DoCreateShell), WarningTime);
    }
}
