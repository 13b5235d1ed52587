namespace Kelvane.Engine;

/// <summary>On a camera: sends the presses that no interface element takes to the collider under the pointer.</summary>
public sealed class Raycaster2D : Component
{
    internal static SceneObject? CastAll(Vector2 screenPoint)
    {
        for (var i = Camera.All.Count - 1; i >= 0; i--)
        {
            var camera = Camera.All[i];
            if (camera.TryGet<Raycaster2D>(out var caster) && caster.IsLive && Cast(camera, screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    static SceneObject? Cast(Camera camera, Vector2 screenPoint) =>
        Physics.OverlapPoint(camera.ScreenToWorld(screenPoint).XY(), camera.Layers)?.Owner;
}
