namespace Kelvane;

/// <summary>The ways out of a level. Each leads to the level selection, opened as deep as its name says.</summary>
public static class LevelExit
{
    static UI_LevelSelect Selection => Startup.me.UI_LevelSelect;

    /// <summary>The level's own detail is still open, ready for another try.</summary>
    public static void ToDetail()
    {
        Selection.Owner.Active = true;
        Startup.me.RestartGame();
    }

    public static void ToNextLevel()
    {
        Selection.LevelDetail.Init(Math.Min(Selection.LevelDetail.LevelId + 1, Contant.LevelCount));
        ToDetail();
    }

    public static void ToSection()
    {
        ToDetail();
        Selection.LevelDetail.Btn_Close();
        Selection.SectionSelect.PutArrowsIn();
    }

    public static void ToRegions()
    {
        ToSection();
        Selection.SectionSelect.Btn_Close();
    }
}
