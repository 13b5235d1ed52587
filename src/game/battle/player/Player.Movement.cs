using Thrumwell;

namespace Kelvane;

// Jumping, clinging to walls, and being carried by the level. A side is -1 for left and 1 for right.
public sealed partial class Player
{
    /// <summary>Units a second squared. A jump rises two units and lasts 0.8 seconds.</summary>
    public const float Gravity = 25;
    public const float AirDrag = 0.1f;

    public const string JumpEffect = "effect/bowen";
    const float JumpEffectHeight = 0.3f;

    const float WallCheckLength = 2;
    const float SlipSpeed = 0.1f, SlipSeconds = 0.3f;

    /// <summary>Land whose origin is higher than this above the feet was bumped into, not landed on.</summary>
    const float HighestLanding = 0.65f;

    // Units a second.
    public float velocityVertical, velocityHorizontal;
    public float MaxVelocity_X = 10, MaxVelocity_Y = 10;
    public float LeaveWallForce = 2;

    /// <summary>The least time between two jumps to the same side.</summary>
    public float JumpInterval = 0.15f;

    /// <summary>An acceleration on top of gravity.</summary>
    public Vector2 ConstantForce;

    /// <summary>The drag while clinging, and the share of a jump that is left when it goes towards the wall.</summary>
    public float WallFriction = 20, OnWallJumpScale = 0.2f;
    public int WallCheckLayerMask;
    public ParticleEmitter WallFrictionParticle = null!;

    /// <summary>The figure with its gun. It turns its back on a wall that it clings to, so that shots go into the room.</summary>
    public SceneObject Stance = null!;

    float lastLeftJumpTime, lastRightJumpTime;
    Vector2 slipJumpVelocity;
    int wallSide;

    /// <summary>The wall clung to.</summary>
    public SceneObject? wall
    {
        get;
        set
        {
            field = value;
            TakeStance();
        }
    }

    /// <summary>The level is flying the character to the next room, or out of the last.</summary>
    public bool Flying { get; set; }

    /// <summary>The side that a shot would go to now.</summary>
    public int AimSide => -Math.Sign(Stance.Scale.X);

    protected override void FixedUpdate()
    {
        rig.AddForce(ConstantForce * rig.Mass);
        rig.Velocity = new(Math.Clamp(rig.Velocity.X, -MaxVelocity_X, MaxVelocity_X), Math.Min(rig.Velocity.Y, MaxVelocity_Y));
    }

    /// <summary>Gives the character to the player.</summary>
    public void Begin()
    {
        IsCantouch = true;
        rig.GravityScale = 1;
        rig.IsKinematic = false;
    }

    /// <summary>Takes the character from the player, and leaves it hanging where it is.</summary>
    public void Reset()
    {
        IsCantouch = false;
        rig.Velocity = Vector2.Zero;
        rig.GravityScale = 0;
        CancelInvoke(nameof(SlipWall_Jump));
        OffWall();
    }

    public void XTo(float x, float duration) => Owner.MoveXTo(x, duration);

    public void YTo(float y, float duration) => Owner.MoveYTo(y, duration);

    public void FlyToCenter(float time) => Owner.MoveTo(Arena.Start, time);

    public void Xialuo() => anim.SetTrigger(FallTrigger);

    public void OnWall(Collider other)
    {
        if (rig.IsKinematic)
            return;

        TapticManager.Impact(ImpactFeedback.Light);
        WallFrictionParticle.Play();
        Startup.playSound(Sfx.WallCling);
        anim.SetTrigger(ClingTrigger);
        wallSide = other.Bounds.Centre.X < Position.X ? -1 : 1;
        wall = other.Owner;
        rig.Drag = WallFriction;
    }

    public void OffWall()
    {
        WallFrictionParticle.Stop();
        rig.Drag = AirDrag;
        wall = null;
    }

    /// <summary>Lets go of the wall for a moment's free fall, and then goes back to it.</summary>
    public void SlipWall()
    {
        if (wall is null)
            return;
        rig.Velocity = new Vector2(Position.X - wall.Position.X, -1).Normalised() * SlipSpeed;
        slipJumpVelocity = new(wallSide * velocityHorizontal, 0);
        Invoke(nameof(SlipWall_Jump), SlipSeconds);
        OffWall();
    }

    public void StopLandEnter(Collider other)
    {
        if (Flying || other.Position.Y >= Position.Y + HighestLanding)
            return;
        Startup.playSound(Sfx.Land);
        anim.SetTrigger(IdleTrigger);
    }

    public void StopLandEnter() => TapticManager.Impact(ImpactFeedback.Light);

    public void OnTop() => TapticManager.Impact(ImpactFeedback.Light);

    // Stepping off land and touching the floor change nothing, though a template may relay them.
    public void StopLandOut(Collider other)
    {
    }

    public void HitDiCi(Collider other)
    {
    }

    void JumpLeft() => JumpTo(side: -1, ref lastLeftJumpTime);

    void JumpRight() => JumpTo(side: 1, ref lastRightJumpTime);

    void JumpTo(int side, ref float lastJumpTime)
    {
        if (!Clock.HasCome(lastJumpTime + JumpInterval))
            return;
        lastJumpTime = Clock.Time;

        if (wall is not null && wallSide != side)
            OffWall();
        if (wall is null)
        {
            ObjectPool.me.InstancePrefab(JumpEffect, Position + new Vector3(0, JumpEffectHeight, 0));
            anim.SetTrigger(JumpTrigger);
            rig.Velocity = new(0, velocityVertical);
        }
        else
        {
            anim.SetTrigger(WallShotTrigger);
            rig.Velocity = new(0, velocityVertical * OnWallJumpScale);
        }

        KelvaneEventMgr.me.DispatchEvent(E_Event.PlayerJump);
        rig.Velocity += new Vector2(side * velocityHorizontal, 0);
        Owner.LocalScale = new(-side, 1, 1);
        TakeStance();
    }

    void SlipWall_Jump() => rig.Velocity = slipJumpVelocity;

    void CheckWall()
    {
        if (wall is null)
            return;
        var hit = Physics.Raycast(Position.XY(), new(wallSide, 0), WallCheckLength, WallCheckLayerMask);
        if (hit?.Collider.Owner.Tag != Tags.Wall)
            LeaveWall();
    }

    void LeaveWall()
    {
        OffWall();
        rig.Velocity = new(-wallSide * LeaveWallForce, 0);
        Xialuo();
    }

    void TakeStance()
    {
        var facesWall = wall is not null && -Math.Sign(Owner.LocalScale.X) == wallSide;
        Stance.LocalScale = new(facesWall ? -1 : 1, 1, 1);
    }
}
