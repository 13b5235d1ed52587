namespace Kelvane;

/// <summary>The avatar that walks through the town.</summary>
public sealed class UIPlayer : Behaviour
{
    public Animator anim => Get<Animator>();

    public MoveToTargetBySpeed Mover => Get<MoveToTargetBySpeed>();

    public static string TownTemplateOf(int role) => $"UI_Player/uiplayer_{role}";

    /// <summary>The figure that stands on a page, and carries no behaviour.</summary>
    public static string PageTemplateOf(int role) => $"UI_Player/uiplayer2_{role}";

    public void ToRun()
    {
        if (Datapool.me.isPlayFootsteps)
            Startup.playSound(Sfx.Footsteps);
        anim.SetTrigger(Triggers.Run);
    }

    public void ToIdle()
    {
        Startup.StopSound(Sfx.Footsteps);
        anim.SetTrigger(Triggers.Idle);
    }

    public void Face(bool right) => Owner.LocalScale = new(right ? 1 : -1, 1, 1);

    /// <summary>Turns towards a place on the street and moves there.</summary>
    public void WalkTo(float x, float speed)
    {
        Face(right: x > Position.X);
        Mover.DOMove(Position with { X = x }, speed);
    }

    // The footsteps are a loop, which would otherwise go on into a level that starts while the avatar runs.
    protected override void OnDisable() => Startup.StopSound(Sfx.Footsteps);
}
