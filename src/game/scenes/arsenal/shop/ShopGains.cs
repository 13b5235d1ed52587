/*
 * Builds three hidden full-screen shows and hands their moving parts to the behaviours that run
 * them. Unboxing has an animator with an idle and an open state, switched by UI_Shop.Box's
 * triggers. Gain shows one large picture over a result panel, and Reveal does so for several
 * panels on a rail. In both, the picture is a separate object from the cell that it ends in, so
 * the cells made by Socket keep their own picture switched off. Light is the flash common to all
 * three.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The shop's three shows: a box that bursts open, a single gain, and the three pieces of set meal B.</summary>
static class ShopGains
{
    const float CellSize = 270, IconSize = 200;
    const float TextWidth = 580;

    /// <summary>The share of their step that the panels of set meal B stand apart.</summary>
    const float RailScale = 0.82f;

    static readonly Colour Night = Palette.Ink.WithAlpha(0.94f);
    /// <summary>
    /// Grows from a fifth of full size to full size within half a second. It is played on boxes
    /// made for the purpose, which leaves the scale of their content free for other uses.
    /// </summary>
    static readonly Clip Flare = Clip.Once(0.5f).Scale("", 0.2f, (0.5f, 1, Ease.OutBack));
    /// <summary>
    /// Size and opacity run over the same 0.6 seconds, so the ring has faded out just as it reaches
    /// full size.
    /// </summary>
    static readonly Clip Shockwave = Clip.Once(0.6f).Scale("", 0.2f, (0.6f, 1, Ease.OutCubic))
        .Alpha("", 1, (0.6f, 0, Ease.InQuad));

    public static SceneObject Build(Startup startup) =>
        Layer("ShopGains", Unboxing(startup), Gain(startup), Reveal(startup.UI_Shop));

    static SceneObject Unboxing(Startup startup)
    {
        // The opening clip lasts exactly this long and the lid is in flight until its end. It must
        // not fall below 0.45, the time of the chest's last key.
        const float burst = UI_Shop.Box.BurstSeconds;
        var root = Layer("UI_Box").Hidden().With(out startup.UI_Box);
        var box = startup.UI_Box;
        // Hides the flash as well as rocking the chest, so that going back to Idle after an
        // opening clears the burst.
        var idle = Clip.Loop(1.6f).Squash("Chest", 1, 0.95f, 1.04f, 1).Bob("Chest/Lid", 4, cycles: 2).Hide("Burst");
        // The chest is pressed down to 0.78 by 0.08 seconds, and at that moment the flash appears
        // and the lid leaves. It springs to 1.15 at 0.2 and settles at 0.45. The lid rises quickly
        // at first but drifts sideways evenly, which bends its path into an arc.
        var open = Clip.Once(burst).Show("Burst", from: 0.08f)
            .Squash("Chest", (0, 1), (0.08f, 0.78f), (0.2f, 1.15f), (0.45f, 1, Ease.OutBack))
            .Y("Chest/Lid", (0.08f, 0), (burst, 420, Ease.OutCubic))
            .X("Chest/Lid", (0.08f, 0), (burst, 170, Ease.Linear))
            .Turn("Chest/Lid", (0.08f, 0), (burst, -35, Ease.OutQuad));
        // The clips find their targets by path from this box, so Burst, Chest and Chest/Lid must
        // keep their names and nesting. That is why the light is renamed here.
        var stage = Box("Stage").Add(
                Light(Palette.Gold).Named("Burst").At(0, 80),
                Box("Chest").Add(
                    IconSlot("Body", 680, 612).Take(out box.Chest),
                    IconSlot("Lid", 680, 612).Take(out box.Lid)))
            .With(out box.anim, animator => animator.State("Idle", idle).State("Open", open)
                .On(UI_Shop.Box.OpenTrigger, "Open").On(UI_Shop.Box.IdleTrigger, "Idle"));
        // Rattle, Arrival and Stage are nested so that the shaking, the growing and the animator
        // each have an object of their own and do not overwrite one another. The press area fills
        // the whole screen, so a tap anywhere calls box.Open.
        return root.Add(
            Cover("Night", Night),
            Rays(Palette.Violet.WithAlpha(0.3f), 1700).At(0, -60),
            Glow(Palette.Violet.WithAlpha(0.7f), 1100, 1000).At(0, -60),
            Picture("results/victory/podium", 900, 275).At(0, -350),
            Box("Rattle").At(0, -90).With(out box.shake, shake => (shake.interval, shake.Value) = (0.03f, 0.14f))
                .Add(Box("Arrival").Playing(Flare).Add(stage)),
            Caption(Txt.TapToOpen, 76, 900).Tinted(Palette.Gold).At(0, -640).Playing(Motions.Throb).Take(out box.Tap),
            Pressable("TapBox", 0, 0, box.Open).Fill().Sounding(Sfx.BoxShake));
    }

    /// <summary>
    /// Result and the large picture sit in the same Stage, whose origin they share.
    /// UI_Shop.IconLanding thus means the same point for both, and the picture can meet the cell;
    /// moving one of them alone would make it miss.
    /// </summary>
    static SceneObject Gain(Startup startup)
    {
        var shop = startup.UI_Shop;
        return Layer("BuySuccessPage").Hidden().Take(out shop.BuySuccessPage).Add(
            Cover("Night", Night),
            Box("Stage").At(0, -110).Add(
                Light(Palette.Gold).Heard(Sfx.Reward).Take(out shop.Light),
                Result(startup),
                Box("Arrival").Playing(Flare)
                    .Add(IconSlot("GoodsImg", IconSize, IconSize).Scaled(GainIcon.LargeScale).Take(out shop.GoodsImg))));
    }

    /// <summary>
    /// CommondPage and StonePage use the same area of the panel, one for ordinary goods and one for
    /// jewels, and are stored apart so that either can be hidden. The list around them starts
    /// hidden and pops in when shown.
    /// </summary>
    static SceneObject Result(Startup startup)
    {
        var root = Box("GoodsDetail").With(out startup.GoodsDetail);
        var detail = startup.GoodsDetail;
        return root.Add(Box("PageList").Hidden().Playing(Motions.PopIn).Take(out detail.PageList).Add(
            Rays(Palette.Gold.WithAlpha(0.22f), 1800).At(0, 100),
            Picture("ui/dialog", 780, 940).At(0, 70),
            Ribbon(Txt.ShopGainTitle, 640, Tone.Amber).At(0, 530),
            Socket().At(UI_Shop.IconLanding.X, UI_Shop.IconLanding.Y).Take(out detail.Cell),
            Well("Well", TextWidth + 50, 320).At(0, -32),
            Box("CommondPage").Take(out detail.CommondPage).Add(
                Title().Take(out detail.GoodsName),
                Beside("Count", 60, 205).Tinted(Palette.Gold).Take(out detail.Count),
                Paragraph("PartDesc", 40, TextWidth, 280).At(0, -32).Take(out detail.PartDesc),
                AttributeLines(TextWidth, 58).At(0, -34).Take(out detail.PropertyList)),
            Box("StonePage").Take(out detail.StonePage).Add(
                Title().Take(out detail.SkillName),
                Beside("StoneType", 38, 235).Take(out detail.StoneType),
                Beside("GunType", 38, 180).Tinted(Palette.Mist).Take(out detail.GunType),
                Label("StoneProperty", 44, TextWidth).At(0, 78).Take(out detail.StoneProperty),
                Paragraph("StoneDesc", 38, TextWidth, 210).At(0, -68).Take(out detail.StoneDesc)),
            TextButton("Collect", Tone.Green, 480, 140, Txt.ShopCollect, detail.Btn_ClosePage).At(0, -282)));

        // Centred at 170 and 310 wide, the label covers 15 to 325, the right half of the panel,
        // beside the cell.
        static SceneObject Beside(string name, float size, float y) => Label(name, size, 310, Align.Left).At(170, y);

        // Names may be long, so the box is made 150 high and the label may wrap within the same
        // width.
        static SceneObject Title() => Beside("Name", 50, 345).Sized(310, 150).Set<Label>(label => label.Wrap = true);
    }

    static SceneObject Reveal(UI_Shop shop)
    {
        var root = Layer("AfterBuySetmealB").Hidden().With(out shop.AfterBuySetmealB);
        var page = shop.AfterBuySetmealB;
        // Made before the rail because each Piece puts its large picture in here, outside the
        // rail, where neither the rail's turn nor its scale affects it.
        var centre = Box("Centre").Take(out page.ParentNode);

        // Stood on end, the rail along which the panels slide stacks them up the portrait screen.
        var rail = Box("Rail").Turned(90).Scaled(RailScale).Add(UI_Shop.EquipmentOffers.Select(_ => Piece(centre)));
        // Read only after the rail has been filled, as the panels are made while Add goes through
        // the query.
        page.Pieces = rail.AllInChildren<MealPiece>();
        return root.Add(
            Cover("Night", Night),
            Rays(Palette.Violet.WithAlpha(0.25f), 2200),
            Ribbon(Txt.MealBName, 760, Tone.Red).At(0, 770),
            rail,
            Light(Palette.Violet).Heard(Sfx.Reward).Take(out page.Light),
            centre,
            TextButton("Collect", Tone.Green, 520, 150, Txt.ShopCollect, page.BtnClose).At(0, -790).Hidden()
                .Playing(Motions.PopIn).Take(out page.Btn_Close));
    }

    /// <summary>
    /// Makes two objects for one offer, the panel that is returned for the rail and the large
    /// picture that goes into centre, and ties them together in one MealPiece. Both start hidden.
    /// </summary>
    static SceneObject Piece(SceneObject centre)
    {
        var panel = Box("Piece").At(AfterBuySetmealB.PanelStart.X, AfterBuySetmealB.PanelStart.Y).Hidden()
            .With(out MealPiece piece);
        centre.Add(IconSlot("Picture", IconSize, IconSize).Scaled(GainIcon.LargeScale).Hidden().Take(out piece.Picture));
        // Undoes the rail: -90 cancels its quarter turn and 1 / 0.82 its scale, so the card is
        // upright and full size while the distances between panels stay reduced. A step of 500
        // along the rail becomes 410 on the screen, but the card is still 960 wide. PicturePos has
        // the cell's own position, to mark where the picture belongs.
        panel.Add(Picture("shop/card/violet", 960, 424).Turned(-90).Scaled(1 / RailScale).Add(
            Socket().At(-305, 0).Take(out piece.Cell),
            Label("Name", 52, 560).Tinted(Palette.Gold).At(150, 154).Take(out piece.Name),
            Picture("ui/rounded", 590, 290).Tinted(Palette.Ink).At(150, -38)
                .Add(AttributeLines(540, 54).Take(out piece.PropertyList)),
            Box("PicturePos").At(-305, 0).Take(out piece.PicturePos)));
        piece.PropertyList.PlainValues = true;
        return panel;
    }

    /// <summary>A cell that leaves its picture to the one that flies into it.</summary>
    static SceneObject Socket() => ItemCell("Cell", CellSize).Set<ItemCell>(cell => cell.ItemImg.Enabled = false);

    /// <summary>A flash of beams, a ring and sparks, each time that it is shown.</summary>
    static SceneObject Light(Colour colour) => Box("Light").Hidden().Add(
        Glow(Palette.Ink, 1700, 1300),
        Box("Beams").Playing(Flare).Add(Rays(colour, 1400), Glow(colour, 1000, 1000), Glow(Palette.Cream, 600, 600)),
        Picture("fx/ring", 1300, 1300).Tinted(Palette.Cream).Playing(Shockwave),
        Particles("Sparks", "fx/sparkle", sparks =>
        {
            // The sparks shift towards the beams' colour and shrink to 0.3 as they age; a burst of
            // 28 is followed by a steady 20.
            sparks.EndColour = colour;
            (sparks.Burst, sparks.Rate, sparks.Drag, sparks.EndSize) = (28, 20, 2, 0.3f);
            (sparks.Life, sparks.Speed, sparks.Size, sparks.Spin) = ((0.6f, 1.1f), (6, 14), (0.4f, 1.1f), (-200, 200));
        }));
}
