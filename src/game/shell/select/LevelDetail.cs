/*
 * Shows a chosen level before play: its name, its scenery, up to three enemies and previews of its
 * loot, read from the level's static data. Init drives the page: it empties the slots, stores
 * LevelId, then hands the enemies to SetEnemyImg and the drops to SetPartItem, directly or through
 * SetEmptyItem. A loot cell counts as free while its object is inactive, and filling it activates
 * it. The cells open the three pop-ups, which are hidden together when the page is disabled.
 */
using static Kelvane.E_ItemType;

namespace Kelvane;

/// <summary>The last page before a level: whom the player meets there, and what may drop.</summary>
public sealed class LevelDetail : Behaviour
{
    // By the level's jewel drop type, which counts from 1.
    static readonly E_ItemType[] JewelKinds =
        [core, support, common, sandanstone, fantanstone, jiguangqiangstone, gongjianstone, huixuanqiustone, huojianstone];

    public Label LevelName = null!;
    public SectionScenery Scenery = null!;
    public Image Isle = null!;
    public SceneObject[] EnemyPosList = [];
    public LevelDropItemInfo[] DropItemList = [];

    public LevevlDropCommonDetailPage CommonDetailPage = null!;
    public LevelDropStoneDetailPage StoneDetailPage = null!;
    public LevelDropRangdomEquiPage RangdomEquiPage = null!;

    public int LevelId { get; private set; }

    static UI_LevelSelect Pages => Startup.me.UI_LevelSelect;

    public void Init(int levelId)
    {
        // The cells must be freed first, because SetPartItem fills only inactive ones. LevelId
        // must be set before the helpers below run, because they read it for the boss picture and
        // for the cells.
        ClearUpList();
        LevelId = levelId;
        var level = StaticDataHelper.me.GetLevelData(levelId);
        LevelName.Text = $"{levelId} {GUtil.GetLanguageString(level.Name)}";
        Scenery.Show(level.Section);
        Isle.Sprite = Resources.Sprite(SectionScenery.IsleOf(level.Region));

        foreach (var (index, enemy) in ((int[])[level.Enemy1, level.Enemy2, level.Enemy3]).Index())
        {
            // An enemy of 0 leaves its position empty without shifting the others: 5, 0, 7 fill
            // positions 0 and 2.
            if (enemy != 0)
                SetEnemyImg(enemy, index);
        }

        var jewel = level.StoneDropType;
        // The type counts from 1 and the array from 0, so type 3 takes entry 2, common. A type of
        // 0 or one past the array previews no jewel.
        if (jewel > 0 && jewel <= JewelKinds.Length)
            SetEmptyItem(Resources.Sprite(Contant.DropStonePath + jewel), JewelKinds[jewel - 1]);
        if (EquipmentKindOf(level.EquipmentDropType) is { } equipment)
        {
            // The path takes the full value, not the truncated kind: 2.5 is previewed as glasses,
            // with a path that ends in 2.5. Invariant formatting keeps the decimal point where the
            // player's culture would write a comma.
            var path = FormattableString.Invariant($"{Contant.DropEquimentPath}{level.EquipmentDropType}");
            SetEmptyItem(Resources.Sprite(path), equipment);
        }
        PreviewPart(specialpart, level.SpecialPartNumber);
        PreviewPart(commonpart, level.CommonPart1);
        PreviewPart(commonpart, level.CommonPart2);
    }

    public void SetEnemyImg(int enemyId, int index)
    {
        var portrait = GUtil.InstancePrefab(Contant.EnemyIconPath + enemyId)!;
        if (enemyId == Scenes.Foe.BossId)
            portrait.Get<Image>().Sprite = Resources.Sprite(Pictures.Boss(LevelId));
        portrait.SetParent(EnemyPosList[index], keepWorld: false);
        portrait.Rect.AnchoredPosition = Vector2.Zero;
        EnemyPosList[index].Active = true;
    }

    public void SetEmptyItem(Sprite? picture, E_ItemType type) => SetPartItem(picture, type, 0);

    /// <summary>Fills the first free cell, if one is left.</summary>
    public void SetPartItem(Sprite? picture, E_ItemType type, int PartId) =>
        DropItemList.FirstOrDefault(cell => !cell.Owner.Active)?.Show(type, picture, LevelId, PartId);

    /// <summary>
    /// Portraits are instantiated for each level, so they are destroyed. The cells are reused: they
    /// keep their old data and are only marked free.
    /// </summary>
    public void ClearUpList()
    {
        foreach (var slot in EnemyPosList)
        {
            foreach (var portrait in slot.Children)
                portrait.Destroy();
            slot.Active = false;
        }
        foreach (var cell in DropItemList)
            cell.Owner.Active = false;
    }

    public void HidePopUps() =>
        CommonDetailPage.Owner.Active = StoneDetailPage.Owner.Active = RangdomEquiPage.Owner.Active = false;

    public void Btn_Close()
    {
        ClearUpList();
        Pages.TurnTo(Pages.SectionSelect);
        Pages.SectionSelect.BtnClose.Interactable = true;
        Pages.SectionSelect.ArrowIn();
    }

    /// <summary>The detail stays open under the hidden selection, for another try.</summary>
    public void StartGame()
    {
        Pref3.Hold(() =>
        {
            Startup.me.StartGame(LevelId);
            Pages.SaveIDData();
            Pages.HideSelf();
        });
    }

    protected override void OnDisable() => HidePopUps();

    /// <summary>Only a type of exactly 0 drops any kind; otherwise its whole part names the kind, so that 0.5 names none.</summary>
    static E_ItemType? EquipmentKindOf(float type) => type == 0 ? randomequiment : (int)type switch
    {
        1 => clothing,
        2 => glasses,
        3 => safecover,
        _ => null,
    };

    void PreviewPart(E_ItemType type, int partId)
    {
        if (partId != 0)
            SetPartItem(Resources.Sprite(Contant.DropPartPath + partId), type, partId);
    }
}
