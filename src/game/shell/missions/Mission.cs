namespace Kelvane;

/// <summary>The town's panel for the current mission of the chain. Progress is never stored, but read off the save.</summary>
public sealed partial class Mission : Behaviour
{
    /// <summary>The picture path of a second reward that there is not.</summary>
    public const string NoReward = "null";

    const float TuckedX = 765;
    const float SlideSeconds = 0.5f;

    public Label MissionDesc = null!, BtnText = null!;
    public SceneObject MissionCompleteIcon = null!, ArrowRight = null!, ArrowLeft = null!;

    /// <summary>Lights the panel's button while there is something to claim.</summary>
    public SceneObject BtnLight = null!;

    public SceneObject RewardDialog = null!, Reward2 = null!;
    public Image reward1Img = null!, reward2Img = null!;
    public Label reward1Count = null!, reward2Count = null!;

    public int CurrentMissionId { get; private set; }
    public KDStruct.mission mission { get; private set; } = new();
    public bool isComplete { get; private set; }

    /// <summary>
    /// The mission's kind is one that this game knows. A kind that it does not know keeps the mark of the mission before,
    /// which may be a claimed one: only a known kind can be claimed, or its reward would be paid for nothing.
    /// </summary>
    bool isKnownKind;

    bool IsClaimable => isComplete && isKnownKind;

    /// <summary>Shows the saved mission; after the last of the chain, the panel leaves the town.</summary>
    public void Init()
    {
        CurrentMissionId = PlayerData.me.GetMissionID();
        mission = StaticDataHelper.me.GetMissionData(CurrentMissionId);
        if (mission.ID != CurrentMissionId)
        {
            (MissionDesc.Text, isComplete, isKnownKind, Owner.Active) = ("", false, false, false);
            return;
        }

        // A kind that a newer table brings leaves the panel's text and mark as they were.
        var progress = Progress();
        isKnownKind = progress is not null;
        if (progress is var (isDone, have, need))
        {
            isComplete = isDone;
            MissionDesc.Text = $"{GUtil.GetLanguageString(mission.Desc)} {RichText.Enough($"({have}/{need})", isDone)}";
        }
        MissionCompleteIcon.Active = isComplete;
        BtnLight.Active = IsClaimable;
        BtnText.Text = GUtil.GetLanguageString(isComplete ? Txt.MissionClaim : Txt.MissionUnderWay);
    }

    public void OpenDialog()
    {
        // The panel stays enabled behind dialogs and stories that hand things out.
        Init();
        if (!IsClaimable)
        {
            Startup.ShowMessage(GUtil.GetLanguageString(Txt.MissionNotDone));
            return;
        }

        (reward1Img.Sprite, reward1Count.Text) = (Resources.Sprite(mission.Reward1Path), $"{mission.Reward1Num}");
        Reward2.Active = mission.Reward2Path != NoReward;
        if (Reward2.Active)
            (reward2Img.Sprite, reward2Count.Text) = (Resources.Sprite(mission.Reward2Path), $"{mission.Reward2Num}");
        RewardDialog.Active = true;
    }

    public void CloseDialog() => RewardDialog.Active = false;

    /// <summary>Pays the reward that the dialog shows and moves on, unless some of it would not fit its bag.</summary>
    public void GetMissionReward()
    {
        if (!RewardDialog.Active || !IsClaimable)
            return;
        CloseDialog();
        if (!Datapool.me.FitsOrWarn(PartsOf(mission.Reward).Where(goods => !UpgradePart.IsGrade(goods.Id))))
            return;

        // The id moves with the payment, so that the file has both or neither, and a payment that fails moves nothing.
        Pref3.Hold(() =>
        {
            PlayerData.me.SetMissionID(CurrentMissionId + 1);
            GiveGoods(mission.Reward);
        });
        Startup.playSound(Sfx.Reward);
        Init();
    }

    /// <summary>Tucks the panel into the side of the screen, or brings it back.</summary>
    public void MoveUI()
    {
        var comesBack = Rect.AnchoredPosition.X != 0;
        Rect.AnchorXTo(comesBack ? 0 : TuckedX, SlideSeconds);
        (ArrowRight.Active, ArrowLeft.Active) = (comesBack, !comesBack);
    }

    protected override void OnEnable() => Init();
}
