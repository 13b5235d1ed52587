namespace Kelvane;

/// <summary>Hears the end of the makers' logos. The start screen keeps its own time, so it waits for nothing here.</summary>
public sealed class OakmerrowLogoAnimEndEvent : Behaviour
{
    public StartUI startUI = null!;

    public void AnimEnd()
    {
    }
}
