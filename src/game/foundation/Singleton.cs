namespace Kelvane;

/// <summary>Base of the plain-class managers: one instance for each launch, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T me => PerLaunch<T>.Value;
}
