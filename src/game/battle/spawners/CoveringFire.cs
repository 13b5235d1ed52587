namespace Kelvane;

/// <summary>
/// Begins the shell spawner on its object together with the enemy spawner there. Every wave of a level is made at its start,
/// so shells that began by themselves would fall in the wrong room.
/// </summary>
public sealed class CoveringFire : Behaviour
{
    public EnemyCreator Squad = null!;
    public ShellCreator Shells = null!;

    protected override void Update()
    {
        if (!Squad.isBegin)
            return;
        Shells.Begin();
        Enabled = false;
    }
}
