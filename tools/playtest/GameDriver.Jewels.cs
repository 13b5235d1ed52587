namespace Kelvane.Playtest;

// The way to a gun's jewels.
public sealed partial class GameDriver
{
    /// <summary>Goes from the town to the jewel tab of the first gun.</summary>
    public void OpenJewelTab()
    {
        Visit("Gunsmith");
        Tap(Startup.me.gunContent.Owner.Children[0]);
        Tap("JewelsTab");
    }
}
