namespace Kelvane.Engine;

/// <summary>
/// What a camera's effect components ask of the renderer in one frame. They act on all that has been drawn by the end of the
/// camera's pass, the earlier cameras' pictures included.
/// </summary>
public readonly record struct CameraEffects()
{
    public float Noise { get; init; }
    public float Distortion { get; init; }
    public float CubicDistortion { get; init; }
    public float Scale { get; init; } = 1;
    public float Glitch { get; init; }
    public float VignetteOffset { get; init; } = 1;

    /// <summary>Real seconds, from which the noise and the glitches take their pattern.</summary>
    public double Time { get; init; }

    /// <summary>The effects of the enabled components on a camera's object, or null if there are none.</summary>
    public static CameraEffects? Of(SceneObject camera)
    {
        CameraEffects? effects = null;
        for (var i = 0; i < camera.Components.Count; i++)
        {
            if (camera.Components[i] is CameraEffect { IsLive: true } effect)
                effects = effect.AddTo(effects ?? new() { Time = Clock.PreciseRealTime });
        }
        return effects;
    }
}
