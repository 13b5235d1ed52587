namespace Kelvane;

/// <summary>Shows the portrait of the boss of the level being played.</summary>
public sealed class BossFace : Behaviour
{
    protected override void OnEnable()
    {
        if (LevelManager.me.Exists() && LevelManager.me.CurrentLevelId != 0)
            Get<Image>().Sprite = Resources.Sprite(Pictures.Boss(LevelManager.me.CurrentLevelId));
    }
}
