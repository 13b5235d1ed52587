using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The page of one gun: the row of tabs and the gun's name, above a layer that each tab fills.</summary>
static class GunPage
{
    // Where the level and star tabs have their rows, from the bottom of the screen.
    public const float ButtonsY = 36, CostsY = 210, TableY = 406;

    const float TabsY = -HeaderHeight - 10, NameY = -288, TabTop = 380;

    public static SceneObject Build(Startup startup)
    {
        var root = Page("UpGradePage").With(out startup.UpGradePage);
        var page = startup.UpGradePage;
        root.Child("Column").Add(
            Box("Tabs").Fill(0, TabTop, 0, 0).Add(
                JewelTab.Build().FadingIn().Take(out page.SetJewelPage),
                LevelTab.Build().FadingIn().Take(out page.UpLevelPage),
                StarTab.Build(page).FadingIn().Take(out page.EvolutionPage)),
            Label("GunName", 66, 740).Pin(Align.Top, 0, NameY).AboveMessages().Take(out page.GunNameText),
            Row("TabButtons", 324, 120, 14).Pin(Align.Top, 0, TabsY).Add(
                Tab("LevelTab", 324, Txt.GunTabLevel, page.OpenUpLevelPage, out page.BtnUpLevelPageClickEffect),
                Tab("StarsTab", 324, Txt.GunTabStars, page.OpenEvolutionPage, out page.BtnEvolutionPageClickEffect)
                    .UnderHole(Holes.StarsTab),
                Tab("JewelsTab", 324, Txt.GunTabJewels, page.OpenSetJewelPage, out page.BtnSetJewelPageClickEffect)
                    .UnderHole(Holes.JewelsTab)),
            BackButton(page.CloseUpgradePage));
        return root.Add(LevelTab.Tips(page.UpLevelPage), StarTab.Detail(page));
    }

    /// <summary>Says that there is nothing left to buy, in the place of the costs.</summary>
    public static SceneObject Finished(int textId) => Ribbon(textId, 820, Tone.Amber).Named("MaxText").Add(
        Icon("fx/sparkle", 70).At(-330, 56).Playing(Motions.Throb),
        Icon("fx/sparkle", 50).At(340, -34).Playing(Motions.Throb));
}
