namespace Kelvane;

/// <summary>A laser beam, stretched to the first wall, ledge or ceiling in its way.</summary>
public sealed class Jiguang : Behaviour
{
    const float UnbrokenLength = 30;

    static readonly string[] Obstacles = [Tags.Wall, Tags.Land, Tags.Top];

    /// <summary>The beam, one unit long along its x axis, and the sparks at its end.</summary>
    public SceneObject gun = null!, cihua = null!;
    public SceneObject FirePos = null!;

    readonly List<RayHit> hits = [];

    // Late, so that the beam fits the turn that its owner has made in this frame.
    protected override void LateUpdate()
    {
        var length = Reach(FirePos, hits, Obstacles);
        gun.LocalScale = new(length, 1, 1);
        cihua.Position = gun.Position + FirePos.Forward * length;
    }

    /// <summary>How far a beam goes before it meets one of the tags. The list is scratch room, kept by the caller.</summary>
    public static float Reach(SceneObject muzzle, List<RayHit> hits, params ReadOnlySpan<string> obstacles)
    {
        foreach (var hit in Physics.RaycastAll(muzzle.Position.XY(), muzzle.Forward.XY(), hits: hits))
        {
            if (obstacles.Contains(hit.Collider.Owner.Tag))
                return hit.Distance;
        }
        return UnbrokenLength;
    }
}
