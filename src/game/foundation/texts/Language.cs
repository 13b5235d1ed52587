namespace Kelvane;

/// <summary>Until the player has chosen a screen recorder, picks the one that suits the system's language.</summary>
public sealed class Language : Behaviour
{
    const int SystemRecorder = 0, OutsideRecorder = 1;

    static readonly string[] TraditionalMarks = ["Hant", "TW", "HK", "MO"];

    public static void ChooseRecorder()
    {
        if (Pref3.HasKey(SaveKeys.Recorder.Key))
            return;

        var culture = App.Host.SystemLanguage.Split('-');
        if (culture[0] == "en")
            SaveKeys.Recorder.Set(OutsideRecorder);
        else if (culture[0] == "zh" && (culture.Contains("Hans") || !culture.Intersect(TraditionalMarks).Any()))
            SaveKeys.Recorder.Set(SystemRecorder);
    }

    protected override void Awake() => ChooseRecorder();
}
