namespace Kelvane;

/// <summary>Until the player has chosen a screen recorder, picks the one that suits the system's language.</summary>
public sealed class Language : Behaviour
{
    static readonly string[] TraditionalMarks = ["Hant", "TW", "HK", "MO"];

    public static void ChooseRecorder()
    {
        if (Pref3.HasKey(SaveKeys.Recorder.Key))
            return;

        var culture = App.Host.SystemLanguage.Split('-');
        if (culture[0] == "en")
            SaveKeys.Recorder.Set(1);
        else if (culture[0] == "zh" && (culture.Contains("Hans") || !culture.Intersect(TraditionalMarks).Any()))
            SaveKeys.Recorder.Set(0);
    }

    protected override void Awake() => ChooseRecorder();
}
