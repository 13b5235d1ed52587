namespace Kelvane;

/// <summary>Moves a bullet in a straight line; the other behaviours on it steer.</summary>
public sealed class Bullet : Behaviour
{
    /// <summary>Units a second, times the length of <see cref="direction"/>.</summary>
    public float mSpeed;

    public Vector3 direction;

    /// <summary>The visible part, whose forward axis follows the flight.</summary>
    public SceneObject core = null!;

    public int BulletIndex { get; private set; }

    /// <summary>The number by which an enemy counts this bullet's hits.</summary>
    public int FireIndex { get; set; }

    protected override void Start()
    {
        BulletIndex = Datapool.me.BulletIndex;
        FireIndex = Datapool.me.FireIndex;
    }

    protected override void FixedUpdate() => Owner.Translate(direction * mSpeed * Clock.FixedDelta);

    /// <summary>The enemy's answer to a hit. It has dealt the damage already: the bullet's own kind decides what follows.</summary>
    public void Hit()
    {
    }

    public void ChangeDir(Vector3 dir)
    {
        direction = dir;
        core.LookAt(core.Position + dir);
    }
}
