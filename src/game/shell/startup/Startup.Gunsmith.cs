/*
 * Holds the gunsmith's pages and passes a refresh on to the gun list's content.
 */
namespace Kelvane;

// The gunsmith's pages.
public sealed partial class Startup
{
    public UI_GunList UI_GunList = null!;
    public Gun_Content gunContent = null!;
    public SceneObject UI_GunCompose = null!;
    public UpGradePage UpGradePage = null!;

    public void RefushGunList() => gunContent.Refush();
}
