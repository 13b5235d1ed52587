/*
 * Shows a gun's present and next level and raises it one step at a time. Init reads everything
 * from the data pool and redraws the whole panel, so DoUpGrade changes the pool and then calls
 * Init again. The rows that Init stores also supply the price and the step for the next upgrade,
 * so it must run before DoUpGrade. When there is no next row, the upgrade controls give way to the
 * panel for the last level.
 */
using KDStruct;

namespace Kelvane;

/// <summary>The spare upgrade panel, which counts a gun's steps by the id of its level row and is paid in diamonds.</summary>
public sealed class UI_GunHave : SpareGunCard
{
    const string TraitColour = "#FE01FAFF";

    public const int Traits = 3;

    const int LevelsPerTrait = 5;
    /// <summary>
    /// 3 traits of 5 levels each make 15 steps.
    /// </summary>
    const int LastStep = Traits * LevelsPerTrait;

    public Label GunDesc = null!, up_Txt = null!;
    public SceneObject Selected = null!, up = null!;

    // One of each for a trait.
    public Label[] FeatureDesc = null!;
    public SceneObject[] LockFeature = null!, UnLockFeature = null!;

    public SceneObject updatePanel = null!, UpdateButton = null!;
    public Label UpdateName = null!, NextLevel = null!, NeedNumber = null!;
    public Label[] AttributeDesc = null!, NextAttributeDesc = null!, AttributeNextNumber = null!;

    /// <summary>The hint of the next trait: one pair for when the next level brings it, one for until then.</summary>
    public Label UpdateDesc = null!, UpdateDescText = null!, LockUpdateDesc = null!, LockUpdateDescText = null!;

    public UI_GunMaxLevel GunMaxLevel = null!;
    public SceneObject[] MaxLevelHideItem = null!;

    public gunlevel leveldata { get; private set; } = null!;
    public gunlevel? nextleveldata { get; private set; }

    /// <summary>
    /// The cost of leaving the current row, so it changes as soon as Init loads another one.
    /// </summary>
    int Price => leveldata.AddStarPart1Number;

    public override void Init()
    {
        var pool = Datapool.me;
        var level = pool.GetGunLevel(id);
        leveldata = pool.GetGunRow(id);
        // The next level at the same star; null means that there is nothing to rise to, which the
        // rest of Init and ShowAttributes test for.
        nextleveldata = StaticDataHelper.me.GetGunLevelData(id, level + 1, pool.GetGunStar(id));
        ShowGun($"+{level}");
        GunDesc.Text = GUtil.GetLanguageString(gun.Desc);
        Selected.Active = pool.SelectGunId == id;

        var canRise = UpdateButton.Active = nextleveldata is not null;
        up.Active = canRise && pool.Coin2 > Price;
        (up_Txt.Text, NeedNumber.Text) = (up.Active ? "升级" : "属性", $"{Price}");
        UpdateName.Text = $"{gun.Name()} +{leveldata.ID}";
        NextLevel.Text = canRise ? $"{gun.Name()} +{leveldata.ID + 1}" : "属性";
        ShowAttributes();
        ShowTraits(level);

        foreach (var item in MaxLevelHideItem)
            item.Active = canRise;
        // Switched off before it is filled and on again afterwards, because it writes its texts in
        // OnEnable; left active, it would keep the old ones.
        GunMaxLevel.Owner.Active = false;
        (GunMaxLevel.gun, GunMaxLevel.leveldata, GunMaxLevel.level) = (gun, leveldata, level);
        GunMaxLevel.Owner.Active = !canRise;
    }

    public void OpenUpdatePanel() => updatePanel.Active = true;

    public void CloseUpdatePanel() => updatePanel.Active = false;

    public void DoUpGrade()
    {
        Pref3.Hold(() =>
        {
            // Refuses from step 15 on or when the balance is below the price. The step limit
            // decides the message if both apply.
            if (leveldata.ID >= LastStep || Datapool.me.Coin2 < Price)
            {
                Startup.ShowMessage(leveldata.ID >= LastStep ? "已经达到最高等级！" : "零件不足！");
                return;
            }
            Datapool.me.SetGunLevel(id, leveldata.ID + 1);
            // Must come before Init: Price still reads the old row here, while afterwards it would
            // be the price of the following step.
            Datapool.me.Coin2 -= Price;
            Init();
            Startup.me.RefushGunList();
        });
    }

    public void Select()
    {
        Datapool.me.SelectGunId = id;
        Selected.Active = true;
        Startup.me.CreateUIPlayer1();
    }

    void ShowAttributes()
    {
        // The index is shared, so each of the three label arrays needs an entry for every stat in
        // SpareStatLines.Stats.
        foreach (var (i, stat) in SpareStatLines.Stats.Index())
        {
            AttributeDesc[i].Text = SpareStatLines.Line(stat, leveldata);
            NextAttributeDesc[i].Text = nextleveldata is null ? "" : SpareStatLines.NextLine(stat, nextleveldata);
            AttributeNextNumber[i].Text = nextleveldata is null ? "" : SpareStatLines.Change(stat, leveldata, nextleveldata);
        }
    }

    void ShowTraits(int level)
    {
        string[] traits = [gun.Feature1, gun.Feature2, gun.Feature3];
        // Whole division: levels 5 to 9 give one unlocked trait, 10 to 14 two, and 15 all three.
        var unlocked = level / LevelsPerTrait;
        foreach (var (i, trait) in traits.Index())
        {
            (UnLockFeature[i].Active, LockFeature[i].Active) = (i < unlocked, i >= unlocked);
            // Unlocked traits are coloured up to level 15; above that they appear in plain text.
            FeatureDesc[i].Text = i < unlocked && level <= LastStep ? RichText.Coloured(trait, TraitColour) : trait;
        }

        // At level 7 one trait is unlocked and the next is due at 10, so the waiting hint shows.
        // At level 9 the due level is the very next one, so the other pair shows instead.
        var due = (unlocked + 1) * LevelsPerTrait;
        var (anyLeft, isNext) = (unlocked < Traits, due == level + 1);
        LockUpdateDesc.Text = $"+{due} 后解锁特性";
        UpdateDesc.Text = isNext ? "升级后解锁特性" : LockUpdateDesc.Text;
        // The test of anyLeft also guards the index: with all three unlocked, traits[3] would lie
        // past the end.
        UpdateDescText.Text = LockUpdateDescText.Text = anyLeft ? traits[unlocked] : "";
        UpdateDesc.Owner.Active = UpdateDescText.Owner.Active = anyLeft && isNext;
        LockUpdateDesc.Owner.Active = LockUpdateDescText.Owner.Active = anyLeft && !isNext;
    }
}
