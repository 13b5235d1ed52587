using KDStruct;

namespace Kelvane;

/// <summary>
/// An item as every page shows it: a frame in the colour of its quality, its picture, and its stars, level or count.
/// Each way of filling it replaces all that it showed before. <c>Kit.ItemCell</c> builds one.
/// </summary>
public sealed class ItemCell : Behaviour
{
    const int CommonPartQuality = 1, GunPartQuality = 4;

    /// <summary>A count of seven digits would not fit the cell.</summary>
    const int Million = 1_000_000;

    public Image Frame = null!, ItemImg = null!;
    public StarDisplay Stars = null!;
    public SceneObject LevelBg = null!;
    public Label Level = null!, Count = null!;

    /// <summary>Shows any picture, such as a currency's. A quality of 0 is the empty frame; no count shows no number.</summary>
    public void Show(string iconPath, int quality = 1, int? count = null)
    {
        Clear();
        Frame.Sprite = Resources.Sprite(CellFrames.PathOf(quality));
        ItemImg.Sprite = Resources.Sprite(iconPath);
        ItemImg.Owner.Active = true;
        Count.Text = count >= Million ? $"{count / Million}M" : $"{count}";
    }

    /// <summary>Shows whatever a bag slot holds, a part with its count; null empties the cell.</summary>
    public void Show(PackageItemData? item)
    {
        if (item?.equipment is { } equipment)
            ShowEquipment(equipment);
        else if (item?.store is { } jewel)
            ShowJewel(jewel);
        else if (item?.part is { } part)
            ShowPart(part, item.Count);
        else
            Clear();
    }

    public void ShowEquipment(equipment row)
    {
        ShowGraded(row.IconPath, row.Quality);
        Level.Text = $"{row.Level}";
        LevelBg.Active = true;
    }

    public void ShowJewel(KDStruct.Stone row) => ShowGraded(row.CellIncoPath, row.Star);

    public void ShowPart(Part row, int? count = null) =>
        Show(row.IconPath, row.gunid == 0 ? CommonPartQuality : GunPartQuality, count);

    public void ShowPart(UpgradePart part, int? count = null) => Show(part.IconPath, part.Grade, count);

    public void Clear()
    {
        Frame.Sprite = Resources.Sprite(CellFrames.PathOf(0));
        ItemImg.Owner.Active = Stars.Owner.Active = LevelBg.Active = false;
        Count.Text = "";
    }

    void ShowGraded(string iconPath, int grade)
    {
        Show(iconPath, grade);
        Stars.Owner.Active = true;
        Stars.Show(grade);
    }
}
