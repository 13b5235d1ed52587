namespace Kelvane;

/// <summary>Whatever collects usage figures.</summary>
public interface IAnalytics
{
    void Start(string applicationId, string channel);

    /// <summary>Names the anonymous account that later events belong to.</summary>
    void SetAccount(string deviceId);

    /// <summary>The player was given virtual currency.</summary>
    void OnReward(double amount, string reason);
}

/// <summary>Analytics that never leave the machine.</summary>
public sealed class LogAnalytics : IAnalytics
{
    public void Start(string applicationId, string channel) => Log.Info($"Analytics: started on the channel {channel}");

    // The identifier is half of the key of an enciphered save, so it stays out of the log.
    public void SetAccount(string deviceId) => Log.Info("Analytics: anonymous account registered");

    public void OnReward(double amount, string reason) => Log.Info($"Analytics: reward of {amount} for {reason}");
}
