namespace Kelvane;

/// <summary>A tap on a guide's hole never reaches the element below it, so this does what that element would have done.</summary>
public sealed class GuideClick : Behaviour
{
    /// <summary>Holes are numbered from 1 to this. One without an action only points something out.</summary>
    public const int LastHole = 23;

    public void CallGuideFunction(int id)
    {
        Action? action = id switch
        {
            1 => GuideClickBattlefield,
            // UNWIRED: 2 => GuideClickSelectRegio,
            // UNWIRED: 3 => GuideClickLevel1,
            // UNWIRED: 5 => GuideClickStartGame,
            // UNWIRED: 6 => GuideClickLevel2,
            // UNWIRED: 7 => GuideClickSectionBack,
            8 => GuideClickGun,
            9 => GuideClickBounceGun,
            10 => GuideClickEvolution,
            14 => GuideClickDoAddStar,
            15 => GuideClickEquipmentBag,
            17 => GuideClickJewelPage,
            19 => GuideClickEquipStone,
            // UNWIRED: 20 => GuideClickRegioBack,
            23 => GuideClickUpLevelGun,
            _ => null,
        };
        action?.Invoke();
    }

    static void GuideClickBattlefield() => Startup.me.NewStartGame();

    static void GuideClickGun() => Startup.me.OpenSelectUI();

    static void GuideClickEquipmentBag() => Startup.me.OpenEquipmentUI();

    // UNWIRED: static void GuideClickSelectRegio() => Startup.me.UI_LevelSelect.RegioSelect.Btn_RegioSelect();
    // UNWIRED: static void GuideClickLevel1() => Startup.me.UI_LevelSelect.SectionSelect.Page1LevelItemList[0].Btn_OpenLevelDetailPage();
    // UNWIRED: static void GuideClickLevel2() => Startup.me.UI_LevelSelect.SectionSelect.Page1LevelItemList[1].Btn_OpenLevelDetailPage();
    // UNWIRED: static void GuideClickStartGame() => Startup.me.UI_LevelSelect.LevelDetail.StartGame();
    // UNWIRED: static void GuideClickSectionBack() => Startup.me.UI_LevelSelect.SectionSelect.Btn_Close();
    // UNWIRED: static void GuideClickRegioBack() => Startup.me.UI_LevelSelect.Btn_CloseLevelSelect();
    static void GuideClickBounceGun() => Startup.me.gunContent.Owner.Children[0].Get<UI_GunItem>().Click();
    static void GuideClickEvolution() => Startup.me.UpGradePage.OpenEvolutionPage();
    static void GuideClickDoAddStar() => Startup.me.UpGradePage.EvolutionPage.DoAddStar();
    static void GuideClickJewelPage() => Startup.me.UpGradePage.OpenSetJewelPage();
    static void GuideClickEquipStone() => Startup.me.UpGradePage.SetJewelPage.BtnEquipStone();
    static void GuideClickUpLevelGun() => Startup.me.UpGradePage.UpLevelPage.DoUpgrade();
}
