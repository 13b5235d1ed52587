namespace Kelvane;

/// <summary>
/// Sends its object the message "Begin" as the wave that holds the shell spawner there begins. Every wave of a level is made at
/// its start, so shells that began by themselves would fall in the wrong room. The shells have an object of their own, which
/// outlives the wave's squads: only the room's clear, or the scene's end, puts an end to them.
/// </summary>
public sealed class CoveringFire : Behaviour
{
    public ShellCreator Shells = null!;

    Wave? wave;

    protected override void Update()
    {
        wave ??= LevelManager.me.RoomList.OfType<Level_Wave>().SelectMany(room => room.WaveList)
            .FirstOrDefault(wave => wave.ShellList.Contains(Shells));
        if (wave is null || !wave.CreatorList.Exists(squad => squad.isBegin))
            return;
        Owner.Send(nameof(ShellCreator.Begin), required: true);
        Enabled = false;
    }
}
