namespace Kelvane;

/// <summary>The achievements page, and the town's badge that tells when one can be claimed.</summary>
public sealed class UI_Achievement : Behaviour
{
    public AchievementItem[] itemList = null!;

    /// <summary>Whether the row checked last can be claimed.</summary>
    public bool isShowIcon { get; set; }

    public void InitAllItem()
    {
        foreach (var item in itemList)
            item.Prepare();
        Refresh();
    }

    /// <summary>Called whenever a progress value changes, so that the badge follows play while the page is closed.</summary>
    public void Refresh()
    {
        isShowIcon = false;
        foreach (var item in itemList)
        {
            // Later rows keep the buttons of their last check.
            if (item.CheckAchievementIsLevelUp())
                break;
        }
        Startup.me.AchievementIcon.Active = isShowIcon;
    }

    public void Btn_Back()
    {
        if (Startup.me.ClosePage(Owner))
            Refresh();
    }

    public void HideThisPage() => Owner.Active = false;
}
