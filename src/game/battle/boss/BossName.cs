namespace Kelvane;

/// <summary>Names the boss on its label. A boss's level is named after it.</summary>
public sealed class BossName : Behaviour
{
    protected override void OnEnable()
    {
        if (LevelManager.me.Exists() && LevelManager.me.CurrentLevelId != 0)
            Get<Label>().Text = GUtil.GetLanguageString(StaticDataHelper.me.GetLevelData(LevelManager.me.CurrentLevelId).Name);
    }
}
