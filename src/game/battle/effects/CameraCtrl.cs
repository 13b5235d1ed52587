namespace Kelvane;

/// <summary>Starts and stops a camera that travels on a <see cref="Bullet"/>.</summary>
public sealed class CameraCtrl : Behaviour
{
    public static CameraCtrl me = null!;

    /// <summary>Units a second.</summary>
    public float speed = 2;

    Bullet move = null!;

    protected override void Awake() => (me, move) = (this, Get<Bullet>());

    public void Begin()
    {
        if (move.mSpeed <= 0)
            move.mSpeed = speed;
    }

    public void Stop() => move.mSpeed = Math.Min(move.mSpeed, 0);
}
