namespace Kelvane;

// The level selection.
public sealed partial class Startup
{
    public UI_LevelSelect UI_LevelSelect = null!;

    /// <summary>Where the avatar stands on a level's detail.</summary>
    public SceneObject LevelRoleImgParent = null!;
}
