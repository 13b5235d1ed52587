namespace Kelvane.Engine;

/// <summary>How to read and write up to four numbers of a target. Properties of one name displace each other's tweens.</summary>
sealed record Tweenable<T>(string Name, Func<T, Vector4> Get, Action<T, Vector4> Set) where T : class
{
    public Tween To(T target, Vector4 end, float seconds, Axes axes) => new PropertyTween<T>(this, target, end, seconds, axes);
}

/// <summary>Moves some axes of a property to an end value and leaves the others to whoever else drives them.</summary>
sealed class PropertyTween<T>(Tweenable<T> property, T target, Vector4 end, float seconds, Axes axes)
    : Tween(target, property.Name, axes, seconds) where T : class
{
    readonly Tweenable<T> property = property;
    readonly T target = target;
    Vector4 start;

    private protected override void ReadStart() => start = property.Get(target);

    private protected override void Apply(double progress)
    {
        var value = property.Get(target);
        for (var axis = 0; axis < 4; axis++)
            if (((int)Axes & 1 << axis) != 0)
                value[axis] = (float)double.Lerp(start[axis], end[axis], progress);
        property.Set(target, value);
    }
}

/// <summary>Hands a number on its way between two values to a callback.</summary>
sealed class ValueTween(Component owner, string key, float from, float to, float seconds, Action<float> set)
    : Tween(owner, key, Axes.All, seconds)
{
    private protected override void Apply(double progress) => set((float)double.Lerp(from, to, progress));
}
