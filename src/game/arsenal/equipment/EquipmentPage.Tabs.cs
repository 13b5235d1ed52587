namespace Kelvane;

// The five tabs, their marks, and what each selects when it opens.
public sealed partial class EquipmentPage
{
    // What lights the tabs of guns, glasses, safety covers, clothing and parts.
    public SceneObject Btn_Weapon_Click = null!, Btn_Glass_Click = null!, Btn_Shell_Click = null!;
    public SceneObject Btn_Propeller_Click = null!, Btn_Other_Click = null!;

    public SceneObject NewGlassIcon = null!, NewClothingIcon = null!, NewSaveCover = null!;

    // The frames of the gun tab: the one that moves from cell to cell, and the one round the role's gun.
    public SceneObject SelectFrame = null!, SelectedGunFrame = null!;

    /// <summary>The last tab that was chosen other than the guns'.</summary>
    public E_PackageType equimentType { get; private set; } = E_PackageType.glasses;

    /// <summary>Marks a kind's tab, and the building in the town, as holding something new.</summary>
    public void MarkNew(E_PackageType kind) => TabOf(kind).NewMark.Active = Startup.me.NewEquimentIcon.Active = true;

    public void BtnGunTag()
    {
        ShowBag(gunBag);
        ShowDetail(GunDetailPage);
        HideAllSelectFrame();
        ShowTwoSelectFrame();
        SetBtnClickEffect(Btn_Weapon_Click);
    }

    /// <summary>Opens the tab of the bag whose name the object bears as its tag.</summary>
    public void BtnEquimentTag(SceneObject btn)
    {
        if (Enum.TryParse<E_PackageType>(btn.Tag, out var kind) && kind != E_PackageType.stone)
            equimentType = kind;
        if (equimentType == E_PackageType.part)
        {
            SetBtnClickEffect(Btn_Other_Click);
            ShowBag(partBag);
        }
        else
        {
            var (highlight, newMark) = TabOf(equimentType);
            SetBtnClickEffect(highlight);
            OpenEquimentBag();
            newMark.Active = false;
        }
        AfterEquimentTagClick();
    }

    public void OpenEquimentBag()
    {
        equimentBag.ResetPageNumber();
        ShowBag(equimentBag);
    }

    public void AfterEquimentTagClick()
    {
        SelectNothing();
        if (equimentType == E_PackageType.part)
            partBag.PartCell[0].OnClick();
        else
            ShowEquipmentSelectFrame(SlotOf(equimentType));
    }

    /// <summary>Selects what a slot holds, or else the first item of the bag.</summary>
    public void ShowEquipmentSelectFrame(EquippedEquiment equippedCell)
    {
        if (equippedCell.info is not null)
            equippedCell.OnClick();
        else
            equimentBag.EquimentCell[0].OnClick();
    }

    /// <summary>Selects the carried gun, both beside the role and in the bag.</summary>
    public void ShowTwoSelectFrame()
    {
        var carried = Datapool.me.SelectGunId;
        gunBag.DisplayGunDetail(carried);
        SelectedGunFrame.Active = true;
        if (gunBag.GunBagList.Find(cell => cell.id == carried) is { } found)
            DisplaySelectFrame(found.Owner);
    }

    public void DisplaySelectFrame(SceneObject target) => SelectFrame.MoveOnto(target);

    public void HideAllSelectFrame() =>
        SelectedGunFrame.Active = SelectFrame.Active = equimentBag.SelectFrame.Active = partBag.SelectFrame.Active = false;

    public void SetBtnClickEffect(SceneObject showObj) =>
        ShowOnly(showObj, Btn_Weapon_Click, Btn_Glass_Click, Btn_Shell_Click, Btn_Propeller_Click, Btn_Other_Click);

    // What was selected when the page was left may have been upgraded or used up since.
    void SelectInOpenTab()
    {
        if (gunBag.Owner.Active)
            BtnGunTag();
        else
            AfterEquimentTagClick();
    }

    void SelectNothing()
    {
        var hasItems = equimentType == E_PackageType.part
            ? partBag.PartCell[0].isNotEmpty
            : Datapool.me.GetPackItemList(equimentType).Count > 0;
        Hint.Text = GUtil.GetLanguageString(hasItems ? Txt.EquipmentPickHint : Txt.EquipmentFindHint);
        ShowDetail(null);
        HideAllSelectFrame();
        LoadRoleProperty();
    }

    void ShowBag(Behaviour bag) => ShowOnly(bag.Owner, gunBag.Owner, equimentBag.Owner, partBag.Owner);

    (SceneObject Highlight, SceneObject NewMark) TabOf(E_PackageType kind) => kind switch
    {
        E_PackageType.glasses => (Btn_Glass_Click, NewGlassIcon),
        E_PackageType.safecover => (Btn_Shell_Click, NewSaveCover),
        E_PackageType.clothing => (Btn_Propeller_Click, NewClothingIcon),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a kind of equipment."),
    };
}
