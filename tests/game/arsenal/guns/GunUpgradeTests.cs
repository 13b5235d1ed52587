/*
 * Checks the two tabs of a gun's upgrade page, one for levels and one for stars, together with the
 * list entry and the saved game they affect. Most tests set the stock first, open gun 1 through
 * OpenGun and then tap, because the page shows prices against the stock it finds. Levels and Stars
 * look the page up at each use, so they stay valid after a relaunch. The value formatting is
 * tested without any page.
 */
using KDStruct;
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class GunUpgradeTests : GunsmithTest
{
    static UpLevelEquipment Levels => Startup.me.UpGradePage.UpLevelPage;
    static EquipmentEvolution Stars => Startup.me.UpGradePage.EvolutionPage;

    [Fact]
    public void ALevelIsPaidOnceShownByItsEffectAndKept()
    {
        // Taken before the upgrade, since the row holds the price of the present level and a later
        // lookup would give the next one.
        var (coins, cogs, row) = (Pool.Coin, Pool.UpdatePart1, Pool.GetGunRow(1));
        OpenGun();
        Assert.Equal([true, false, false], Levels.UpdateParts.Select(cell => cell.Owner.Active));
        Assert.Equal($"<color=green>{cogs}</color>/{row.UpdatePartNumber1}", Levels.UpdateParts[0].Count.Text);

        Game.Tap("Upgrade");
        Game.Tap("Upgrade");
        // The level is stored at once, while the label keeps the old number until the effect ends.
        // The second tap falls within the effect and must buy nothing.
        Assert.Equal((2, "1", true), (Pool.GetGunLevel(1), Levels.GunLevelText.Text, Levels.GunLevelUpAnim.Active));
        Game.Wait(1);
        Assert.Equal(
            ("2", false, true), (Levels.GunLevelText.Text, Levels.GunLevelUpAnim.Active, Levels.Btn_DoUpgrade.Interactable));

        Game.Relaunch();
        Game.EnterTown();
        Assert.Equal((coins - row.UpdateGold, cogs - row.UpdatePartNumber1), (Pool.Coin, Pool.UpdatePart1));
        Assert.Equal(2, Pool.selectGunLevelData.Level);
    }

    [Fact]
    public void LeavingDuringTheEffectNeitherReplaysItNorLeavesOldValues()
    {
        OpenGun();
        Game.Tap("Upgrade");
        // This pause is shorter than the effect, so the tab is left while it still plays; coming
        // back must show the new level at rest.
        Tap("StarsTab");
        Game.Tap("LevelTab");
        Assert.Equal(("2", false), (Levels.GunLevelText.Text, Levels.GunLevelUpAnim.Active));
    }

    [Fact]
    public void AShortPartGreysThePriceAndTheLastLevelTakesTheButtonAway()
    {
        Pool.SetGunLevel(1, 59);
        // UpdatePart2 is the one kind not raised, so it alone refuses level 60 despite ample coins
        // and other parts.
        Pool.Coin = Pool.UpdatePart1 = Pool.UpdatePart3 = 1_000_000;
        OpenGun();
        Tap("Upgrade");
        Assert.Equal((59, true), (Pool.GetGunLevel(1), Levels.GreyArrow.Active));
        Assert.Equal($"<color=#B3ADADFF>{Levels.leveldata.UpdateGold}</color>", Levels.UpdateGold.Text);

        Pool.UpdatePart2 = 1_000_000;
        // Reopening the gun lets the page see the new stock before the upgrade from 59 to 60,
        // after which there is no next level to price.
        Tap("StarsTab", "Back", "Gun1", "Upgrade");
        Assert.Equal((false, false, true), (Game.Sees("Upgrade"), Game.Sees("PartGroup"), Game.Sees("MaxLevelGunDetail")));
        Tap("Back");
        Assert.Equal(("60", false), (Entry(1).LevelText.Text, Entry(1).up.Active));
    }

    [Fact]
    public void CoinsThatArriveWhileATabIsShownCanBeSpentAtOnce()
    {
        Pool.Coin = 0;
        OpenGun();
        Pool.Coin = Levels.leveldata.UpdateGold;
        // A single step separates the coins from the tap, and the page is not reopened, so it has
        // to notice the change by itself.
        Game.Step();
        Tap("Upgrade");
        Assert.Equal((2, 0), (Pool.GetGunLevel(1), Pool.Coin));
    }

    [Fact]
    public void TheFourthStarPartIsAskedForButNeitherMarkedNorTaken()
    {
        var cost = GunCost.ToStar(Pool.GetGunRow(1));
        var fourth = cost.Parts[3];
        SavedGames.Stock(cost with { Parts = cost.Parts[..3] });
        // The first three parts are stocked and the fourth is emptied, which leaves it as the only
        // thing missing.
        Pool.RemovePackageItem(E_PackageType.part, fourth.PartId, fourth.Have);
        OpenGun();
        Tap("StarsTab", "AddStar");
        // The list's icon disregards the fourth part and lights, yet AddStar refuses and the gun
        // stays at two stars.
        Assert.Equal((true, 2), (Entry(1).CanAddStarIcon.Active, Pool.GetGunStar(1)));
        Assert.Equal("<color=red>0</color>/1", Stars.Parts[3].Count.Text);

        Pool.AddPackageItem(E_PackageType.part, fourth.PartId, 1);
        var avatar = Startup.me.UIPlayer1;
        Tap("LevelTab", "StarsTab", "AddStar");
        // The third star gives 0.75 now and 1 for the next. The avatar was captured beforehand
        // because the new star replaces it, and the old one must be gone.
        Assert.Equal((0.75f, 1, false), (Stars.CurrentStar.Bar.Fill, Stars.NextStar.Bar.Fill, avatar.Exists()));
        // The one part added is still counted after the star was bought, so it is required but not
        // used up.
        Assert.Equal("<color=green>1</color>/1", Stars.Parts[3].Count.Text);

        Game.Relaunch();
        Game.EnterTown();
        Assert.Equal("gun1_3", Pool.selectGunLevelData.GunPrefab);
    }

    [Fact]
    public void TheFifthStarHidesTheControlsForThatGunOnly()
    {
        Pool.SetGunStar(1, 4);
        Pool.SetGunHave(2);
        // The star must be set first: the row, and with it the cost to stock, depends on the
        // current star.
        SavedGames.Stock(GunCost.ToStar(Pool.GetGunRow(1)));
        OpenGun();
        Tap("StarsTab", "AddStar");
        Assert.False(Game.Sees("AddStar"));
        Assert.All(Stars.Properties, line => Assert.Equal(("", false), (line.PromoteNum!.Text, line.UpArrow!.Active)));

        Tap("Back", "Gun2", "StarsTab");
        // The page is shared between guns, so what the fifth star hid or switched on for gun 1
        // must be undone for gun 2.
        Assert.Equal((true, false, false), (Game.Sees("AddStar"), Game.Sees("Masterpiece"), Stars.StarUpEffect.Active));
        Assert.Equal((0.25f, 0.5f), (Stars.CurrentStar.Bar.Fill, Stars.NextStar.Bar.Fill));
    }

    [Theory]
    [InlineData("LevelTab", "UpdatePart1", "Basic Cog")]
    [InlineData("StarsTab", "Part1", "Twin Barrel")]
    public void APartIsDescribedWhileItIsHeld(string tab, string cell, string name)
    {
        var popUp = Startup.me.DropCommonDetail;
        OpenGun();
        Tap(tab);
        // The pointer stays down until Release, and the description must vanish with it.
        Game.Hold(Sight.Find(cell).Object);
        Assert.Equal((true, name), (popUp.Owner.Active, popUp.Name.Text));
        Game.Release();
        Assert.False(popUp.Owner.Active);
    }

    [Fact]
    public void ValuesAreCutComparedAndSigned()
    {
        // Attack is cut to whole numbers, so 10.2 and 10.7 both read 10 yet count as different by
        // +0.5. Reload shows 1.87 as 1.9 and counts as equal, though the change still reads -0.03.
        // A chance of 5.29% is cut to 5.2%, while its change of 0.29 is rounded to +0.3%. No
        // change gives an empty text.
        var from = new gunlevel { Desc5Number = 10.2f, ReLoadTime = 1.9f, DobbleAttackRate = 0.05f, DobbleAttackNumber = 1.5f };
        var to = new gunlevel { Desc5Number = 10.7f, ReLoadTime = 1.87f, DobbleAttackRate = 0.0529f, DobbleAttackNumber = 1.5f };
        GunStat[] stats = [GunStat.Attack, GunStat.Reload, GunStat.CriticalChance, GunStat.CriticalDamage];
        Assert.Equal(
            [
                ("10", "10", true, "+0.5"), ("1.9", "1.9", false, "-0.03"),
                ("5%", "5.2%", true, "+0.3%"), ("150%", "150%", false, ""),
            ],
            stats.Select(stat => (stat.Short(from), stat.Short(to), stat.Differs(from, to), stat.Change(from, to))));
    }

    [Fact]
    public void TheGuidesActionsLeadFromTheListToALevelAndAStar()
    {
        var guide = World.Add(new SceneObject("Guide").With<GuideClick>()).Get<GuideClick>();
        SavedGames.Stock(GunCost.ToStar(Pool.GetGunRow(1)));
        Game.Visit("Gunsmith");
        // The order matters: each action opens the place where the next hole's target lives, so a
        // target is checked just before its own action.
        foreach (var hole in (int[])[9, 23, 10, 14])
        {
            Assert.True(ConversationMask.me.FindPanel(hole).Get<TargetPanel>().target?.IsLive, $"hole {hole} is astray");
            guide.CallGuideFunction(hole);
            Game.Wait(0.3f);
        }
        // Gun 1 starts at level 1 with two stars, so the four actions add exactly one of each.
        Assert.Equal((2, 3), (Pool.GetGunLevel(1), Pool.GetGunStar(1)));
    }

    void OpenGun()
    {
        Game.Visit("Gunsmith");
        Tap("Gun1");
    }
}
