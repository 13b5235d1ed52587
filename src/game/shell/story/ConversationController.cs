using KDStruct;

namespace Kelvane;

/// <summary>Plays stories: chains of rows of the dialog table, each of which names the next.</summary>
public sealed partial class ConversationController : Behaviour
{
    /// <summary>The award of a row that has none.</summary>
    public const string NoAward = "null";

    /// <summary>The most rows that a skip passes over, so that a chain that loops cannot hang the game.</summary>
    public const int MaxSkippedRows = 100;

    public static ConversationController me = null!;

    /// <summary>The back room of the tavern, which the introduction shows behind one of its stories.</summary>
    public SceneObject RoomImg = null!;
    public SceneObject SkipBtn = null!;
    public GuideClick GuideFunction = null!;

    Action? onstoryend;

    /// <summary>The release that pressed a button must not also hurry the row that it brought up.</summary>
    int shownInFrame = -1;

    /// <summary>The saved flag to set at the story's first award or at its end. Set it right before playing.</summary>
    public string storageKey { get; set; } = "";

    public dialog dialog { get; private set; } = new();

    /// <summary>A story runs and takes taps, which it does not during a black row.</summary>
    public bool IsConversationing { get; private set; }

    /// <summary>The hole of the current row; 0 when it has none.</summary>
    public int CurrentMaskRectId { get; private set; }

    static ConversationMask Mask => ConversationMask.me;

    bool HasAward => dialog.Award is not (null or NoAward);

    protected override void Awake() => me = this;

    protected override void Update()
    {
        if (!IsConversationing || !Input.PointerReleased || Clock.Frame == shownInFrame)
            return;
        if (Mask.CheckThrowMask(Input.PointerPosition) && !FinishTyping())
            PlayNextStory();
    }

    public void PlayStory(int storyID, Action callback)
    {
        onstoryend = callback;
        PlayStory(storyID);
    }

    /// <summary>Starts a row, and leaves the end callback and <see cref="storageKey"/> as they are.</summary>
    public void PlayStory(int storyID)
    {
        CancelInvoke();
        SetRunning(true);
        dialog = StaticDataHelper.me.GetStoryData(storyID);
        ImgDialog.Active = BlackDialog.Owner.Active = TextDialog.Active = SkipBtn.Active = false;
        HideMask();

        // A row that the table lacks shows nothing, and the next tap closes the story.
        if (dialog.Award is null)
            return;

        // The award and the mark that it has been paid reach the file together. A row that hands out an award tells of it,
        // so it shows only once the award stands: inside a larger action, as that ends, and never when it is taken back.
        if (!HasAward)
        {
            ShowRow();
            return;
        }
        var row = dialog;
        Pref3.Hold(() =>
        {
            GiveGoods(dialog.Award);
            StoragePlayingStory();
            Pref3.WhenKept(() =>
            {
                if (dialog == row)
                    ShowRow();
            });
        });
    }

    void ShowRow()
    {
        if (dialog.MaskType == (int)E_ConversationMaskType.guide)
            GuideFunction.Prepare(dialog.HitRectId);
        if (dialog.DelayTime == 0)
        {
            ShowDialog();
            return;
        }
        StartDelay();
        Invoke(nameof(ShowDialog), dialog.DelayTime);
    }

    public void PlayNextStory()
    {
        if (dialog.NextId != 0)
            PlayStory(dialog.NextId);
        else
            Close();
    }

    /// <summary>The tap on a guide's hole.</summary>
    public void ClickMaskCenter()
    {
        // The developer key can show a hole with no story behind it.
        if (!IsConversationing)
        {
            HideMask();
            return;
        }
        if (FinishTyping())
            return;

        // Starting a level may start that level's story, whose first row must not be passed over.
        var row = dialog.ID;
        GuideFunction.CallGuideFunction(CurrentMaskRectId);
        if (dialog.ID == row)
            PlayNextStory();
    }

    /// <summary>Ends the story at once, with the awards of the rows that it passes over.</summary>
    public void Skip()
    {
        Pref3.Hold(() =>
        {
            for (var skipped = 0; dialog.NextId != 0 && skipped < MaxSkippedRows; skipped++)
            {
                dialog = StaticDataHelper.me.GetStoryData(dialog.NextId);
                if (HasAward)
                    GiveGoods(dialog.Award);
            }
            Close();
        });
    }

    public void Close()
    {
        CancelInvoke();
        SetRunning(false);
        HideDialog();

        // Before the callback, which may start a story that shows the button again.
        SkipBtn.Active = false;

        var callback = onstoryend;
        callback?.Invoke();

        // A story that the callback started without one of its own stores the pending key when it closes in turn.
        if (callback is not null && onstoryend?.Method.Name == callback.Method.Name)
            onstoryend = null;
        else
            StoragePlayingStory();
        Startup.playSound(Sfx.StoryEnd);
    }

    public void StoragePlayingStory()
    {
        if (storageKey != "")
        {
            Pref3.SetBool(storageKey, true);
            Pref3.Flush();
        }
        storageKey = "";
    }

    public void StartDelay() => Mask.ShowTransparentMask();

    public void StopDelay() => Mask.HideTransparentMask();

    public void ShowMask(int id)
    {
        CurrentMaskRectId = id;
        Mask.ShowGuideMask(id);
    }

    public void HideMask()
    {
        CurrentMaskRectId = 0;
        Mask.HidePanel();
    }

    /// <summary>The buildings and the planets answer the pointer only while no story runs.</summary>
    void SetRunning(bool running)
    {
        IsConversationing = running;
        Startup.me.Physics2DRaycaster.Enabled = !running;
        Startup.me.UI_LevelSelect.RegioSelect.regioRoll.IsCanRoll = !running;
    }
}
