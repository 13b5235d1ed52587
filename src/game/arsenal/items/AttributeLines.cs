namespace Kelvane;

/// <summary>The attributes of a piece of equipment, one to a line from the top. <c>Kit.AttributeLines</c> builds it.</summary>
public sealed class AttributeLines : Behaviour
{
    /// <summary>The child of each line that shows while the line is filled.</summary>
    public const string Mark = "lingxing";

    public Label[] Lines = [];

    /// <summary>What stands between a name and its value.</summary>
    public string Separator = "  +";

    /// <summary>Leaves the values of the base attributes uncoloured.</summary>
    public bool PlainValues;

    /// <summary>How many lines are filled.</summary>
    public int Count => Lines.Count(line => line.Text != "");

    public void SetEquipmentAttr(PackageItemData equipment)
    {
        ClearAttr();
        foreach (var n in Enumerable.Range(1, PackageItemData.AttributeCount).Where(equipment.HasAttribute))
            Write(Lines[GetEmptyIndex()], ItemTexts.EquipmentAttribute(equipment, n, Separator, PlainValues));
    }

    /// <summary>The first line without a text; -1 when all are filled.</summary>
    public int GetEmptyIndex() => Array.FindIndex(Lines, line => line.Text == "");

    public void ClearAttr()
    {
        foreach (var line in Lines)
            Write(line, "");
    }

    static void Write(Label line, string text)
    {
        line.Text = text;
        line.Owner.Child(Mark).Active = text != "";
    }
}
