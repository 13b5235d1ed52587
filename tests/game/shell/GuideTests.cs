/*
 * Plays the game's guides as a player would, led by the dialogue and the holes in the mask, and
 * checks that each one can be finished, skipped or quit without harm. The shared tests stand in
 * the abstract class and run once for each screen shape through the classes derived from it; the
 * slower interruption tests run on the phone shape alone. Most tests earn a guide, follow the
 * story with CheckHole called along the way, then compare the saved flags and the player's goods,
 * and walk back to the town. State lives in the game's singletons and stored preferences, so tests
 * that loop reset or earn it anew.
 */
using KDStruct;
using Kelvane.Playtest;
using static Kelvane.E_ConditionGuideType;

namespace Kelvane.Tests;

public sealed class PhoneGuideTests() : GuideTests(1080, 1920)
{
    [Fact]
    public void Every_hole_of_a_story_has_a_panel_and_a_marker_and_every_marker_is_used()
    {
        Game.EnterTown();
        // Except also removes duplicates, but the markers are not thinned out in the same way.
        // Equality therefore demands exactly one marker for each hole in use.
        var holes = GUtil.GetAllStruct<dialog>(nameof(dialog)).Select(row => row.HitRectId).Except([0]).Order();
        var markers = World.Objects.Where(obj => obj.Has<FindTargetPanel>()).Select(obj => obj.Get<FindTargetPanel>().id);

        Assert.Equal(holes, markers.Order());
        Assert.All(holes, hole => ConversationMask.me.FindPanel(hole));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_opening_can_be_skipped_or_quit_at_any_row(bool quit)
    {
        Game.SkipIntroduction();
        for (var rows = 0; rows < RowsOf(Opening).Count(); rows++)
        {
            // Both stories were marked as seen in the round before. The flags are cleared and
            // flushed before the game is entered again, or the opening would not play a second
            // time.
            Pref3.SetBool(StoryKeys.Opening, false);
            Pref3.SetBool(StoryKeys.EnterLevel(1), false);
            Pref3.Flush();
            Game.EnterAgain();
            // A row without a Skip button has nothing to test in the skipping case, so the loop
            // moves on and the next round starts from cleared flags.
            if (!BreakOff(rows, quit))
                continue;

            // After quitting, the whole opening has to play again from its first row. After
            // skipping, the town must be usable within three seconds and the opening marked as
            // seen.
            if (quit)
                FollowIntoFirstLevel();
            else
                Game.Until(() => GameDriver.TownIsUsable && Pref3.GetBool(StoryKeys.Opening, false), seconds: 3);
        }
    }

    [Theory]
    [InlineData(gun_update)]
    [InlineData(equitment)]
    [InlineData(gun_evolution)]
    [InlineData(stone_mosaic)]
    public void A_guide_can_be_skipped_or_quit_at_any_row_and_its_gift_comes_once(E_ConditionGuideType guide)
    {
        Game.EnterTown();
        Game.EarnGuide(guide);
        var rows = RowsOf(Story.dialog.ID).ToList();
        // The index is -1 when no row of the guide gives an award, which turns off the comparisons
        // of wealth below.
        var giftRow = rows.FindIndex(row => row.Award != ConversationController.NoAward);
        Game.FollowStory();
        Game.EnterAgain();

        foreach (var (read, row) in rows.Index())
        {
            // Rows of the img type are tried both by skipping and by quitting, the others by
            // quitting only, as the single true says.
            foreach (var quit in row.DialogType == (int)E_DialogType.img ? (bool[])[false, true] : [true])
            {
                Game.EarnGuide(guide);
                var before = Wealth;
                BreakOff(read, quit);

                // A gift is paid exactly when its guide is marked as seen. Later rows spend it.
                var seen = !quit || giftRow >= 0 && read >= giftRow;
                Assert.Equal(seen, Pref3.GetBool(StoryKeys.Guide((int)guide), false));
                if (read <= giftRow)
                    Assert.Equal(seen, Wealth != before);
                WalkHome();
            }
        }
    }

    static (int Coins, int Jewels) Wealth => (Pool.Coin, Pool.GetPackItemList(E_PackageType.stone).Count);

    /// <summary>Reads some rows, and then skips or relaunches. False if that row cannot be skipped.</summary>
    bool BreakOff(int rows, bool quit)
    {
        // A row has to be on show before it can be left, so each LeaveRow is followed by a wait.
        // With rows at 0, the break comes on the first row.
        Game.AwaitRow();
        for (var i = 0; i < rows; i++)
        {
            Game.LeaveRow();
            Game.AwaitRow();
        }

        if (quit)
            Game.EnterAgain();
        else if (Game.Sees("Skip"))
            Game.Tap("Skip");
        else
            return false;
        return true;
    }
}

public sealed class TallGuideTests() : GuideTests(1125, 2436);

public sealed class TabletGuideTests() : GuideTests(1536, 2048);

/// <summary>Follows the guides by their dialogue and holes alone, on a screen of some shape.</summary>
public abstract class GuideTests(int width, int height) : GameTest(new(Width: width, Height: height))
{
    public enum Past { Penniless, FarAhead, AllMaxedAndFull }

    protected const int Opening = 27;

    public static IEnumerable<object[]> Cases =>
        from guide in Enum.GetValues<E_ConditionGuideType>()
        from past in Enum.GetValues<Past>()
        select new object[] { guide, past };

    protected static ConversationController Story => ConversationController.me;

    protected static Datapool Pool => Datapool.me;

    [Fact]
    public void A_new_player_is_led_into_the_first_level_and_on_to_the_second()
    {
        Game.LeaveStartScreen();
        Game.Tap("Answer");
        FollowIntoFirstLevel();

        Game.SkipToVictory();
        Game.FollowStory(CheckHole);
        Game.Tap("StartLevel");
        Assert.Equal(2, Pool.CurrentOpenLevel);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_guide_leads_through_its_action_and_leaves_the_way_home_open(E_ConditionGuideType guide, Past past)
    {
        Game.EnterTown();
        Arrange(past);
        // The guide is earned after the past is arranged, and the coins are set to 0 only after
        // that, so whatever the story has the player buy must be paid for by what it gives.
        Game.EarnGuide(guide, past switch { Past.FarAhead => 38, Past.AllMaxedAndFull => 7, _ => null });
        (Pool.Coin, var before) = (0, (Level: Pool.GetGunLevel(1), Stars: Pool.GetGunStar(1)));

        Game.FollowStory(past == Past.AllMaxedAndFull ? null : CheckHole);

        Assert.True(Pref3.GetBool(StoryKeys.Guide((int)guide), false));
        Assert.True(guide == equitment ? Startup.me.UI_Equipment.IsLive : Startup.me.UpGradePage.IsLive);
        // This is true for Penniless alone. Gun 1 stands at level 4 there, so gun_update must end
        // at 5, while with the other pasts the level and stars must be what they were.
        var affordable = past == Past.Penniless;
        Assert.Equal(before.Level + (affordable && guide == gun_update ? 1 : 0), Pool.GetGunLevel(1));
        Assert.Equal(before.Stars + (affordable && guide == gun_evolution ? 1 : 0), Pool.GetGunStar(1));
        if (guide == stone_mosaic && past != Past.AllMaxedAndFull)
            Assert.NotNull(Pool.GetGunEquipStoneInfo(1, 1));
        WalkHome();
    }

    [Theory]
    [InlineData(E_DropType.glass)]
    [InlineData(E_DropType.safecover)]
    [InlineData(E_DropType.closing)]
    [InlineData(E_DropType.closing, E_DropType.glass)] // either dot is right, but a dot it is
    public void The_outfitters_hand_points_at_a_tab_with_a_dot(params E_DropType[] found)
    {
        Game.EnterTown();
        Game.EarnGuide(equitment, picking: () => Array.ForEach(found, kind => SampleLoot.Equipment(kind, quality: 2)));
        // The callback returns early on all other rows, so without this flag the test would pass
        // even if the row with the tabs never came.
        var pointed = false;
        Game.FollowStory(() =>
        {
            if (ConversationMask.me.State != E_ConversationState.guidemask || Story.CurrentMaskRectId != Holes.BagTabs)
                return;
            var tabs = Startup.me.UI_Equipment.Owner.FindInChildren<PointAtMarked>()!;
            // A mark is a child of its tab, so the parent's bounds give the area in which the
            // hand's centre must lie. With two dots, either tab will do.
            var marked = tabs.Marks.Where(mark => mark.Active).Select(mark => mark.Parent!.Rect.WorldBounds).ToList();
            var ring = Story.Owner.FindInChildren<GuideHand>()!.Rect.WorldBounds.Centre;
            Assert.Equal(found.Length, marked.Count);
            Assert.True(marked.Any(tab => tab.Contains(ring)), $"the hand misses the tabs of {string.Join(", ", found)}");
            pointed = true;
        });
        Assert.True(pointed);
    }

    /// <summary>
    /// The chain ends at a NextId of 0, so an id of 0 yields no rows. A chain that led back to
    /// itself would never end.
    /// </summary>
    protected static IEnumerable<dialog> RowsOf(int id)
    {
        for (; id != 0; id = StaticDataHelper.me.GetStoryData(id).NextId)
            yield return StaticDataHelper.me.GetStoryData(id);
    }

    protected void FollowIntoFirstLevel()
    {
        List<int> shown = [];
        Game.FollowStory(() =>
        {
            CheckHole();
            shown.Add(Story.dialog.ID);
        });

        var expected = RowsOf(Opening).Concat(RowsOf(StaticDataHelper.me.GetLevelData(1).StoryEnter)).Select(row => row.ID);
        // Rows shown before the opening are dropped. From there on, the opening and the first
        // level's entry story must appear in order, with no row missing or repeated.
        Assert.Equal(expected, shown.SkipWhile(id => id != Opening));
        Assert.True(Pref3.GetBool(StoryKeys.Opening, false) && Pref3.GetBool(StoryKeys.EnterLevel(1), false));
        Assert.True(Startup.me.UI_Gaming.Active && Pool.CurrentOpenLevel == 1);
    }

    protected void WalkHome()
    {
        // At most three pages are closed, with a pause for each to go away, so a Back button that
        // never disappears fails the assertion below instead of looping for ever.
        for (var pages = 0; pages < 3 && Game.Sees("Back"); pages++)
        {
            Game.Tap("Back");
            Game.Wait(0.6f);
        }
        Assert.True(GameDriver.TownIsUsable && !Game.Sees("Back"));
    }

    /// <summary>The hole lies on its element, which is shown and at rest; it and the note are in view, apart.</summary>
    static void CheckHole()
    {
        var mask = ConversationMask.me;
        // Rows without a hole have nothing to check, which lets callers pass this method for the
        // whole story.
        if (mask.State != E_ConversationState.guidemask)
            return;

        var element = mask.TargetPanel!.Get<TargetPanel>().target;
        var which = $"hole {Story.CurrentMaskRectId}";
        Assert.True(element is { IsLive: true } && !Startup.me.IsOpeningPage, $"{which} has nothing under it");

        var (hole, note) = (mask.BlackPanel9.WorldBounds, Story.TextDialog.Children[0].Rect.WorldBounds);
        var (wanted, screen) = (element.WorldBounds, mask.TargetContainer.WorldBounds);
        // The distances of the two opposite corners are added, so an error in either position or
        // size counts towards the limit of 0.04.
        var error = Vector2.Distance(hole.Min, wanted.Min) + Vector2.Distance(hole.Max, wanted.Max);
        Assert.True(error < 0.04f, $"{which} is astray");
        Assert.True(note.Min.Y > hole.Max.Y || note.Max.Y < hole.Min.Y, $"the note covers {which}");
        Assert.True(new[] { hole.Min, hole.Max, note.Min, note.Max }.All(screen.Contains), $"{which} is cut off");

        // The town's offers lie over the view, so a hole over a building can take in one of them without meaning it.
        List<Shown> shown = [];
        Shown.Collect(shown, drawnOnly: true);
        foreach (var offer in Startup.me.SignIcon.Owner.Children.Where(offer => offer.ActiveInTree))
        {
            var pieces = offer.AllInChildren<Drawable>().Select(piece => piece.Owner).Where(piece => piece.HasRect).ToList();
            var inHole = pieces.Any(piece => piece.Rect.WorldBounds.Overlaps(hole));
            var drawn = shown.Any(item => pieces.Contains(item.Object));
            // The two flags must differ: an offer is drawn when none of its pieces overlaps the
            // hole, and hidden as soon as one does. Drawn over the hole and hidden without need
            // both fail.
            Assert.True(drawn != inHole, $"{which} {(inHole ? "shows" : "hides")} {offer.Name}");
        }
    }

    void Arrange(Past past)
    {
        if (past == Past.Penniless)
        {
            // As far as the first levels' coins can have raised it.
            Pool.SetGunLevel(1, 4);
            return;
        }

        // Another gun and role are chosen and the view is scrolled away, so the guide has to find
        // gun 1 and its building from an unfavourable start.
        PlayerData.me.PassLevelNumber = 50;
        SavedGames.Choose(gun: 3, role: 2);
        Game.ScrollTo("Tavern");
        Pool.SetGunLevel(1, past == Past.FarAhead ? 30 : Contant.maxGunLevel);
        Pool.SetGunStar(1, past == Past.FarAhead ? 3 : Contant.MaxGunStarNumber);
        if (past == Past.AllMaxedAndFull)
        {
            SavedGames.FillBags();
            return;
        }

        // A page of jewels whose socket is still closed comes before the gift.
        PlayerData.me.SetExtraPackageNumber(E_PackageType.stone, 5);
        for (var i = 0; i < Contant.PackageBaseNumber; i++)
            SavedGames.AddJewel(Contant.GunSockets);
    }
}
