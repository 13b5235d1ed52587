namespace Kelvane;

/// <summary>The achievements page, and the town's badge that tells when one can be claimed.</summary>
public sealed class UI_Achievement : Behaviour
{
    public AchievementItem[] itemList = null!;

    public void InitAllItem()
    {
        foreach (var item in itemList)
            item.Prepare();
        Refresh();
    }

    /// <summary>Called whenever a progress value changes, so that the badge follows play while the page is closed.</summary>
    public void Refresh() => Startup.me.AchievementIcon.Active = Array.Exists(itemList, item => item.CheckAchievementIsLevelUp());

    public void Btn_Back()
    {
        if (Startup.me.ClosePage(Owner))
            Refresh();
    }

    public void HideThisPage() => Owner.Active = false;
}
