/*
 * Puts the current row on screen: a mask first if the row asks for one, then text on black, a text
 * dialog, or a picture with text. The two dialogs share one typewriter tween, which IsTyping reads
 * and the next typed row ends before starting its own. A black row types nothing and moves on by
 * itself after its delay.
 */
namespace Kelvane;

// Showing the three kinds of row.
public sealed partial class ConversationController
{
    // Seconds.
    const float TypingTime = 0.3f;
    const float FadeOutTime = 0.1f, BlackenTime = 0.3f, BlackTextTime = 0.5f;

    public SceneObject ImgDialog = null!;
    public Label ImgDialog_Content = null!;
    public Image ImgDialog_Img = null!;

    public SceneObject TextDialog = null!;
    public Label TextDialog_Content = null!;

    public Image BlackDialog = null!;
    public Label BlackDialog_Text = null!;

    Tween? tweener;

    /// <summary>The text that the current row types into.</summary>
    public Label? CurrentPlayText { get; private set; }

    public bool IsTyping => tweener is { IsRunning: true };

    static SceneObject FunctionBoard => Startup.me.Overlay.FunctionBoard;

    string RowText => GUtil.GetLanguageString(dialog.Content);

    public void ShowDialog()
    {
        shownInFrame = Clock.Frame;
        FunctionBoard.Active = true;
        StopDelay();
        if (dialog.MaskType == (int)E_ConversationMaskType.fullscreen)
            Mask.ShowFullScreenMask();
        else if (dialog.MaskType == (int)E_ConversationMaskType.guide)
            ShowMask(dialog.HitRectId);

        if (dialog.DialogType == (int)E_DialogType.black)
        {
            ShowBlackRow();
            return;
        }

        SetBlackDialogAlpha();
        if (dialog.DialogType == (int)E_DialogType.text)
            ShowTextRow();
        else
            ShowImageRow();
    }

    public void HideDialog()
    {
        HideMask();
        ImgDialog.Active = TextDialog.Active = false;
        FunctionBoard.Active = true;
    }

    void ShowTextRow()
    {
        TextDialog.Active = true;
        Type(TextDialog_Content);
    }

    void ShowImageRow()
    {
        // Undoes what ShowDialog has just set; HideDialog or a following row of another kind
        // brings the board back.
        FunctionBoard.Active = false;
        ImgDialog.Active = SkipBtn.Active = true;
        Type(ImgDialog_Content);
        ImgDialog_Img.Sprite = Resources.Sprite(dialog.RoleImgPath);
        ImgDialog_Img.SetNativeSize();
        ImgDialog.Get<SpeakerStage>().Present(dialog.RoleImgPath);
    }

    void ShowBlackRow()
    {
        IsConversationing = false;
        BlackDialog.Owner.Active = true;
        var textGone = BlackDialog_Text.FadeTo(0, FadeOutTime);
        // The text is replaced only once it is invisible: over black that is already opaque this
        // takes the 0.1 s fade, otherwise the 0.3 s blackening, which outlasts it.
        var ready = BlackDialog.Colour.A == 1 ? textGone : BlackDialog.FadeTo(1, BlackenTime);
        ready.Then(() =>
        {
            BlackDialog_Text.Text = RowText;
            BlackDialog_Text.FadeTo(1, BlackTextTime);
        });
        // The delay runs from here and so includes the fades: after a blackening, 0.8 s pass
        // before the text is fully shown.
        Invoke(nameof(PlayNextStory), dialog.BlackDelayTime);
    }

    void SetBlackDialogAlpha()
    {
        // Skipped when already clear, so that ordinary rows start no tween.
        if (BlackDialog.Colour.A != 0)
            BlackDialog.FadeTo(0, FadeOutTime);
        if (BlackDialog_Text.Colour.A != 0)
        {
            BlackDialog_Text.Text = "";
            BlackDialog_Text.FadeTo(0, FadeOutTime);
        }
    }

    void Type(Label label)
    {
        FinishTyping();
        CurrentPlayText = label;
        tweener = label.Typewrite(RowText, TypingTime);
        Startup.playSound(Sfx.Typewriter);
    }

    /// <summary>Shows the rest of the text at once. False if it was all there.</summary>
    bool FinishTyping()
    {
        // Read before the kill, which ends the running state that IsTyping reports.
        var wasTyping = IsTyping;
        tweener?.Kill();
        return wasTyping;
    }
}
