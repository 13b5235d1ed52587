/*
 * Switches a camera's three television effects on together and takes them away one by one. The
 * picture and vignette effects are animated to their end values over fadeTime and then removed,
 * while the glitch is removed at once. SwitchOn belongs before the fades, since they remove the
 * effects it enables.
 */
namespace Kelvane;

/// <summary>The old television's look that a camera has on the start screen. Once faded, it is gone for the run.</summary>
public sealed class CameraEffectCtrl : Behaviour
{
    public TvEffect effect_tv = null!;
    public GlitchEffect effect_glitch = null!;
    public VignetteEffect effect_tvVignette = null!;
    public float fadeTime = 0.5f;

    public void SwitchOn() => effect_glitch.Enabled = effect_tv.Enabled = effect_tvVignette.Enabled = true;

    public void FadeTv()
    {
        var tv = effect_tv;
        tv.ValueTo(nameof(tv.NoiseIntensity), tv.NoiseIntensity, 0, fadeTime, value => tv.NoiseIntensity = value);
        tv.ValueTo(nameof(tv.Distortion), tv.Distortion, 0, fadeTime, value => tv.Distortion = value);
        tv.ValueTo(nameof(tv.CubicDistortion), tv.CubicDistortion, 0, fadeTime, value => tv.CubicDistortion = value);
        // Only this last tween removes the effect, so the other three must not run longer than it.
        tv.ValueTo(nameof(tv.Scale), tv.Scale, 1, fadeTime, value => tv.Scale = value).Then(tv.Remove);
    }

    public void FadeGlitch() => effect_glitch.Remove();

    public void FadeTvVignette()
    {
        var vignette = effect_tvVignette;
        vignette.ValueTo(nameof(vignette.Offset), vignette.Offset, 1, fadeTime, value => vignette.Offset = value)
            .Then(vignette.Remove);
    }
}
