/*
 * Plays one long round for each language: a trade, a meal, a gun, the settings and a level up to
 * its boss room. Look collects the visible texts in the list seen at chosen moments, and the
 * expected words are checked either on the spot or in that list. The English run ends by searching
 * the whole list for Chinese characters, so a text is covered only if some call to Look caught it
 * while it was visible.
 */
using System.Text.RegularExpressions;
using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>A round of the town and a boss level, looking for words that are not in the player's language.</summary>
public sealed partial class PlayersLanguageTests : GameTest
{
    readonly List<string> seen = [];

    static Datapool State => Datapool.me;

    [Theory]
    [InlineData(Datapool.English, "D", "B", "Used 20 diamonds", "Got 2000 coins", "Got ", "Equipped",
        "Save recordings to the album", "Save recordings to Kelvane TV")]
    [InlineData(Datapool.SimplifiedChinese, "门", "头", "消耗20钻石", "获得2000金币", "获得", "已装备", "录像保存到相册",
        "录像保存到Kelvane TV")]
    [InlineData(Datapool.TraditionalChinese, "门", "头", "消耗20钻石", "获得2000金币", "获得", "已装备", "录像保存到相册",
        "录像保存到Kelvane TV")]
    public void TradesMealsGunsSettingsAndTheMinimapSpeakThePlayersLanguage(
        int language, string portal, string boss, string spent, string gained, string got, string equipped, string album,
        string service)
    {
        State.Language = language;
        // The language is set before the town is entered, so the town's texts are first seen in
        // that language.
        Game.EnterTown();
        (State.Coin, State.Coin2, PlayerData.me.PassLevelNumber) = (100, 20 + UI_Shop.SetMealPrice, 25);
        // Gun 1 is chosen last, so that carrying gun 2 at the outfitter is a real change and can
        // bring up the word for equipped.
        SavedGames.Choose(gun: 2, role: 1);
        SavedGames.Choose(gun: 1, role: 1);

        // The trade costs 20 diamonds, which leaves exactly UI_Shop.SetMealPrice for the meal
        // bought next.
        Game.Tap("UI_CoinBar/Coins");
        Game.Wait(0.4f);
        Game.Tap("Confirm");
        Game.Wait(0.5f);
        Assert.All([spent, gained], text => Assert.Contains(text, Look()));

        Game.OpenShop();
        Game.TapOffer("MealB/Buy");
        Game.Tap("Confirm");
        // Look comes first in the condition, so every poll notes the texts that pass by before the
        // button appears. The names of the three gains are therefore sought in seen and not on the
        // last screen.
        Game.Until(() => Look().Count > 0 && Game.Sees("Collect"), seconds: 7);
        E_PackageType[] outfit = [E_PackageType.glasses, E_PackageType.clothing, E_PackageType.safecover];
        Assert.All(outfit, bag => Assert.Contains(got + Name(bag), seen));
        Game.CollectGain();
        Back();

        Game.Visit("Outfitter");
        Game.Tap("Tabs/Guns");
        Game.Tap("Gun2");
        Game.Tap("Carry");
        Game.Wait(0.3f);
        Assert.Contains(equipped, Look());
        Back();

        Game.Tap("FunctionBoard/Settings");
        Game.AwaitPage();
        Assert.Contains(service, Look());
        Game.Tap("Cards/Recording");
        Assert.Contains(album, Look());
        Back();

        Game.Visit("LaunchPad");
        Game.OpenLevel(5);
        Game.Tap("StartLevel");
        Game.Until(() => Player.me?.IsCantouch == true);
        Assert.Equal([portal], Letters());
        while (LevelManager.me.currentRoom.roomType != E_RoomType.Boss)
        {
            Game.SweepRoom();
            // The texts of a swept room are noted before it is left, as they would be gone
            // afterwards.
            Look();
            Game.LeaveRoom();
        }
        Game.Wait(1);
        Assert.Contains(boss, Letters());

        if (language == Datapool.English)
            Assert.DoesNotContain(seen, text => Chinese().IsMatch(text));
    }

    /// <summary>Notes the visible texts.</summary>
    HashSet<string> Look()
    {
        // Things without a text give null, which OfType drops; the set removes repeats within one
        // look, but seen may hold a text many times.
        var texts = Sight.All().Select(thing => thing.Text?.Trim()).OfType<string>().ToHashSet();
        seen.AddRange(texts);
        return texts;
    }

    /// <summary>The letters that the minimap's cells show.</summary>
    List<string> Letters()
    {
        Look();
        return [.. Sight.All().Where(thing => thing.Object.Parent?.Has<Cell>() == true).Select(thing => thing.Text).OfType<string>()];
    }

    void Back()
    {
        Game.Tap("Back");
        Game.AwaitPage();
    }

    /// <summary>
    /// Single throws unless the bag holds exactly one item, so this works only while the meal's
    /// gain is alone in its bag.
    /// </summary>
    static string Name(E_PackageType bag) => GUtil.GetLanguageString(State.GetPackItemList(bag).Single().equipment.Name);

    /// <summary>
    /// Besides ideographs this finds Chinese punctuation, such as "。" among the symbols and the
    /// wide comma "，" among the fullwidth forms.
    /// </summary>
    [GeneratedRegex(@"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}]")]
    private static partial Regex Chinese();
}
