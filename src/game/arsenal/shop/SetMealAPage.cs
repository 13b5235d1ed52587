namespace Kelvane;

/// <summary>The dialog of set meal A, whose parts describe themselves while they are held.</summary>
public sealed class SetMealAPage : Behaviour
{
    /// <summary>Both in the order of <see cref="UI_Shop.MealParts"/>.</summary>
    public ItemCell[] Cells = [];
    public SceneObject[] DetailPagePos = [];

    public void OnClick(int id) =>
        PopUps.ShowDetail(StaticDataHelper.me.GetPartData(id), DetailPagePos[Array.IndexOf(UI_Shop.MealParts, id)]);

    public void OnUp() => PopUps.HideDetails();

    protected override void OnEnable()
    {
        foreach (var (cell, id) in Cells.Zip(UI_Shop.MealParts))
            cell.ShowPart(StaticDataHelper.me.GetPartData(id), UI_Shop.MealPartsEach);
    }
}
