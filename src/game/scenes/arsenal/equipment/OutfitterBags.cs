/*
 * Builds the three bags on top of one another in a single box, with the guns showing and the other
 * two hidden. Each builder first gets its bag component from the new layer and stores it on the
 * page, then uses that component for the button handlers and fills its fields with the cells,
 * pager and frames. The detail panels read these components from the page, so the bags have to be
 * built before them. Gun cards are not placed here: their template is registered with the catalog,
 * and the racks only offer the places and an empty grid for them.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The three bags of the equipment page, and the cell of a gun.</summary>
sealed class OutfitterBags : ITemplateSet
{
    const float CardWidth = 474, CardHeight = 231;

    /// <summary>
    /// The order counts: a glow's position in a card's bglist is the position of its colour here.
    /// </summary>
    static readonly Colour[] GunColours = [Palette.Green, Palette.Cyan, Palette.Violet, Palette.Amber];

    public void Register(Catalog catalog) => catalog.Add(GunBag.CellPath, GunCard);

    public static SceneObject Build(EquipmentPage page) =>
        Box("Bags", BagWidth, BagHeight).Add(Guns(page), Equipment(page).Hidden(), Parts(page).Hidden());

    static SceneObject Guns(EquipmentPage page)
    {
        var root = Layer("GunBag").FadingIn().With(out page.gunBag);
        var bag = page.gunBag;
        // Each sheet has CellsOnPage places, and the second gets the guns left over from the
        // first. If a page held 4 and there were 7 guns, the second sheet would show three places
        // with pegs and one without. More than two pages of guns would need another sheet and
        // another field for its cards.
        SceneObject[] sheets =
        [
            Rack("Page1", GunBag.CellsOnPage, out bag.Page1),
            Rack("Page2", Contant.gunNumber - GunBag.CellsOnPage, out bag.Page2),
        ];
        // The frame is stored on the page itself, whereas the other two bags keep their own.
        return root.Add(
            Sheets(sheets, bag.BtnLastPage, bag.BtnNextPage).Take(out bag.Pager),
            SelectFrame().Take(out page.SelectFrame));
    }

    /// <summary>Empty places, which the cards cover one by one as guns are gained.</summary>
    static SceneObject Rack(string name, int guns, out SceneObject cards) =>
        Box(name, 2 * CardWidth + BagGap, 2 * CardHeight + BagGap).Add(
            Cards("Places").Add(Enumerable.Range(0, GunBag.CellsOnPage).Select(i => Place(forGun: i < guns))),
            Cards("Cards").Take(out cards));

    static SceneObject Place(bool forGun) => Cell("Place", 0).Add(forGun ? [Picture("outfitter/pegs")] : []);

    /// <summary>
    /// Places and cards both come from here, with the same columns, sizes, gap and corner, which is
    /// what makes the n-th card land exactly on the n-th place.
    /// </summary>
    static SceneObject Cards(string name) => Cells(name, 2, CardWidth, CardHeight, BagGap).Pin(Align.TopLeft);

    static SceneObject GunCard()
    {
        var face = Layer("Card");
        var card = CellButton<GunItem>("Item", CardWidth, CardHeight, face).Take(out GunItem gun);
        // One glow for each colour, and none is hidden here. The same objects are added to the
        // face below, after the frame and before the gun's picture.
        gun.bglist = [.. GunColours.Select(colour => Glow(colour.WithAlpha(0.7f), 440, 210))];
        face.Add(Cell("Frame", 0, quality: 1).Fill()).Add(gun.bglist).Add(
            IconSlot("Gun", 290, 182).At(30, -4).Take(out gun.GunImg),
            Label("Name", 34, 340, Align.Left).Pin(Align.TopLeft, 28, -16).Take(out gun.Name),
            Stars(170).Pin(Align.BottomLeft, 24, 22).Take(out gun.Stars),
            OutfitterDetails.Level(36, out gun.levelNumber).Pin(Align.BottomRight, -26, 16),
            Picture("fx/dot", 68, 68).Named("EquippedIcon").Tinted(Palette.Ink).Pin(Align.TopRight, -18, -18)
                .Add(Icon("ui/icon/tick", 54))
                .Take(out gun.EquippedIcon));
        return card;
    }

    static SceneObject Equipment(EquipmentPage page)
    {
        var root = Layer("EquipmentBag").FadingIn().With(out page.equimentBag);
        var bag = page.equimentBag;
        root.Add(
            BagGrid<EquimentItem, UnLockEquimentCell>("Grid", bag.BtnLastPage, bag.BtnNextPage, page.BtnSortBag)
                .Take(out bag.Grid),
            SelectFrame().Take(out bag.SelectFrame));
        // Collected only after the grid has been added to the root; earlier there would be no
        // cells to find.
        bag.EquimentCell = root.AllInChildren<EquimentItem>();
        // The cells come out of the grid without their ItemCell reference or their badge for new
        // items, so both are supplied here for each one.
        foreach (var cell in bag.EquimentCell)
            cell.Owner.Take(out cell.Cell).Add(Badge().Named("NewIcon").At(4, 4).Take(out cell.NewIcon));
        return root;
    }

    static SceneObject Parts(EquipmentPage page)
    {
        var root = Layer("PartBag").FadingIn().With(out page.partBag);
        var bag = page.partBag;
        // PartCell is passed as a method, and the sheet calls it with a number for each cell it
        // makes.
        SceneObject[] sheets = [BagSheet("Page1", PartCell), BagSheet("Page2", PartCell)];
        root.Add(
            Sheets(sheets, bag.Btn_LastPage, bag.Btn_NextPage).Take(out bag.Pager),
            SelectFrame().Take(out bag.SelectFrame));
        // Gathers the cells of both sheets into one array, so an index into it runs on from the
        // first page to the second.
        bag.PartCell = root.AllInChildren<PartBagItem>();
        return root;
    }

    static SceneObject PartCell(int number) =>
        CellButton<PartBagItem>($"Cell{number}", BagCellSize, BagCellSize, ItemCell("Item", BagCellSize))
            .Set<PartBagItem>(cell => cell.Owner.Take(out cell.Cell));

    /// <summary>
    /// The pager gets the same array that the panel was built from, so the sheets it turns are the
    /// ones on the panel, in the same order.
    /// </summary>
    static SceneObject Sheets(SceneObject[] sheets, Action lastPage, Action nextPage) =>
        BagPanel("Grid", sheets.Length, lastPage, nextPage, sheets).Set<Pager>(pager => pager.Sheets = sheets);
}
