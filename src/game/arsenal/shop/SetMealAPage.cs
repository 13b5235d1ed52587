namespace Kelvane;

/// <summary>The dialog of set meal A, whose parts describe themselves while they are held.</summary>
public sealed class SetMealAPage : Behaviour
{
    /// <summary>The meal's parts in the order in which the dialog lays them out.</summary>
    public static readonly int[] Layout = Array.ConvertAll([6, 4, 2, 1, 3, 5], KDStruct.RowId.CommonPart);

    // One of each for a place of the layout.
    public ItemCell[] Cells = [];
    public SceneObject[] DetailPagePos = [];

    public void OnClick(int id) =>
        PopUps.ShowDetail(StaticDataHelper.me.GetPartData(id), DetailPagePos[Array.IndexOf(Layout, id)]);

    public void OnUp() => PopUps.HideDetails();

    protected override void OnEnable()
    {
        foreach (var (cell, id) in Cells.Zip(Layout))
            cell.ShowPart(StaticDataHelper.me.GetPartData(id), UI_Shop.MealPartsEach);
    }
}
