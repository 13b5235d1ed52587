/*
 * Builds four hidden dialogs and registers each with Startup or with its shop, so that other code
 * can open them. Each method makes a root with its behaviour first, then fills it through Frame
 * with controls bound to that behaviour. The inner dialog is marked as shown, so showing or hiding
 * the root is enough. Spotlight and Confirm are borrowed from ShopDialogs, for the same look as
 * the purchase dialogs.
 */
using static Kelvane.Scenes.Kit;
using static Kelvane.Scenes.ShopDialogs;

namespace Kelvane.Scenes;

/// <summary>The dialogs about coins and diamonds, which can open over any page.</summary>
static class CurrencyDialogs
{
    const float Width = 860, TextWidth = 720;

    /// <summary>
    /// Startup.UI_Shop must already be set here, since FreeDiamonds writes into it and binds its
    /// close handler.
    /// </summary>
    public static SceneObject Build(Startup startup) =>
        Layer("CurrencyDialogs", Conversion(startup), FreeDiamonds(startup.UI_Shop), Exchange(startup), Gift(startup));

    /// <summary>
    /// Take stores the root object in Startup, while With yields the behaviour whose fields and
    /// handlers the rest of the method uses.
    /// </summary>
    static SceneObject Conversion(Startup startup)
    {
        var root = Layer("UI_ConverCoin").Hidden().Take(out startup.UI_ConverCoin).With(out ConverCoin dialog);
        return root.Add(Frame(
            Txt.ConvertTitle, 920, dialog.Btn_Close,
            Heap("shop/diamonds", Tone.Cyan, out dialog.NeedDimond).At(-215, 160),
            Heap("shop/coins", Tone.Red, out dialog.GiveCoin).At(215, 160),
            Icon("ui/icon/onward", 110).At(0, 160).Playing(Clip.Loop(1).Sway("", 8)),
            Paragraph("Notice", 42, TextWidth, 120).At(0, -85).Take(out dialog.Notice),
            Box("Today", TextWidth, 50).At(0, -195).With<Huddle>().Add(
                Caption(Txt.ConvertedToday, 36, 400).Tinted(Palette.Mist),
                Label("Count", 40, 120).Take(out dialog.AlreadyConverNum)),
            Confirm(Txt.ConvertAction, dialog.ConvertCoin)));

        // The tone does double duty: its text completes the path of the card picture, so a tone
        // needs a picture of that name.
        static SceneObject Heap(string picture, Tone tone, out Label amount) => Picture($"shop/card/{tone}", 310, 340).Add(
            Picture(picture, 253, 220).At(0, 40),
            Label("Amount", 58, 270).At(0, -112).Take(out amount));
    }

    /// <summary>
    /// Split between two owners: closing goes to the shop, which also holds the dialog, while the
    /// reward is claimed through the BuyDiamond behaviour.
    /// </summary>
    static SceneObject FreeDiamonds(UI_Shop shop)
    {
        var root = Layer("BuyDiamond").Hidden().Take(out shop.BuyDimondDialog).With(out BuyDiamond dialog);
        return root.Add(Frame(
            Txt.FreeDiamondsTitle, 920, shop.Btn_BuyDiamondClose,
            Spotlight(Palette.Cyan, Picture("shop/diamonds", 380, 330)).At(0, 170),
            Picture("results/seal", 170, 170).At(220, 90).Turned(-10).Playing(Motions.Throb)
                .Add(Label("Amount", 68, 130).Saying($"+{BuyDiamond.FreeDiamonds}")),
            Paragraph("Note", 40, TextWidth, 140).Saying(Txt.FreeDiamondsNote).At(0, -135),
            Confirm(Txt.WatchAd, dialog.GetFreeDimond, Icon("ui/icon/video", 90))));
    }

    static SceneObject Exchange(Startup startup)
    {
        // The behaviour is stored in Startup first and read back on the next line, so these two
        // lines cannot be swapped. The error message starts hidden.
        var root = Layer("UI_Exchange").Hidden().With(out startup.UI_Exchange);
        var dialog = startup.UI_Exchange;
        return root.Add(Frame(
            Txt.ExchangeTitle, 880, dialog.Back,
            Spotlight(Palette.Gold, Picture("shop/ticket").Turned(8)).At(0, 190),
            Input("Code", TextWidth, 110, Txt.ExchangeHint).At(0, -60).Take(out dialog.input),
            Caption(Txt.ExchangeWrong, 38, TextWidth).Tinted(Palette.Red).At(0, -170).Hidden().Playing(Motions.PopIn)
                .Take(out dialog.Msg),
            Confirm(Txt.ExchangeAction, dialog.Confirm)));
    }

    /// <summary>
    /// The ribbon's close button and Collect both call panel.Close, so there is no separate way to
    /// refuse the gift.
    /// </summary>
    static SceneObject Gift(Startup startup)
    {
        var root = Layer("UI_Gift").Hidden().With(out startup.UI_Gift);
        var panel = startup.UI_Gift;
        return root.Add(Frame(
            Txt.CoinGiftTitle, 880, panel.Close,
            Spotlight(Palette.Gold, Picture("results/hoard")).At(0, 140),
            Amount("Coins", CoinIcon, 72, TextWidth).At(0, -135).Take(out panel.CoinCount),
            Confirm(Txt.ShopCollect, panel.Close)));
    }

    /// <summary>A dialog that shows whenever the object of its behaviour does.</summary>
    static SceneObject Frame(int titleId, float height, Action onClose, params SceneObject[] content) =>
        Dialog("Dialog", titleId, Width, height, onClose, content).Shown();
}
