namespace Kelvane;

/// <summary>The slow mask behind which the start screen gives way to the game.</summary>
public sealed class UIChangeMask : Behaviour
{
    public static UIChangeMask me = null!;

    public float fadeTime = 0.5f;

    Action? callback;

    public Image img => Get<Image>();

    /// <summary>Fades in, runs <paramref name="call"/> once, and fades out.</summary>
    public void Show(Action? call)
    {
        callback = call;
        Owner.Active = true;
        img.FadeTo(1, fadeTime).Then(Showed);
    }

    protected override void Awake()
    {
        me = this;
        Owner.Active = false;
    }

    void Showed()
    {
        var call = callback;
        callback = null;
        img.FadeTo(0, fadeTime).Then(() => Owner.Active = false);
        call?.Invoke();
    }
}
