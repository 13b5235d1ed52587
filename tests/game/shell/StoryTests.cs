/*
 * Tests the stories that ConversationController plays over the town and the levels: how taps turn
 * rows, what skipping or quitting keeps, what is awarded and when a story is due. Each test starts
 * in the town and begins a story with PlayStory, PlayOnce or CheckCondition. The driver's
 * AwaitRow, LeaveRow and FollowStory then lead through the rows. Keys in Pref3 remember which
 * stories have been seen, so a test clears the key of a story that it wants CheckCondition or a
 * level to start.
 */
using KDStruct;
using Kelvane.Playtest;
using Kelvane.Scenes;

namespace Kelvane.Tests;

public sealed class StoryTests : GameTest
{
    /// <summary>
    /// Ids of the rows at which stories begin; while the first row is shown, Story.dialog.ID equals
    /// the number given to PlayStory.
    /// </summary>
    const int Call = 171, BackRoom = 3, Opening = 27;

    public StoryTests() => Game.EnterTown();

    static ConversationController Story => ConversationController.me;

    [Fact]
    public void A_tap_completes_the_text_and_the_next_one_turns_the_row()
    {
        var ends = 0;
        Story.PlayStory(Call, () => ends++);
        Game.Step(2);
        Assert.False(Startup.me.Physics2DRaycaster.Enabled);

        // The first click only ends the typing and keeps the row; the second one leaves it.
        Click(540, 900);
        Assert.Equal((Call, false), (Story.dialog.ID, Story.IsTyping));
        Click(540, 900);
        Assert.NotEqual(Call, Story.dialog.ID);

        Game.FollowStory();
        // This story is played without a callback, so the count stays at 1 only if the first
        // story's callback is not run again.
        Story.PlayStory(BackRoom);
        Game.FollowStory();
        Assert.Equal(1, ends);
        Assert.True(Startup.me.Physics2DRaycaster.Enabled && Game.Sees("Battle"));
    }

    [Fact]
    public void Taps_are_lost_on_a_row_that_waits_and_on_a_black_one()
    {
        var ending = StaticDataHelper.me.GetLevelData(60).StoryOut;
        Story.PlayStory(ending);
        // Click also steps a frame, which is what lets the black row fade in and the loop end.
        while (Story.BlackDialog_Text.Colour.A < 1)
        {
            Click(540, 900);
            Assert.Equal(ending, Story.dialog.ID);
        }

        // No tap is sent here: the row turns by itself once its time is over.
        Game.Until(() => Story.dialog.ID != ending);
        Assert.False(Story.BlackDialog.Owner.Active);
    }

    [Fact]
    public void A_story_that_follows_a_skipped_one_can_be_skipped_and_is_remembered_only_when_it_ends()
    {
        // The second story starts from the callback of the first, while the skip is still being
        // handled. It must be typing its own first row at once, and its key must be unset until it
        // ends.
        Story.PlayStory(Call, () => Story.PlayOnce("seen", BackRoom));
        Game.AwaitRow();
        Game.Tap("Skip");
        Assert.Equal((BackRoom, true, false), (Story.dialog.ID, Story.IsTyping, Pref3.GetBool("seen", false)));

        Game.Tap("Skip");
        Assert.Equal((false, true), (GameDriver.IsInStory, Pref3.GetBool("seen", false)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void An_award_is_paid_once_wherever_its_story_is_skipped_or_quit(int rowsRead, bool quit)
    {
        var coins = Datapool.me.Coin;
        PlayerData.me.PassLevelNumber = 5;
        Pref3.SetBool(StoryKeys.LeaveLevel(5), false);
        // The prepared progress is flushed so that the restarted game finds it.
        Pref3.Flush();
        Story.CheckCondition();
        Game.AwaitRow();
        for (var i = 0; i < rowsRead; i++)
        {
            Game.LeaveRow();
            Game.AwaitRow();
        }

        if (!quit)
            Game.Tap("Skip");
        Game.Restart();
        Click(540, 900);
        Game.Wait(2);
        Story.CheckCondition();
        // Only a quit on the very first row brings the story back. After two rows, or after a
        // skip, it counts as seen and the award has been paid. All four cases therefore end with
        // 400 coins more, paid once.
        Assert.Equal(quit && rowsRead == 0, GameDriver.IsInStory);
        Game.FollowStory();

        Assert.Equal(coins + 400, Datapool.me.Coin);
    }

    // Any language but the two Chinese ones is English, with its spaces.
    [Theory]
    [InlineData(Datapool.English)]
    [InlineData(0)]
    [InlineData(7)]
    public void An_award_is_granted_in_a_fixed_order_and_only_what_fits_is_announced(int language)
    {
        var (coins, diamonds) = (Datapool.me.Coin, Datapool.me.Coin2);
        var suit = KDStruct.RowId.Equipment(1, (int)E_PackageType.clothing, 25);
        Datapool.me.Language = language;
        // The goods are listed in another order than the messages expected below, where diamonds
        // come first, then parts, then clothing. The huge number of the second part does not fit
        // and gives the line about the full bag, and the negative coins change nothing and are not
        // announced.
        Story.GiveGoods($$"""
            {"part":[{"id":2000001,"number":3},{"id":2000002,"number":9999999}],"clothing":[{"id":{{suit}},"number":1}],
             "coin2":5,"coin":-7}
            """);

        Assert.Equal((coins, diamonds + 5), (Datapool.me.Coin, Datapool.me.Coin2));
        Assert.Equal(3, Datapool.me.GetPackageItemNumber(E_PackageType.part, 1));
        Assert.Equal(
            ["Got diamonds ×5", "Got Hex Bolt ×3", GUtil.GetLanguageString(Txt.BagFull), "Got Sporeguard Suit ×1"],
            Messages.Select(message => message.Trim()));
    }

    [Fact]
    public void After_a_victory_the_exit_story_comes_first_and_then_each_due_guide_once()
    {
        (Story.gun_update_StoryId, Story.gun_update_Level) = (Call, 6);
        (Story.gun_evolution_StoryId, Story.gun_evolution_Level) = (BackRoom, 5);
        (Story.stone_mosaic_StoryId, Story.stone_mosaic_Level) = (Opening, 0);
        // The exit story and the four guides are marked as not seen, as a remembered one would not
        // come again.
        foreach (var key in (string[])[StoryKeys.LeaveLevel(5), .. Enumerable.Range(0, 4).Select(StoryKeys.Guide)])
            Pref3.SetBool(key, false);
        PlayerData.me.PassLevelNumber = 5;
        Datapool.me.LevelDrop_UpdatePart2Number = 1;
        Datapool.me.DropPartList.Add(new());

        // The three calls run from left to right. The exit story comes first, then the guide set
        // to level 5. The third finds nothing: the guide set to level 6 is beyond the five passed
        // levels, and the one set to 0 does not come up.
        Assert.Equal([StaticDataHelper.me.GetLevelData(5).StoryOut, BackRoom, 0], [Due(), Due(), Due()]);

        // Returns the id of the story that the check started, or 0 for none, and plays it to its
        // end so that the next check can start another.
        int Due()
        {
            Story.CheckCondition();
            var id = GameDriver.IsInStory ? Story.dialog.ID : 0;
            Game.FollowStory();
            return id;
        }
    }

    [Fact]
    public void A_hole_lies_over_its_element_and_alone_leads_on()
    {
        // The marker's id of 8 is what HitRectId below refers to, and it places the hole over this
        // element.
        var element = Kit.Box("Element", 200, 100).Pin(Align.BottomRight).With<FindTargetPanel>(marker => marker.id = 8);
        Startup.me.UICanvas.Owner.Add(element);
        Story.PlayStory(Call);
        Game.AwaitRow();
        (Story.dialog.MaskType, Story.dialog.HitRectId) = ((int)E_ConversationMaskType.guide, 8);
        // The row was already on screen when its mask was changed, so it has to be hidden and
        // shown again to use the new values.
        Story.HideMask();
        Story.ShowDialog();
        Game.AwaitRow();

        // The element covers x from 880 to 1080 and y from 1820 to 1920, counted downwards. The
        // first two clicks miss it by 10 to the left and 10 above; the third is 10 inside its
        // corner.
        Click(870, 1870);
        Click(980, 1810);
        Assert.Equal((Call, false), (Story.dialog.ID, Startup.me.IsOpeningPage));
        Click(890, 1830);
        Assert.NotEqual(Call, Story.dialog.ID);
        Assert.True(Startup.me.IsOpeningPage);
    }

    [Fact]
    public void The_lesson_of_the_first_level_holds_the_player_still_until_it_is_read()
    {
        Pref3.SetBool(StoryKeys.EnterLevel(1), false);
        Startup.me.StartGame(1);
        Game.Wait(4);
        var (x, health) = (Player.me.Position.X, Player.me.Hp);

        Game.PressKey(Key.D);
        // Twenty seconds with a movement key pressed and the lesson unread must change neither
        // place nor health.
        Game.Wait(20);
        Game.FollowStory();
        Assert.Equal((x, health), (Player.me.Position.X, Player.me.Hp));
        Assert.True(Pref3.GetBool(StoryKeys.EnterLevel(1), false));

        Game.TapSide(left: false);
        Game.Wait(0.2f);
        Assert.True(Player.me.Position.X > x);
    }

    [Fact]
    public void The_exit_story_outlives_the_way_back_from_the_victory_screen()
    {
        Startup.me.StartGame(5);
        PlayerData.me.PassLevelNumber = 5;
        Pref3.SetBool(StoryKeys.LeaveLevel(5), false);
        Startup.me.UI_VictoryClearup.ShowClearUpPage(0, 0);
        Game.Wait(4);
        Game.Tap("CollectBonus");
        Game.Until(() => Game.Sees("VictoryConfirm"));
        Game.Wait(1);
        Game.Tap("VictoryConfirm");

        var rows = 0;
        // Rows are counted only when their words are visible and no loading screen covers them, so
        // a story lost behind the way back to town would give fewer than 3.
        Game.FollowStory(() => rows += Game.Sees("ImgDialog/Words") && !Startup.me.LoadingUI.Active ? 1 : 0);
        Assert.Equal((3, true), (rows, Pref3.GetBool(StoryKeys.LeaveLevel(5), false)));
    }

    [Fact]
    public void Every_line_fits_its_panel_in_every_language()
    {
        foreach (var language in (int[])[Datapool.English, Datapool.SimplifiedChinese, Datapool.TraditionalChinese])
        {
            Datapool.me.Language = language;
            Assert.All(GUtil.GetAllStruct<dialog>(nameof(dialog)), row =>
            {
                // DialogType is the index into this array: 0 for the plain text panel, 1 for the
                // one with a picture, 2 for the black one.
                var label = new[] { Story.TextDialog_Content, Story.ImgDialog_Content, Story.BlackDialog_Text }[row.DialogType];
                label.Text = GUtil.GetLanguageString(row.Content);
                // Fitting by shrinking is allowed only down to a shown size of 40.
                Assert.False(label.Overflows || label.ShownSize < 40, label.Text);
            });
        }
    }

    /// <summary>A story answers the release, which comes a frame after the press.</summary>
    void Click(float x, float y)
    {
        Game.Tap(x, y);
        Game.Step();
    }
}
