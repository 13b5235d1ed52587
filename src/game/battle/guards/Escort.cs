namespace Kelvane;

/// <summary>An ally that floats after the player, the faster the further it has fallen behind.</summary>
public abstract class Escort : Behaviour
{
    public const string FlashPath = "effect/Guard1_fire";

    /// <summary>How near it comes.</summary>
    public float Distance = 2.5f;

    // Units a second, at no distance and from TopDistance on.
    public float LowSpeed, TopSpeed = 20, TopDistance = 10;

    public string FireEffect = FlashPath;
    public SceneObject firePos = null!;

    public float Speed { get; private set; }

    // This frame's distance from the player, and how much of it is too far.
    public float tempDistance { get; private set; }
    public float tempTargetDistance { get; private set; }

    /// <summary>The active enemies, as of the last <see cref="LookAround"/>.</summary>
    protected List<SceneObject> Enemies { get; } = [];

    protected override void Update()
    {
        if (!Player.me.Owner.ActiveInTree)
            return;

        var away = Position - Player.me.Position;
        tempDistance = away.Length();
        tempTargetDistance = Math.Max(0, tempDistance - Distance);
        Speed = tempDistance <= Distance ? 0 : easeInOutQuad(LowSpeed, TopSpeed, tempDistance / TopDistance);
        if (Speed > 0)
            Move(Player.me.Position + away.Normalised() * Distance, Clock.Delta, Speed);
    }

    public static float easeInOutQuad(float start, float end, float value) => Ease.InOutQuad.Between(start, end, value);

    public void Move(Vector3 target, float deltaTime, float speed) => Position = Position.MovedTowards(target, speed * deltaTime);

    protected void LookAround() => World.FindTagged(Tags.Enemy, Enemies);

    protected SceneObject? Flash() => Weapon.ShowFlash(FireEffect, firePos.Position, Owner);
}
