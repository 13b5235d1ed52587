namespace Kelvane;

/// <summary>The panel that lists what the shop has just handed over. The shop's gain icon lands in its cell.</summary>
public sealed class GoodsDetail : Behaviour
{
    public SceneObject PageList = null!, CommondPage = null!, StonePage = null!;
    public ItemCell Cell = null!;

    // A part or a piece of equipment.
    public Label GoodsName = null!, PartDesc = null!, Count = null!;
    public AttributeLines PropertyList = null!;

    // A jewel.
    public Label StoneType = null!, GunType = null!, SkillName = null!, StoneDesc = null!, StoneProperty = null!;

    /// <param name="PartID">The grade of an upgrade part, or a row of the part table.</param>
    public void InitPart(int PartID, int count)
    {
        ClearCommondPage();
        if (UpgradePart.IsGrade(PartID))
        {
            var grade = UpgradePart.OfGrade(PartID);
            Cell.ShowPart(grade, count);
            ShowCommon(grade.Name, GUtil.GetLanguageString(grade.Desc), $"×{count}");
            return;
        }

        var part = StaticDataHelper.me.GetPartData(PartID);
        Cell.ShowPart(part, count);
        ShowCommon(part.Name, GUtil.GetLanguageString(part.Desc), $"×{count}");
    }

    public void InitEquipment(PackageItemData data, int Level)
    {
        ClearCommondPage();
        Cell.ShowEquipment(data.equipment);
        ShowCommon(data.equipment.Name, "", GUtil.GetLanguageString(Txt.LevelPrefix) + Level);
        PropertyList.SetEquipmentAttr(data);
    }

    public void InitStone(PackageItemData data)
    {
        var jewel = data.store;
        (CommondPage.Active, StonePage.Active) = (false, true);
        Cell.ShowJewel(jewel);
        (SkillName.Text, StoneDesc.Text) = (ItemTexts.JewelName(jewel), ItemTexts.JewelSkill(jewel));
        (StoneType.Text, StoneProperty.Text) = (ItemTexts.JewelKind(jewel), ItemTexts.JewelAttribute(data));
        GunType.Text = Contant.GetStoneMatchGunType(jewel.GunType);
    }

    public void ClearCommondPage()
    {
        Cell.Clear();
        PropertyList.ClearAttr();
        PartDesc.Text = Count.Text = "";
    }

    public int GetEmptyText() => PropertyList.GetEmptyIndex();

    /// <summary>A line in the colour of its quality; a quality that no equipment has leaves the line empty.</summary>
    public static string SetTextColor(int equipmentQuilty, string content) => RichText.SetTextColor(equipmentQuilty, content);

    public void Btn_ClosePage()
    {
        var shop = Startup.me.UI_Shop;
        shop.tweener?.Kill();
        GainIcon.PutBack(shop.GoodsImg);
        PageList.Active = shop.BuySuccessPage.Active = Owner.Active = false;
    }

    void ShowCommon(int nameId, string description, string count)
    {
        (CommondPage.Active, StonePage.Active) = (true, false);
        (GoodsName.Text, PartDesc.Text, Count.Text) = (GUtil.GetLanguageString(nameId), description, count);
    }
}
