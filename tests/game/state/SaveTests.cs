using System.Diagnostics;
using System.Globalization;
using Kelvane.Playtest;
using static Kelvane.E_PackageType;

namespace Kelvane.Tests;

public sealed class SaveTests : StateTest
{
    [Fact]
    public void Computed_keys_keep_their_stored_form()
    {
        LaunchWith("P0H12:True:B", $"P0T12:{Jewel}:I", "P0G12:77:S", "P0AT112:4:I", "P0AV112:0.5:F", "G5SO2:77:S", "GL5:12:I",
            "GST5:3:I", "GH5:True:B", "ROLE3:True:B", "ACH15:4:I", "REGIO4:113:I", "signup12:1:I", "ExtraNumber_part:31:I",
            "P4H60:True:B", "P4C60:8:I");

        var (jewel, gun, profile) = (State.GetGunEquipStoneInfo(6, 3)!, State.GetGunData(6), PlayerData.me);
        Assert.Equal((12, Jewel, 4, 0.5f), (jewel.index, jewel.store.ID, jewel.AttrType1, jewel.Attr1));
        Assert.Equal((12, 3, true, true), (gun.Level, gun.Star, gun.Has, State.GetRoleHave(4)));
        Assert.Equal((4, 113, 1), (profile.GetAchievementLevel(15), profile.GetLastSectionId(4), profile.GetSignUpData(11)));
        Assert.Equal(8, Assert.Single(State.GetPackItemList(part)).Count);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Saved_numbers_outside_their_range_leave_a_game_that_works(int wild)
    {
        string[] keys =
        [
            "SelectGunId", "SelectActorId", "LastRegioId", "PassLevelNumber", "GL0", "GST0", "ACH1", "Coin1", "language", "GUID",
            "SignIn", "ExtraNumber_part", "ExtraNumber_stone", "P4C1", "P0T1", "P0AT11", "P0C1",
        ];
        LaunchWith([.. keys.Select(key => $"{key}:{wild}:I"),
            "P4H1:True:B", $"P4T1:{Bolt}:I", "P0H1:True:B", "P0G1:x:S", "G0SO0:x:S"]);

        Assert.Equal((1, 1, 1), (State.SelectGunId, PlayerData.me.SelectActorId, PlayerData.me.LastRegioId));
        Assert.InRange(PlayerData.me.PassLevelNumber, 0, 60);
        Assert.InRange(State.Coin, 0, int.MaxValue);
        Assert.True(State.GetPlayerAttribute() is { Attack: > 0, Hp: > 0, ReloadTime: > 0, DamageReduction: 0 });
        Assert.NotEmpty(GUtil.GetLanguageString(Txt.BagFull));

        var held = State.GetPackageItemNumberByStaticDataId(part, Bolt);
        State.AddPackageItem(part, Bolt, 20000);
        Assert.Equal(held + 20000, State.GetPackageItemNumberByStaticDataId(part, Bolt));
        State.DecomposeStore(1);
        Assert.Equal(State.GetPackageUsableNumber(stone), State.GetItemCanAddNumber(stone));
    }

    [Fact]
    public void The_language_is_saved_before_the_texts_hear_of_it()
    {
        var heard = "";
        State.OnLanguageChanged += () => heard = GUtil.GetLanguageString(Txt.AttributeDefence);
        State.Language = Datapool.TraditionalChinese;
        Assert.Equal("防禦", heard);

        Relaunch();
        Assert.Equal(Datapool.TraditionalChinese, State.Language);
    }

    [Fact]
    public void A_playtest_script_reaches_the_state_and_its_store()
    {
        var output = new StringWriter();
        new Script($"""
            set Datapool.me.Coin 250
            call Datapool.me.AddPackageItem({(int)part}, {Bolt}, 3)
            set PlayerData.me.PassLevelNumber 7
            call Pref3.Flush()
            print Pref3.GetInt("Coin1")
            print PlayerData.me.PassLevelNumber
            print Datapool.me.GetPackageItemNumberByStaticDataId({(int)part}, {Bolt})
            """).Run(Game, output);

        string[] printed =
        [
            "Pref3.GetInt(\"Coin1\") = 250", "PlayerData.me.PassLevelNumber = 7",
            $"Datapool.me.GetPackageItemNumberByStaticDataId({(int)part}, {Bolt}) = 3",
        ];
        Assert.Equal(printed, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Pref3.Drain();
        Assert.Contains("PassLevelNumber:7:I", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void Reading_saved_values_allocates_nothing()
    {
        var serial = Give(stone, Jewel).GUID;
        int Read() => State.Coin + State.Reversal + State.Language + State.SelectGunId + State.GetGunLevel(1)
            + State.GetPackageIndex(stone, serial) + State.GetItemCanAddNumber(part);

        Read();
        Assert.Equal(0, Allocations.Of(() => Read()));
    }

    /// <summary>
    /// A save that the disk damages, here with a kilobyte of zeros anywhere in it, comes back as of its last write or the one
    /// before: every entry holds its value of one of the two, and the player is never taken for a new one.
    /// </summary>
    [Fact]
    public void A_save_with_any_kilobyte_zeroed_comes_back_as_of_its_last_write_or_the_one_before()
    {
        const int kilobyte = 1024;
        SavedGames.Welcome();
        SavedGames.GearFor(30);
        SavedGames.SkipStories();
        SavedGames.FillBags(20);
        (State.Coin, State.Coin2) = (30000, 400);
        var before = Values(SaveText());
        (State.Coin, State.Coin2) = (31000, 410);
        var last = SaveText();
        var (lastValues, previous) = (Values(last), File.ReadAllBytes(SaveFile + ".old"));

        List<string> lost = [];
        var bytes = System.Text.Encoding.UTF8.GetBytes(last);
        for (var at = 0; at < bytes.Length; at += kilobyte)
        {
            Pref3.Drain();
            foreach (var file in Directory.GetFiles(Game.SaveFolder))
                File.Delete(file);
            File.WriteAllBytes(SaveFile + ".old", previous);
            var end = Math.Min(at + kilobyte, bytes.Length);
            File.WriteAllBytes(SaveFile, [.. bytes[..at], .. new byte[end - at], .. bytes[end..]]);
            Relaunch();

            var wrong = lastValues.Keys.Where(key => Pref3.GetString(key) is not { } read
                || (read != lastValues[key] && read != before.GetValueOrDefault(key))).ToList();
            if (State.IsFirstEnterGame != 1 || wrong.Count > 0)
                lost.Add($"zeros from byte {at}: first launch {State.IsFirstEnterGame != 1}, {wrong.Count} wrong, such as "
                    + string.Join(", ", wrong.Take(3)));
        }

        Assert.True(lost.Count == 0, string.Join("\n", lost));

        // No key of the game holds a colon; a value may, escaped. The check is no entry of the game's.
        static Dictionary<string, string> Values(string save) => save.Split(";" + Environment.NewLine).Skip(1).ToDictionary(
            entry => entry[..entry.IndexOf(':')],
            entry => entry[(entry.IndexOf(':') + 1)..entry.LastIndexOf(':')].Replace(@"\:", ":"));
    }

    /// <summary>
    /// A game that is killed can lose the save that it had not finished, and no more: after each kill the save that the
    /// loader picks is whole, and it holds at least what was on the disk when the game was killed.
    /// </summary>
    [Fact]
    public void A_process_killed_while_it_saves_leaves_a_whole_save()
    {
        const int kills = 24;
        foreach (var bag in new[] { stone, clothing, glasses, safecover })
        {
            PlayerData.me.SetExtraPackageNumber(bag, Contant.MaxExtraPackageNumber);
            State.AddPackageItem(bag, bag == stone ? Jewel : KDStruct.RowId.Equipment(5, (int)bag, 60), 89);
        }

        using var folder = new TempFolder();
        File.WriteAllLines(folder["loop.txt"], Enumerable.Range(1, 20_000).Select(n => $"set Datapool.me.Coin {n}"));
        var random = new Random(1);
        for (var kill = 0; kill < kills; kill++)
        {
            State.Coin = 0;
            Pref3.Drain();
            var entries = Entries(SaveFile);
            using var process = Process.Start("dotnet",
                [typeof(GameDriver).Assembly.Location, "run", folder["loop.txt"], "--save", Game.SaveFolder]);
            var onDisk = 0;
            while (onDisk == 0 && !process.HasExited)
                onDisk = CoinsOnDisk();
            Thread.Sleep(random.Next(0, 30));
            Assert.False(process.HasExited);
            onDisk = Math.Max(onDisk, CoinsOnDisk());
            process.Kill();
            process.WaitForExit();

            Relaunch();
            Assert.True(State.Coin >= onDisk, $"kill {kill}: {State.Coin} coins, while {onDisk} were on the disk");
            Assert.Equal(0, State.GetItemCanAddNumber(safecover));
            var warnings = Game.Host.Lines.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Message).ToList();

            // Killed between the two renames of a save, the game comes back from the new file, which was whole by then.
            warnings.RemoveAll(line => line.StartsWith("The save " + SaveFile + " is missing", StringComparison.Ordinal));
            Assert.Empty(warnings);

            // The generation before is whole too, for a save that the disk damages later.
            Assert.InRange(Entries(SaveFile + ".old"), entries, int.MaxValue);
            Assert.Matches(":[SIBFL]$", File.ReadAllText(SaveFile + ".old"));
        }

        // The coins of the save as it is on the disk now; 0 while it is missing, between the two renames of a save.
        int CoinsOnDisk()
        {
            try
            {
                var text = File.ReadAllText(SaveFile);
                var at = text.IndexOf("Coin1:", StringComparison.Ordinal) + "Coin1:".Length;
                return int.Parse(text.AsSpan(at, text.IndexOf(':', at) - at), CultureInfo.InvariantCulture);
            }
            catch (FileNotFoundException)
            {
                return 0;
            }
        }

        static int Entries(string file) => File.ReadAllText(file).Split(";" + Environment.NewLine).Length;
    }

    /// <summary>
    /// A game that is killed at any moment of a won level's end comes back with the level not passed, or passed with its
    /// award and its bonus whole. The script prints a mark as each moment passes, and the game is killed after a given one,
    /// so that the kills fall all along the victory page however fast the machine runs it.
    /// </summary>
    [Fact]
    public void A_process_killed_while_it_wins_a_level_keeps_the_whole_win_or_none_of_it()
    {
        const int level = 5, moments = 10;
        SavedGames.Welcome();
        SavedGames.SkipStories();
        PlayerData.me.PassLevelNumber = level - 1;
        Pref3.Flush();
        var start = (level - 1, State.Coin, State.Coin2);

        using var folder = new TempFolder();
        File.WriteAllLines(folder["win.txt"],
        [
            "wait 3", "tap StartUI/StartGame", "wait 2", $"call Startup.me.StartGame({level})", "wait 2.5",
            "set LevelManager.me.doneRoom 99", "call LevelManager.me.currentRoom.Done()",
            "print Datapool.me.PassLevelCoin", "print Datapool.me.PassLevelCoin2", "print Datapool.me.PassLevelAwardAdRate",
            .. Enumerable.Range(0, moments).SelectMany(_ => new[] { "wait 0.7", "print PlayerData.me.PassLevelNumber" }),
        ]);
        for (var moment = 0; moment < moments; moment++)
        {
            Pref3.Drain();
            var started = new ProcessStartInfo("dotnet",
                [typeof(GameDriver).Assembly.Location, "run", folder["win.txt"], "--save", Game.SaveFolder])
            {
                RedirectStandardOutput = true,
            };
            using var process = Process.Start(started)!;
            var award = Line();
            while (award is not null && !award.StartsWith("Datapool.me.PassLevelCoin = ", StringComparison.Ordinal))
                award = Line();
            var (coins, diamonds, rate) = (Value(award), Value(Line()), Value(Line()));
            for (var mark = 0; mark < moment; mark++)
                Line();
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();

            Relaunch();
            var whole = (level, start.Coin + coins * rate, start.Coin2 + diamonds * rate);
            var outcome = (PlayerData.me.PassLevelNumber, State.Coin, State.Coin2);
            Assert.True(outcome == start || outcome == whole,
                $"killed after moment {moment}: passed, coins and diamonds {outcome}, neither {start} nor {whole}");

            PlayerData.me.PassLevelNumber = level - 1;
            (State.Coin, State.Coin2) = (start.Coin, start.Coin2);
            Pref3.Flush();

            string? Line() => process.StandardOutput.ReadLine();
        }

        static int Value(string? printed) =>
            int.Parse(Assert.IsType<string>(printed).Split(" = ")[1], CultureInfo.InvariantCulture);
    }
}
