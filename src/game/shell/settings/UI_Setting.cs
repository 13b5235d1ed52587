/*
 * Flips the saved settings and redraws their switches from the stored values. Each flip goes
 * through Change, which writes the new value, has Init redraw the page and then flushes the save.
 * Init also runs whenever the page is enabled, so the page keeps no copy of the state: what it
 * shows is read from Datapool each time.
 */
namespace Kelvane;

/// <summary>The settings page. Each switch is saved as soon as it is flipped.</summary>
public sealed class UI_Setting : Behaviour
{
    /// <summary>
    /// PlayVideo builds the file name from this number, here 4.mp4.
    /// </summary>
    public const int ReplayMovie = 4;

    public Label Txt_Sound = null!, Txt_Taptic = null!, Txt_RecordType = null!, Txt_Reversal = null!;

    // The two faces of each switch.
    public SceneObject Btn_SoundOn = null!, Btn_SoundOff = null!;
    public SceneObject Btn_TapticOn = null!, Btn_TapticOff = null!;
    public SceneObject Btn_ReversalOn = null!, Btn_ReversalOff = null!;
    public SceneObject Btn_ReplayKit = null!, Btn_EveryPlay = null!;

    /// <summary>Shown only when there is a store page to lead to.</summary>
    public SceneObject RateButton = null!;

    static Datapool State => Datapool.me;

    public void SoundSetting() => Change(() => State.SoundSwitch = State.SoundSwitch == 1 ? 0 : 1);

    /// <summary>
    /// Here any value but 0 counts as on, whereas the sound switch is on only at 1. Init tests it
    /// the same way, and the two must agree: a stored 2 shows as on, and a press turns it to 0.
    /// </summary>
    public void TapticSetting() => Change(() => State.TapTicSwitch = State.TapTicSwitch != 0 ? 0 : 1);

    public void ReversalControll() => Change(() => State.Reversal = State.Reversal == 1 ? 0 : 1);

    public void RecordSetting() => Change(() => State.IsEveryPlay = State.IsEveryPlay == 1 ? 0 : 1);

    /// <summary>
    /// Any language other than English leads to English, so a press lands on one of the two
    /// whatever was stored.
    /// </summary>
    public void ChangeLanguage() =>
        Change(() => State.Language = State.Language == Datapool.English ? Datapool.SimplifiedChinese : Datapool.English);

    public void WatchVideo() => Startup.me.PlayVideo(ReplayMovie);

    public void RateGame() => App.Host.OpenLink(Settings.StoreUrl);

    public void Btn_Back() => Startup.me.ChangePage(UIChangeEnd);

    public void HideSelf() => Owner.Active = false;

    /// <summary>Codes are exchanged in the shop, so the settings page leads nowhere.</summary>
    public void OpenExchange()
    {
    }

    protected override void OnEnable() => Init();

    void UIChangeEnd() => Startup.me.SwapOut(Owner);

    void Change(Action flip)
    {
        // The flip has to come first, because Init reads the stored values to choose faces and
        // texts.
        flip();
        Init();
        Pref3.Flush();
    }

    void Init()
    {
        var (sound, haptics) = (State.SoundSwitch == 1, State.TapTicSwitch != 0);
        var (reversed, outside) = (State.Reversal == 1, State.IsEveryPlay == 1);

        ShowSwitch(haptics, Btn_TapticOn, Btn_TapticOff);
        ShowSwitch(reversed, Btn_ReversalOn, Btn_ReversalOff);
        if (sound)
            SoundOn();
        else
            SoundOff();
        if (outside)
            EveryPlayRecording();
        else
            ReplayKitRecording();

        Txt_Taptic.Text = GUtil.GetLanguageString(haptics ? Txt.HapticsOn : Txt.HapticsOff);
        Txt_Sound.Text = GUtil.GetLanguageString(sound ? Txt.SoundOn : Txt.SoundOff);
        Txt_Reversal.Text = GUtil.GetLanguageString(reversed ? Txt.ReversalOn : Txt.ReversalOff);
        Txt_RecordType.Text = GUtil.GetLanguageString(outside ? Txt.RecordsToService : Txt.RecordsToAlbum);
        RateButton.Active = Settings.StoreUrl != "";

        // The volume is derived from the switch, and is set before the sound manager is told of a
        // change. As Init runs on enabling too, merely opening the page applies it again.
        State.Volume = sound ? 1 : 0;
        SoundManager.Me.OnVolumeChange();
    }

    void SoundOn() => ShowSwitch(true, Btn_SoundOn, Btn_SoundOff);

    void SoundOff() => ShowSwitch(false, Btn_SoundOn, Btn_SoundOff);

    // Each face of the recording switch is named after the target that a press leads to.
    void EveryPlayRecording() => ShowSwitch(true, Btn_ReplayKit, Btn_EveryPlay);

    /// <summary>
    /// With IsEveryPlay at 0 this shows Btn_EveryPlay, and the next press stores 1.
    /// </summary>
    void ReplayKitRecording() => ShowSwitch(false, Btn_ReplayKit, Btn_EveryPlay);

    static void ShowSwitch(bool on, SceneObject onFace, SceneObject offFace) => (onFace.Active, offFace.Active) = (on, !on);
}
