/*
 * Shows a gun's level, values and upgrade cost, buys the next level and sets the carried gun. Init
 * loads the rows that the other methods read, then draws the values, the carried state, the part
 * costs and the button. DoUpgrade saves the new level and starts the effect but does not redraw
 * the values: GunLevelupAnimEvent calls Init for that. Meanwhile the button rests for a moment and
 * is then set again from the cost.
 */
namespace Kelvane;

/// <summary>The tab that raises a gun's level, and makes it the one that is carried.</summary>
public sealed class UpLevelEquipment : Behaviour
{
    const float ButtonRestSeconds = 0.2f;

    public int id;

    public Image GunImg = null!;
    public StarDisplay Stars = null!;
    public Label GunLevelText = null!, GunDesc = null!;
    public SceneObject Tips = null!, GunLevelUpAnim = null!;

    // Below the last level.
    public SceneObject NormalGunDetail = null!, PartGroup = null!, UpLevelBtn = null!;
    public Label CurrentGunLevel = null!, NextGunLevel = null!;
    public GunStatLine[] Properties = null!;

    /// <summary>The cost in junior, middle and senior parts.</summary>
    public PartDetailPage[] UpdateParts = null!;

    // At the last level.
    public SceneObject MaxLevelGunDetail = null!, MaxText = null!;
    public GunStatLine[] MaxLevelProperties = null!;

    public Button Btn_DoUpgrade = null!, Btn_EquGun = null!;
    public Label UpdateGold = null!, EquGunText = null!;
    public SceneObject Arrow = null!, GreyArrow = null!;

    public KDStruct.gun gun { get; private set; } = null!;
    public KDStruct.gunlevel leveldata { get; private set; } = null!;
    public KDStruct.gunlevel? nextleveldata { get; private set; }

    protected override void OnEnable() => Init();

    // Or the effect would play again when the tab returns.
    protected override void OnDisable() => GunLevelUpAnim.Active = false;

    public void Init()
    {
        gun = StaticDataHelper.me.GetGunInfo(id);
        var (level, stars) = (Datapool.me.GetGunLevel(id), Datapool.me.GetGunStar(id));
        leveldata = Datapool.me.GetGunRow(id);
        // Level 3 with 2 stars asks for level 4 with the same 2 stars. A null result stands for
        // the last level, and ShowValues picks its view by it.
        nextleveldata = StaticDataHelper.me.GetGunLevelData(id, level + 1, stars);

        GunLevelText.Text = CurrentGunLevel.Text = $"{level}";
        NextGunLevel.Text = $"{level + 1}";
        GunDesc.Text = GUtil.GetLanguageString(gun.Desc);
        GunImg.ShowGun(leveldata);
        Stars.Show(stars);

        ShowValues();
        ShowCarried();
        // A part with a need of 0 hides its cell. Only the count is written, not the icon, because
        // upgrade parts carry the id 0 and have no row to take one from.
        foreach (var (cell, part) in UpdateParts.Zip(GunCost.ToLevel(leveldata).Parts))
            (cell.Owner.Active, cell.Count.Text) = (part.Need > 0, part.Text);
        SetUpgradeBtnState();
    }

    public void SetUpgradeBtnState()
    {
        // The cost is built afresh at each call, with the price from leveldata and the parts held
        // at this moment.
        var cost = GunCost.ToLevel(leveldata);
        Btn_DoUpgrade.Interactable = Arrow.Active = cost.IsMet;
        GreyArrow.Active = !cost.IsMet;
        UpdateGold.Text = cost.CoinText;
    }

    /// <summary>The new values appear at the height of the effect, which calls for them.</summary>
    public void DoUpgrade()
    {
        // A guide calls this whether or not the price is met. The effect plays only once the new level stands.
        var upgraded = false;
        Pref3.Hold(() =>
        {
            // Assigns and tests in one step, so nothing is flushed when UpdateGun returns false.
            if (upgraded = Datapool.me.UpdateGun(id))
                Pref3.Flush();
        });
        if (!upgraded)
            return;
        // Off and then on, so that an effect still active from the last upgrade is enabled anew.
        GunLevelUpAnim.Active = false;
        GunLevelUpAnim.Active = true;
        Btn_DoUpgrade.Interactable = false;
        // A guide can upgrade again while the button rests. Dropping the pending reset makes the
        // rest count its full 0.2 seconds from the latest upgrade.
        CancelInvoke(nameof(ResetUpGradeBtn));
        Invoke(nameof(ResetUpGradeBtn), ButtonRestSeconds);
    }

    public void ResetUpGradeBtn() => SetUpgradeBtnState();

    public void BtnEquGun()
    {
        // Set before ShowCarried, which reads it back to disable the button and change its text.
        Datapool.me.SelectGunId = id;
        Startup.me.CreateUIPlayer1();
        Pref3.Flush();
        ShowCarried();
    }

    public void OpenTips() => Tips.Active = true;

    public void CloseTips() => Tips.Active = false;

    /// <param name="partNum">1 junior, 2 middle, 3 senior.</param>
    public void ShowPartDetailPage(int partNum)
    {
        // Grades count from 1 and cells from 0, so 2 picks index 1. A number without a cell, such
        // as 0, gives null and opens nothing.
        if (UpdateParts.ElementAtOrDefault(partNum - 1) is { } cell)
            PopUps.ShowDetail(null, UpgradePart.OfGrade(partNum).Kind, cell.PagePos);
    }

    public void HidePartDetailPart() => PopUps.HideDetails();

    void ShowValues()
    {
        NormalGunDetail.Active = PartGroup.Active = UpLevelBtn.Active = nextleveldata is not null;
        MaxLevelGunDetail.Active = MaxText.Active = nextleveldata is null;
        foreach (var line in MaxLevelProperties)
            line.ShowCurrent(leveldata);
        // Without a next row there is nothing to compare, so the lines of Properties keep their
        // earlier texts.
        if (nextleveldata is null)
            return;
        foreach (var line in Properties)
            line.ShowLevels(leveldata, nextleveldata);
    }

    void ShowCarried()
    {
        var carried = Datapool.me.SelectGunId == id;
        Btn_EquGun.Interactable = !carried;
        EquGunText.Text = GUtil.GetLanguageString(carried ? Txt.GunEquipped : Txt.GunEquip);
    }
}
