namespace Kelvane;

// What shows a fight.
public sealed partial class Startup
{
    /// <summary>The whole battle display.</summary>
    public SceneObject UI_Gaming = null!;

    public SceneObject UI_Progress = null!, UI_BossProgress = null!;
    public SceneObject UI_BossWaring = null!, BloodWarning = null!;

    public UI_BattleMsg BattleMsg = null!;

    /// <summary>In the world, unlike the rest.</summary>
    public HeadPop HeadPop = null!;
}
