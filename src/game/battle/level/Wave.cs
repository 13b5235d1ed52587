namespace Kelvane;

/// <summary>The spawners that a room begins together.</summary>
public sealed class Wave
{
    public List<EnemyCreator> CreatorList { get; } = [];
    public List<ShellCreator> ShellList { get; } = [];

    /// <summary>The deaths that end the wave.</summary>
    public int EnemyCount { get; set; }

    public bool IsBoss { get; set; }
}
