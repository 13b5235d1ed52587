/*
 * Builds three pop-ups for previewed drops: a plain item, a jewel, and equipment whose kind is
 * still open. Each method creates a pop-up with its page component, then fills the child named
 * "Card" and hands the pictures and labels to that component through out fields. The small helpers
 * below supply the cells, badges and description that the pop-ups share.
 */
using static Kelvane.Scenes.DetailPopUps;
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The pop-ups that describe what a level may drop, laid out like those of <see cref="DetailPopUps"/>.</summary>
static class PreviewPopUps
{
    public static SceneObject Item()
    {
        var popUp = PopUp("PreviewedItem", Width, 410).With(out LevevlDropCommonDetailPage page);
        // PopUp has already made the "Card" child, and With has already set page, so the out
        // fields below have an object to land in.
        popUp.Child("Card").Add(
            Pictured(out page.ItemImage).Pin(Align.TopLeft, Inset, -Inset).Add(LevelBadge().Take(out page.LevelText_bg)),
            Heading("ItemName", 48, 34).Take(out page.ItemName),
            Heading("PartType", 36, 100).Take(out page.PartTypeText),
            Description(out page.Desc));
        return popUp;
    }

    public static SceneObject Jewel()
    {
        var popUp = PopUp("PreviewedJewel", Width, 410).With(out LevelDropStoneDetailPage page);
        // Unlike an item, a jewel gets no level badge, so its picture cell is added bare.
        popUp.Child("Card").Add(
            Pictured(out page.StoneImg).Pin(Align.TopLeft, Inset, -Inset),
            Heading("Kind", 48, 34).Take(out page.StoneType),
            Heading("Fits", 36, 100).Take(out page.StoneMatchGun),
            Description(out page.Desc));
        return popUp;
    }

    public static SceneObject AnyEquipment()
    {
        var popUp = PopUp("PreviewedEquipment", Width, 330).With(out LevelDropRangdomEquiPage page);
        // Three cells stand side by side in place of one picture with a description, each with its
        // own badge.
        popUp.Child("Card").Add(
            Caption(Txt.PreviewAnyEquipment, 46, Width - 2 * Inset).Pin(Align.Top, 0, -Inset),
            Row("Kinds", CellSize, CellSize, 36).Pin(Align.Bottom, 0, Inset + 8).Add(
                Pictured(out page.Equip1Img).Add(LevelBadge().Take(out page.Equi1LevelText)),
                Pictured(out page.Equip2Img).Add(LevelBadge().Take(out page.Equi2LevelText)),
                Pictured(out page.Equip3Img).Add(LevelBadge().Take(out page.Equi3LevelText))));
        return popUp;
    }

    public static SceneObject ItemPicture(out Image picture) => IconSlot("ItemImg", 132, 132).Take(out picture);

    static SceneObject Pictured(out Image picture) => Cell("Cell", CellSize).Add(ItemPicture(out picture));

    /// <summary>
    /// The offset of -3 and 3 pushes the badge slightly beyond the cell's top left corner.
    /// </summary>
    static SceneObject LevelBadge() => Picture("ui/level").Pin(Align.TopLeft, -3, 3).Add(Label("Level", SmallestText, 54));

    static SceneObject Description(out Label text) =>
        DetailsWell(Paragraph("Description", 36, 0, 0, Align.Left).Fill(26, 10, 26, 10).Take(out text));
}
