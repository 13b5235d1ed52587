using System.Collections;
using System.Globalization;

namespace Kelvane;

/// <summary>Asks the time page what day it is, and runs the daily reset on the first answer of each local day.</summary>
public sealed class TimeCompare : Behaviour
{
    const int SecondsDigits = 10;

    public static TimeCompare me = null!;

    /// <summary>Each check appends a random number, so that no cache answers in the page's place.</summary>
    public string url = Settings.TimeUrl;

    /// <summary>The number that the last check appended.</summary>
    public int RangNum { get; private set; }

    public void CheckTimeUpdateData()
    {
        RangNum = GUtil.Range(1, 999);
        url += RangNum;
        StartRoutine(GetTime());
    }

    protected override void Awake() => me = this;

    IEnumerator GetTime()
    {
        using var www = new Download(url);
        yield return www;
        if (string.IsNullOrEmpty(www.Error))
            SpliitString(www);
    }

    static void SpliitString(Download www)
    {
        if (www.Text.Split('=', 3) is [_, { Length: >= SecondsDigits } value, ..])
            Compare(value[..SecondsDigits]);
    }

    static void Compare(string timeStamp)
    {
        if (!long.TryParse(timeStamp, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds))
            return;

        var (now, saved) = (seconds * TimeSpan.TicksPerSecond, Datapool.me.LastSavedTime);
        if (saved == 0 || Analysis(now).Date > Analysis(saved).Date)
            ClearData(now);
    }

    static DateTime Analysis(long time) => DateTime.UnixEpoch.AddTicks(time).ToLocalTime();

    /// <summary>The new day's mark, counters and offers reach the file in one write.</summary>
    static void ClearData(long NewTime) => Pref3.Hold(() =>
    {
        Startup.me.ShopNewIcon.Active = true;
        Datapool.me.LastSavedTime = NewTime;
        Datapool.me.ClearDailySellState();
        Startup.me.UI_Shop.InitDailySell();
        Startup.me.UI_Shop.ResetDailyStone();
        Startup.me.UI_Shop.SetAdGetBox();
        Pref3.Flush();
    });
}
