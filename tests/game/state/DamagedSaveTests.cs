using System.Text;
using Kelvane.Playtest;
using static Kelvane.E_PackageType;

namespace Kelvane.Tests;

/// <summary>Launches the real game on saves that were damaged on the disk or by hand.</summary>
public sealed class DamagedSaveTests : GameTest
{
    const int Bolt = 2000001, Jewel = 1101040101;

    public DamagedSaveTests() => Game.EnterTown();

    static readonly string Separator = ";" + Environment.NewLine;

    string SaveFile => Path.Combine(Game.SaveFolder, "PlayerPrefs.txt");

    static Datapool State => Datapool.me;

    [Fact]
    public void EachDamagedEntryIsNamedTheSaveIsKeptAsideOnceAndNothingIsLost()
    {
        SavedGames.GearFor(30);
        var slot = State.AddPackageItem(part, Bolt, 5);
        var serial = State.GetPackageItemGUID(part, slot);
        State.SetGunHave(2);
        PlayerData.me.SetMissionID(1);
        (State.UpdatePart1, State.Coin2, State.Coin) = (7, 498, 40710);
        var gunLevel = State.GetGunLevel(1);
        Pref3.Drain();

        // Type letters changed by hand, with the check taken out, a number too large for its type, and one byte that is no
        // text. A value under another type is mended as the save is read, also under a key that this launch does not use.
        var damaged = Encoding.UTF8.GetBytes(Replaced(SavedFile.EntriesIn(SaveFile),
            ("GH1:True:B", "GH1:1:I"), ("MissionID:1:I", "MissionID:1:L"))
            .Replace("Coin1:40710:I", "Coin1:40710:L")
            .Replace($"GL0:{gunLevel}:I", $"GL0:{gunLevel}:S")
            .Replace("Updatepart1:7:I", "Updatepart1:7.2:F")
            .Replace("Coin2:498:I", "Coin2:99999999999:I")
            .Replace($"P4G{slot}:{serial}:S", $"P4G{slot}:{serial}#:S")).ToList();
        damaged[damaged.IndexOf((byte)'#')] = 0xFF;
        File.WriteAllBytes(SaveFile, [.. damaged]);

        for (var launch = 0; launch < 3; launch++)
        {
            Game.EnterAgain();
            Game.Visit("Gunsmith");
            Game.Tap("Back");

            // Leaving the level selection saves where it was.
            Game.Visit("LaunchPad");
            Game.Tap("Back");
            Game.AwaitPage();
            Pref3.Drain();
            Assert.Equal((40710, int.MaxValue, 7), (State.Coin, State.Coin2, State.UpdatePart1));
            Assert.Equal((gunLevel, 5, serial + "\uFFFD"), (State.GetGunLevel(1),
                State.GetPackageItemNumberByStaticDataId(part, Bolt), State.GetPackageItemGUID(part, slot)));
            Assert.True(State.GetGunHave(2));

            var named = Game.Host.Lines.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Message).ToList();
            if (launch == 0)
            {
                Assert.True(named.Count == 8, string.Join("\n", named));
                Assert.Contains(named, message => message.StartsWith("The damaged save is kept as"));
                Assert.All(["Coin1", "GL0", "Updatepart1", "Coin2", $"P4G{slot}", "GH1", "MissionID"],
                    key => Assert.Contains(named, message => message.StartsWith($"The saved entry '{key}'")));
            }
            else
                Assert.Empty(named);
        }

        var copy = Assert.Single(Directory.GetFiles(Game.SaveFolder, "*.damaged*"));
        Assert.Equal(damaged, File.ReadAllBytes(copy));
        Assert.Equal(1, PlayerData.me.GetMissionID());
        Assert.Contains("MissionID:1:I", File.ReadAllText(SaveFile));
    }

    // Every key that the game writes keeps its type, and the save matches its check, or reading would log damage.
    [Fact]
    public void ASaveOfEveryKindOfEntryReadsWithoutAWord()
    {
        for (var gun = Contant.gunNumber; gun >= 1; gun--)
            SavedGames.Choose(gun, role: gun % Contant.RoleCount + 1);
        SavedGames.GearFor(Contant.LevelCount);
        SavedGames.JewelsFor(Contant.LevelCount);
        SavedGames.FillBags(Contant.MaxExtraPackageNumber);
        SavedGames.Enrich();
        var profile = PlayerData.me;
        for (var kind = 0; kind <= Contant.AchievementKinds; kind++)
            profile.SetAchievementLevel(kind, 3);
        for (var day = 0; day < Contant.SignInDays; day++)
            profile.SetSignUpData(day, 1);
        for (var offer = 0; offer < Contant.DailyStoneOffers; offer++)
        {
            profile.SetDailyStoneId(offer, Jewel);
            profile.SetDailyStoneState(offer, 1);
        }

        for (var region = 1; region <= Contant.MaxRegio; region++)
            profile.SetLastSectionId(region, 12);
        (State.KillEnemyCount, State.DeathCount, State.LastSavedTime) = (5, 2, 17000000000000000);
        Pref3.Flush();
        Pref3.Drain();
        var entries = EntriesOf(File.ReadAllText(SaveFile));

        Game.EnterAgain();
        Assert.DoesNotContain(Game.Host.Lines, line => line.Level >= LogLevel.Warning);
        Assert.True(entries.Count > 3000, $"{entries.Count} entries");
        Assert.Empty(Directory.GetFiles(Game.SaveFolder, "*.damaged*"));
    }

    // Edited by hand, with the check taken out: there is no save that reads whole, and the best of both generations is kept.
    [Fact]
    public void ControlBytesOverASeparatorLoseNothingABadLetterIsNamedAndAFinalSeparatorReads()
    {
        var save = SavedFile.WithoutCheck(PlayedSave());
        var (passed, coins) = (PlayerData.me.PassLevelNumber, State.Coin);
        var entries = EntriesOf(save);
        var (after, last) = (entries[entries.FindIndex(entry => entry.Key == "PassLevelNumber") + 1], entries[^1]);

        var damaged = Encoding.UTF8.GetBytes(Replaced(save,
            ($"PassLevelNumber:{passed}:I{Separator}", $"PassLevelNumber:{passed}:I\0\0"),
            ($"Coin1:{coins}:I", $"Coin1:{coins}:#")) + Separator);
        damaged[Array.IndexOf(damaged, (byte)'#')] = 0xFF;
        var nulls = Array.IndexOf(damaged, (byte)0);
        File.WriteAllBytes(SaveFile, damaged);
        var before = int.Parse(Older()["Coin1"]);

        // The coins, lost to the bad letter, come back as they were in the save before.
        Game.EnterAgain();
        Assert.Equal((passed, before, 1), (PlayerData.me.PassLevelNumber, State.Coin, State.IsFirstEnterGame));
        Assert.Equal((after.Value, last.Value), (Pref3.GetString(after.Key), Pref3.GetString(last.Key)));
        (LogLevel, string)[] named =
        [
            (LogLevel.Error, "Unsupported type: \uFFFD, in the saved entry 'Coin1'"),
            (LogLevel.Warning, $"The save holds 2 control bytes from byte {nulls}; read whole beside them: 'PassLevelNumber', '{after.Key}'"),
            (LogLevel.Warning, $"What the damaged save lost comes back from {SaveFile}.old: 'Coin1'"),
            (LogLevel.Warning, $"The damaged save is kept as {SaveFile}.damaged"),
        ];
        Assert.Equal(named.Order(), Game.Host.Lines.Where(line => line.Level >= LogLevel.Warning).Order());

        Game.EnterAgain();
        Assert.DoesNotContain(Game.Host.Lines, line => line.Level >= LogLevel.Warning);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Game.SaveFolder, "*.damaged*"))));
    }

    // A block of the disk that comes back zeroed: at the start of the save, over its check, or in the middle, over the
    // story marks. The save fails its check, and the one before is whole: the game comes back as that one.
    [Theory]
    [InlineData(0, 1024)]
    [InlineData(null, 512)]
    public void ZeroedBytesBringBackTheSaveBeforeAndTheGameGoesOnWithoutItsIntroduction(int? start, int length)
    {
        var save = PlayedSave();
        var damaged = Encoding.UTF8.GetBytes(save);
        var at = start ?? damaged.Length / 2;
        Array.Clear(damaged, at, length);
        File.WriteAllBytes(SaveFile, damaged);

        // Read before the launch, whose own saves put a later generation in its place.
        var older = Older();
        Game.EnterAgain();
        Assert.Empty(Game.Host.MoviesPlayed);
        Assert.Equal(1, State.IsFirstEnterGame);
        Assert.All(EntriesOf(save), entry => Assert.Equal(older.GetValueOrDefault(entry.Key), Pref3.GetString(entry.Key)));
        Assert.All(older, entry => Assert.Equal(entry.Value, Pref3.GetString(entry.Key)));
        Assert.Contains(Game.Host.Lines, line => line.Message.StartsWith($"The save holds {length} control bytes from byte {at}; lost: "));
        Assert.Contains(Game.Host.Lines, line => line.Message.StartsWith($"The damaged save comes back as {SaveFile}.old"));
        Assert.Equal(damaged, File.ReadAllBytes(SaveFile + ".damaged"));
    }

    // Without its check, as a save made before it, or edited by hand.
    [Fact]
    public void ZeroedRunsAnywhereGiveNoWrongValueAndKeepEveryEntryBesideThem()
    {
        var save = SavedFile.WithoutCheck(PlayedSave());
        var entries = EntriesOf(save);
        var older = Older();
        var others = GameKeys().Except(entries.Select(entry => entry.Key)).Except(older.Keys).ToList();
        using var bare = new GameDriver(new(Game.SaveFolder) { Launch = host => App.Launch(host, new Catalog()) });
        var random = new Random(1);
        for (var round = 0; round < 300; round++)
        {
            var damaged = Encoding.UTF8.GetBytes(save);
            List<(int At, int End)> zeroed = [];
            for (var runs = random.Next(1, 4); runs > 0; runs--)
            {
                var at = random.Next(damaged.Length);
                var length = Math.Min(random.Next(1, 1100), damaged.Length - at);
                Array.Clear(damaged, at, length);
                zeroed.Add((at, at + length));
            }

            Pref3.Drain();
            File.WriteAllBytes(SaveFile, damaged);
            File.Delete(SaveFile + ".damaged");
            bare.Relaunch();

            // What the zeros took comes back as the save before held it, or not at all.
            foreach (var (key, value, start, end, _) in entries)
            {
                var under = zeroed.Any(run => run.At < end && run.End > start);
                Assert.True((under ? older.GetValueOrDefault(key) : value) == Pref3.GetString(key), $"{key} in round {round}");
            }

            Assert.DoesNotContain(others, Pref3.HasKey);
            Assert.NotEmpty(bare.Host.Lines);
        }
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("2", true)]
    [InlineData("3", false)]
    [InlineData("99999999999", true)]
    public void NewSerialsGoOnAboveEveryOneInUseWhateverTheCounterSays(string? counter, bool logged)
    {
        State.SetGunStar(1, 4);
        var set = SavedGames.AddJewel(kind: 1);
        State.SetPackageItemEquip(stone, set.index, true);
        State.SetGunEquipStoreGUID(1, 1, set.GUID);
        var spare = SavedGames.AddJewel(kind: 3, star: 4);
        Assert.Equal(("2", "3"), (set.GUID, spare.GUID));
        var (setSlot, setId, composedId) = (set.index, set.TypeId, spare.TypeId + 100);
        State.RoughStore = spare.store.AddStarNumber;
        Pref3.Drain();
        var kept = EntriesOf(File.ReadAllText(SaveFile)).Where(entry => entry.Key != "GUID").Select(entry => entry.Text);
        File.WriteAllText(SaveFile, string.Join(Separator, counter is null ? kept : kept.Append($"GUID:{counter}:I")));

        Game.EnterAgain();
        Game.OpenJewelTab();
        Game.Tap("Cell1");
        Game.Tap("SetJewel");
        Game.Tap("ComposeJewel");
        Game.Tap("ConfirmCompose");

        var (first, composed) = (State.GetGunEquipStoneInfo(1, 1)!, State.GetGunEquipStoneInfo(1, 3)!);
        Assert.Equal((setSlot, setId, composedId, "4"), (first.index, first.TypeId, composed.TypeId, composed.GUID));
        Assert.Equal(logged, Game.Host.Lines.Any(line => line.Message.StartsWith("The serial counter GUID is")));
    }

    /// <summary>The save of a player at level 30, with stories seen, jewels set and coins, as the game writes it.</summary>
    string PlayedSave()
    {
        SavedGames.GearFor(30);
        SavedGames.JewelsFor(30);
        (State.UpdatePart1, State.Coin2) = (7, 498);

        // The writer merges saves that come faster than it writes; waited for, the save before is this one, whole.
        Pref3.Drain();
        State.Coin = 30000;
        Pref3.Drain();
        return File.ReadAllText(SaveFile);
    }

    /// <summary>The values of the save before the last, which the game keeps beside it.</summary>
    Dictionary<string, string> Older() =>
        EntriesOf(File.ReadAllText(SaveFile + ".old")).ToDictionary(entry => entry.Key, entry => entry.Value);

    /// <summary>
    /// Each entry of a save that the game wrote, with its place: there every character is a byte. The check, which the
    /// game reads as no entry, is left out.
    /// </summary>
    static List<(string Key, string Value, int Start, int End, string Text)> EntriesOf(string save)
    {
        List<(string, string, int, int, string)> entries = [];
        for (var start = 0; start < save.Length;)
        {
            var end = save.IndexOf(Separator, start, StringComparison.Ordinal) is var found and >= 0 ? found : save.Length;
            var entry = save[start..end];
            var (key, rest) = (entry[..entry.IndexOf(':')], entry[(entry.IndexOf(':') + 1)..]);
            if (start > 0 || key != SavedFile.CheckKey)
                entries.Add((key, rest[..rest.LastIndexOf(':')], start, end, entry));
            start = end + Separator.Length;
        }

        return entries;
    }

    /// <summary>The keys of the game's families and stories, whether the save holds them or not.</summary>
    static IEnumerable<string> GameKeys()
    {
        var levels = Enumerable.Range(0, Contant.LevelCount + 1).ToArray();
        var families = typeof(StringCache1).GetProperties().Select(family => family.GetValue(null)).SelectMany(keys => keys switch
        {
            string[][] nested => nested.SelectMany(inner => inner),
            string[] flat => flat,
            _ => [],
        });
        return [.. families, .. levels.Select(StoryKeys.EnterLevel), .. levels.Select(StoryKeys.LeaveLevel), "Coin1", "Coin2"];
    }

    static string Replaced(string text, params (string Old, string New)[] edits) => edits.Aggregate(text, (edited, edit) =>
    {
        Assert.Contains(edit.Old, edited);
        return edited.Replace(edit.Old, edit.New);
    });
}
