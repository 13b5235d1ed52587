namespace Kelvane;

/// <summary>Steps the avatar along the street by hand, for a caller that keeps its own time.</summary>
public sealed class MainPageScroll : Behaviour
{
    public static float linear(float start, float end, float value) => Vectors.LerpClamped(start, end, value);

    public void Move(Vector3 target, float deltaTime, float speed)
    {
        var avatar = Startup.me.UIPlayer1.Owner;
        avatar.LocalPosition = avatar.LocalPosition.MovedTowards(avatar.LocalPosition with { X = target.X }, speed * deltaTime);
    }
}
