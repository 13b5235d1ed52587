/*
 * Turns an ordered list of goals and prizes into mission rows and their texts. Missions walks the
 * list, numbers the rows by position and prices each one by the highest level asked for so far, so
 * moving a step can change the ids and coins of those after it. Descriptions runs Missions again
 * and fills a text pattern for each row, under the id that the row's Desc holds. The small
 * factories below decide which fields of a row a goal uses, and the texts depend on that choice.
 */
using System.Text.Json.Nodes;
using KDStruct;
using static Kelvane.E_PackageType;

namespace Kelvane.Content;

/// <summary>
/// The missions, in order. Each waits for the one before, so none asks for more than the levels cleared by then have
/// very likely dropped. A mission pays a share of what the last of those levels yields, and often a prize beside it.
/// </summary>
public static class MissionChain
{
    const float CoinShare = 0.2f;
    /// <summary>
    /// These are ids from GunDesign.All; they choose the gun's name in the texts and its own part
    /// in the prizes.
    /// </summary>
    const int Shotgun = 1, Bow = 2, Ricochet = 3, Launcher = 4;
    const int Core = 1, Universal = 3;

    // The rooms count clears of level 5 for the fourth mission, so that one keeps its place.
    static (mission Goal, Prize? Prize)[] Steps =>
    [
        (Clear(1), Cogs(1, 4)), (Raise(Shotgun, 3), Diamonds(10)), (Clear(4), Cogs(1, 6)), (RepeatBoss(), Diamonds(30)),
        (Own(clothing, level: 1, quality: 1), null), (Raise(Shotgun, 6), PartsOf(Shotgun, 2)), (Clear(8), Cogs(1, 8)),
        (OwnJewel(Core, 1), Diamonds(15)), (Clear(10), PartsOf(Bow, 3)), (SetJewel(Shotgun, 1), Diamonds(20)),
        (Raise(Shotgun, 10), Cogs(2, 3)), (Clear(13), Cogs(1, 10)), (Raise(Bow, 2), Diamonds(30)), (Clear(15), Diamonds(50)),

        (Own(glasses, level: 7, quality: 2), null), (Clear(18), Cogs(2, 4)), (OwnJewel(Universal, 1), Diamonds(20)),
        (Clear(20), PartsOf(Ricochet, 3)), (Raise(Shotgun, 15), Cogs(1, 14)), (Clear(23), Cogs(2, 5)),
        (Raise(Ricochet, 2), Diamonds(40)), (Clear(25), PartsOf(Shotgun, 3)), (Own(safecover, level: 13, quality: 2), null),
        (Clear(28), Cogs(2, 6)), (Clear(30), Diamonds(80)),

        (SetJewel(Shotgun, 2), PartsOf(Launcher, 3)), (Clear(33), Cogs(3, 3)), (Raise(Launcher, 2), Diamonds(50)),
        (Clear(35), Cogs(1, 20)), (Own(clothing, level: 26, quality: 2), null), (Clear(38), Cogs(2, 8)),
        (OwnJewel(Core, 2), Diamonds(30)), (Clear(40), PartsOf(Shotgun, 4)), (Clear(43), Cogs(3, 4)), (Clear(45), Diamonds(120)),

        (Own(glasses, level: 32, quality: 3), null), (Clear(48), Cogs(2, 10)), (Clear(50), Cogs(3, 5)),
        (OwnJewel(Universal, 3), Diamonds(40)), (Clear(53), Cogs(1, 30)), (Clear(55), Cogs(3, 6)),
        (Own(safecover, level: 43, quality: 3), Diamonds(50)), (Clear(58), Cogs(2, 12)), (Clear(60), Diamonds(300)),
    ];

    public static IEnumerable<mission> Missions()
    {
        // Goals that are not about a level leave LevelId at 0, so they are paid by the highest
        // level asked for before them. Starting at 1 keeps the level valid whatever comes first.
        var reached = 1;
        // Steps builds new rows and prizes at each access, and this loop depends on it: it writes
        // into the rows, and a JsonNode can have only one parent. Were the list kept in a field,
        // the second walk, for Descriptions, would throw when it attached a prize again.
        foreach (var (index, (row, prize)) in Steps.Index())
        {
            reached = Math.Max(reached, row.LevelId);
            // A step without a prize pays double coins. Clearing level 1 pays 0.2 * 201.5, rounded
            // to 40; a step without a prize at level 15 pays 0.4 * 1237.5, rounded to 500.
            var coins = Curves.Price((prize is null ? 2 : 1) * CoinShare * Curves.Coins(reached));
            // Clearing level 1 with four cogs of grade 1 gives
            // {"coin":40,"part":[{"id":1,"number":4}]}. A prize whose key was "coin" would
            // overwrite the coins.
            var reward = new JsonObject { ["coin"] = coins };
            if (prize is not null)
                reward[prize.Key] = prize.Value;

            (row.ID, row.Desc, row.Reward) = (index + 1, TextIds.FilledMission + index + 1, reward.ToJsonString());
            (row.Reward1Path, row.Reward1Num) = (Contant.CoinPath, coins);
            (row.Reward2Path, row.Reward2Num) = (prize?.Picture ?? Mission.NoReward, prize?.Number ?? 0);
            yield return row;
        }
    }

    /// <summary>Each kind of mission has a pattern: {0} is what it names, {1} a level and {2} stars or a socket.</summary>
    public static IEnumerable<language> Descriptions(Func<int, language> text) => Missions().Select(row =>
    {
        return new language
        {
            ID = row.Desc,
            English = Fill(words => words.English),
            SimplifiedChinese = Fill(words => words.SimplifiedChinese),
            TraditionalChinese = Fill(words => words.TraditionalChinese),
        };

        // Level and LevelId share {1}, as a goal sets at most one of them. Stars win over
        // StoneType for {2}: owning a core jewel of star 2 shows 2, not the kind, while setting a
        // jewel has no star and shows its socket.
        string Fill(Func<language, string> inLanguage) => string.Format(
            inLanguage(text(TextIds.MissionPattern + row.MissionType)),
            inLanguage(text(SubjectOf(row))), Math.Max(row.Level, row.LevelId), row.Star > 0 ? row.Star : row.StoneType);
    });

    /// <summary>
    /// Equipment and jewel names are found by offset, so those texts must keep consecutive ids in
    /// the order of the bags and jewel kinds. A mission kind without a case here is named after its
    /// level.
    /// </summary>
    static int SubjectOf(mission row) => (MissionKind)row.MissionType switch
    {
        MissionKind.RaiseGun or MissionKind.SetJewel => GunTables.Guns().First(gun => gun.ID == row.Guntype).Name,
        MissionKind.OwnEquipment => Txt.EquipmentSuit + row.EquipType - (int)clothing,
        MissionKind.OwnJewel => Txt.JewelKindCore + row.StoneType - Core,
        _ => TextIds.LevelName + row.LevelId,
    };

    static mission Clear(int level) => new() { MissionType = (int)MissionKind.PassLevel, LevelId = level };

    static mission Raise(int gun, int level) => new() { MissionType = (int)MissionKind.RaiseGun, Guntype = gun, Level = level };

    /// <summary>
    /// StoneType holds the socket here, but the jewel's kind in OwnJewel.
    /// </summary>
    static mission SetJewel(int gun, int socket) =>
        new() { MissionType = (int)MissionKind.SetJewel, Guntype = gun, StoneType = socket };

    /// <summary>
    /// The quality travels in Star, which is how it reaches {2} in the text.
    /// </summary>
    static mission Own(E_PackageType bag, int level, int quality) =>
        new() { MissionType = (int)MissionKind.OwnEquipment, EquipType = (int)bag, Level = level, Star = quality };

    static mission OwnJewel(int kind, int star) =>
        new() { MissionType = (int)MissionKind.OwnJewel, StoneType = kind, Star = star };

    /// <summary>
    /// The number of levels in a section is also the number of the first level with a boss.
    /// </summary>
    static mission RepeatBoss() =>
        new() { MissionType = (int)MissionKind.RepeatLevel, LevelId = Curves.LevelsInSection, NeedNum = Mission.RepeatedClears };

    static Prize Diamonds(int number) => new("coin2", number, "dropcoin/diamond", number);

    /// <summary>
    /// The grade itself serves as the part's id in the reward.
    /// </summary>
    static Prize Cogs(int grade, int number) => Parts(grade, UpgradePart.OfGrade(grade).IconPath, number);

    static Prize PartsOf(int gun, int number) => Parts(PartTable.OfGun(gun), Contant.DropPartPath + PartTable.OfGun(gun), number);

    /// <summary>
    /// The number is given twice, in the JSON for the reward and beside the picture for the dialog,
    /// and the two should stay equal.
    /// </summary>
    static Prize Parts(int id, string picture, int number) =>
        new("part", new JsonArray(new JsonObject { ["id"] = id, ["number"] = number }), picture, number);

    /// <summary>A member of the reward's JSON, and how the dialog shows it.</summary>
    sealed record Prize(string Key, JsonNode Value, string Picture, int Number);
}
