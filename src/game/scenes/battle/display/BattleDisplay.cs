using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The band at the top of a fight, with what hangs from it and what flashes over the room.</summary>
static partial class BattleDisplay
{
    const float BandHeight = 160;

    const float MinimapMargin = 8, MinimapWidth = 3 * Minimap.Pitch + Minimap.Frame;

    const float MessagesLeft = 84, MessagesGap = 24;

    /// <summary>The messages' lane runs from beside the heart to short of the minimap, so that neither hides the other.</summary>
    static float MessageWidth => Canvas.DesignSize.X - MinimapMargin - MinimapWidth - MessagesGap - MessagesLeft;

    /// <summary>The centres of the band's two rows, from its top.</summary>
    const float UpperRow = -48, LowerRow = -114;

    static readonly Clip Jump = Clip.Once(0.3f).Scale("", 1, (0.06f, 1.5f), (0.3f, 1, Ease.OutBack));

    public static SceneObject Build(Startup startup) => Layer(
        "UI_Gaming",
        LowHealthWarning().Take(out startup.BloodWarning),
        Layer("Top", Band(), Column(
            Health(), Shield(),
            RoomProgress().Take(out startup.UI_Progress),
            Counter<text_coin>("Coins", CoinIcon, E_CollectionItemType.coin, 738, UpperRow, 204),
            Counter<text_DropEquip>("Equipment", Pictures.Clothing(1), E_CollectionItemType.equipment, 424, LowerRow, 112),
            Counter<text_DropPart>("Parts", Contant.JuniorPartIconPath, E_CollectionItemType.part, 548, LowerRow, 112),
            Counter<text_DropStone>("Jewels", Pickups.Jewel, E_CollectionItemType.stone, 672, LowerRow, 112),
            PauseButton(startup).Pin(Align.TopRight, -20, -22),
            Minimap.Build().Pin(Align.TopRight, -MinimapMargin, -BandHeight - 12),
            BossBar().Take(out startup.UI_BossProgress),
            Messages().Take(out startup.BattleMsg)))
            .With<IphoneX_Gaming>().With(out GroupAlpha group).With<SeeThrough>(veil => veil.Group = group),
        BossWarning().Take(out startup.UI_BossWaring)).Hidden();

    /// <summary>Translucent, because the room goes on behind it; and tall, to reach past a notch.</summary>
    static SceneObject Band() => Picture("hud/band").Across(Align.Top, BandHeight + 312, 300);

    /// <summary>Places a piece of the band by its left edge and its row.</summary>
    static SceneObject InRow(this SceneObject piece, float left, float row) =>
        piece.Pin(Align.TopLeft, left, row + piece.Rect.SizeDelta.Y / 2);

    /// <summary>Every touch in a running fight is a jump and a shot, so this one has to stop the fight first.</summary>
    static SceneObject PauseButton(Startup startup) => IconButton("Pause", Tone.Violet, 108, "ui/icon/pause", startup.GamdPause)
        .Set<Button>(button => button.ClicksOnPress = true);

    static SceneObject Health() => Gauge("Health", Tone.Red, 354, 62, out var bar)
        .With<image_hp>(gauge => gauge.img = bar)
        .Add(Label("Amount", 34, 290).With<text_hp>().At(12, 0), Icon("ui/icon/heart", 76).Pin(Align.Left, -36, 0))
        .InRow(52, UpperRow);

    static SceneObject Shield() => Gauge("Shield", Tone.Cyan, 354, 52, out var bar)
        .With<image_shield>(gauge => gauge.img = bar)
        .Add(Label("Amount", 30, 290).With<text_shiled>().At(12, 0), Icon("ui/icon/shield", 66).Pin(Align.Left, -31, 0))
        .InRow(52, LowerRow);

    /// <summary>A bar whose losses linger in white.</summary>
    static SceneObject Gauge(string name, Tone tone, float width, float height, out Image bar)
    {
        var gauge = Bar(name, tone, width, height, out bar).With(out BarTrail trail);
        gauge.Add(Picture("ui/rounded").Named("Trail").Tinted(Palette.Cream.WithAlpha(0.55f)).Fill(7).Take(out trail.Trail));
        trail.Trail.Owner.SiblingIndex = 0;
        trail.Bar = bar;
        return gauge;
    }

    static SceneObject RoomProgress() => Bar("RoomProgress", Tone.Amber, 280, 42, out var bar)
        .With<Progress>(progress => (progress.img, bar.Fill) = (bar, 0))
        .Add(Box("Marker").At(-Progress_arrow.Reach, 0).With<Progress_arrow>()
            .Add(Icon("hud/bee", 66).Playing(Clip.Loop(0.9f).Bob("", 3))))
        .InRow(438, UpperRow).Hidden();

    static SceneObject Counter<T>(string name, string iconPath, E_CollectionItemType kind, float left, float row, float width)
        where T : Component, new() =>
        Picture("ui/pill", width, 52).Named(name).InRow(left, row).Add(
            Box("Point").Pin(Align.Left, 26, 0).Add(Icon(iconPath, 58))
                .With<Animator>(animator => animator.State("rest", Clip.Rest).State(Triggers.Pick, Jump))
                .With<CollectionTargetPoint>(point => point.type = kind),
            Label("Amount", 34, width - 62).At(22, 0).With<T>());

    /// <summary>Four lines fit between the band and the banner of a cleared room, which shows as the last drops arrive.</summary>
    static SceneObject Messages()
    {
        var lines = Enumerable.Range(1, 4).Select(MessageLine).ToArray();
        return Box("Messages").Pin(Align.TopLeft, MessagesLeft, -BandHeight - 10).Add(lines).With<UI_BattleMsg>(list =>
        {
            list.MsgList = [.. lines.Select(line => line.Rect)];
            (list.padding, list.ContentMoveXTime) = (2, 0.15f);
        });
    }

    static SceneObject MessageLine(int number)
    {
        const float height = 50;
        var width = MessageWidth;
        var obj = Box($"Line{number}", width, height).Pin(Align.TopLeft).With<ClipRect>().With(out UI_BattleMsgItem line);
        obj.With(out line.canvasGroup).Add(
            Picture("hud/message", width, height).Take(out line.BgImg).Take(out line.BgTransform),
            Box("Content", width, height).Take(out line.Content).Add(
                IconSlot("Icon", 48, 48).Pin(Align.Left, 8, 0).Take(out line.icon),
                Label("Text", 30, width - 76, Align.Left).Pin(Align.Left, 72, 0).Take(out line.contentText)));
        line.Reset();
        return obj;
    }
}
