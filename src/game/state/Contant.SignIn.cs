namespace Kelvane;

// The daily sign-in.
public static partial class Contant
{
    /// <summary>
    /// Grants and announces the reward of a sign-in day, 1 to 12. False when nothing was granted: there is no such day, or
    /// its parts do not fit the bag, which the player is told.
    /// </summary>
    public static bool DailySignIn(int day)
    {
        if (SignInReward.Days.ElementAtOrDefault(day - 1) is not { } reward || !reward.TryGive())
            return false;

        Startup.ShowMessage(GUtil.GetLanguageString(reward.Message));
        return true;
    }
}
