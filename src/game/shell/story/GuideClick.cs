/*
 * Carries out, for a tap on a guide's hole, the action of the element under it.
 * ConversationController.ClickMaskCenter passes in the current hole's id once the row's text has
 * finished typing; a switch picks a handler, which calls the page concerned through Startup.me. No
 * state is kept here, so the pages a handler reaches must already exist when the tap comes.
 */
namespace Kelvane;

/// <summary>A tap on a guide's hole never reaches the element below it, so this does what that element would have done.</summary>
public sealed class GuideClick : Behaviour
{
    /// <summary>Holes are numbered from 1 to this. One without an action only points something out.</summary>
    public const int LastHole = 23;

    static UI_LevelSelect Selection => Startup.me.UI_LevelSelect;

    public void CallGuideFunction(int id)
    {
        // An id without an arm gives null rather than an error: a tap on hole 4 does nothing here,
        // and the caller just moves the story on.
        Action? action = id switch
        {
            1 => GuideClickBattlefield,
            2 => GuideClickSelectRegio,
            3 => GuideClickLevel1,
            5 => GuideClickStartGame,
            6 => GuideClickLevel2,
            7 => GuideClickSectionBack,
            8 => GuideClickGun,
            9 => GuideClickBounceGun,
            10 => GuideClickEvolution,
            14 => GuideClickDoAddStar,
            15 => GuideClickEquipmentBag,
            17 => GuideClickJewelPage,
            19 => GuideClickEquipStone,
            20 => GuideClickRegioBack,
            23 => GuideClickUpLevelGun,
            _ => null,
        };
        // Runs before returning because the caller then compares dialog.ID with the row it had: a
        // story started later than this would not stop it from playing the next row.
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

    /// <summary>
    /// Picks by position, so whichever gun is the first child gets the click; reordering the
    /// children changes what hole 9 does.
    /// </summary>
    static void GuideClickBounceGun() => Startup.me.gunContent.Owner.Children[0].Get<UI_GunItem>().Click();
    static void GuideClickEvolution() => Startup.me.UpGradePage.OpenEvolutionPage();
    static void GuideClickDoAddStar() => Startup.me.UpGradePage.EvolutionPage.DoAddStar();
    static void GuideClickJewelPage() => Startup.me.UpGradePage.OpenSetJewelPage();
    static void GuideClickEquipStone() => Startup.me.UpGradePage.SetJewelPage.BtnEquipStone();
    static void GuideClickUpLevelGun() => Startup.me.UpGradePage.UpLevelPage.DoUpgrade();
}
