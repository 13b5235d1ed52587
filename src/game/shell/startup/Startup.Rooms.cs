namespace Kelvane;

// What the level and its rooms show outside their own scene.
public sealed partial class Startup
{
    /// <summary>The motes that drift in front of every room.</summary>
    public SceneObject BattleParticle = null!;

    /// <summary>Shows the level's name.</summary>
    public SceneObject UI_title_levelUp = null!;

    /// <summary>Announces a cleared room.</summary>
    public SceneObject LevelTitle = null!;

    /// <summary>The start platform of the room entered last.</summary>
    public Taijie? taijie { get; set; }
}
