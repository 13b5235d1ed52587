namespace Kelvane.Engine;

/// <summary>A component beside a camera that alters the picture for as long as it is enabled.</summary>
public abstract class CameraEffect : Component
{
    internal abstract CameraEffects AddTo(CameraEffects effects);
}

/// <summary>The picture of an old television: snow and scan lines behind a bulging glass.</summary>
public sealed class TvEffect : CameraEffect
{
    /// <summary>From 0, a clean picture, to 1.</summary>
    public float NoiseIntensity { get; set; } = 0.3f;

    /// <summary>How much the glass bulges, by the square and by the cube of the distance from the centre; 0 is flat.</summary>
    public float Distortion { get; set; } = 0.15f;
    public float CubicDistortion { get; set; } = 0.2f;

    /// <summary>The share of the picture that fills the screen: below 1 zooms in, which hides the bent edges.</summary>
    public float Scale { get; set; } = 0.94f;

    internal override CameraEffects AddTo(CameraEffects effects) =>
        effects with { Noise = NoiseIntensity, Distortion = Distortion, CubicDistortion = CubicDistortion, Scale = Scale };
}

/// <summary>Bursts in which bands of the picture slip sideways and their colours part.</summary>
public sealed class GlitchEffect : CameraEffect
{
    /// <summary>How far the bands slip, from 0 to 1.</summary>
    public float Intensity { get; set; } = 0.6f;

    internal override CameraEffects AddTo(CameraEffects effects) => effects with { Glitch = Intensity };
}

/// <summary>Darkens the border of the picture.</summary>
public sealed class VignetteEffect : CameraEffect
{
    /// <summary>Where the darkening begins, from 0 at the centre to 1 in the corners, which leaves no border.</summary>
    public float Offset { get; set; } = 0.55f;

    internal override CameraEffects AddTo(CameraEffects effects) => effects with { VignetteOffset = Offset };
}
