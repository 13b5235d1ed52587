namespace Kelvane;

/// <summary>
/// A coin that lies in a room. Left alone it starts to blink and then goes; it also goes when the room is left.
/// </summary>
public sealed class Coin : Behaviour
{
    const float FadeDelay = 0.1f;
    const float FadedAlpha = 0.7f;

    public int Number = 1;

    // Seconds.
    public float flashTime = 60, destoryTime = 70;
    public float showtime = 0.16f, hidetime = 0.16f;

    public SpriteRenderer render = null!;

    flash? flash;

    protected override void OnEnable()
    {
        LevelManager.me.OnEnterDoor += OnEnterDoor;
        ObjectPool.me.DestoryObject(Owner, destoryTime);
        Invoke(nameof(Flash), flashTime);
    }

    protected override void OnDisable()
    {
        LevelManager.me.OnEnterDoor -= OnEnterDoor;
        CancelInvoke();
        flash?.Remove();
        flash = null;
        (render.Enabled, render.Alpha) = (true, 1);
    }

    public void OnPowerUp() => ObjectPool.me.DestoryObject(Owner);

    public void OnEnterDoor() => Owner.Destroy();

    public void Flash()
    {
        flash = render.Owner.AddComponent<flash>(blinker => (blinker.showtime, blinker.hidetime) = (showtime, hidetime));
        Invoke(nameof(Fade), FadeDelay);
    }

    public void Fade() => render.Alpha = FadedAlpha;
}
