namespace Kelvane.Engine;

/// <summary>One instance of a type, made on first use and again after each <see cref="StaticState.Reset"/>.</summary>
public static class PerLaunch<T> where T : class, new()
{
    static T? instance;
    static int generation;

    public static T Value
    {
        get
        {
            if (instance is null || generation != StaticState.Generation)
                (instance, generation) = (new T(), StaticState.Generation);
            return instance;
        }
    }
}
