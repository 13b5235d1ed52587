namespace Kelvane;

// The selected jewel, and the panel that describes it.
public sealed partial class EquipmentSetJewel
{
    const string ShortColour = "#FF0000FF";

    public SceneObject SelectedFrame = null!;

    /// <summary>The panel's texts, and the hint that stands in for them.</summary>
    public SceneObject StoneDetail = null!;
    public Label Hint = null!;

    public Label StoneName = null!, StoneDesc = null!, Attribute = null!, AttributeType = null!, SkillTypeText = null!;
    public ItemCell StoneDetailImg = null!;
    public Image SocketDetailImg = null!;
    public JewelComparison Comparison = null!;

    /// <summary>Holds all the buttons that act on the selected jewel.</summary>
    public SceneObject Actions = null!;
    public Button Btn_Inlay = null!, Btn_Disassemble = null!, Btn_Decompose = null!, Btn_Compose = null!;
    public SceneObject Lock_No = null!, Lock_Yes = null!;
    public Label CanNotPutOn = null!, NeedRoughStoneText = null!;

    public PackageItemData? CurrentStone { get; private set; }
    public StoneItem? CurrentSelected { get; private set; }

    /// <summary>Selects the jewel of a cell that holds one.</summary>
    public void Select(StoneItem cell)
    {
        CurrentStone = cell.info!;
        SetSelectedEffect(cell);
        Describe(CurrentStone);
    }

    /// <summary>Turns to a spare jewel that an open, empty socket would take, if there is one, and selects it.</summary>
    public void SelectForEmptySocket()
    {
        var index = storeInfo.FindIndex(jewel => SocketFor(jewel) is { IsOpen: true, Saved: null });
        if (index < 0)
            return;
        var (page, cell) = Math.DivRem(index, StoneBag.Cells.Length);
        CurrentPageNum = page + 1;
        BtnSort();
        Select(BagCell(cell));
    }

    public void SetSelectedEffect(StoneItem target)
    {
        CurrentSelected = target;
        SelectedFrame.MoveOnto(target.Owner);
    }

    /// <summary>Explains an empty socket. The selected jewel keeps its frame and its buttons.</summary>
    public void ExplainSocket(JewelSocket socket)
    {
        ShowDetail(ofSocket: true);
        SocketDetailImg.Sprite = Resources.Sprite(JewelSocket.PicturePath(socket.Kind));
        var state = GUtil.GetLanguageString(socket.IsOpen ? Txt.SocketEmpty : Txt.SocketClosed);
        AttributeType.Text = RichText.Coloured(state, "white");
        StoneItem.ShowCellTypeMessage(socket.Owner.Name);
        SkillTypeText.Text = StoneName.Text = Attribute.Text = "";
    }

    public void ClearStoneData()
    {
        (CurrentStone, CurrentSelected) = (null, null);
        HideDetail();
    }

    // A saved jewel of an unknown id is of no kind, and goes with the first socket.
    JewelSocket SocketFor(PackageItemData jewel) => EquippedStone[Math.Max(jewel.store.StoneType, 1) - 1];

    void Describe(PackageItemData jewel)
    {
        ShowDetail(ofSocket: false);
        DisplaySelectedStoneStar();
        StoneName.Text = ItemTexts.JewelName(jewel.store);
        StoneDesc.Text = ItemTexts.JewelSkill(jewel.store);
        SkillTypeText.Text = ItemTexts.JewelKind(jewel.store);
        Attribute.Text = ItemTexts.JewelAttribute(jewel);
        AttributeType.Text = Contant.GetStoneMatchGunType(jewel.store.GunType);

        Actions.Active = true;
        CheckIsCanCompose(jewel);
        CheckIsLock(jewel);
        if (CheckStoneCellIsLock(SocketFor(jewel).Kind))
            CheckIsEquipped(jewel);
        Comparison.Show(jewel, SocketFor(jewel).Saved);
    }

    void CheckIsCanCompose(PackageItemData jewel)
    {
        var cost = jewel.store.AddStarNumber;
        Btn_Compose.Interactable = Datapool.me.RoughStore >= cost;
        NeedRoughStoneText.Text = Btn_Compose.Interactable ? $"{cost}" : RichText.Coloured($"{cost}", ShortColour);

        // A jewel with all its stars has no price.
        NeedRoughStoneText.Owner.Parent!.Active = cost > 0;
    }

    void CheckIsLock(PackageItemData jewel)
    {
        (Lock_No.Active, Lock_Yes.Active) = (!jewel.Locked, jewel.Locked);
        Btn_Decompose.Interactable = CanDecompose(jewel);
    }

    /// <returns>Whether the socket of that kind is open. If not, a notice takes the place of the buttons that need it.</returns>
    bool CheckStoneCellIsLock(int stoneType)
    {
        var isOpen = IsOpen(id, stoneType);
        Btn_Inlay.Owner.Active = Btn_Disassemble.Owner.Active = isOpen;
        CanNotPutOn.Owner.Parent!.Active = !isOpen;
        CanNotPutOn.Text = GUtil.GetLanguageString(Txt.SocketNeedsStars + stoneType - 1);
        return isOpen;
    }

    void CheckIsEquipped(PackageItemData jewel) =>
        (Btn_Inlay.Owner.Active, Btn_Disassemble.Owner.Active) = (!jewel.Equiped, jewel.Equiped);

    void DisplaySelectedStoneStar() => StoneDetailImg.Show(CurrentStone);

    void ShowDetail(bool ofSocket)
    {
        HideFlourishes();
        (StoneDetail.Active, Hint.Owner.Active) = (true, false);
        (StoneDetailImg.Owner.Active, SocketDetailImg.Owner.Active) = (!ofSocket, ofSocket);
        Comparison.Owner.Active = false;
    }

    void HideDetail()
    {
        StoneDetail.Active = Actions.Active = SelectedFrame.Active = false;
        Hint.Owner.Active = true;
        Hint.Text = GUtil.GetLanguageString(storeInfo.Count > 0 ? Txt.JewelPickHint : Txt.JewelFindHint);
    }
}
