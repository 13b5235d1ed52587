namespace Kelvane;

/// <summary>Whatever shows rewarded ads. An ad scene is a place in the game where one is offered.</summary>
public interface IAdNetwork
{
    /// <summary>An ad has been watched to its end. Raised on the main thread.</summary>
    event Action? Rewarded;

    /// <summary>Starts the network and has it get its first ads ready.</summary>
    void Initialise(string applicationId);

    bool IsReady(string sceneId);

    void Show(string sceneId);
}
