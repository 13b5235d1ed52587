/*
 * Registers five panel builders in a catalog, each under its own path, and a new object tree is
 * built each time one runs. Every builder starts with Root, which makes a hidden layer carrying
 * the panel component, and then fills that component's fields while adding the content. Award
 * serves the three panels that present something new, Purchase offers a gun for sale, and Upgrade
 * shows a gun with its traits and next level. Clicks go to methods of the panel component.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The spare gun panels, as templates: each comes hidden, to be put in the canvas and shown.</summary>
sealed class SpareGunPanels : ITemplateSet
{
    const float Width = 940, Inner = 840;
    const float LineHeight = 64;

    public void Register(Catalog catalog)
    {
        // The type argument picks the component, and the delegate makes the picture for the card.
        // The delegate gets the panel so that it can store the gun's image; the two coin awards
        // have a fixed icon and ignore it.
        catalog.Add("ui/gunnew", () => Award<UI_GunNew>(panel => Gun(out panel.GunImg)));
        catalog.Add("ui/coin2new", () => Award<UI_Coin2New>(_ => Icon("ui/icon/settings", 220)));
        catalog.Add("ui/coin3new", () => Award<UI_Coin3New>(_ => Icon(Contant.DiamondPath, 240)));
        catalog.Add("ui/gundonthave", Purchase);
        catalog.Add("ui/gunhave", Upgrade);
    }

    /// <summary>
    /// The out panel is assigned before the arguments of a following Add are evaluated, which is
    /// why callers can use panel inside that same expression.
    /// </summary>
    static SceneObject Root<T>(out T panel) where T : SpareGunPanel, new() => Layer(typeof(T).Name).Hidden().With(out panel);

    static SceneObject Gun(out Image image) => Workbench.Gun(0.62f, out image).Turned(-8);

    /// <summary>
    /// The assignment is also the argument, so bglist holds the very grounds that are put on the
    /// card. They are added before the picture and the line of text, which are meant to lie over
    /// them.
    /// </summary>
    static SceneObject Card(SpareGunPanel panel, SceneObject picture) => Box("Card")
        .Add(panel.bglist = GunListPage.Grounds())
        .Add(picture.At(0, 60), Label("Line", 48, 430).At(0, -160).Take(out panel.Line));

    static SceneObject Frame(string name, int titleId, float height, Action onClose, params SceneObject[] content) =>
        Dialog(name, titleId, Width, height, onClose, content);

    static SceneObject Description(out Label label) =>
        Paragraph("GunDesc", 36, Inner, 110).Tinted(Palette.Mist).Take(out label);

    static SceneObject Pay(string name, int textId, Action onClick, out Label price) =>
        Workbench.PayButton(name, 600, textId, onClick, out price, DiamondIcon).Pin(Align.Bottom, 0, 70);

    static SceneObject Award<T>(Func<T, SceneObject> picture) where T : SpareGunPanel, new() => Root(out T panel).Add(
        Dimmer(),
        Rays(Palette.Gold.WithAlpha(0.45f), 1500).At(0, 100),
        Card(panel, picture(panel)).Scaled(1.4f).At(0, 100).Playing(Motions.PopIn),
        Ribbon(Txt.OldBoxAward, 760, Tone.Amber).At(0, 570),
        TextButton("Take", Tone.Amber, 520, Workbench.ButtonHeight, Txt.ComposeTake, panel.Close).At(0, -400));

    /// <summary>
    /// Offer is marked Shown, so it is what appears first once the root is shown. BuyPanel is kept
    /// in buyPanel for the component to open and close, and closing it calls CloseUpdatePanel, not
    /// the Close of the whole panel.
    /// </summary>
    static SceneObject Purchase() => Root(out UI_GunDontHave panel).Add(
        Frame(
            "Offer", Txt.OldForSale, 1020, panel.Close,
            Card(panel, Gun(out panel.GunImg)).At(0, 165),
            Description(out panel.GunDesc).At(0, -160),
            TextButton("OpenBuy", Tone.Amber, 520, Workbench.ButtonHeight, Txt.OldBuy, panel.OpenUpdatePanel)
                .Pin(Align.Bottom, 0, 70)).Shown(),
        Frame(
            "BuyPanel", Txt.OldBuy, 1020, panel.CloseUpdatePanel,
            Label("UpdateName", 60, Inner).At(0, 360).Take(out panel.UpdateName),
            Workbench.Turntable("Stage", Palette.Cyan, out panel.UpdateGunImg).At(0, 50),
            Pay("Buy", Txt.OldBuy, panel.Buy, out panel.Coin3Number).Sounding(Sfx.Purchase))
        .Take(out panel.buyPanel));

    static SceneObject Upgrade() => Root(out UI_GunHave panel).Add(
        Frame(
            "Sheet", Txt.TownGunsmith, 1300, panel.Close,
            Card(panel, Gun(out panel.GunImg)).At(0, 305).Add(Icon("ui/icon/tick", 90).At(180, 175).Take(out panel.Selected)),
            Description(out panel.GunDesc).At(0, -5),
            Traits(panel).At(0, -225),
            TextButton("Select", Tone.Cyan, 400, Workbench.ButtonHeight, Txt.GunEquip, panel.Select)
                .Pin(Align.Bottom, -215, 70),
            Button(
                    "OpenUpgrade", Tone.Amber, 400, Workbench.ButtonHeight, panel.OpenUpdatePanel,
                    Label("Text", 60, 220).Take(out panel.up_Txt),
                    Icon("ui/icon/up", 64).At(140, 0).Take(out panel.up))
                .Pin(Align.Bottom, 215, 70)).Shown(),
        NextStep(panel).Take(out panel.updatePanel));

    static SceneObject Traits(UI_GunHave panel)
    {
        // ToArray is needed because rows is walked four times below. Without it each walk would
        // build new wells, and the three arrays would point at objects that are not in the table.
        // Lock and Unlock share one spot, so a row should show one of them.
        var rows = Enumerable.Range(0, UI_GunHave.Traits).Select(_ => Well("Trait", Inner, 90).Add(
            Icon("ui/icon/lock", 60).Named("Lock").Pin(Align.Left, 24),
            Icon("ui/icon/star", 60).Named("Unlock").Pin(Align.Left, 24),
            Label("Feature", 40, 700, Align.Left).Pin(Align.Left, 110))).ToArray();
        // The same index means the same row in all three arrays, so trait i is set through
        // LockFeature[i], UnLockFeature[i] and FeatureDesc[i].
        panel.LockFeature = [.. rows.Select(row => row.Child("Lock"))];
        panel.UnLockFeature = [.. rows.Select(row => row.Child("Unlock"))];
        panel.FeatureDesc = [.. rows.Select(row => row.Child("Feature").Get<Label>())];
        return Cells("Traits", 1, Inner, 90, 10).Add(rows);
    }

    static SceneObject NextStep(UI_GunHave panel)
    {
        // The two wells are 370 high and set 390 apart, which leaves a gap of 20. Both hints sit
        // at the same place, so they have to take turns.
        var comparison = Layer(
            "Comparison",
            Values(out panel.UpdateName, out panel.AttributeDesc).At(0, 340),
            Values(out panel.NextLevel, out panel.NextAttributeDesc).At(0, -50)
                .Add(Lines(200, Align.Right, out panel.AttributeNextNumber).Pin(Align.BottomRight, -36, 20)),
            Hint(Palette.Green, out panel.UpdateDesc, out panel.UpdateDescText),
            Hint(Palette.Mist, out panel.LockUpdateDesc, out panel.LockUpdateDescText));
        // Grouping the wells and hints in one layer lets a single entry hide them all at the top
        // level. The pay button is outside the layer and has its own field, so it has to be
        // handled apart.
        panel.MaxLevelHideItem = [comparison];
        return Frame(
            "UpdatePanel", Txt.GunUpgrade, 1300, panel.CloseUpdatePanel,
            comparison,
            Layer("GunMaxLevel").Hidden().With(out panel.GunMaxLevel).Add(
                Rays(Palette.Gold.WithAlpha(0.4f), 620).At(0, 270),
                Icon("gunsmith/star", 320).At(0, 270),
                Values(out panel.GunMaxLevel.GunName, out panel.GunMaxLevel.AttributeDesc).At(0, -160),
                GunPage.Finished(Txt.GunMaxLevel).At(0, -470)),
            Pay("DoUpGrade", Txt.GunUpgrade, panel.DoUpGrade, out panel.NeedNumber).Take(out panel.UpdateButton));
    }

    static SceneObject Values(out Label title, out Label[] lines) => Well("Values", Inner, 370).Add(
        Label("Title", 48, Inner - 60).Tinted(Palette.Gold).Pin(Align.Top, 0, -16).Take(out title),
        Lines(560, Align.Left, out lines).Pin(Align.BottomLeft, 36, 20));

    /// <summary>
    /// There is one label for each entry of SpareStatLines.Stats, so index i is the same stat in
    /// every array made here. In the next level's well the 560 column on the left and the 200
    /// column on the right, each 36 from its edge, take 832 of 840, and their equal line height
    /// keeps each number level with its text.
    /// </summary>
    static SceneObject Lines(float width, Align align, out Label[] lines)
    {
        var column = Cells("Lines", 1, width, LineHeight, 0)
            .Add(SpareStatLines.Stats.Select(_ => Label("Line", 40, width, align)));
        lines = column.AllInChildren<Label>();
        return column;
    }

    static SceneObject Hint(Colour colour, out Label when, out Label trait) => Box("Hint").At(0, -320).Add(
        Label("When", 38, Inner).Tinted(colour).At(0, 30).Take(out when),
        Label("Trait", 42, Inner).At(0, -30).Take(out trait));
}
