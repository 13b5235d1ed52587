/*
 * Holds one loot preview in a cell and opens the pop-up that describes it. Show stores what the
 * item's kind needs, sets picture and frame, and activates the cell, which LevelDetail then takes
 * as occupied. Press branches on the stored itemType, fills one of LevelDetail's three shared
 * pop-ups from the stored values and places it at DetailPagePos.
 */
using static Kelvane.E_ItemType;

namespace Kelvane;

/// <summary>One preview of what a level may drop. It is described for as long as it is held.</summary>
public sealed class LevelDropItemInfo : Behaviour
{
    public Image Frame = null!, ItemImg = null!;
    public SceneObject DetailPagePos = null!;

    public E_ItemType itemType { get; private set; }
    public int PartId { get; private set; }
    public int LevelId { get; private set; }

    static LevelDetail Detail => Startup.me.UI_LevelSelect.LevelDetail;

    /// <summary>The colour of the frame, which tells the sorts of loot apart.</summary>
    int Quality => itemType switch
    {
        commonpart => 1,
        specialpart => 4,
        <= clothing => 3,
        _ => 5,
    };

    public void SetPartData(E_ItemType type, int partId, Sprite? picture) =>
        (itemType, PartId, ItemImg.Sprite) = (type, partId, picture);

    public void SetEquiData(E_ItemType type, int levelId, Sprite? picture) =>
        (itemType, LevelId, ItemImg.Sprite) = (type, levelId, picture);

    public void SetLevelId(E_ItemType type, int levelId) => (itemType, LevelId) = (type, levelId);

    public void SetStoneData(E_ItemType type, Sprite? picture) => (itemType, ItemImg.Sprite) = (type, picture);

    public void Show(E_ItemType type, Sprite? picture, int levelId, int partId)
    {
        // Each kind stores only what Press reads for it: a part its id, equipment the level, a
        // jewel neither. The other properties keep values from an earlier use of the cell, so they
        // mean something only for a matching itemType.
        if (type is commonpart or specialpart)
            SetPartData(type, partId, picture);
        else if (type is randomequiment)
            SetLevelId(type, levelId);
        else if (type is glasses or safecover or clothing)
            SetEquiData(type, levelId, picture);
        else
            SetStoneData(type, picture);

        // Random equipment goes through SetLevelId, which sets no picture, so the picture is set
        // here for that kind too.
        ItemImg.Sprite = picture;
        // Quality reads itemType, so the frame can be chosen only after the type is stored.
        Frame.Sprite = Resources.Sprite(CellFrames.PathOf(Quality));
        Owner.Active = true;
    }

    public void Press()
    {
        Startup.playSound(Sfx.Tab);
        switch (itemType)
        {
            case commonpart or specialpart:
                Detail.CommonDetailPage.InitPart(itemType, PartId, ItemImg.Sprite);
                SetDetailPagePos(Detail.CommonDetailPage);
                break;
            case randomequiment:
                Detail.RangdomEquiPage.Init(LevelId);
                SetDetailPagePos(Detail.RangdomEquiPage);
                break;
            case glasses or safecover or clothing:
                Detail.CommonDetailPage.InitEqui(itemType, LevelId, ItemImg.Sprite);
                SetDetailPagePos(Detail.CommonDetailPage);
                break;
            // This range follows the enum's order: a jewel kind must lie between sandanstone and
            // common, or pressing it opens nothing.
            case >= sandanstone and <= common:
                Detail.StoneDetailPage.Init(itemType, ItemImg.Sprite);
                SetDetailPagePos(Detail.StoneDetailPage);
                break;
        }
    }

    void SetDetailPagePos(Behaviour popUp) => PopUps.Place(popUp.Owner, DetailPagePos);
}
