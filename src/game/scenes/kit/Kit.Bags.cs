namespace Kelvane.Scenes;

// Bags, with their pages and locked cells.
public static partial class Kit
{
    /// <summary>The size of a <see cref="BagPanel"/>, and of the cells in it.</summary>
    public const float BagWidth = 1000, BagHeight = 624, BagCellSize = 150, BagGap = 12;

    /// <summary>
    /// A panel with the cells "Cell1" to "Cell18" and a pager, for a <see cref="Kelvane.BagGrid"/> to fill. Each cell carries a
    /// <typeparamref name="TCell"/> and holds an <see cref="Kelvane.ItemCell"/>; its child "Lock" carries a
    /// <typeparamref name="TLock"/>.
    /// </summary>
    public static SceneObject BagGrid<TCell, TLock>(string name, Action lastPage, Action nextPage, Action tidy)
        where TCell : Component, ICellButton, new()
        where TLock : Component, ICellButton, new()
    {
        var cells = BagSheet("Cells", number => LockableCell<TCell, TLock>($"Cell{number}"));
        return BagPanel(name, Kelvane.BagGrid.Pages, lastPage, nextPage, cells)
            .With(out BagGrid grid, grid => grid.Cells = cells.AllInChildren<BagCell>())
            .Take(out grid.Pager)
            .Add(TextButton("Tidy", Tone.Navy, 200, 96, Txt.BagTidy, tidy).Pin(Align.BottomRight, -30, 22));
    }

    /// <summary>A panel with a <see cref="Kelvane.Pager"/> along its bottom, whose corners are free for small buttons.</summary>
    public static SceneObject BagPanel(string name, int pages, Action lastPage, Action nextPage, params SceneObject[] sheets) =>
        Panel(name, BagWidth, BagHeight)
            .Add(sheets.Select(sheet => sheet.Pin(Align.Top, 0, -22)))
            .Add(Pager(pages, lastPage, nextPage).Pin(Align.Bottom, 0, 18));

    /// <summary>One page of cells, numbered from 1.</summary>
    public static SceneObject BagSheet(string name, Func<int, SceneObject> cell) =>
        Cells(name, Kelvane.BagGrid.Columns, BagCellSize, BagCellSize, BagGap)
            .Add(Enumerable.Range(1, Kelvane.BagGrid.CellsOnPage).Select(cell));

    /// <summary>A button that is answered by a behaviour of its own.</summary>
    public static SceneObject CellButton<T>(string name, float width, float height, params SceneObject[] face)
        where T : Component, ICellButton, new()
    {
        T behaviour = null!;
        return Pressable(name, width, height, () => behaviour.OnClick(), face).With(out behaviour).Sounding(Sfx.Tab);
    }

    /// <summary>A hidden frame that <see cref="SelectFrames.MoveOnto"/> lays round a cell of any size.</summary>
    public static SceneObject SelectFrame() => Picture("ui/selected").Named("SelectFrame").Fill(-13).Hidden();

    /// <summary>The hidden dialog in which a bag's next cell is bought.</summary>
    public static SceneObject CellPurchase<T>(string name) where T : CellPurchaseDialog, new() =>
        Layer(name).Hidden().With(out T dialog).AsDialog(
            Txt.CellOfferTitle, 820, 740, dialog.CloseDialog,
            Rays(Palette.Cyan.WithAlpha(0.35f), 440).At(0, 130),
            Cell("NewCell", 210, quality: 3).At(0, 130).Playing(Motions.Breathe).Add(
                Icon("ui/icon/plus", 120),
                Icon(DiamondIcon, 110).Pin(Align.BottomRight, 36, -30)),
            Paragraph("Offer", 44, 680, 130).At(0, -90).Take(out dialog.EnoughText),
            TextButton("Cancel", Tone.Navy, 320, 130, Txt.BagCancel, dialog.CloseDialog).Sounding(Sfx.Back).At(-180, -250),
            TextButton("Unlock", Tone.Green, 320, 130, Txt.CellUnlock, dialog.BtnUnLockCell)
                .Sounding(Sfx.Purchase).At(180, -250));

    static SceneObject Pager(int pages, Action lastPage, Action nextPage)
    {
        const float arrow = 96, pitch = 52;

        var row = Box("Pager", pages * pitch + 2 * arrow + 60, arrow + ButtonLip / 2).With(out Pager pager);
        pager.Dots = [.. Enumerable.Range(0, pages).Select(Dot)];
        pager.Dots[0].Add(Picture("fx/dot", 30, 30).Named("Marker").Tinted(Palette.Gold).Take(out pager.Marker));
        return row.Add(pager.Dots).Add(
            IconButton("LastPage", Tone.Violet, arrow, "ui/icon/back", lastPage).Sounding(Sfx.Tab).Pin(Align.Left)
                .Set<Button>(button => button.Interactable = false)
                .Take(out pager.Previous),
            IconButton("NextPage", Tone.Violet, arrow, "ui/icon/next", nextPage).Sounding(Sfx.Tab).Pin(Align.Right)
                .Take(out pager.Next));

        SceneObject Dot(int index) => Picture("fx/dot", 36, 36).Tinted(Palette.Ink).At((index - (pages - 1) / 2f) * pitch, 0);
    }

    static SceneObject LockableCell<TCell, TLock>(string name)
        where TCell : Component, ICellButton, new()
        where TLock : Component, ICellButton, new() =>
        CellButton<TCell>(name, BagCellSize, BagCellSize, ItemCell("Item", BagCellSize)).With(out BagCell cell).Add(
            CellButton<TLock>(
                "Lock", BagCellSize, BagCellSize,
                Cell("Buy", BagCellSize, quality: 2).Take(out cell.BuySign).Add(
                    Icon("ui/icon/plus", 76),
                    Icon(DiamondIcon, 56).Pin(Align.BottomRight, -10, 10)),
                Icon("ui/icon/lock", 72).Tinted(Palette.Mist.WithAlpha(0.4f)).Take(out cell.Padlock))
            .Hidden()
            .Take(out cell.Lock));
}
