/*
 * Follows the dialog rows along their NextId links and checks that each story ends, can be skipped
 * or quit, and finds the pictures, items and mask panels it names. Chain is the shared walk: it
 * yields rows lazily, so callers must bound it with Skip or Take in case the links form a loop.
 * The last check asks that regions and boss levels have stories at all.
 */
using System.Text.Json.Nodes;
using KDStruct;

namespace Kelvane.Tests;

public sealed class StoryChecks : ContentCheck
{
    /// <summary>
    /// First rows of the introduction's stories, which may hold no award.
    /// </summary>
    static readonly int[] Introduction = [171, 173, 1, 3];

    [Fact]
    public void EveryStoryEndsAndIsSafeToSkipOrQuit()
    {
        var rows = Rows<dialog>();
        ExpectRows("dialog", "the first launch", [.. Introduction, 27]);
        ExpectRows("dialog", "the row before", rows.Select(row => row.NextId).Except([0]));
        // A loop of links would yield rows for ever, but Any stops at the first row beyond the
        // limit. A story of exactly MaxSkippedRows rows passes, and one row more fails.
        foreach (var row in rows)
            Expect(!Chain(row.ID).Skip(ConversationController.MaxSkippedRows).Any(), $"the story of row {row.ID} does not end");
        // A row that no other row names as its next is the start of a story. With links 5 to 6 to
        // 7, only 5 remains.
        foreach (var id in rows.Select(row => row.ID).Except(rows.Select(row => row.NextId)))
        {
            var story = Chain(id).Take(ConversationController.MaxSkippedRows).ToArray();
            Expect(story[^1].DialogType != (int)E_DialogType.black, $"story {id} would leave the screen black");

            // A story counts as seen from its first award on, and the introduction is never resumed.
            var awards = story.Count(row => row.Award != ConversationController.NoAward);
            Expect(awards <= (Introduction.Contains(id) ? 0 : 1), $"quitting story {id} could lose an award");
        }
    }

    [Fact]
    public void EveryPictureAndAwardedItemExists()
    {
        ExpectPictures("the cast", Speaker.Cast.Select(speaker => speaker.Portrait));
        foreach (var row in Rows<dialog>())
        {
            // Only rows of the img type are checked for a picture of their own; the cast's
            // portraits are covered above.
            if (row.DialogType == (int)E_DialogType.img)
                ExpectPictures(row.Name, row.RoleImgPath);
            if (row.Award == ConversationController.NoAward)
                continue;
            foreach (var (bag, id, _) in ConversationController.ItemsOf(JsonNode.Parse(row.Award)!))
                ExpectRows(TableOf(bag), row.Name, id);
        }
    }

    [Fact]
    public void EveryHoleHasAPanel()
    {
        // Panels are looked for by object name across all scenes together, so the check doesn't
        // tell which scene holds a panel.
        var names = KelvaneGame.Catalog.Scenes.Values.SelectMany(build => build()).SelectMany(root => root.Subtree())
            .Select(obj => obj.Name).ToHashSet();
        foreach (var row in Rows<dialog>().Where(row => row.HitRectId != 0))
            Expect(names.Contains(ConversationMask.PanelName(row.HitRectId)), $"hole {row.HitRectId} of {row.Name} has no panel");
    }

    [Fact]
    public void EveryPlanetAndEveryBossHasItsStories()
    {
        // Groups keep the order of the table, so First is the region's first listed level.
        foreach (var planet in Rows<level>().GroupBy(level => level.Region))
            Expect(planet.First().StoryEnter != 0, $"region {planet.Key} opens without a story");
        foreach (var level in Rows<level>().Where(level => level.BossId != 0))
            Expect(level.StoryEnter != 0 && level.StoryOut != 0, $"the boss of level {level.ID} lacks a story");
    }

    /// <summary>
    /// Any bag other than parts and stones is looked up as equipment.
    /// </summary>
    static string TableOf(E_PackageType bag) =>
        bag switch { E_PackageType.part => "Part", E_PackageType.stone => "Stone", _ => "equipment" };

    static IEnumerable<dialog> Chain(int id)
    {
        for (; id != 0; id = Row<dialog>(id).NextId)
            yield return Row<dialog>(id);
    }
}
