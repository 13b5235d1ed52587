namespace Kelvane.Playtest;

// Enemies one at a time, in the first room of a level, which has none of its own.
public sealed partial class GameDriver
{
    /// <summary>Starts a level in fitting gear, and waits until the player stands ready and the title has gone.</summary>
    public void StartDuel(int level = 35)
    {
        StartLevel(level, geared: true);
        Until(() => Player.me.IsCantouch);
        Wait(3);
    }

    public Enemy Summon(string template, float x, float y) => ObjectPool.me.InstancePrefab(template, new(x, y, 0)).Get<Enemy>();
}
