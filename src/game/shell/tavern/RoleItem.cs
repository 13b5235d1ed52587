namespace Kelvane;

/// <summary>A role's card in the tavern. It takes over the page's display whenever it comes to the middle.</summary>
public sealed class RoleItem : Behaviour
{
    // World units: where the middle of the screen is while the tavern is in view, and how near to it counts.
    const float MiddleX = -15.8f, MiddleReach = 1.5f;

    static readonly Vector2 InUseMarkPlace = new(-123, 212);

    public int Roleid = 1;
    public Label NameText = null!;

    /// <summary>Shown while the role is not owned.</summary>
    public SceneObject Padlock = null!;

    /// <summary>This card's role is the one on display.</summary>
    public bool isClick { get; private set; }

    static UI_Travern Page => Startup.me.UI_Tavern;

    bool IsInUse => Roleid == PlayerData.me.SelectActorId;

    public void OnClick()
    {
        if (isClick)
            return;
        isClick = true;
        Page.RoleClick(Roleid);
        Page.ShowCurrentSelectRoleInfo(Roleid);
        ShowSelectFrame();
    }

    public void ShowSelectedIcon()
    {
        Adopt(Page.RoleSelectedIcon, InUseMarkPlace);
        Page.RoleSelectedIcon.Active = true;
    }

    public void InitBtnInfo()
    {
        var owned = Datapool.me.GetRoleHave(Roleid);
        SetBtnState(BtnLock: !owned && !IsInUse, BtnChoose: owned && !IsInUse, BtnChuzhan: IsInUse);
    }

    protected override void OnEnable()
    {
        isClick = false;
        NameText.Text = GUtil.GetLanguageString(StaticDataHelper.me.GetRoleData(Roleid).Name);
        Padlock.Active = !IsInUse && !Datapool.me.GetRoleHave(Roleid);
        if (!IsInUse)
            return;
        SetUIPos(Roleid);
        TakeMiddle();
        ShowSelectedIcon();
    }

    protected override void Update()
    {
        if (Math.Abs(Position.X - MiddleX) < MiddleReach)
            TakeMiddle();
        else
            isClick = false;
    }

    static void SetUIPos(int RoleId) => Page.ScrollContent.AnchoredPosition = new(Page.StripPosition(RoleId) ?? 0, 0);

    static void SetBtnState(bool BtnLock, bool BtnChoose, bool BtnChuzhan) =>
        (Page.Btn_Lock.Active, Page.Btn_Choose.Active, Page.Btn_Chuzhan.Active) = (BtnLock, BtnChoose, BtnChuzhan);

    void TakeMiddle()
    {
        Page.CurrentRoleId = Roleid;
        InitBtnInfo();
        OnClick();
    }

    void ShowSelectFrame()
    {
        Adopt(Page.RoleSelectFrame, Vector2.Zero);
        Page.RoleSelectFrame.SiblingIndex = 0;
    }

    void Adopt(SceneObject mark, Vector2 place)
    {
        mark.SetParent(Owner, keepWorld: false);
        mark.Rect.AnchoredPosition = place;
    }
}
