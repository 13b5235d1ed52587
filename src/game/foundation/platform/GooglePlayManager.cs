namespace Kelvane;

/// <summary>The answer to a sign-in.</summary>
public delegate void GPDelegate(bool success, string uname);

/// <summary>Sign-in to the platform's game services, and what only a signed-in user can do.</summary>
public static class GooglePlayManager
{
    const string NotSignedIn = "没有登录";

    static GPDelegate? authenticatingCallback;

    public static void Init() => Services.Games.Activate();

    public static void Authenticating(GPDelegate? cb)
    {
        authenticatingCallback = cb;
        Services.Games.SignIn(success =>
        {
            Log.Info(success ? "Authentication success : " + Services.Games.UserName : "Authentication failed");
            authenticatingCallback?.Invoke(success, Services.Games.UserName);
        });
    }

    public static bool Authenticated() => Services.Games.IsSignedIn;

    public static void PostScore(int scores, string lbid)
    {
        if (Authenticated())
            Services.Games.ReportScore(scores, lbid, success => Log.Info("post score : " + success));
        else
            Log.Info(NotSignedIn);
    }

    /// <summary>Opens one board, or all of them for an empty id.</summary>
    public static void ShowLeaderboard(string lbid)
    {
        if (Authenticated())
            Services.Games.ShowLeaderboard(lbid == "" ? null : lbid);
        else
            Log.Info(NotSignedIn);
    }

    public static void SignOut() => Services.Games.SignOut();
}
