namespace Kelvane;

/// <summary>Shows the share of an enemy room's enemies that have died. Other rooms leave it as it is.</summary>
public abstract class KillShare : Behaviour
{
    protected override void Update()
    {
        if (LevelManager.me.currentRoom is Level_Wave { roomType: E_RoomType.enemy, AllCount: > 0 } room)
            Show((float)room.CurrentCount / room.AllCount);
    }

    protected override void OnDisable() => Show(0);

    protected abstract void Show(float share);
}

/// <summary>Fills the bar of a room's progress.</summary>
public sealed class Progress : KillShare
{
    public Image img = null!;

    protected override void Show(float share) => img.Fill = share;
}

/// <summary>The marker that rides on the end of the bar.</summary>
public sealed class Progress_arrow : KillShare
{
    public const float Reach = 128;

    protected override void Show(float share) =>
        Rect.AnchoredPosition = Rect.AnchoredPosition with { X = Vectors.LerpClamped(-Reach, Reach, share) };
}
