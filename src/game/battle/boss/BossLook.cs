namespace Kelvane;

/// <summary>
/// Shows the state of the boss: a force field while shots cannot hurt it, and smoke, then fire, as it breaks up.
/// </summary>
public sealed class BossLook : Behaviour
{
    const float GazeReach = 0.07f;

    public Enemy Enemy = null!;
    public SceneObject ForceField = null!, Smoke = null!, Flames = null!;
    public SceneObject Pupils = null!;

    protected override void LateUpdate()
    {
        // The head stays upright while the hive turns round it.
        Owner.Rotation = Quaternion.Identity;
        Pupils.LocalPosition = (Player.me.Centre - Position).Normalised() * GazeReach;

        var share = Enemy.Hp / Enemy.MaxHp;
        ForceField.Active = !Enemy.IsCanHit;
        Smoke.Active = share <= BossPhase.LaserShare;
        Flames.Active = share <= BossPhase.FuryShare;
    }
}
