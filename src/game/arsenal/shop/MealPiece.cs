namespace Kelvane;

/// <summary>The panel of one piece in the reveal of set meal B. Its picture starts outside it.</summary>
public sealed class MealPiece : Behaviour
{
    public Image Picture = null!;
    public SceneObject PicturePos = null!;
    public ItemCell Cell = null!;
    public Label Name = null!;
    public AttributeLines PropertyList = null!;

    public void Fill(PackageItemData item)
    {
        Picture.Sprite = Resources.Sprite(item.equipment.IconPath);
        Name.Text = GUtil.GetLanguageString(item.equipment.Name);
        Cell.ShowEquipment(item.equipment);
        PropertyList.SetEquipmentAttr(item);
    }
}
