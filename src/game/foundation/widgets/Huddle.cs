namespace Kelvane;

/// <summary>Keeps icons and labels shoulder to shoulder, however long the labels' texts are.</summary>
public sealed class Huddle : Behaviour
{
    public float Gap = 8;

    /// <summary>Left, centre or right of the rectangle.</summary>
    public Align Align = Align.Centre;

    protected override void LateUpdate()
    {
        var children = Owner.Children;
        var total = -Gap;
        for (var i = 0; i < children.Count; i++)
            total += children[i].Active ? WidthOf(children[i]) + Gap : 0;

        var left = (Rect.Size.X - total) * Align.Point().X - Rect.Size.X / 2;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;
            var width = WidthOf(children[i]);
            children[i].Rect.AnchoredPosition = children[i].Rect.AnchoredPosition with { X = left + width / 2 };
            left += width + Gap;
        }
    }

    static float WidthOf(SceneObject child) =>
        child.TryGet(out Label? label) ? Math.Min(label.PreferredSize.X, child.Rect.Size.X) : child.Rect.Size.X;
}
