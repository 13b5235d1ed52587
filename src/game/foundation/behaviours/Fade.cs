namespace Kelvane;

/// <summary>Lets a button or an animation fade its object's sprite.</summary>
public sealed class Fade : Behaviour
{
    public void FadeOut(float value, float time) => Get<SpriteRenderer>().FadeTo(value, time);
}
