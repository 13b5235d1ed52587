/*
 * Builds the hidden offer to go on after a defeat, with one button for coins and one for diamonds.
 * The UI_Relive component is made first and stored in the startup object, because the buttons are
 * bound to its methods.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The offer of another go. The coin price is waived, so it is shown struck through.</summary>
static class ReliveDialog
{
    /// <summary>
    /// Two beats, to 1.2 and then 1.14, end at 0.5, and the second half of the loop is a rest.
    /// </summary>
    static readonly Clip Heartbeat = Clip.Loop(1).Scale("", (0, 1), (0.1f, 1.2f), (0.22f, 1), (0.32f, 1.14f), (0.5f, 1));

    public static SceneObject Build(Startup startup)
    {
        var root = Layer("UI_Relive").Hidden().With(out startup.UI_Relive);
        var dialog = startup.UI_Relive;
        // The dialog is marked as shown inside a hidden root, so showing the root is enough to
        // bring up the offer.
        return root.Add(Dialog("Offer", Txt.ReliveTitle, 860, 1100, dialog.BtnFailVideoPageClose,
                PausePage.RolePortrait(Palette.Gold).At(0, 270),
                Icon("ui/icon/heart", 170).At(190, 150).Turned(-12).Playing(Heartbeat),
                Paragraph("Hint", 36, 720, 110).Tinted(Palette.Mist).Saying(Txt.ReliveHint).At(0, 0),
                Offer("CoinRelive", Tone.Green, 170, Txt.ReliveFree, dialog.BtnCoinRelive, WaivedPrice()).At(0, -175),
                Offer("DiamondRelive", Tone.Cyan, 140, Txt.ReliveAction, dialog.BtnDiamondRelive, DiamondPrice()).At(0, -355),
                Amount("Diamonds", DiamondIcon, 32, 400).Take(out dialog.Diamonds).At(0, -466))
            .Shown());
    }

    static SceneObject Offer(string name, Tone tone, float height, int textId, Action onClick, SceneObject price) =>
        Button(name, tone, 680, height, onClick, Caption(textId, 54, 420).At(-90, 0), price.At(215, 0));

    /// <summary>
    /// The number is turned into text once, when the dialog is built.
    /// </summary>
    static SceneObject DiamondPrice() => Amount("Price", DiamondIcon, 52, 200).Saying($"{Startup.ReliveDiamonds}");

    /// <summary>
    /// Finds the child called "Amount" by name, so that name must match the one Amount gives its
    /// label.
    /// </summary>
    static SceneObject WaivedPrice() => Box("Waived").Add(
        Amount("Price", CoinIcon, 48, 200).Also(price => price.Child("Amount").With<text_ReliveCoin>()),
        Box("Strike", 160, 7).With<Image>().Tinted(Palette.Red).Turned(12));
}
