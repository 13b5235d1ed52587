namespace Kelvane;

/// <summary>A way for an enemy to move or attack. Whatever it has planned is dropped when the enemy dies or goes away.</summary>
public abstract class EnemyBehaviour : Behaviour
{
    /// <summary>A time so far back that any wait since then is over.</summary>
    protected const float LongAgo = float.MinValue;

    protected static bool IsPaused => LevelManager.me.IsPause;

    protected static bool IsPlayerAbout => Player.me.Exists() && Player.me.Owner.ActiveInTree;

    protected Enemy enemy => field ??= Get<Enemy>();

    protected Animator anim => field ??= Get<Animator>();

    protected Vector3 ToPlayer => Player.me.Position - Position;

    public virtual void OnDie() => CancelInvoke();

    protected override void Start() => (this as IPauseListener)?.JoinPauses();

    protected override void OnDestroy()
    {
        CancelInvoke();
        (this as IPauseListener)?.LeavePauses();
    }

    protected bool Sees(float distance) => IsPlayerAbout && ToPlayer.Length() < distance;

    /// <summary>Turns an enemy that is drawn for the left wall away from whichever wall it is on.</summary>
    protected void FaceRoom() =>
        Owner.LocalScale = Owner.LocalScale with { X = Math.Abs(Owner.LocalScale.X) * (Position.X < 0 ? 1 : -1) };

    /// <summary>Where a move of that length at the player ends: short of the walls, which no shot would pass.</summary>
    protected Vector3 TowardsPlayer(float distance)
    {
        var reach = new Vector2(Arena.WallX, Arena.CeilingY) - Get<BoxCollider>().Bounds.Size / 2;
        return Vector2.Clamp((Position + ToPlayer.Normalised() * distance).XY(), -reach, reach).WithZ();
    }
}
