namespace Kelvane;

/// <summary>The dialog that shows the selected jewel beside the rough stones that it would break into.</summary>
public sealed class DecomposeStone : Behaviour
{
    public Image StoneImg = null!;
    public StarDisplay Star = null!;
    public Label RoughStoneNumberText = null!;

    public PackageItemData StoneInfo { get; private set; } = null!;

    protected override void OnEnable()
    {
        StoneInfo = EquipmentSetJewel.me.CurrentStone!;
        var jewel = StoneInfo.store;
        StoneImg.Sprite = Resources.Sprite(jewel.IconPath);
        Star.Show(jewel.Star);
        RoughStoneNumberText.Text = $"{jewel.DecomposeNumber}";
    }
}
