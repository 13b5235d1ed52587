namespace Kelvane;

/// <summary>The start screen: the makers' logos on white, and then the town as if on an old television, until a tap.</summary>
public sealed class StartUI : Behaviour
{
    // Seconds.
    const float LogoTime = 3;
    const float TuningTime = 1;
    const float RevealTime = 1;

    public Image Bg_White = null!;
    public GroupAlpha QuillfernLogo = null!;
    public float FadeTime = 0.5f;

    /// <summary>The prompt to tap.</summary>
    public SceneObject StartText = null!;

    public void Begin()
    {
        StartText.Active = true;
        Invoke(nameof(SetOakmerrowLogoFade), LogoTime);
    }

    public void StartGame() => UIChangeMask.me.Show(Hide);

    void SetOakmerrowLogoFade() => QuillfernLogo.FadeTo(0, FadeTime).Then(DisPlayQuillfernLogo);

    void DisPlayQuillfernLogo()
    {
        if (Owner.Active)
            Startup.me.UICameraEffect.SwitchOn();
        Invoke(nameof(FadeAll), TuningTime);
    }

    void FadeAll()
    {
        QuillfernLogo.FadeTo(0, RevealTime);
        Bg_White.FadeTo(0, RevealTime).Then(() => Bg_White.Owner.Active = false);
    }

    void Hide()
    {
        Startup.me.EnterGame();
        Owner.Active = false;
        foreach (var effects in (CameraEffectCtrl[])[Startup.me.UICameraEffect, Startup.me.MainCameraEffect])
        {
            effects.FadeTv();
            effects.FadeGlitch();
            effects.FadeTvVignette();
        }
    }
}
