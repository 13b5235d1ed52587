namespace Kelvane;

/// <summary>Gives a room whose template all levels share the background of the level being played.</summary>
public sealed class LevelBackground : Behaviour
{
    public Func<int, string> PathOf = null!;

    protected override void Awake() => Owner.Get<Room>().BackgroundPathPrefix = PathOf(LevelManager.me.CurrentLevelId);
}
