namespace Kelvane.Engine;

/// <summary>Lays the active children out in equal cells, row by row from the top left, before each frame is drawn.</summary>
public sealed class Grid : Component
{
    /// <summary>For <see cref="Columns"/>: every cell in one row.</summary>
    public const int OneRow = int.MaxValue;

    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public Border Padding { get; set; }

    /// <summary>1 makes a column; 0 takes as many as fit the width.</summary>
    public int Columns { get; set; }

    /// <summary>Where the block of cells sits in the rectangle.</summary>
    public Align Align { get; set; } = Align.TopLeft;

    /// <summary>Sizes the rectangle to its cells, as the content of a scroll view wants.</summary>
    public bool FitWidth { get; set; }

    /// <inheritdoc cref="FitWidth"/>
    public bool FitHeight { get; set; }

    /// <summary>Lays the cells out now, for code that reads their places in the frame that made them.</summary>
    public void Arrange()
    {
        var children = Owner.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            count += IsCell(children[i]) ? 1 : 0;

        var pitch = CellSize + Spacing;
        var padding = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var wanted = Columns > 0 ? Columns : (int)((Rect.Size.X - padding.X + Spacing.X) / pitch.X + 1e-3f);
        var columns = Math.Max(1, Math.Min(wanted, count));
        var rows = (count + columns - 1) / columns;
        var block = padding + (count == 0 ? Vector2.Zero : new Vector2(columns, rows) * pitch - Spacing);

        var size = new Vector2(FitWidth ? block.X : Rect.Size.X, FitHeight ? block.Y : Rect.Size.Y);
        if (size != Rect.Size)
            Rect.Size = size;

        var first = (size - block) * Align.Point() + new Vector2(Padding.Left, block.Y - Padding.Top - CellSize.Y);
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!IsCell(children[i]))
                continue;
            Place(children[i].Rect, first + new Vector2(cell % columns, -(cell / columns)) * pitch);
            cell++;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void LateUpdate() => Arrange();

    static bool IsCell(SceneObject child) => child.Active && child.HasRect;

    void Place(UiRect cell, Vector2 bottomLeft)
    {
        var position = bottomLeft + CellSize * cell.Pivot;
        if (cell.AnchoredPosition == position && cell.SizeDelta == CellSize && cell.AnchorMax == Vector2.Zero)
            return;
        cell.AnchorMin = cell.AnchorMax = Vector2.Zero;
        cell.SizeDelta = CellSize;
        cell.AnchoredPosition = position;
    }
}
