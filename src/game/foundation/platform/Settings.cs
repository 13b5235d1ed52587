using System.Globalization;

namespace Kelvane;

/// <summary>The game's addresses, ids and keys. An environment variable overrides each default.</summary>
public static class Settings
{
    /// <summary>The folder of the save and the log.</summary>
    public static string DataFolder => Read("KELVANE_DATA_DIR") ?? Path.Combine(LocalApplicationData, "Kelvane");

    /// <summary>The shape of the screen that the game sees, as width x height.</summary>
    public static string Screen => Read("KELVANE_SCREEN") ?? "1080x1920";

    /// <summary>Whether every press and release that the game sees goes into the log.</summary>
    public static bool LogsInput => Read("KELVANE_LOG_INPUT") == "1";

    /// <summary>
    /// How long the end of the program waits for a disk that is slow to take the last save, in seconds. Only a test that
    /// must not race the wait has reason to lengthen it.
    /// </summary>
    public static TimeSpan SavePatience =>
        double.TryParse(Read("KELVANE_SAVE_PATIENCE"), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && seconds >= 0 ? TimeSpan.FromSeconds(seconds) : TimeSpan.FromSeconds(5);

    /// <summary>The page that tells the time. Digits are appended to it, so it should end in a query parameter.</summary>
    public static string TimeUrl => Read("KELVANE_TIME_URL") ?? Download.TimePage;

    /// <summary>The page where players rate the game; empty while there is none.</summary>
    public static string StoreUrl => Read("KELVANE_STORE_URL") ?? "";

    /// <summary>Where the resource updater finds its manifest and files, without a closing slash.</summary>
    public static string UpdateUrl => Read("KELVANE_UPDATE_URL") ?? "http://localhost:8080/kelvane";

    /// <summary>The four characters that begin the key of an enciphered save.</summary>
    public static string CipherText => Read("KELVANE_CIPHER_TEXT") ?? "Klvn";

    /// <summary>The code that the exchange dialog accepts.</summary>
    public static string ExchangeCode => Read("KELVANE_EXCHANGE_CODE") ?? "mirelbrookstavenq";

    public static string AnalyticsId => Read("KELVANE_ANALYTICS_ID") ?? "7C3E5B19D0A64F28B1E7C90D3A5F6B82";
    public static string AnalyticsChannel => Read("KELVANE_ANALYTICS_CHANNEL") ?? "desktop";

    /// <summary>What every leaderboard's id begins with.</summary>
    public static string LeaderboardPrefix => Read("KELVANE_LEADERBOARD_PREFIX") ?? "com.kelvane.game.";

    public static string AdApplicationId => Read("KELVANE_AD_APP_ID") ?? "kelvane-desktop-0001";

    /// <summary>The id of ad scene 1 to 6.</summary>
    public static string AdSceneId(int number) => Read($"KELVANE_AD_SCENE_{number}") ?? $"kelvane-ad-scene-{number:00}";

    static string LocalApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    static string? Read(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : null;
}
