using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The pieces that the screens at the end of a level share, and the template of their cells.</summary>
sealed class EndScreens : ITemplateSet
{
    public const float LootWidth = 620;
    public const float LootHeight = 480;
    public const float CellSize = 168;

    // Two rows make one step of the reveal's scrolling.
    public const float CellGap = 17;
    const float ListWidth = InitClearupDropList.Columns * (CellSize + CellGap);
    const float ListHeight = 362;
    const float ListY = -32;

    const float TitleY = 690;
    const float ButtonsY = -800;

    /// <summary>For a reward that is revealed.</summary>
    public static readonly Clip Arrive = Clip.Once(0.28f).Scale("", 0.3f, (0.28f, 1, Ease.OutBack));

    static readonly Clip Dawn = Clip.Once(0.5f).Alpha("", 0, 1);

    public void Register(Catalog catalog) => catalog.Add(Contant.UIDropItemPath, () => DropCell("DropItem")
        .Hidden()
        .Playing(Arrive)
        .HeardWhileShown(Sfx.PickItem));

    public static SceneObject DropCell(string name)
    {
        var cell = ItemCell(name, CellSize, SmallestText / ClearupScreen.TabletListScale)
            .With(out BattleDropItem item).Take(out item.Cell);
        item.DetailPagePos = cell.Child(PopUpAnchor);
        return cell.OnHold(item.OnPointerDown, item.OnPointerUp);
    }

    /// <summary>Keeps the pointer from the fight even while it is still clear.</summary>
    public static SceneObject Background(ClearupScreen screen, string mood) =>
        Cover("UI_bg", Colour.White).Take(out screen.UI_bg)
            .Set<Image>(image => image.Sprite = Resources.Sprite($"results/{mood}/sky"));

    public static SceneObject Scenery(ClearupScreen screen, params IEnumerable<SceneObject> content) =>
        Layer("Scenery", content).With<GroupAlpha>().Playing(Dawn).Hidden().Take(out screen.Scenery);

    /// <summary>A banner between two wings, each of which slides into a window of its own.</summary>
    public static SceneObject Title(ClearupScreen screen, string mood, int textId)
    {
        const float slide = ClearupScreen.TitleSlide;
        return Box("Title").At(0, TitleY).Add(
            Window("LeftWindow", -1).Add(Wing("TitleLeftImg", 1).Pin(Align.Left).Take(out screen.TitleLeftImg)),
            Window("RightWindow", 1).Add(Wing("TitleRightImg", -1).Pin(Align.Left).Take(out screen.TitleRightImg)
                .Also(wing => wing.Rect.AnchorMin = wing.Rect.AnchorMax = Align.Right.Point())),
            Picture($"results/{mood}/banner").Named("TitleBg").At(0, 30).Take(out screen.TitleBg),
            Caption(textId, 112, 560).Named("TitleText").At(0, 8).Take(out screen.TitleText));

        static SceneObject Window(string name, int side) => Box(name, slide, 400).At(side * 385, 70).With<ClipRect>();

        SceneObject Wing(string name, int facing) =>
            Box(name, slide, slide).Add(Picture($"results/{mood}/wing").Scaled(facing, 1));
    }

    /// <summary>The panel of cells, under a heading.</summary>
    public static SceneObject Loot(ClearupScreen screen, int headingId)
    {
        var content = Box("Content", ListWidth, ListHeight).With<Grid>(grid =>
        {
            (grid.Columns, grid.CellSize, grid.Spacing) = (InitClearupDropList.Columns, new(CellSize), new(CellGap));
            grid.Padding = new(CellGap / 2, CellGap / 4, 0, 0);
        });

        return Box("Loot", LootWidth, LootHeight)
            .With(out screen.InitClearupDropList, list => list.ScrollContent = content.Rect)
            .Add(
                Panel("DropListBg", LootWidth, LootHeight).Hidden().Take(out screen.DropListBg).Add(
                    Caption(headingId, 42, LootWidth - 80).Tinted(Palette.Mist).Pin(Align.Top, 0, -22),
                    Well("Well", ListWidth + 16, ListHeight + 14).At(0, ListY)),
                Layer("DropList", Box("Window", ListWidth, ListHeight).At(0, ListY).Add(Scroller("Cells", content)))
                    .With<MatchIpadUI>(match => match.TargetScale = new(ClearupScreen.TabletListScale))
                    .Hidden().Take(out screen.DropList)
                    .Also(list => list.Add(MoreBelow(list.Child("Window").Rect, screen.InitClearupDropList))));
    }

    /// <summary>An arrow on the lower edge of the list, while cells lie below it.</summary>
    static SceneObject MoreBelow(UiRect window, InitClearupDropList list)
    {
        var arrow = Icon("ui/icon/next", 48).Named("MoreArrow").Turned(-90).Playing(Clip.Loop(1).Bob("", 6)).Hidden();
        return Box("MoreBelow").At(0, ListY - ListHeight / 2 - 27).Add(arrow)
            .With<MoreBelow>(cue => (cue.Window, cue.List, cue.Arrow) = (window, list, arrow));
    }

    /// <summary>
    /// The buttons, which the screen hangs <paramref name="confirmY"/> below their parent. On a tablet it hangs them less far,
    /// so there the parent is larger, and they stand in the same place.
    /// </summary>
    public static SceneObject Buttons(ClearupScreen screen, float confirmY, params SceneObject[] buttons)
    {
        screen.ConfirmY = confirmY;
        return Box("Buttons").At(0, ButtonsY - confirmY)
            .With<MatchIpadUI>(match => match.TargetScale = new(confirmY / ClearupScreen.TabletConfirmY))
            .Add(Box("Btn_Confirm").Hidden().Playing(Motions.PopIn).Add(buttons).Take(out screen.Btn_Confirm));
    }

    /// <summary>A card with a currency and an amount of it.</summary>
    public static SceneObject Award(string name, string iconPath, Colour light, float width, float height, out Label amount) =>
        Panel(name, width, height).Add(
            Glow(light.WithAlpha(0.55f), height * 1.1f, height * 0.9f).At(0, height * 0.14f),
            Icon(iconPath, height * 0.52f).At(0, height * 0.16f).Playing(Motions.Breathe),
            Label("Amount", height * 0.28f, width - 50).Tinted(light).At(0, -height * 0.24f).Take(out amount));
}
