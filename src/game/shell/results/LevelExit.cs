namespace Kelvane;

/// <summary>The ways out of a level. Each leads to the level selection, opened as deep as its name says.</summary>
public static class LevelExit
{
    /// <summary>The level's own detail is still open, ready for another try.</summary>
    public static void ToDetail()
    {
        // UNWIRED: Startup.me.UI_LevelSelect.Owner.Active = true;
        Startup.me.RestartGame();
    }

    public static void ToNextLevel()
    {
        // UNWIRED: the level detail's Init(Math.Min(its LevelId + 1, Contant.LevelCount));
        ToDetail();
    }

    public static void ToSection()
    {
        ToDetail();
        // UNWIRED: the level detail's Btn_Close();
        // UNWIRED: the section page's LeftArrowAnim to anchored (64, 20) and RightArrowAnim to (-2, 20)
    }

    public static void ToRegions()
    {
        ToSection();
        // UNWIRED: the section page's Btn_Close();
    }
}
