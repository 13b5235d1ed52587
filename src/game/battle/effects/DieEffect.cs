using System.Collections;

namespace Kelvane;

/// <summary>The flashes of a great death, which fill the screen.</summary>
public sealed class DieEffect : Behaviour
{
    const float ScreenWide = 50;

    // Seconds: the first flash fades, the second swells, the third stands, and fades.
    public float time1 = 0.05f, time2 = 0.05f, time3 = 0.17f, time4 = 0.4f;

    protected override void Start() => StartRoutine(Play());

    IEnumerator Play()
    {
        var first = Flashes.Take(Position, alpha: 1, ScreenWide);
        first.FadeTo(0, time1);
        ObjectPool.me.DestoryObject(first.Owner, time1);
        yield return Wait.Seconds(time1);

        var second = Flashes.Take(Position, alpha: 1, scale: 1);
        second.Owner.ScaleTo(7, time2);
        ObjectPool.me.DestoryObject(second.Owner, time2);
        yield return Wait.Seconds(time2);

        var third = Flashes.Take(Position, alpha: 1, ScreenWide);
        third.FadeTo(0, time4).Delay(time3);
        ObjectPool.me.DestoryObject(third.Owner, time3 + time4);
    }
}
