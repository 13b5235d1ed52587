/*
 * Show picks a spot, restarts the count and activates the object; Update then counts up until it
 * closes the interlude and raises Rewarded. Closing early stops the updates, so nothing is paid.
 */
namespace Kelvane;

/// <summary>The desktop's rewarded ads: the town's traders take turns on the air. One pays only at its end.</summary>
public sealed class AdInterlude : Behaviour, IAdNetwork
{
    public const float Seconds = 5;

    public SceneObject[] Spots = [];
    public Label Countdown = null!;
    public Image Progress = null!;

    int aired;
    float elapsed;

    public event Action? Rewarded;

    public void Initialise(string applicationId) => Log.Info($"Ads: {Spots.Length} interludes ready");

    public bool IsReady(string sceneId) => !Owner.Active;

    public void Show(string sceneId)
    {
        // With three spots, the fourth showing gives 3 % 3 = 0, the first spot again.
        foreach (var (number, spot) in Spots.Index())
            spot.Active = number == aired % Spots.Length;
        aired++;
        elapsed = 0;
        ShowTime();
        Owner.Active = true;
    }

    public void Close() => Owner.Active = false;

    protected override void Update()
    {
        elapsed += Clock.FixedDelta;
        ShowTime();
        if (elapsed < Seconds)
            return;
        // Closed first, so that a handler of Rewarded already finds IsReady true.
        Close();
        Rewarded?.Invoke();
    }

    void ShowTime() => (Progress.Fill, Countdown.Text) = (elapsed / Seconds, $"{(int)MathF.Ceiling(Seconds - elapsed)}");
}
