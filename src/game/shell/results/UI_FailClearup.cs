using System.Collections;

namespace Kelvane;

/// <summary>The end of a lost or abandoned level. What was picked up on the way stays in the bags, and is listed.</summary>
public sealed class UI_FailClearup : ClearupScreen
{
    /// <summary>Stands in the place of an empty list.</summary>
    public SceneObject Advice = null!;

    public void Btn_FailBack()
    {
        OutClearUpUI();
        LevelExit.ToRegions();
    }

    public void Btn_FailTryAgain()
    {
        OutClearUpUI();
        LevelExit.ToDetail();
    }

    protected override IEnumerator ShowClearupUI()
    {
        Advice.Active = InitClearupDropList.DropItemList.Count == 0;
        if (!Advice.Active)
        {
            ShowDropListBg();
            yield return Wait.Seconds(UIShowInterval);
            yield return ShowDropCells();
        }
        ShowConfirm();
    }

    protected override void OutClearUpUI()
    {
        base.OutClearUpUI();
        Advice.Active = false;
    }
}
