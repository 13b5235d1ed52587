namespace Kelvane;

/// <summary>The panel of one piece in the reveal of set meal B. Its picture starts outside it.</summary>
public sealed class MealPiece : Behaviour
{
    public Image Picture = null!;
    public SceneObject PicturePos = null!;
    public ItemCell Cell = null!;
    public Label Name = null!;
    public AttributeLines PropertyList = null!;

    public void Show(KDStruct.equipment row)
    {
        Picture.Sprite = Resources.Sprite(row.IconPath);
        Name.Text = GUtil.GetLanguageString(row.Name);
        Cell.ShowEquipment(row);
    }
}
