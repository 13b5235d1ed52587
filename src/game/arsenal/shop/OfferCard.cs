namespace Kelvane;

/// <summary>One offer on the shop's shelves.</summary>
public sealed class OfferCard : Behaviour
{
    public Image Picture = null!;
    public Label Name = null!, Note = null!, Price = null!;
    public Button Buy = null!;
    public SceneObject Finish = null!;

    /// <summary>Shows a daily offer, or with no picture one that has never been drawn.</summary>
    public void Show(string? iconPath, int nameId, bool bought)
    {
        Picture.Owner.Active = iconPath is not null;
        Picture.Sprite = iconPath is null ? null : Resources.Sprite(iconPath);
        Picture.Colour = Picture.Colour.WithAlpha(bought ? 0.35f : 1);
        Name.Text = iconPath is null ? "" : GUtil.GetLanguageString(nameId);
        Buy.Interactable = iconPath is not null && !bought;
        Buy.Owner.Active = !bought;
        Finish.Active = bought;
    }
}
