namespace Kelvane;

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
