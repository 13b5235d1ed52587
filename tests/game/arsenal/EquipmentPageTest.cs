/*
 * Gives the tests of the equipment page their common ground: the constructor enters the town, Give
 * puts an item into the save, and Open and Leave go to the page and back. Arrows and Shown read
 * what the page displays.
 */
using KDStruct;

namespace Kelvane.Tests;

/// <summary>A test of the role equipment page, which begins in the town.</summary>
public abstract class EquipmentPageTest : GameTest
{
    protected EquipmentPageTest() => Game.EnterTown();

    protected static Datapool State => Datapool.me;

    protected static EquipmentPage Page => Startup.me.UI_Equipment;

    /// <summary>The arrows that show, as in "Hp up".</summary>
    protected static IEnumerable<string> Arrows =>
        Page.PropertyArrow.Where(arrow => arrow.Active).Select(arrow => $"{arrow.Parent!.Parent!.Name} {arrow.Name}");

    /// <summary>
    /// Page.Values runs in the order of RoleValue.All; an unknown name gives index -1 and throws.
    /// </summary>
    protected static string Shown(string value) => Page.Values[Array.FindIndex(RoleValue.All, found => found.Name == value)].Text;

    protected static PackageItemData Give(E_PackageType bag, int quality = 1, int level = 1) =>
        State.GetPackageItemData(bag, State.AddPackageItem(bag, RowId.Equipment(quality, (int)bag, level), 1))!;

    protected void Open(string tab = "Guns")
    {
        Game.Visit("Outfitter");
        Game.Tap($"Tabs/{tab}");
    }

    protected void Leave()
    {
        Game.Tap("Back");
        Game.AwaitPage();
    }
}
