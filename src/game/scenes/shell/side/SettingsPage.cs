/*
 * Builds the settings page: two cogs and a ribbon, five cards, two extra buttons and the way back.
 * Build creates the UI_Setting component first and wires each card to one of its methods. The
 * labels and switch pictures whose content depends on a setting are handed to that component,
 * while fixed titles are filled in here.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>A card for each setting, under a pair of turning cogs.</summary>
static class SettingsPage
{
    const float CardWidth = 1000, CardHeight = 168;

    public static SceneObject Build(Startup startup)
    {
        var root = Page("Settings").With(out startup.UI_Setting);
        var page = startup.UI_Setting;
        // The five cards take 912 units (5 × 168 + 4 × 18) around -76, from 380 down to -532. A
        // sixth would stretch them to 473 and -625, into the ribbon and the extra buttons. For
        // recording, the switch pictures stand for two targets rather than on and off.
        root.Child("Column").Add(
            Box("Cogs").At(0, 610).Add(
                Glow(Palette.Cyan.WithAlpha(0.6f), 760, 520),
                Picture("side/cog/steel").At(-90, 20).Playing(Clip.Loop(12).Spin("", 1)),
                Picture("side/cog/amber").Scaled(0.72f).Turned(10).At(132, -10).Playing(Clip.Loop(12).Spin("", -1))),
            Ribbon(Txt.SettingsTitle, 620).At(0, 470),
            Cells("Cards", 1, CardWidth, CardHeight, 18).At(0, -76).Add(
                Card("Sound", "sound", page.SoundSetting, Line().Take(out page.Txt_Sound),
                    Switch(out page.Btn_SoundOn, out page.Btn_SoundOff)),
                Card("Haptics", "haptics", page.TapticSetting, Line().Take(out page.Txt_Taptic),
                    Switch(out page.Btn_TapticOn, out page.Btn_TapticOff)),
                Card("Reversal", "reversal", page.ReversalControll, Line().Take(out page.Txt_Reversal),
                    Switch(out page.Btn_ReversalOn, out page.Btn_ReversalOff)),
                Card("Recording", "record", page.RecordSetting, Line().Saying(Txt.RecordingTarget).At(170, 26),
                    Label("Target", 32, 560, Align.Left).Plain().Tinted(Palette.Mist).Pin(Align.Left, 170, -30)
                        .Take(out page.Txt_RecordType),
                    Switch(out page.Btn_ReplayKit, out page.Btn_EveryPlay)),
                Card("Language", "language", page.ChangeLanguage, Line().Saying(Txt.LanguageTitle),
                    Picture("ui/pill", 280, 92).Pin(Align.Right, -36, 0)
                        .Add(Caption(Txt.LanguageName, 40, 240).Tinted(Palette.Gold)))),
            Row("Extras", 490, 160, 20).At(0, -700).Add(
                TextButton("WatchMovie", Tone.Cyan, 490, 160, Txt.WatchMovie, page.WatchVideo),
                TextButton("Rate", Tone.Amber, 490, 160, Txt.RateGame, page.RateGame).Take(out page.RateButton)),
            BackButton(page.Btn_Back));
        return root;
    }

    /// <summary>
    /// The whole card is the button, so a press on the switch or on the text does the same.
    /// </summary>
    static SceneObject Card(string name, string icon, Action onClick, params SceneObject[] content) => Pressable(
        name, CardWidth, CardHeight, onClick,
        Panel("Card", CardWidth, CardHeight).Add(Icon($"side/icon/{icon}", 108).Pin(Align.Left, 38, 0)).Add(content));

    /// <summary>
    /// Starts at 170, clear of the icon, which ends at 38 + 108 = 146.
    /// </summary>
    static SceneObject Line() => Label("State", 46, 540, Align.Left).Pin(Align.Left, 170, 0);

    /// <summary>
    /// Only shows a state and has no handler of its own. Both pictures lie in the same place and
    /// neither starts hidden, so the page has to leave just one active.
    /// </summary>
    static SceneObject Switch(out SceneObject on, out SceneObject off) => Box("Switch", 190, 100).Pin(Align.Right, -36, 0).Add(
        Picture("side/switch/on").Playing(Motions.Snap).Take(out on),
        Picture("side/switch/off").Playing(Motions.Snap).Take(out off));
}
