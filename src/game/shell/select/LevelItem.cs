/*
 * Draws one level button from the level's data and the player's progress, and opens the level's
 * detail page when pressed. SectionSelect calls Show whenever it refreshes its items; Show stores
 * LevelId, which the press handler passes on.
 */
namespace Kelvane;

/// <summary>A level's button on its section's route: passed, next or locked.</summary>
public sealed class LevelItem : Behaviour
{
    static readonly Vector3 AvatarPlace = new(1.3f, 31, 0), AvatarScale = new(170);
    static readonly Colour Travelled = Colour.Hex(0xffd45a), Ahead = Colour.Hex(0x8d90b3).WithAlpha(0.55f);

    public Label Num_Text = null!, LevelName = null!;
    public Image Medal = null!, Isle = null!, BossFace = null!;
    public SceneObject LockNum = null!, mask = null!, PassedMark = null!, BossMark = null!;

    /// <summary>The steps that lead here from the level before.</summary>
    public Image[] Trail = [];

    public int LevelId { get; private set; }

    public void Show(KDStruct.level level)
    {
        LevelId = level.ID;
        // With 7 levels passed, level 7 is passed, 8 is open as the next to play, and 9 is locked.
        // A passed level stays open, so it can be played again.
        var (isPassed, isOpen) = (LevelId <= PlayerData.me.PassLevelNumber, LevelId <= PlayerData.me.PassLevelNumber + 1);
        Num_Text.Text = $"{LevelId} ";
        LevelName.Text = GUtil.GetLanguageString(level.Name);
        Medal.Sprite = Resources.Sprite(isPassed ? "region/medal/passed" : "region/medal/next");
        Isle.Sprite = Resources.Sprite(SectionScenery.IsleOf(level.Region));
        BossFace.Sprite = Resources.Sprite(Pictures.Boss(LevelId));
        (PassedMark.Active, BossMark.Active) = (isPassed, level.BossId != 0);
        LockNum.Active = mask.Active = !isOpen;
        Get<Button>().Interactable = isOpen;
        foreach (var step in Trail)
            step.Colour = isOpen ? Travelled : Ahead;
    }

    public void Btn_OpenLevelDetailPage()
    {
        var pages = Startup.me.UI_LevelSelect;
        // Init comes before TurnTo, so that the detail page already holds this level when it is
        // turned to. The arrows and the close button are put aside below, and
        // LevelDetail.Btn_Close brings both back.
        pages.LevelDetail.Init(LevelId);
        pages.TurnTo(pages.LevelDetail);
        pages.SectionSelect.ArrowOut();
        pages.SectionSelect.BtnClose.Interactable = false;
        Startup.me.CreateUIPlayer2(AvatarPlace, AvatarScale, Startup.me.LevelRoleImgParent);
    }
}
