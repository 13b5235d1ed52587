namespace Kelvane;

/// <summary>A shot as large as the room, which is there for a moment.</summary>
public sealed class Screenbomb : Behaviour
{
    public const string TemplatePath = "function/ScreenBomb", BlastEffect = "effect/screenbomb";
    const float Seconds = 0.1f;

    public void Bomb()
    {
        Log.Info("333");
        Owner.Active = true;
        Invoke(nameof(Hide), Seconds);
        ObjectPool.me.InstancePrefab(BlastEffect, Player.me.Centre);
    }

    public void Hide() => Owner.Active = false;
}
