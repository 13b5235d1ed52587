/*
 * Shows one region's sections as three sliding pages and fills their level buttons from static
 * data. Enabling the page reloads the buttons, the scenery and the page marks; after that Slide
 * moves between pages and keeps CurrentPageNum, CurrentSectionId, scenery and arrows in step.
 * RegioSelect must set the section bounds before QuicklyEnterSection is used, and the page number
 * before PreSetSectionPage. While a level's detail is open, the arrows are tucked away by ArrowOut
 * and brought back by ArrowIn.
 */
namespace Kelvane;

/// <summary>A region's three sections: pages that slide sideways, each a route of level buttons.</summary>
public sealed class SectionSelect : Behaviour
{
    public const int StartPageNum = 1, EndPageNum = 3;

    // The arrows' anchored places, shown and tucked away.
    public const float LeftArrowIn = 64, RightArrowIn = -2, ArrowY = 20;
    const float LeftArrowOut = -5, RightArrowOut = 73;

    const float PageDistance = 850;
    const float AsideScale = 0.7f, TabletScale = 0.71f;
    const float SlideSeconds = 0.3f, ArrowSeconds = 0.5f;

    public UiRect[] AllSectionPage = [];
    public Label[] SectionNameText = [];
    public LevelItem[] Page1LevelItemList = [], Page2LevelItemList = [], Page3LevelItemList = [];

    /// <summary>The highlight of the next level to play.</summary>
    public UiRect Frame = null!;

    public SectionScenery Scenery = null!;
    public PageDots Dots = null!;
    public Label CurrentSectionText = null!;
    public Button BtnClose = null!;
    public UiRect LeftArrowAnim = null!, RightArrowAnim = null!;

    public int CurrentSectionId { get; set; } = 1;
    public int CurrentPageNum { get; set; } = StartPageNum;
    public int StartSectionId { get; set; }
    public int EndSectionId { get; set; }

    public LevelItem[][] AllLevelItem => [Page1LevelItemList, Page2LevelItemList, Page3LevelItemList];

    static UI_LevelSelect Pages => Startup.me.UI_LevelSelect;

    /// <summary>
    /// The section follows from the region and the page: with SectionStart 4, page 3 shows section
    /// 6. A region's sections must therefore have consecutive ids.
    /// </summary>
    int SectionInView => Pages.RegioSelect.region.SectionStart + CurrentPageNum - StartPageNum;

    public void InitAllLevelItem()
    {
        // The highlight is hidden first and shown again only if the next level to play is among
        // these items, so a region without that level shows none.
        Frame.Owner.Active = false;
        foreach (var (page, items) in AllLevelItem.Index())
        {
            var section = StaticDataHelper.me.GetSectionInfo(Pages.RegioSelect.region.SectionStart + page);
            SectionNameText[page].Text = GUtil.GetLanguageString(section.Name);
            foreach (var (index, item) in items.Index())
            {
                // A section's levels are numbered in a row from LevelStart, and the order of the
                // items in the list decides which button gets which level.
                item.Show(StaticDataHelper.me.GetLevelData(section.LevelStart + index));
                if (item.LevelId == PlayerData.me.PassLevelNumber + 1)
                    Highlight(item);
            }
        }
    }

    /// <summary>
    /// RegioSelect calls this too when the region changes, so it must work while this page is not
    /// in view.
    /// </summary>
    public void SetCurrentPageIcon()
    {
        Dots.Mark(CurrentPageNum);
        CurrentSectionText.Text = GUtil.GetLanguageString(Txt.SectionPage + CurrentPageNum - StartPageNum);
    }

    public void Btn_Right() => Slide(1);

    public void Btn_Left() => Slide(-1);

    /// <summary>Places the pages at once around the current one.</summary>
    public void PreSetSectionPage()
    {
        foreach (var (index, page) in AllSectionPage.Index())
        {
            // The sign puts every page before the current one at -850 and every later one at 850,
            // however far off: on page 1, pages 2 and 3 wait at the same spot.
            var side = Math.Sign(index + StartPageNum - CurrentPageNum);
            // A slide still running would pull the page away from the place set next.
            page.Owner.KillTweens();
            (page.AnchoredPosition, page.Owner.LocalScale) = (new(side * PageDistance, 0), new(side == 0 ? 1 : AsideScale));
        }
    }

    public void Btn_Close()
    {
        Pages.TurnTo(Pages.RegioSelect);
        Pages.SaveIDData();
        // The arrows are switched off here and come back through ShowWhereWeAre when the page is
        // enabled again.
        LeftArrowAnim.Owner.Active = RightArrowAnim.Owner.Active = false;
    }

    /// <summary>Slides to a section of the current region, and opens the detail of one of its levels.</summary>
    public void QuicklyEnterSection(int sectionId, int LevelId)
    {
        // The first and last sections are known by their bounds; any other id is taken for the
        // middle page.
        var page = sectionId == StartSectionId ? StartPageNum : sectionId == EndSectionId ? EndPageNum : StartPageNum + 1;
        while (CurrentPageNum != page)
            Slide(Math.Sign(page - CurrentPageNum));
        CurrentSectionId = sectionId;
        // The items must carry the current region's levels before one is looked up by its id. If
        // none matches, no detail opens.
        InitAllLevelItem();
        AllLevelItem.SelectMany(items => items).FirstOrDefault(item => item.LevelId == LevelId)?.Btn_OpenLevelDetailPage();
    }

    public void ArrowOut() => MoveArrows(LeftArrowOut, RightArrowOut);

    public void ArrowIn() => MoveArrows(LeftArrowIn, RightArrowIn);

    /// <summary>
    /// Sets the shown place at once, height included, where ArrowIn only slides the arrows
    /// sideways.
    /// </summary>
    public void PutArrowsIn() =>
        (LeftArrowAnim.AnchoredPosition, RightArrowAnim.AnchoredPosition) = (new(LeftArrowIn, ArrowY), new(RightArrowIn, ArrowY));

    protected override void OnEnable()
    {
        InitAllLevelItem();
        Scenery.Show(SectionInView);
        ShowWhereWeAre();
    }

    void Highlight(LevelItem item)
    {
        // The frame becomes a child of the button without keeping its world place, and its offset
        // and scale are then reset so that it sits squarely on it.
        Frame.Owner.SetParent(item.Owner, keepWorld: false);
        (Frame.AnchoredPosition, Frame.Owner.LocalScale, Frame.Owner.Active) = (Vector2.Zero, Vector3.One, true);
    }

    void Slide(int by)
    {
        if (CurrentPageNum + by is < StartPageNum or > EndPageNum)
            return;
        // MoveCurrentPage acts on CurrentPageNum, so the old page is sent aside before the number
        // changes and the new one is brought in after. Going right from page 1 sends it to -850
        // and page 2 to 0, while page 3 already waits at 850.
        MoveCurrentPage(-by * PageDistance, AsideScale);
        CurrentSectionId += by;
        CurrentPageNum += by;
        MoveCurrentPage(0, GUtil.IsIpad() ? TabletScale : 1);
        Scenery.BlendTo(SectionInView, SlideSeconds);
        ShowWhereWeAre();
    }

    void MoveCurrentPage(float x, float scale)
    {
        var page = AllSectionPage[CurrentPageNum - StartPageNum];
        page.AnchorXTo(x, SlideSeconds).Ease(Ease.OutQuint);
        page.Owner.ScaleTo(scale, SlideSeconds).Ease(Ease.OutQuint);
    }

    void ShowWhereWeAre()
    {
        SetCurrentPageIcon();
        // The first page has no left arrow and the last no right one; the middle page has both.
        LeftArrowAnim.Owner.Active = CurrentPageNum > StartPageNum;
        RightArrowAnim.Owner.Active = CurrentPageNum < EndPageNum;
    }

    void MoveArrows(float left, float right)
    {
        LeftArrowAnim.AnchorXTo(left, ArrowSeconds);
        RightArrowAnim.AnchorXTo(right, ArrowSeconds);
    }
}
