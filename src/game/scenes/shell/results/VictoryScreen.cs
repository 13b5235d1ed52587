/*
 * Builds the hidden screen for a won level: scenery with the role, confetti, title, loot, award
 * cards, a button and a bonus dialog. Build creates the UI_VictoryClearup component and stores it
 * in the startup object before anything else, since the other methods write their objects into its
 * fields and bind its methods. What is hidden here appears only when the screen's own code shows
 * it, so a new piece that is revealed needs a field there too.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The victory screen: the role on a podium under rays and confetti, above the loot and the award.</summary>
static class VictoryScreen
{
    const string Mood = "victory";
    /// <summary>
    /// Puts the buttons' parent at -800 + 1520 = 720, so the button still ends at -800, as on the
    /// fail screen.
    /// </summary>
    const float ConfirmY = -1520;
    const float PodiumY = 30;
    /// <summary>
    /// Loot and award cards are both placed from this height, so they move together.
    /// </summary>
    const float RewardsY = -330;
    const float AwardWidth = 364, AwardHeight = 232;

    /// <summary>
    /// The role's size on the podium, on top of the conversion from world units to screen units.
    /// </summary>
    const float RoleSize = 2.25f;

    /// <summary>
    /// Each colour adds three emitters, so these five make 15: the shots throw 5 × 2 × 16 = 160
    /// papers, and the fall adds 15 a second.
    /// </summary>
    static readonly Colour[] ConfettiColours = [Palette.Gold, Palette.Cyan, Palette.Green, Palette.Red, Palette.Cream];

    /// <summary>
    /// The two tracks are timed to each other: a crouch until 0.15, a stretch on the way up, the
    /// top at 0.38, the landing at 0.6 and a squash at 0.68. The role then stands still from 0.85
    /// to 1.6. Change the times in one track and the other must follow.
    /// </summary>
    static readonly Clip Cheer = Clip.Loop(1.6f)
        .Y("", 0, (0.15f, 0), (0.38f, 56, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
        .Squash("", 1, (0.15f, 0.88f), (0.28f, 1.08f), (0.58f, 1), (0.68f, 0.9f), (0.85f, 1));

    public static SceneObject Build(Startup startup)
    {
        var page = Layer("UI_VictoryClearup").Hidden().With(out UI_VictoryClearup screen);
        startup.UI_VictoryClearup = screen;
        // Made after the component, whose method it calls.
        var confirm = TextButton("VictoryConfirm", Tone.Green, 560, 160, Txt.ResultContinue, screen.Btn_VictoryComfirm);
        return page.Add(
            EndScreens.Background(screen, Mood),
            Stage(screen),
            Layer("Confetti", ConfettiColours.SelectMany(Confetti)).Hidden().Take(out screen.Confetti),
            EndScreens.Title(screen, Mood, Txt.Victory),
            EndScreens.Loot(screen, Txt.Loot).At(-190, RewardsY),
            Award(screen),
            EndScreens.Buttons(screen, ConfirmY, confirm),
            BonusDialog(screen));
    }

    /// <summary>
    /// RoleStand is an empty node, handed to the screen to hold the role. It comes from Props,
    /// which works in world units, so it is scaled up to the size of the interface. Cheer plays on
    /// the box around it, so the role hops without its own scale being touched.
    /// </summary>
    static SceneObject Stage(UI_VictoryClearup screen) => EndScreens.Scenery(
        screen,
        Rays(Palette.Gold.WithAlpha(0.4f), 1700).At(0, PodiumY + 230),
        Glow(Palette.Gold.WithAlpha(0.75f), 900, 900).At(0, PodiumY + 210).Playing(Motions.Breathe),
        Picture("results/victory/podium").At(0, PodiumY),
        Box("Cheer").At(0, PodiumY).Playing(Cheer)
            .Add(Props.Node("RoleStand").Scaled(Sprite.UnitsPerWorldUnit * RoleSize).Take(out screen.RoleStand)));

    /// <summary>One colour of confetti: a shot from either side, and a steady fall.</summary>
    static SceneObject[] Confetti(Colour colour) =>
    [
        Paper(colour, paper => (paper.Burst, paper.Direction, paper.Speed) = (16, 62, (8, 24))).At(-560, 0),
        Paper(colour, paper => (paper.Burst, paper.Direction, paper.Speed) = (16, 118, (8, 24))).At(560, 0),
        Paper(colour, paper => (paper.Rate, paper.Direction, paper.Area) = (3, 270, new(14, 0))).At(0, 1200),
    ];

    /// <summary>
    /// Sets what all the papers share and leaves amount, direction and place to the caller. The
    /// side shots use 62 and 118, which are 28 to either side of straight up, so both lean towards
    /// the middle.
    /// </summary>
    static SceneObject Paper(Colour colour, Action<ParticleEmitter> aim) =>
        Particles("Paper", "results/victory/confetti", paper =>
        {
            paper.Colour = colour;
            (paper.Life, paper.Size, paper.Spin) = ((4, 6), (0.6f, 1.1f), (-320, 320));
            (paper.Spread, paper.Gravity, paper.Drag, paper.FadeOut) = (50, 6, 1.9f, 0.2f);
            // Runs last, so a caller can also override a shared setting.
            aim(paper);
        });

    static SceneObject Award(UI_VictoryClearup screen)
    {
        // The step is (480 - 232) / 2 = 124, which lines the two cards up with the loot panel: the
        // upper one ends at -330 + 124 + 116 = -90, just as the panel does at -330 + 240. Across,
        // the panel ends at 120 and the cards begin at 318 - 182 = 136.
        const float x = 318, step = (EndScreens.LootHeight - AwardHeight) / 2;
        // The layer is hidden and so are the two cards within it, so a card needs both itself and
        // the layer shown. The pills and the drone are not hidden here and come with the layer.
        return Layer(
            "ExtraItem",
            Row("ExtraItem1", Contant.CoinPath, Palette.Gold, Sfx.Coin, out screen.CoinCountText)
                .At(x, RewardsY + step).Take(out screen.ExtraItem1),
            Row("ExtraItem2", Contant.DiamondPath, Palette.Cyan, Sfx.Diamond, out screen.DiamondCountText)
                .At(x, RewardsY - step).Take(out screen.ExtraItem2),
            Picture("ui/pill", 1000, 84).At(0, -632).Playing(Motions.PopIn)
                .Add(Label("AdText", 40, 920).Tinted(Palette.Gold).Take(out screen.AdText)),
            Box("RobotIcon").At(-380, 340).Playing(EndScreens.Arrive).Take(out screen.RobotIcon)
                .Add(Picture("results/drone").Playing(Motions.Float)),
            Picture("ui/pill", 280, 76).Named("ContentText").At(-380, 160).Playing(Motions.PopIn).Take(out screen.ContentText)
                .Add(Caption(Txt.BonusOnItsWay, 36, 240)))
            .Hidden().Take(out screen.ExtraItem);

        // Each card is revealed on its own, with its own sound and the same arrival as a loot
        // cell.
        static SceneObject Row(string name, string iconPath, Colour light, int soundId, out Label amount) =>
            EndScreens.Award(name, iconPath, light, AwardWidth, AwardHeight, out amount)
                .Hidden().Playing(EndScreens.Arrive).HeardWhileShown(soundId);
    }

    /// <summary>
    /// There is no close handler, so the player leaves through the collect button. The multiplier
    /// and the sentence have no text yet; the screen fills in their labels.
    /// </summary>
    static SceneObject BonusDialog(UI_VictoryClearup screen) => Dialog(
        "AdFinishDialog", Txt.BonusTitle, 880, 880, onClose: null,
        Rays(Palette.Gold.WithAlpha(0.45f), 620).At(0, 110),
        Glow(Palette.Amber.WithAlpha(0.6f), 560, 440).At(0, 100),
        Picture("results/hoard").At(0, 120),
        Picture("results/seal").At(255, 215).Turned(-12).Playing(Motions.Throb)
            .Add(Label("Multiplier", 76, 150).Take(out screen.MultiplierText)),
        Well("Well", 760, 110).At(0, -135).Add(Label("Content", 44, 710).Take(out screen.AdFinishDialogContent)),
        TextButton("CollectBonus", Tone.Green, 460, 146, Txt.BonusCollect, screen.Btn_CloseAdFinishDialog)
            .Sounding(Sfx.Coin).Pin(Align.Bottom, 0, 66))
        .HeardWhileShown(Sfx.Reward)
        .Take(out screen.AdFinishDialog);
}
