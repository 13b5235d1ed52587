/*
 * Puts the equipment page together from the stage, bags, details and tabs, and adds the sale
 * dialog and the dialog for buying cells. The heights are chained from the bottom up, each being
 * the one below plus that section's height and a gap, so a change to one section moves those above
 * it and the stage shrinks to suit. The page component is created first and passed to each
 * builder, which fills its fields and takes button handlers from it.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The role equipment page, from the top: the stage, a detail panel, the tabs, and a bag.</summary>
static class OutfitterPage
{
    /// <summary>
    /// Each pitch leaves 10 between neighbours, and five tabs span 4 * 202 + 192 = 1000.
    /// </summary>
    const float TabWidth = 192, TabPitch = 202, TabText = 38;

    // Heights above the bottom of the screen. The stage takes whatever is left above them.
    const float BagY = 20, TabsY = BagY + BagHeight + 6, DetailY = TabsY + 128, StageY = DetailY + OutfitterDetails.Height;

    public static SceneObject Build(Startup startup)
    {
        var root = Page("UI_Equipment").With(out startup.UI_Equipment);
        var page = startup.UI_Equipment;
        // The arguments run from left to right, and that order is needed: the details read bag
        // components which OutfitterBags.Build stores on the page. Likewise Tabs must finish
        // before Marks is set, as it creates the three icons.
        root.Child("Column").Add(
            Box("Stage").Fill(0, HeaderHeight, 0, StageY).Add(OutfitterStage.Build(startup, page)),
            OutfitterBags.Build(page).Pin(Align.Bottom, 0, BagY),
            OutfitterDetails.Build(page).Pin(Align.Bottom, 0, DetailY),
            Tabs(page).Pin(Align.Bottom, 0, TabsY).UnderHole(Holes.BagTabs)
                .With<PointAtMarked>(tabs => tabs.Marks = [page.NewGlassIcon, page.NewSaveCover, page.NewClothingIcon]),
            BackButton(page.CloseEquipmentPage));
        // Added to the root after the column, not inside it, so the dialogs are not laid out with
        // the page's sections.
        return root.Add(
            SellDialog(page).Take(out page.SellEquiment),
            CellPurchase<UnLockEquimentCellDialog>("UnLockEquimentDialog").Take(out page.UnLockEquimentDialog));
    }

    static SceneObject Tabs(EquipmentPage page)
    {
        SceneObject[] tabs =
        [
            Tab("Guns", TabWidth, Txt.EquipmentGuns, page.BtnGunTag, out page.Btn_Weapon_Click),
            BagTab("Glasses", E_PackageType.glasses, Txt.EquipmentGlasses, out page.Btn_Glass_Click)
                .Add(Mark().Take(out page.NewGlassIcon)),
            BagTab("Shields", E_PackageType.safecover, Txt.EquipmentShields, out page.Btn_Shell_Click)
                .Add(Mark().Take(out page.NewSaveCover)),
            BagTab("Armour", E_PackageType.clothing, Txt.EquipmentArmour, out page.Btn_Propeller_Click)
                .Add(Mark().Take(out page.NewClothingIcon)),
            BagTab("Parts", E_PackageType.part, Txt.EquipmentParts, out page.Btn_Other_Click),
        ];
        // The middle tab is at 0 and the outer ones at -404 and 404. This centring by whole-number
        // division relies on an odd number of tabs.
        return Box("Tabs", BagWidth, 120)
            .Add(tabs.Select((tab, i) => tab.At((i - tabs.Length / 2) * TabPitch, 0).Set<Label>(text => text.Size = TabText)));

        // Makes a tab for a bag other than the guns. All of them share one handler, which receives
        // the tab itself; the tag holds the kind as text, such as "glasses".
        SceneObject BagTab(string name, E_PackageType bag, int textId, out SceneObject lit)
        {
            // The handler captures this variable before the tab exists, so it needs a first value.
            // By the time a press can happen the assignment below has replaced the null.
            SceneObject tab = null!;
            return tab = Tab(name, TabWidth, textId, () => page.BtnEquimentTag(tab), out lit).Tagged($"{bag}", 0);
        }

        static SceneObject Mark() => Badge().At(6, 12);
    }

    /// <summary>
    /// The dialog component is obtained before AsDialog, whose arguments use it. The close button
    /// and Keep both call Btn_Close and leave the item alone; only ConfirmSale reaches the page's
    /// BtnSell.
    /// </summary>
    static SceneObject SellDialog(EquipmentPage page) => Layer("SellDialog").Hidden().With(out SellEquiment dialog).AsDialog(
        Txt.EquipmentSellTitle, 820, 780, dialog.Btn_Close,
        Rays(Palette.Amber.WithAlpha(0.3f), 440).At(0, 150),
        ItemCell("Item", 230).At(0, 150).Take(out dialog.EquiImg),
        Label("Name", 52, 700).At(0, -22).Take(out dialog.Name),
        Well("Price", 440, 96).At(0, -122)
            .Add(Amount("Coins", CoinIcon, 54, 400).Take(out dialog.Price)),
        TextButton("Keep", Tone.Navy, 320, 130, Txt.BagCancel, dialog.Btn_Close).Sounding(Sfx.Back).At(-180, -270),
        TextButton("ConfirmSale", Tone.Amber, 320, 130, Txt.EquipmentSell, page.BtnSell).Sounding(Sfx.Coin).At(180, -270));
}
