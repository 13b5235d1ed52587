namespace Kelvane;

// The pop-ups that all pages share.
public sealed partial class Startup
{
    /// <summary>The layer above every page and dialog, into which pop-ups are moved.</summary>
    public SceneObject DialogNode = null!;

    public DropCommonDetail DropCommonDetail = null!;
    public DropStoneDetail DropStoneDetail = null!;
}
