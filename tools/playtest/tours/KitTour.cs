/*
 * Builds a page of samples and a dialog from the interface kit and photographs each. Sampler
 * returns its whole tree from one expression, and Show hangs a tree on the canvas of the running
 * game and turns it on. The buttons get Nothing as their handler, because only their looks matter
 * here.
 */
using Kelvane.Scenes;

namespace Kelvane.Playtest;

/// <summary>Every piece of the interface kit on one page, for whoever builds or restyles pages.</summary>
sealed class KitTour : Tour
{
    const string English =
        "Wrapped text with <color=#FFD45A>gold</color>, <color=green>green</color> and <color=red>red</color> words.";
    const string Chinese = "中文也会自动换行，<color=#7DF3FF>带颜色</color>的文字和标点都能正确显示。";

    /// <summary>
    /// Chinese is meant to appear in these pictures: a paragraph and the outlined label contain it
    /// whatever the language of the other texts.
    /// </summary>
    protected override bool MayShowChinese => true;

    protected override void Walk()
    {
        // Comes before the call to Sampler, so that no piece is built while the game is still
        // preloading.
        Game.Until(() => Startup.me.preloaded);
        Show(Sampler());
        Shot("pieces");
        Show(Kit.Dialog("Sample", Txt.AttributeShield, 860, 700, Nothing,
            Kit.Paragraph("Text", 44, 720, 300).Saying(Txt.BagFull)));
        Shot("dialog");
    }

    /// <summary>
    /// Pieces that need a state are reached in passing: lit and health are out variables, assigned
    /// while their piece is built and used by the Also that follows it, which runs later. The cells
    /// cover qualities 0 to 5, and the stars show 3 and 5. There is an icon button for each Tone
    /// but the last, which SkipLast(1) leaves out, so a Tone added at the end of the enum would
    /// change which one is missing.
    /// </summary>
    static SceneObject Sampler() => Kit.Page(
        "Sampler",
        Kit.BackButton(Nothing),
        Kit.Row("Tabs", 320, 120, 16).Pin(Align.Top, 0, -170).Add(
            Kit.Tab("First", 320, Txt.AttributeHp, Nothing, out var lit).Also(_ => lit.Active = true),
            Kit.Tab("Second", 320, Txt.AttributeShield, Nothing, out _),
            Kit.Tab("Third", 320, Txt.AttributeAttack, Nothing, out _).Add(Kit.Badge().Also(badge => badge.Active = true))),
        Kit.Row("Cells", 150, 150, 16).At(0, 540).Add(Enumerable.Range(0, 6).Select(quality => Kit.Cell("Cell", 150, quality))),
        Kit.Stars(360).At(-250, 390).Set<StarDisplay>(stars => stars.Show(3)),
        Kit.Stars(360).At(250, 390).Set<StarDisplay>(stars => stars.Show(5)),
        Kit.Panel("Panel", 1000, 620).At(0, 10).Add(
            Kit.Paragraph("English", 44, 880, 130).Saying(English).At(0, 210),
            Kit.Well("Well", 920, 150).At(0, 50).Add(Kit.Paragraph("Chinese", 44, 880, 130).Saying(Chinese)),
            Kit.Label("Outlined", 72, 880).Saying("Outlined 描边文字").Tinted(Palette.Gold).At(0, -100),
            Kit.Bar("Health", Tone.Red, 420, 56, out var health).At(-230, -220).Also(_ => health.Fill = 0.7f),
            Kit.Input("Field", 420, 84, Txt.AttributeHp).At(230, -220)),
        Kit.Row("Icons", 140, 147, 24).At(0, -420).Add(Enum.GetValues<Tone>().SkipLast(1)
            .Select(tone => Kit.IconButton($"{tone}", tone, 140, "ui/icon/settings", Nothing))),
        Kit.TextButton("Off", Tone.Green, 400, 130, Txt.AttributeDefence, Nothing).At(0, -600)
            .Set<Button>(off => off.Interactable = false),
        Kit.TextButton("Text", Tone.Cyan, 400, 160, Txt.AttributeAttack, Nothing).Pin(Align.BottomLeft, Kit.Margin, 70),
        Kit.Button("Price", Tone.Green, 560, 160, Nothing, Kit.Amount("Cost", "ui/icon/coin", 56, 400).Saying("320"))
            .Pin(Align.BottomRight, -Kit.Margin, 70));

    static void Nothing()
    {
    }

    /// <summary>
    /// Turned on explicitly, so a page that was built inactive shows as well. Nothing is taken down
    /// again: the samples are still on the canvas when the dialog is added.
    /// </summary>
    void Show(SceneObject page)
    {
        Startup.me.UICanvas.Owner.Add(page);
        page.Active = true;
        Game.Wait(0.5f);
    }
}
