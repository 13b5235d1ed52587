/*
 * Init or InitWithoutIcon fills the line, then MoveIn places and activates it and starts the timer
 * for DoHide. The end of the plate's fade starts the content's slide, and the end of the line's
 * own fade calls Reset. The list takes an inactive line as free, so Reset deactivates it last.
 */
namespace Kelvane;

/// <summary>
/// One line of <see cref="UI_BattleMsg"/>: its plate drops in, its content slides onto it, and both leave upwards.
/// </summary>
public sealed class UI_BattleMsgItem : Behaviour
{
    const float PlateAlpha = 0.8f;

    public Label contentText = null!;
    public Image icon = null!;
    public UiRect Content = null!;
    public UiRect BgTransform = null!;
    public Image BgImg = null!;
    public GroupAlpha canvasGroup = null!;

    static UI_BattleMsg List => Startup.me.BattleMsg;

    public void Init(string content, string iconPath)
    {
        contentText.Text = content;
        icon.Sprite = Resources.Sprite(iconPath);
        icon.Owner.Active = true;
    }

    public void InitWithoutIcon(string content)
    {
        contentText.Text = content;
        icon.Owner.Active = false;
    }

    public void MoveIn(int index)
    {
        Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = List.PlaceOf(Rect, index) };
        Owner.Active = true;
        BgTransform.AnchorYTo(0, List.BgMoveYTime).Ease(Ease.InOutQuad);
        BgImg.FadeTo(PlateAlpha, List.BgMoveYTime).Then(MoveContent);
        AutoHide();
    }

    public void MoveContent() => Content.AnchorXTo(0, List.ContentMoveXTime).Ease(Ease.InOutQuad);

    /// <summary>
    /// Counts from MoveIn, not from the end of the content's slide.
    /// </summary>
    public void AutoHide() => Invoke(nameof(DoHide), List.StartMoveOut);

    public void DoHide()
    {
        Rect.AnchorYTo(Rect.Size.Y, List.moveOutTime).Ease(Ease.InOutQuad);
        canvasGroup.FadeTo(0, List.moveOutTime).Then(Reset);
        // The other lines close up while this one still fades; it stays active, and so not free,
        // until Reset.
        List.DeleteMoveMsgItem(Owner.Name);
    }

    /// <summary>Makes the line free for the next message.</summary>
    public void Reset()
    {
        canvasGroup.Alpha = 1;
        Rect.AnchoredPosition = Vector2.Zero;
        // The plate waits one height above and the content one width to the right, so MoveIn can
        // bring both to 0.
        BgTransform.AnchoredPosition = new(0, BgTransform.Size.Y);
        BgImg.Alpha = 0;
        Content.AnchoredPosition = new(Content.Size.X, 0);
        Owner.Active = false;
    }
}
