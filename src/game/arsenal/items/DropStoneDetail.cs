/*
 * Init copies one jewel's details into the cell and labels, then shows the pop-up; nothing redraws
 * later, so a changed jewel needs another Init.
 */
namespace Kelvane;

/// <summary>The pop-up that describes a jewel. <see cref="PopUps"/> places and hides it.</summary>
public sealed class DropStoneDetail : Behaviour
{
    public ItemCell Cell = null!;
    public Label SkillType_Text = null!, SkillName_Text = null!, GunType_Text = null!;
    public Label StoneAttributeDesc = null!, StoneDesc = null!;

    public PackageItemData? info { get; private set; }

    public void Init(PackageItemData pInfo)
    {
        info = pInfo;
        var jewel = pInfo.store;
        Cell.ShowJewel(jewel);
        // Must follow ShowJewel, which sets this picture from CellIncoPath.
        Cell.ItemImg.Sprite = Resources.Sprite(jewel.IconPath);
        GunType_Text.Text = Contant.GetStoneMatchGunType(jewel.GunType);
        SkillName_Text.Text = ItemTexts.JewelName(jewel);
        SkillType_Text.Text = ItemTexts.JewelKind(jewel);
        // Needs the whole item, since the roll is kept there: Attr1 of 0.05 reads "+5%".
        StoneAttributeDesc.Text = ItemTexts.JewelAttribute(pInfo);
        StoneDesc.Text = ItemTexts.JewelSkill(jewel);
        Owner.Active = true;
    }
}
