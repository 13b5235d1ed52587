namespace Kelvane;

/// <summary>Lets a button or an animation fade its object's sprite.</summary>
public sealed class Fade : Behaviour
{
    public void FadeOut(float value, float time) => Get<SpriteRenderer>().FadeTo(value, time);
}

/// <summary>Fades its object's sprite away from the moment that it starts.</summary>
public sealed class FadeOut : Behaviour
{
    public float time = 0.4f;

    public float Alpha
    {
        get => Get<SpriteRenderer>().Alpha;
        set => Get<SpriteRenderer>().Alpha = value;
    }

    protected override void Start() => Get<SpriteRenderer>().FadeTo(0, time);
}
