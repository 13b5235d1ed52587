namespace Kelvane;

/// <summary>These shortcuts lie among the playing keys, so they act only while the diagnostics overlay is shown.</summary>
public static class DeveloperKeys
{
    public static bool Enabled { get; set; }

    public static bool Pressed(Key key) => Enabled && Input.KeyPressed(key);
}
