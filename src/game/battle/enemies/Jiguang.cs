namespace Kelvane;

/// <summary>A laser beam, stretched to the first wall, ledge or ceiling in its way.</summary>
public sealed class Jiguang : Behaviour
{
    const float UnbrokenLength = 30;

    /// <summary>The beam, one unit long along its x axis, and the sparks at its end.</summary>
    public SceneObject gun = null!, cihua = null!;
    public SceneObject FirePos = null!;

    readonly List<RayHit> hits = [];

    // Late, so that the beam fits the turn that its owner has made in this frame.
    protected override void LateUpdate()
    {
        var length = Reach(FirePos, hits);
        gun.LocalScale = new(length, 1, 1);
        cihua.Position = gun.Position + FirePos.Forward * length;
    }

    /// <summary>How far a beam goes from a muzzle. The list is scratch room, kept by the caller.</summary>
    public static float Reach(SceneObject muzzle, List<RayHit> hits)
    {
        foreach (var hit in Physics.RaycastAll(muzzle.Position.XY(), muzzle.Forward.XY(), hits: hits))
        {
            if (hit.Collider.Owner.Tag is Tags.Wall or Tags.Land or Tags.Top)
                return hit.Distance;
        }
        return UnbrokenLength;
    }
}
