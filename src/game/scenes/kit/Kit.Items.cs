namespace Kelvane.Scenes;

// The cells, attribute lines and pop-ups that show items.
public static partial class Kit
{
    /// <summary>The child of an item cell, on its top edge, at which a pop-up stands.</summary>
    public const string PopUpAnchor = "PopUpAnchor";

    /// <summary>The <see cref="PopUpAnchor"/> of whatever it is added to.</summary>
    public static SceneObject Anchor() => Box(PopUpAnchor).Pin(Align.Top, 0, 8);

    /// <summary>An empty cell for a <see cref="Kelvane.ItemCell"/> to fill. It reads well from 130 units up.</summary>
    /// <param name="smallestText">Larger for a cell that is shown shrunk, so that its texts still read.</param>
    public static SceneObject ItemCell(string name, float size, float smallestText = SmallestText)
    {
        var text = Math.Max(smallestText, size * 0.17f);
        return Cell(name, size).With(out ItemCell cell).Take(out cell.Frame).Add(
            IconSlot("ItemImg", size * 0.8f, size * 0.8f).At(0, size * 0.03f).Hidden().Take(out cell.ItemImg),
            Stars(size * 0.96f).Pin(Align.Bottom, 0, -size * 0.01f).Hidden().Take(out cell.Stars),
            Picture("ui/level", text * 1.9f, text * 1.45f).Named("LevelBg").Pin(Align.TopLeft, -3, 3).Hidden()
                .Take(out cell.LevelBg)
                .Add(Label("Level", text, text * 1.8f).Take(out cell.Level)),
            Label("Count", text * 1.25f, size * 0.84f, Align.Right).Pin(Align.BottomRight, -size * 0.09f, size * 0.03f)
                .Take(out cell.Count),
            Anchor());
    }

    /// <summary>The five lines of an <see cref="Kelvane.AttributeLines"/>. Their colours need a dark ground.</summary>
    public static SceneObject AttributeLines(float width, float lineHeight = 54)
    {
        var size = Math.Max(SmallestText, lineHeight * 0.66f);
        var block = Box("Attributes", width, lineHeight * PackageItemData.AttributeCount).With(out AttributeLines lines).Add(
            Enumerable.Range(0, PackageItemData.AttributeCount).Select(i => Label($"Line{i + 1}", size, 0, Align.Left)
                .Sized(width - size * 1.2f, lineHeight).Pin(Align.TopRight, 0, -i * lineHeight)
                .Add(Icon("ui/bullet", size * 0.8f).Named(Kelvane.AttributeLines.Mark).Pin(Align.Left, -size * 1.2f).Hidden())));
        lines.Lines = block.AllInChildren<Label>();
        return block;
    }

    /// <summary>A hidden card for <see cref="PopUps.Place"/> to stand on an anchor. The pointer passes through it.</summary>
    public static SceneObject PopUp(string name, float width, float height, params IEnumerable<SceneObject> content) =>
        Box(name, width, height).Pin(Align.Bottom).Hidden()
            .Add(Picture("ui/popup").Named("Card").Fill().Playing(Motions.PopIn).Add(content));
}
