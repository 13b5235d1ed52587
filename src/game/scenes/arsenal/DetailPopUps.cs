/*
 * Assembles the dialog layer with its two pop-ups and hands them to the startup object through out
 * arguments. Each pop-up is made in the same order: the frame comes first and yields its detail
 * component, then the pieces are added to the child named "Card" while Take stores them in that
 * component's fields. The sizes all follow from the constants at the top, so a change to Inset or
 * CellSize moves the name, the well and the total height together.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The layer of pop-ups, with the two that describe items: a cell and a name above a well of details.</summary>
static class DetailPopUps
{
    public const float Width = 720, Inset = 34, CellSize = 168;

    const float LineHeight = 54;

    /// <summary>The jewel's smaller texts, large enough to read where the gun bag shows it shrunk to 0.71 on a tablet.</summary>
    const float JewelText = 40;

    /// <summary>
    /// With the present numbers names start at 34 + 168 + 22 = 224, which leaves 720 - 224 - 34 =
    /// 462 for their width.
    /// </summary>
    const float NameLeft = Inset + CellSize + 22;
    const float NameWidth = Width - NameLeft - Inset;
    const float WellTop = Inset + CellSize + 16;
    const float WellPadding = 20;
    const float TextWidth = Width - 2 * (Inset + 26);
    /// <summary>
    /// The height of a pop-up whose well holds no text: 218 down to the well, two paddings of 20
    /// and the lower inset of 34 make 292.
    /// </summary>
    const float HeadingHeight = WellTop + 2 * WellPadding + Inset;

    public static SceneObject Build(Startup startup) => Layer(
        "DialogNode",
        Common().Take(out startup.DropCommonDetail),
        Jewel().Take(out startup.DropStoneDetail)).Take(out startup.DialogNode);

    static SceneObject Common()
    {
        // At this height the well has only its padding. The detail therefore receives the figures
        // for a larger one: three attribute lines and two of description need 292 + 5 * 54 = 562.
        var popUp = PopUp("DropCommonDetail", Width, HeadingHeight).With(out DropCommonDetail detail);
        (detail.HeadingHeight, detail.LineHeight, detail.DescriptionLines) = (HeadingHeight, LineHeight, 2);
        popUp.Child("Card").Add(
            Cell().Take(out detail.Cell),
            Heading("Name", 48, 34).Take(out detail.Name),
            Heading("PartType", 36, 100).Take(out detail.PartType),
            DetailsWell(
                Description(2).Take(out detail.ItemDesc),
                AttributeLines(TextWidth, LineHeight).Pin(Align.Top, 0, -WellPadding).Take(out detail.AttrList)));
        // Has to follow the Add above, because AttrList is only assigned while the card's content
        // is being built.
        detail.AttrList.Separator = "  ";
        return popUp;
    }

    static SceneObject Jewel()
    {
        // The five lines are one for the attribute and four for the description; change the count
        // here together with the one passed to Description.
        var popUp = PopUp("DropStoneDetail", Width, HeadingHeight + 5 * LineHeight).With(out DropStoneDetail detail);
        popUp.Child("Card").Add(
            Cell().Take(out detail.Cell),
            Heading("SkillName", 48, 0).Take(out detail.SkillName_Text),
            Heading("SkillType", JewelText, 62).Take(out detail.SkillType_Text),
            Heading("GunType", JewelText, 112).Tinted(Palette.Mist).Take(out detail.GunType_Text),
            DetailsWell(
                Label("Attribute", JewelText, TextWidth, Align.Left).Pin(Align.Top, 0, -WellPadding)
                    .Take(out detail.StoneAttributeDesc),
                Description(4, JewelText).Take(out detail.StoneDesc)));
        return popUp;
    }

    /// <summary>The end screens show the pop-ups shrunk on a tablet.</summary>
    static SceneObject Cell() =>
        ItemCell("Cell", CellSize, SmallestText / BattleDropItem.TabletPopUpScale).Pin(Align.TopLeft, Inset, -Inset);

    public static SceneObject Heading(string name, float size, float down) =>
        Label(name, size, NameWidth, Align.Left).Pin(Align.TopLeft, NameLeft, -Inset - down);

    public static SceneObject DetailsWell(params SceneObject[] content) =>
        Well("Well", 0, 0).Fill(Inset, WellTop, Inset, Inset).Add(content);

    /// <summary>
    /// Held to the bottom of the well while the attributes hang from its top, so extra height opens
    /// up between the two.
    /// </summary>
    static SceneObject Description(int lines, float size = 36) =>
        Paragraph("Description", size, TextWidth, lines * LineHeight, Align.Left).Pin(Align.Bottom, 0, WellPadding);
}
