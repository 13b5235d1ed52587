using System.Collections;

namespace Kelvane;

/// <summary>The round flash that deaths are made of.</summary>
public static class Flashes
{
    public const string Path = "effect/flash_effect_img";

    /// <summary>A flash from the pool, at the depth of the room.</summary>
    public static SpriteRenderer Take(Vector3 position, float alpha, float scale)
    {
        var flash = ObjectPool.me.InstancePrefab(Path, position with { Z = 0 }).Get<SpriteRenderer>();
        flash.Alpha = alpha;
        flash.Owner.LocalScale = new(scale);
        return flash;
    }

    /// <summary>A wide flash that fades, one that swells, and a small one that lingers.</summary>
    public static IEnumerator Triple(SceneObject source, bool firstOutOfSight)
    {
        const float blink = 0.05f, linger = 0.17f, fade = 0.4f;

        var wide = (firstOutOfSight ? GUtil.InstancePrefab(Path) : GUtil.InstancePrefab(Path, source.Position))!;
        wide.LocalScale = new(20);
        wide.Get<SpriteRenderer>().FadeTo(0, blink);
        yield return Wait.Seconds(blink);
        wide.Destroy();

        var swelling = GUtil.InstancePrefab(Path, source.Position)!;
        swelling.ScaleTo(18, blink);
        yield return Wait.Seconds(blink);
        swelling.Destroy();

        var last = GUtil.InstancePrefab(Path, source.Position)!;
        yield return Wait.Seconds(linger);
        last.Get<SpriteRenderer>().FadeTo(0, fade).Then(last.Destroy);
    }
}
