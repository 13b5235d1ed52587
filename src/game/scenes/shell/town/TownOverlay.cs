using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The buttons over the town, the view that scrolls it, and the currency bar.</summary>
static class TownOverlay
{
    /// <summary>How far beyond its edge of the screen a piece waits for the game to be entered.</summary>
    const float Offstage = 700;

    const float BattleWidth = 376, BattleHeight = 210;

    static readonly Clip Hop = Clip.Once(0.2f).Scale("", 1, 1.25f, 1);

    /// <summary>How far above the canvas's middle the town's lies: a tablet lowers the camera, and a notch the canvas.</summary>
    static float TownLift => GUtil.IsIpad() ? 95 : GUtil.IsIphoneX() ? 41 : 0;

    public static SceneObject Build(Startup startup) => Layer("UI_Prepare").Hidden().Take(out startup.UI_Prepare)
        .With(out PrepareUI overlay)
        .Add(Scroller(startup), Board(startup, overlay), Offers(startup, overlay), DeveloperPanel.Opener(startup));

    public static SceneObject CurrencyBar(Startup startup) => Box("UI_CoinBar", Canvas.DesignSize.X, HeaderHeight)
        .Pin(Align.Top, 0, Offstage)
        .Take(out startup.UI_CoinBar)
        .Add(
            Balance("Coins", CoinIcon, diamonds: false, startup.ConvertCoin).At(-104, -4),
            Balance("Diamonds", DiamondIcon, diamonds: true, startup.OpenBuyDimondPage).At(322, -4));

    static SceneObject Scroller(Startup startup)
    {
        var content = Box("Content").Fill(-TownMap.ScrollReach, 0, -TownMap.ScrollReach, 0).Add(
            BuildingBadge("GunBadge", TownMap.GunsmithX, 105).Take(out startup.GunCanComposeIcon),
            BuildingBadge("EquipmentBadge", TownMap.OutfitterX, 175).Take(out startup.NewEquimentIcon),
            BuildingHole(Holes.Gunsmith, TownMap.GunsmithX, 660, 880),
            BuildingHole(Holes.Outfitter, TownMap.OutfitterX, 700, 760),
            BuildingHole(Holes.LaunchPad, TownMap.LaunchPadX, 990, 880));
        return Layer("TownView", content)
            .With(out startup.MainViewMove, move => move.ScrollConten = content.Rect)
            .With(out startup.MainViewMove.scrollRect, view =>
                (view.Content, view.Horizontal, view.Elastic) = (content.Rect, true, false));
    }

    /// <summary>Badges outlive the buildings, so they ride on the scrolled content, at the corner of a building's sign.</summary>
    static SceneObject BuildingBadge(string name, float worldX, float y) =>
        Badge().Named(name).Pin(Align.Centre).OverTown(worldX, 190, y).Scaled(1.4f);

    /// <summary>A hole lies over a piece of the interface, so an unseen one stands on the street before the building.</summary>
    static SceneObject BuildingHole(int hole, float worldX, float width, float height) => Box("GuideMark", width, height)
        .OverTown(worldX, 0, TownMap.StreetY * Sprite.UnitsPerWorldUnit + height / 2)
        .UnderHole(hole);

    static SceneObject OverTown(this SceneObject obj, float worldX, float x, float y) =>
        obj.At(worldX * Sprite.UnitsPerWorldUnit + x, y + TownLift);

    static SceneObject Board(Startup startup, PrepareUI overlay) => Box("MainPageButton")
        .Across(Align.Bottom, 520, -Offstage)
        .Take(out startup.MainPageButton)
        .Add(MissionPanel.Build(out overlay.mission))
        .Add(Column(
            PageButton("Shop", "ui/icon/shop", Txt.TownShop, 0, startup.OpenShopPage)
                .Add(Badge().Take(out startup.ShopNewIcon)),
            PageButton("Achievements", "ui/icon/trophy", Txt.TownMedals, 1, startup.OpenAchievementPage)
                .Add(Badge().Take(out startup.AchievementIcon)),
            PageButton("Settings", "ui/icon/settings", Txt.TownSettings, 2, startup.OpenSettingPage),
            BattleButton(startup, overlay)).Named("FunctionBoard").Take(out overlay.FunctionBoard));

    static SceneObject PageButton(string name, string icon, int textId, int place, Action onClick) =>
        IconButton(name, Tone.Violet, 176, icon, onClick)
            .Pin(Align.BottomLeft, Margin + place * 200, 100)
            .Add(Caption(textId, 38, 196).At(0, -124));

    static SceneObject BattleButton(Startup startup, PrepareUI overlay)
    {
        var sweep = Clip.Once(0.7f)
            .X("", -BattleWidth * 0.7f, BattleWidth * 0.7f)
            .Send(0.7f, nameof(QuicklyEnterButtonEffect.Hide));
        var glint = Picture("town/glint").Hidden()
            .With(out overlay.BtnEffect)
            .With(out overlay.BtnEffect.effect, animator => animator.State(QuicklyEnterButtonEffect.Trigger, sweep));
        return Button(
            "Battle", Tone.Amber, BattleWidth, BattleHeight, startup.QuicklyEnterBattlefield,
            Layer("Glint", glint).Fill(16, 10, 16, 6).With<ClipRect>(),
            Caption(Txt.TownBattle, 80, BattleWidth - 50).At(0, 24),
            Label("NextLevel", 42, 200).At(0, -50).Take(out overlay.MaxLevelText))
            .Pin(Align.BottomRight, -Margin, 73);
    }

    /// <summary>The column at the top left: the daily sign-in and, until it is claimed, the gift.</summary>
    static SceneObject Offers(Startup startup, PrepareUI overlay) => Box("SignIcon", 150, 400)
        .Pin(Align.TopLeft, 24, Offstage)
        .LeftOfMessages()
        .Take(out startup.SignIcon)
        .Add(
            Offer("SignIn", "ui/icon/calendar", Txt.TownSignIn, startup.SignIn, out var calendar).Pin(Align.Top),
            Offer("Gift", "ui/icon/present", Txt.TownGift, startup.OpenBuchangPage, out _).Pin(Align.Top, 0, -190)
                .Take(out startup.BuChangBtn))
        .Also(_ => calendar.With(out overlay.SignIcon, pulse =>
            (pulse.Clip, pulse.PlayOnEnable) = (Clip.Loop(1.4f).Pulse("", 0.07f).Swing("", 5, cycles: 2), false)));

    /// <summary>The launch pad's guide lights a place that takes in the gift, which then goes unseen until the guide moves on.</summary>
    static SceneObject Offer(string name, string iconPath, int textId, Action onClick, out SceneObject icon) => Pressable(
        name, 150, 170, onClick,
        Glow(Palette.Violet, 210, 210).At(0, 20),
        Icon(iconPath, 130).At(0, 20).Take(out icon),
        Caption(textId, 36, 150).At(0, -60)).With<UnderGuideMask>();

    static SceneObject Balance(string name, string iconPath, bool diamonds, Action onMore) => Pressable(
        name, 368, 100, () => UnlessOpeningPage(onMore),
        Picture("ui/purse", 350, 84),
        Icon(iconPath, 88).Named($"{name}Icon").At(-150, 0)
            .With(out ClipPlayer hop, player => (player.Clip, player.PlayOnEnable) = (Hop, false)),
        Label("Amount", 44, 214).Take(out Label amount),
        Picture("ui/button/green", 120, 130).Scaled(0.6f).At(148, 0).Add(Icon("ui/icon/plus", 86).At(0, 6)))
        .With<BalanceDisplay>(display => (display.ShowsDiamonds, display.Amount, display.Hop) = (diamonds, amount, hop));

    /// <summary>The currency bar lies above the pages, and so above the town's block of the pointer too.</summary>
    static void UnlessOpeningPage(Action open)
    {
        if (!Startup.me.IsOpeningPage)
            open();
    }
}
