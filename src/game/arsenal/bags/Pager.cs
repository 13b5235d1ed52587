namespace Kelvane;

/// <summary>The page that a bag is turned to, with its row of dots between two arrows. <c>Kit.Pager</c> builds it.</summary>
public sealed class Pager : Behaviour
{
    public SceneObject[] Dots = [];
    public SceneObject Marker = null!;
    public Button Previous = null!, Next = null!;

    /// <summary>One object for each page, of which the current one shows. A bag that refills the same cells has none.</summary>
    public SceneObject[] Sheets = [];

    /// <summary>Counted from 1.</summary>
    public int Page { get; private set; } = 1;

    /// <summary>The pages beyond this one are out of reach.</summary>
    public int LastPage { get => Math.Min(field, Dots.Length); set; } = int.MaxValue;

    /// <returns>False, with nothing done, when there is no such page.</returns>
    public bool TurnTo(int page)
    {
        if (page < 1 || page > LastPage)
            return false;

        Page = page;
        PlaceMarker();
        (Previous.Interactable, Next.Interactable) = (page > 1, page < LastPage);
        foreach (var (index, sheet) in Sheets.Index())
            sheet.Active = index == page - 1;
        return true;
    }

    public bool TurnBy(int pages) => TurnTo(Page + pages);

    public void PlaceMarker() => Marker.SetParent(Dots[Page - 1], keepWorld: false);
}
