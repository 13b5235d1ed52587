namespace Kelvane;

/// <summary>An empty component. The settings live in <see cref="Datapool"/>, and nothing makes or reads this.</summary>
public sealed class SettingData : Behaviour
{
    public static SettingData? me;
}
