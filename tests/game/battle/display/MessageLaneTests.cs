/*
 * Checks that pick-up messages stay clear of the minimap and legible on three portrait screens in
 * three languages. Each sealed class only hands a screen size to the abstract base, whose one
 * theory runs once per language, so a run covers nine cases.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class PhoneMessageLaneTests() : MessageLaneTests(1080, 1920);

public sealed class TallMessageLaneTests() : MessageLaneTests(1125, 2436);

public sealed class TabletMessageLaneTests() : MessageLaneTests(1536, 2048);

/// <summary>The pick-up messages share the top of the room with the minimap, on a screen of some shape.</summary>
public abstract class MessageLaneTests(int width, int height) : GameTest(new(Width: width, Height: height))
{
    [Theory]
    [InlineData(Datapool.English)]
    [InlineData(Datapool.SimplifiedChinese)]
    [InlineData(Datapool.TraditionalChinese)]
    public void TheLongestMessagesAreReadInFullBesideTheMinimap(int language)
    {
        // The language is chosen before the level starts and before the texts are looked up,
        // because the lookup is given only a text's number.
        Datapool.me.Language = language;
        Game.StartLevel(1);
        Game.Wait(1);
        var list = Startup.me.BattleMsg;
        foreach (var text in (int[])[Txt.BagFull, Txt.PickedSpecialPart, Txt.PickedCommonPart, Txt.PickedSeniorPart])
            list.ShowMsg(GUtil.GetLanguageString(text), Contant.CoinPath);

        // Both while the words slide in and once they are in place.
        var minimap = Startup.me.UI_Gaming.FindInChildren<MapUI>()!.Rect.WorldBounds;
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Step();
            Assert.All(list.MoveMsgList, line => Assert.False(line.WorldBounds.Overlaps(minimap), $"{line.Owner} meets the map"));
        }
        // The overlap check passes on an empty list, so this count proves that there were four
        // lines to check.
        Assert.Equal(4, list.MoveMsgList.Count);
        var flaws = Proofreader.Read().Where(flaw => flaw.Label.Owner.FindInParents<UI_BattleMsgItem>() is not null).ToList();
        Assert.True(flaws.Count == 0, string.Join('\n', flaws));
    }
}
