namespace Kelvane;

/// <summary>The dialog that shows the selected jewel beside what composing would make of it.</summary>
public sealed class ComposeStone : Behaviour
{
    public Image CurrentStoneImg = null!, NextStoneImg = null!;
    public StarDisplay CurrentStoneStar = null!, NextStoneStar = null!;
    public SceneObject CurrentDetailPagePos = null!, NextDetailPagePos = null!;
    public Label RoughStoneNumberText = null!;

    /// <summary>What tells of the next star, and what shows in its place for a jewel that has all five.</summary>
    public SceneObject Promise = null!, AtItsBest = null!;

    public PackageItemData StoneInfo { get; private set; } = null!;
    public KDStruct.Stone StoneData { get; private set; } = null!;

    bool HasNextStar => StoneData.Star < Contant.MaxStoreStarNumber;

    public void OnCurrentStoneClick() => SetDetailPos(StoneData.ID, CurrentDetailPagePos);

    public void OnNextStoneClick()
    {
        if (HasNextStar)
            SetDetailPos(StoneData.ID + KDStruct.RowId.JewelStarStep, NextDetailPagePos);
    }

    public void SetDetailPos(int stoneId, SceneObject pos) => PopUps.ShowDetail(StaticDataHelper.me.GetStoreData(stoneId), pos);

    public void OnPointUp() => PopUps.HideDetails();

    protected override void OnEnable()
    {
        StoneInfo = EquipmentSetJewel.me.CurrentStone!;
        StoneData = StoneInfo.store;
        CurrentStoneImg.Sprite = NextStoneImg.Sprite = Resources.Sprite(StoneData.IconPath);
        RoughStoneNumberText.Text = $"{StoneData.AddStarNumber}";
        CurrentStoneStar.Show(StoneData.Star);
        NextStoneStar.Show(StoneData.Star + 1);
        NextStoneStar.Owner.Active = HasNextStar;
        (Promise.Active, AtItsBest.Active) = (HasNextStar, !HasNextStar);
    }
}
