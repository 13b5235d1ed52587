namespace Kelvane;

/// <summary>Takes the events of the level-up effect.</summary>
public sealed class GunLevelupAnimEvent : Behaviour
{
    public void RefreshGunData() => Startup.me.UpGradePage.UpLevelPage.Init();

    public void HideAnim() => Owner.Active = false;
}
