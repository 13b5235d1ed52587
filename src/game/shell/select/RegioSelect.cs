/*
 * Keeps the region in front, shows its name, progress and lock, and leads into its sections.
 * Arrows, swipes and jumps all change the region through Step, which has RegioRoll move the slots,
 * changes CurrentRegioId and refreshes the texts. What is open is derived from the number of
 * passed levels in OpenLevelsOf. Entering hands the region's section bounds to SectionSelect
 * before turning to it.
 */
namespace Kelvane;

/// <summary>The carousel of planets, with the name and the progress of the one in front.</summary>
public sealed class RegioSelect : Behaviour
{
    // The pictures of a slot.
    public const string OpenPicture = "RegioImg", LockedPicture = "RegioLockImg", Padlock = "ui_lock";

    public RegioRoll regioRoll = null!;
    public UiRect[] RegioList = [];
    public PageDots Dots = null!;
    public SceneObject Btn_NextArrow = null!, Btn_LastArrow = null!;

    public Label CurrentRegioNameText = null!, CurrentRegioPercent = null!, Blurb = null!;
    public Image ProgressBar = null!;
    public Button RegioSelectBtn = null!;
    public SceneObject NotUnLockText = null!;

    // Only for SetPlantImgState.
    public SceneObject[] RegioAnim = [];
    public Vector2 RegioImgRightPostion;

    public int CurrentRegioId { get; private set; } = 1;

    /// <summary>An arrow has changed the region during the current press.</summary>
    public bool isClisk { get; set; }

    public KDStruct.region region => StaticDataHelper.me.GetRegionInfo(CurrentRegioId);

    static UI_LevelSelect Pages => Startup.me.UI_LevelSelect;

    /// <summary>
    /// A region opens once the levels of the regions before it are all passed; the first is open
    /// from the start.
    /// </summary>
    public static bool CheckRegioIsUnLock(int regioId) => OpenLevelsOf(regioId) > 0;

    public void Btn_Right() => Step(1);

    public void Btn_Left() => Step(-1);

    public void Btn_RegioSelect()
    {
        SetSectionIdAndPageNum();
        EnterSections();
    }

    /// <summary>Takes up the place at which the region was left, or its first page.</summary>
    public void SetSectionIdAndPageNum()
    {
        // A saved place packs two numbers as section * PlaceBase + page, so the quotient is the
        // section and the remainder the page. A remainder that is no page from 1 to 3, as with a
        // place of 0, falls back to the region's first section and page 1.
        var (sections, place) = (Pages.SectionSelect, PlayerData.me.GetLastSectionId(CurrentRegioId));
        var (section, page) = Math.DivRem(place, UI_LevelSelect.PlaceBase);
        (sections.CurrentSectionId, sections.CurrentPageNum) =
            page is >= SectionSelect.StartPageNum and <= SectionSelect.EndPageNum ? (section, page) : (region.SectionStart, 1);
        // The pages are laid out around CurrentPageNum, so it must be set by now.
        sections.PreSetSectionPage();
    }

    /// <summary>
    /// The larger id wins, so this moves only forward, or not at all.
    /// </summary>
    public void RollToLastPlanet() => RollTo(Math.Max(CurrentRegioId, PlayerData.me.LastRegioId));

    public void QuicklyEnterRegio(int regioId)
    {
        RollTo(regioId);
        EnterSections();
    }

    public void SetCurrentRegioInfo()
    {
        Btn_LastArrow.Active = CurrentRegioId > 1;
        Btn_NextArrow.Active = CurrentRegioId < Contant.MaxRegio;
        Dots.Mark(CurrentRegioId);
        Pages.SectionSelect.SetCurrentPageIcon();
        CurrentRegioNameText.Text = GUtil.GetLanguageString(region.Name);
        // The blurbs have consecutive text ids, one to a region: region 3 reads RegionBlurb + 2.
        Blurb.Text = GUtil.GetLanguageString(Txt.RegionBlurb + CurrentRegioId - 1);
        InitRegioPercent();

        var isOpen = CheckRegioIsUnLock(CurrentRegioId);
        RegioSelectBtn.Owner.FindInChildren<Label>()!.Text = GUtil.GetLanguageString(isOpen ? Txt.RegionEnter : Txt.RegionLocked);
        RegioSelectBtn.Interactable = Blurb.Owner.Active = isOpen;
        NotUnLockText.Active = !isOpen;
    }

    public void InitRegioLockState()
    {
        foreach (var (index, slot) in RegioList.Index())
        {
            var isOpen = CheckRegioIsUnLock(index + 1);
            slot.Owner.Child(OpenPicture).Active = isOpen;
            slot.Owner.Child(LockedPicture).Active = slot.Owner.Child(Padlock).Active = !isOpen;
        }
    }

    public void InitRegioPercent()
    {
        var open = OpenLevelsOf(CurrentRegioId);
        // The share counts open levels, the next to play included. Multiplying before the integer
        // division keeps the fraction from being cut to 0: 5 open of 30 would give 500 / 30 = 16%.
        CurrentRegioPercent.Text = $"{open * 100 / Contant.LevelsInRegion}%";
        ProgressBar.Fill = (float)open / Contant.LevelsInRegion;
    }

    /// <summary>Puts the first planet in the centre, where it grows to its size, and the others out to the right.</summary>
    public void SetPlantImgState()
    {
        foreach (var (index, slot) in RegioList.Index())
            slot.AnchoredPosition = index == 0 ? Vector2.Zero : RegioImgRightPostion;
        RegioAnim[0].ScaleTo(1, 1.3f);
    }

    /// <summary>
    /// Progress is read again at each enabling, so levels passed while the page was off are taken
    /// in.
    /// </summary>
    protected override void OnEnable()
    {
        SetCurrentRegioInfo();
        InitRegioLockState();
    }

    /// <summary>
    /// If a region had 30 levels, 34 passed would make 35 open: region 1 gets 30, region 2 gets 5,
    /// and region 3 gets 0, clamped from -25.
    /// </summary>
    static int OpenLevelsOf(int regioId) =>
        Math.Clamp(PlayerData.me.PassLevelNumber + 1 - (regioId - 1) * Contant.LevelsInRegion, 0, Contant.LevelsInRegion);

    void Step(int by)
    {
        if (CurrentRegioId + by is < 1 or > Contant.MaxRegio)
            return;
        // Roll reckons from the region still in front, so it must run before CurrentRegioId
        // changes; afterwards the slots would land one place too far.
        regioRoll.Roll(-by);
        // RegioRoll.Release reads this to learn whether its swipe changed the region. At either
        // end the return above leaves it unset, and the slots roll back to rest.
        isClisk = true;
        CurrentRegioId += by;
        SetCurrentRegioInfo();
    }

    void RollTo(int regioId)
    {
        // Without the clamp the loop would not end for an id out of range, because Step refuses to
        // go past the ends.
        regioId = Math.Clamp(regioId, 1, Contant.MaxRegio);
        while (CurrentRegioId != regioId)
            Step(Math.Sign(regioId - CurrentRegioId));
    }

    void EnterSections()
    {
        var sections = Pages.SectionSelect;
        (sections.StartSectionId, sections.EndSectionId) = (region.SectionStart, region.SctionEnd);
        Pages.TurnTo(sections);
    }
}
