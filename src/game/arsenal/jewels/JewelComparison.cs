namespace Kelvane;

/// <summary>The line that tells which jewel the selected one would push out of its socket, and which of them is better.</summary>
public sealed class JewelComparison : Behaviour
{
    public Image SetJewelImg = null!;
    public Label SetJewelText = null!;
    public SceneObject Better = null!, Worse = null!;

    /// <summary>Shows nothing when the socket is empty or holds the selected jewel itself.</summary>
    public void Show(PackageItemData selected, PackageItemData? set)
    {
        Owner.Active = set is not null && set.index != selected.index;
        if (set is null)
            return;
        SetJewelImg.Sprite = Resources.Sprite(set.store.CellIncoPath);
        SetJewelText.Text = $"{ItemTexts.JewelName(set.store)}  {ItemTexts.JewelAttribute(set)}";

        // Bonuses of different attributes cannot be weighed against each other, so then only the stars count.
        var lead = selected.store.Star.CompareTo(set.store.Star);
        if (lead == 0 && selected.AttrType1 == set.AttrType1)
            lead = selected.Attr1.CompareTo(set.Attr1);
        (Better.Active, Worse.Active) = (lead > 0, lead < 0);
    }
}
