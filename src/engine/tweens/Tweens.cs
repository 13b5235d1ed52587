namespace Kelvane.Engine;

/// <summary>Starts tweens, as extension methods of what they change, and runs them.</summary>
public static partial class Tweens
{
    /// <summary>Oldest first.</summary>
    static List<Tween> running = [];

    /// <summary>Tweens any number. A newer tween of the same owner and key displaces it.</summary>
    public static Tween ValueTo(this Component owner, string key, float from, float to, float seconds, Action<float> set) =>
        new ValueTween(owner, key, from, to, seconds, set);

    /// <summary>Silently ends the tweens of the object, of its descendants and of their components.</summary>
    public static void KillTweens(this SceneObject root)
    {
        foreach (var tween in running)
            if (tween.Owner.IsWithin(root))
                tween.Kill();
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Update()
    {
        // What a completion starts waits for the next frame, so a chain of instant tweens cannot hang this one.
        var count = running.Count;
        for (var i = 0; i < count; i++)
            if (running[i].IsDueToBegin)
                Begin(i);
        for (var i = 0; i < count; i++)
            Advance(running[i]);
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    static void Begin(int index)
    {
        for (var older = 0; older < index; older++)
            running[older].GiveWayTo(running[index]);
        running[index].Begin();
    }

    static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Fault(exception);
        }
    }
}
