namespace Kelvane;

/// <summary>Makes a layer of scenery seem far away, by carrying it part of the way with the camera.</summary>
public sealed class Parallax : Behaviour
{
    /// <summary>1 is as far as the sky, 0 the street, and less than that is in front of it.</summary>
    public float Distance;

    protected override void LateUpdate() => Position = Position with { X = Startup.me.mainCamera.Position.X * Distance };
}
