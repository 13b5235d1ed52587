using System.Collections;

namespace Kelvane;

/// <summary>
/// What the victory and fail screens share: a title that assembles over the fight, a background that then covers it, and the
/// level's loot, revealed cell by cell.
/// </summary>
public abstract class ClearupScreen : Behaviour
{
    /// <summary>How far the pictures beside the title slide.</summary>
    public const float TitleSlide = 300;

    /// <summary>The share of its height that the list has on a tablet.</summary>
    public const float TabletListScale = 0.89f;

    public const float TabletConfirmY = -1265;

    const int CellsInView = 6;
    const float SlideTime = 0.1f, PopTime = 0.2f, TitleFadeTime = 0.6f, ScrollTime = 0.3f, CellInterval = 0.1f; // seconds

    static readonly Vector3 Flat = new(1, 0, 1);

    // Seconds.
    public float DelayShowOtherTime = 2;
    public float BgFadeTime = 0.5f;
    public float UIShowInterval = 0.3f;

    public UiRect TitleLeftImg = null!, TitleRightImg = null!;
    public SceneObject TitleText = null!;
    public Image TitleBg = null!, UI_bg = null!;

    /// <summary>The lights and the stage, which appear with the background.</summary>
    public SceneObject Scenery = null!;

    public SceneObject DropListBg = null!, DropList = null!;
    public InitClearupDropList InitClearupDropList = null!;
    public int ScrollContentMoveDistant = 370;

    public UiRect Btn_Confirm = null!;

    /// <summary>Where the confirm button stands on any screen but a tablet's.</summary>
    public float ConfirmY;

    public virtual void ShowClearUpPage(float DelayShowTitleTime, float DelayShowOtherTime)
    {
        this.DelayShowOtherTime = DelayShowOtherTime;
        InitClearupDropList.ShowDropItem();
        Datapool.me.SavaTempData();

        // The page of a won level tells of its award: it opens once the win stands, and never for one taken back.
        Pref3.WhenKept(() =>
        {
            Owner.Active = true;
            Invoke(nameof(ShowTitle), DelayShowTitleTime);
        });
    }

    protected override void Awake() => FoldAway();

    protected override void OnEnable() => Startup.me.BattleParticle.Active = false;

    protected virtual void ShowTitle()
    {
        TitleLeftImg.AnchorXTo(0, SlideTime);
        TitleRightImg.AnchorXTo(-TitleSlide, SlideTime).Then(ShowTitleText);
    }

    protected virtual void FadeBg()
    {
        Scenery.Active = true;
        UI_bg.FadeTo(1, BgFadeTime).Then(StartUICoroutine);
    }

    protected abstract IEnumerator ShowClearupUI();

    protected void ShowDropListBg()
    {
        DropListBg.Active = true;
        DropListBg.ScaleYTo(GUtil.IsIpad() ? TabletListScale : 1, PopTime).Ease(Ease.OutBack);
    }

    protected IEnumerator ShowDropCells()
    {
        DropList.Active = true;
        foreach (var (i, cell) in InitClearupDropList.DropItemList.Index())
        {
            if (i > 0 && i % CellsInView == 0)
            {
                InitClearupDropList.ScrollContent.AnchorYTo(i / CellsInView * ScrollContentMoveDistant, ScrollTime);
                yield return Wait.Seconds(ScrollTime);
            }
            cell.Owner.Active = true;
            yield return Wait.Seconds(CellInterval);
        }

        // Left on its last page, a list of seven would show one item; it rests on its first, with a cue to the rest.
        if (InitClearupDropList.ScrollContent.AnchoredPosition.Y != 0)
            InitClearupDropList.ScrollContent.AnchorYTo(0, ScrollTime);
        yield return Wait.Seconds(UIShowInterval);
    }

    protected void ShowConfirm()
    {
        Btn_Confirm.AnchoredPosition = new(0, GUtil.IsIpad() ? TabletConfirmY : ConfirmY);
        Btn_Confirm.Owner.Active = true;
    }

    /// <summary>Hides the screen and readies it for the next level.</summary>
    protected virtual void OutClearUpUI()
    {
        Owner.Active = false;
        Owner.KillTweens();
        FoldAway();
        Scenery.Active = DropList.Active = DropListBg.Active = Btn_Confirm.Owner.Active = false;
        InitClearupDropList.Clear();
        SoundManager.Me.PlayBgm(SoundManager.TownMusic);
    }

    void FoldAway()
    {
        TitleLeftImg.AnchoredPosition = TitleLeftImg.AnchoredPosition with { X = -TitleSlide };
        TitleRightImg.AnchoredPosition = TitleRightImg.AnchoredPosition with { X = 0 };
        TitleText.LocalScale = DropListBg.LocalScale = Flat;
        TitleBg.Alpha = UI_bg.Alpha = 0;
    }

    void ShowTitleText()
    {
        TitleText.ScaleYTo(1, PopTime).Ease(Ease.OutBack);
        TitleBg.FadeTo(1, TitleFadeTime);
        Invoke(nameof(FadeBg), DelayShowOtherTime);
    }

    void StartUICoroutine() => StartRoutine(ShowClearupUI());
}
