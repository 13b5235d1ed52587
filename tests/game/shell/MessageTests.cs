/*
 * Checks the passing messages that Startup.ShowMessage puts on the lines of ErrorInfo.TextList:
 * how they stack, when a line can be used again, and where they hang on different pages. The Game
 * driver moves the time, so the waits in a test add up to the age of its messages. The timing
 * tests read the lines through Shown. The layout test brings a page to the front with Open, finds
 * its title with TitleOf and compares world bounds.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class MessageTests : GameTest
{
    /// <summary>
    /// Inactive lines are left out, so an empty result means that no message is up. A line that has
    /// faded but is still active counts, and rounding lets positions be compared as whole numbers.
    /// </summary>
    static (string Text, float Y)[] Shown =>
    [
        .. from line in Startup.me.ErrorInfo.TextList
           where line.Owner.ActiveInTree
           select (line.Text.Text, MathF.Round(line.Rect.AnchoredPosition.Y))
    ];

    [Fact]
    public void Messages_stack_up_and_the_rest_close_up_as_the_oldest_leaves()
    {
        Startup.ShowMessage("a");
        Game.Wait(1);
        Startup.ShowMessage("b");
        Startup.ShowMessage("c");
        Game.Wait(0.5f);
        Assert.Equal([("a", 0), ("b", -95), ("c", -190)], Shown);

        // "a" is now 2.75 seconds old: its alpha is 0 and it has risen to 110, yet its line is
        // still active. "b" and "c", 1.75 seconds old, have each moved up by one step of 95.
        Game.Wait(1.25f);
        Assert.Equal([("a", 110), ("b", 0), ("c", -95)], Shown);
        Assert.Equal([0, 1, 1], Startup.me.ErrorInfo.TextList[..3].Select(line => line.Get<GroupAlpha>().Alpha));

        Game.Wait(1.5f);
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_message_is_dropped_until_a_line_has_quite_left()
    {
        // One message for each line leaves none free. At 2.5 seconds the lines are still leaving,
        // so the next message is lost; at 3.1 seconds a line can be taken again.
        foreach (var _ in Startup.me.ErrorInfo.TextList)
            Startup.ShowMessage("busy");
        Game.Wait(2.5f);
        Startup.ShowMessage("dropped");
        Game.Wait(0.6f);
        Startup.ShowMessage("shown");
        Game.Wait(0.5f);

        Assert.Equal([("shown", 0)], Shown);
        Assert.Contains("shown", Game.Screen());
    }

    [Fact]
    public void Space_shows_the_test_message_only_to_a_developer()
    {
        Game.PressKey(Key.Space);
        // The extra frame gives a message time to appear, so that the empty result is not just an
        // early look.
        Game.Step();
        Assert.Empty(Shown);

        DeveloperKeys.Enabled = true;
        Game.PressKey(Key.Space);
        Assert.Single(Shown);
    }

    /// <summary>
    /// These names are matched as text in TitleOf, in Open and in the choice of the second message.
    /// A name that Open does not know leaves the town in front, and without a title the check of
    /// the height passes for any plate.
    /// </summary>
    public static TheoryData<string> Pages => ["town", "town, saves fail", "level map", "level", "gun", "outfitter"];

    /// <summary>The longest that a folder of the save notice is shown, much wider than the room beside the town's column.</summary>
    const string LongFolder = "…/share/applications/games/Kelvane/saves";

    /// <summary>Each page's title, the lowest of what stands at its top; the town has none.</summary>
    static UiRect? TitleOf(string page) => page switch
    {
        "level map" => Startup.me.UI_LevelSelect.SectionSelect.SectionNameText[0].Rect,
        "level" => Startup.me.UI_LevelSelect.LevelDetail.LevelName.Rect,
        "gun" => Startup.me.UpGradePage.GunNameText.Rect,
        "outfitter" => Startup.me.UI_Equipment.RoleName.Rect,
        _ => null,
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Messages_hang_below_the_title_of_the_page_in_front_and_cover_no_button(string page)
    {
        Game.EnterTown();
        Open(page);

        // The town's longest messages reach across to its column of buttons, unless they wrap.
        Startup.ShowMessage(Receipts.Coins(400));
        Startup.ShowMessage(page switch
        {
            "town" => GUtil.GetLanguageString(Txt.MissionNotDone),
            "town, saves fail" => GUtil.GetLanguageString(Txt.CannotSave) + "\n" + LongFolder,
            _ => Receipts.Diamonds(30),
        });
        Game.Wait(0.5f);

        var title = TitleOf(page)?.WorldBounds;
        var screen = Startup.me.ErrorInfo.Owner.Parent!.Rect.WorldBounds;
        var lines = Startup.me.ErrorInfo.TextList.Where(line => line.Owner.ActiveInTree).ToList();
        // The query runs anew for each line that is checked, because nothing stores its result.
        var buttons = Sight.All().Where(seen => seen.IsPressable && seen.Object.HasRect).Select(seen => seen.Object.Rect.WorldBounds);
        Assert.Equal(2, lines.Count);
        Assert.All(lines, line =>
        {
            var plate = line.Plate.WorldBounds;
            // Y grows upwards, so a plate is below the title when its top is no higher than the
            // title's bottom edge.
            Assert.True(plate.Max.Y <= (title?.Min.Y ?? float.MaxValue), $"{plate} is not below the title {title}");
            Assert.DoesNotContain(buttons, plate.Overlaps);
            Assert.True(plate.Min.X >= screen.Min.X && plate.Max.X <= screen.Max.X, $"{plate} leaves the screen {screen}");
            Assert.False(line.Text.Overflows, $"'{line.Text.Text}' overflows its line");
            Assert.True(line.Text.PreferredSize.X <= line.Plate.Size.X, $"'{line.Text.Text}' is wider than its plate");
        });
    }

    void Open(string page)
    {
        switch (page)
        {
            case "level map" or "level":
                // With two levels passed, level 3 is the next one to play. Its detail page lies in
                // front of the map, so the map case has to go back once.
                PlayerData.me.PassLevelNumber = 2;
                Game.Visit("LaunchPad");
                Game.OpenLevel(3);
                Game.AwaitPage();
                if (page == "level map")
                    Game.Tap("LevelDetail/Column/Back");
                break;
            case "gun":
                Game.Visit("Gunsmith");
                Game.Tap("Gun1");
                break;
            case "outfitter":
                Game.Visit("Outfitter");
                break;
        }
        Game.Wait(0.5f);
    }
}
