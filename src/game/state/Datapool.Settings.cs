namespace Kelvane;

// The player's settings and the saved flags. A switch is 0 or 1.
public sealed partial class Datapool
{
    public const int English = 1;
    public const int SimplifiedChinese = 2;
    public const int TraditionalChinese = 3;

    public event Action? OnLanguageChanged;

#pragma warning disable CS0067 // The sound manager listens, but the settings page tells it of a change directly.
    public event Action? OnVolumeChange;
#pragma warning restore CS0067

    public int Language
    {
        get => Pref3.GetInt(SaveKeys.Language, SystemIsChinese ? SimplifiedChinese : English);
        set
        {
            Pref3.SetInt(SaveKeys.Language, value);
            Pref3.Flush();
            OnLanguageChanged?.Invoke();
        }
    }

    static bool SystemIsChinese => App.Host.SystemLanguage.StartsWith("zh", StringComparison.OrdinalIgnoreCase);

    public int Volume { get => SaveKeys.Volume.Get(); set => SaveKeys.Volume.Set(value); }
    public int SoundSwitch { get => SaveKeys.Sound.Get(); set => SaveKeys.Sound.Set(value); }
    public int TapTicSwitch { get => SaveKeys.Haptics.Get(); set => SaveKeys.Haptics.Set(value); }
    public int Reversal { get => SaveKeys.Reversal.Get(); set => SaveKeys.Reversal.Set(value); }

    /// <summary>The choice of recorder: 1 an outside recording service, 0 the system's screen recorder.</summary>
    public int IsEveryPlay { get => SaveKeys.Recorder.Get(); set => SaveKeys.Recorder.Set(value); }

    // Whether the next battle is recorded, by each of the two.
    public int RecordOutside { get => SaveKeys.RecordOutside.Get(); set => SaveKeys.RecordOutside.Set(value); }
    public int RecordScreen { get => SaveKeys.RecordScreen.Get(); set => SaveKeys.RecordScreen.Set(value); }

    /// <summary>1 from a restart until the main page has started again.</summary>
    public int ReStartGame { get => SaveKeys.Restarting.Get(); set => SaveKeys.Restarting.Set(value); }

    /// <summary>1 once the first launch's grants have been made.</summary>
    public int IsFirstEnterGame { get => SaveKeys.Welcomed.Get(); set => SaveKeys.Welcomed.Set(value); }

    /// <summary>1 once the compensation gift has been claimed.</summary>
    public int AlreadyGetBuChang { get => SaveKeys.Compensated.Get(); set => Save(SaveKeys.Compensated, value); }

    /// <summary>1 while a relive ad is owed.</summary>
    public int IsNeedShowAd { get => SaveKeys.AdOwed.Get(); set => Save(SaveKeys.AdOwed, value); }

    public int AlreadyReceiveGift { get => SaveKeys.GiftReceived.Get(); set => SaveKeys.GiftReceived.Set(value); }
}
