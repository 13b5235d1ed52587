namespace Kelvane;

/// <summary>The platform's sign-in, leaderboards and achievements.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }
    string UserName { get; }

    void Activate();
    void SignIn(Action<bool> answered);
    void SignOut();
    void ReportScore(long score, string boardId, Action<bool> answered);

    /// <summary>Opens one board, or all of them for null.</summary>
    void ShowLeaderboard(string? boardId = null);

    void ShowAchievements();
}

/// <summary>Game services that never leave the machine: the local user signs in, and the rest goes to the log.</summary>
public sealed class LogGameServices : IGameServices
{
    public bool IsSignedIn { get; private set; }
    public string UserName => "Player";

    public void Activate() => Log.Info("Game services: active");

    public void SignIn(Action<bool> answered)
    {
        IsSignedIn = true;
        answered(true);
    }

    public void SignOut() => IsSignedIn = false;

    public void ReportScore(long score, string boardId, Action<bool> answered)
    {
        if (IsSignedIn)
            Log.Info($"Game services: {score} on {boardId}");
        answered(IsSignedIn);
    }

    public void ShowLeaderboard(string? boardId = null) => Log.Info($"Game services: show {boardId ?? "all leaderboards"}");

    public void ShowAchievements() => Log.Info("Game services: show achievements");
}
