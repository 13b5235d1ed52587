namespace Kelvane;

/// <summary>A tap on a guide's hole never reaches the element below it, so this does what that element would have done.</summary>
public sealed class GuideClick : Behaviour
{
    /// <summary>A row whose hole is a building must wait longer than this.</summary>
    const float ScrollSeconds = 0.9f;

    static UI_LevelSelect Selection => Startup.me.UI_LevelSelect;

    /// <summary>Brings up what a hole is about to lie over, which the masks keep the player from doing.</summary>
    public void Prepare(int id)
    {
        if (id == Holes.LaunchPad)
            Startup.me.ScrollTown(TownMap.LaunchPadScroll, ScrollSeconds);
        else if (id == Holes.Gunsmith)
            Startup.me.ScrollTown(TownMap.GunsmithScroll, ScrollSeconds);
        else if (id == Holes.Outfitter)
            Startup.me.ScrollTown(TownMap.OutfitterScroll, ScrollSeconds);
        else if (id == Holes.SetJewel)
            Startup.me.UpGradePage.SetJewelPage.SelectForEmptySocket();
    }

    public void CallGuideFunction(int id)
    {
        Action? action = id switch
        {
            Holes.LaunchPad => GuideClickBattlefield,
            Holes.EnterRegion => GuideClickSelectRegio,
            Holes.Level1 => GuideClickLevel1,
            Holes.StartLevel => GuideClickStartGame,
            Holes.Level2 => GuideClickLevel2,
            Holes.SectionBack => GuideClickSectionBack,
            Holes.Gunsmith => GuideClickGun,
            Holes.FirstGun => GuideClickBounceGun,
            Holes.StarsTab => GuideClickEvolution,
            Holes.AddStar => GuideClickDoAddStar,
            Holes.Outfitter => GuideClickEquipmentBag,
            Holes.JewelsTab => GuideClickJewelPage,
            Holes.SetJewel => GuideClickEquipStone,
            Holes.RegionBack => GuideClickRegioBack,
            Holes.Upgrade => GuideClickUpLevelGun,
            _ => null,
        };
        action?.Invoke();
    }

    static void GuideClickBattlefield() => Startup.me.NewStartGame();

    static void GuideClickSelectRegio() => Selection.RegioSelect.Btn_RegioSelect();

    static void GuideClickLevel1() => Selection.SectionSelect.Page1LevelItemList[0].Btn_OpenLevelDetailPage();

    static void GuideClickLevel2() => Selection.SectionSelect.Page1LevelItemList[1].Btn_OpenLevelDetailPage();

    static void GuideClickStartGame() => Selection.LevelDetail.StartGame();

    static void GuideClickSectionBack() => Selection.SectionSelect.Btn_Close();

    static void GuideClickRegioBack() => Selection.Btn_CloseLevelSelect();

    static void GuideClickGun() => Startup.me.OpenSelectUI();

    static void GuideClickEquipmentBag() => Startup.me.OpenEquipmentUI();

    static void GuideClickBounceGun() => Startup.me.gunContent.Owner.Children[0].Get<UI_GunItem>().Click();

    static void GuideClickEvolution() => Startup.me.UpGradePage.OpenEvolutionPage();

    static void GuideClickDoAddStar() => Startup.me.UpGradePage.EvolutionPage.DoAddStar();

    static void GuideClickJewelPage() => Startup.me.UpGradePage.OpenSetJewelPage();

    static void GuideClickEquipStone() => Startup.me.UpGradePage.SetJewelPage.BtnEquipStone();

    static void GuideClickUpLevelGun() => Startup.me.UpGradePage.UpLevelPage.DoUpgrade();

    // A hole that only points something out needs nothing done: its tap goes on with the story.
    public static void GuideClickDrogInfo()
    {
    }

    public static void GuideClickBattleLeft()
    {
    }

    public static void GuideClickBattleRight()
    {
    }

    public static void GuideClickAddStarPartInfo()
    {
    }

    public static void GuideClickSetJewelInfo()
    {
    }
}
