using System.Text;
using Kelvane.Playtest;
using static Kelvane.E_PackageType;

namespace Kelvane.Tests;

/// <summary>Launches the real game on saves that were damaged on the disk or by hand.</summary>
public sealed class DamagedSaveTests : GameTest
{
    const int Bolt = 2000001;

    public DamagedSaveTests() => Game.EnterTown();

    string SaveFile => Path.Combine(Game.SaveFolder, "PlayerPrefs.txt");

    static Datapool State => Datapool.me;

    [Fact]
    public void EachDamagedEntryIsNamedTheSaveIsKeptAsideOnceAndNothingIsLost()
    {
        SavedGames.GearFor(30);
        var slot = State.AddPackageItem(part, Bolt, 5);
        var serial = State.GetPackageItemGUID(part, slot);
        (State.UpdatePart1, State.Coin2, State.Coin) = (7, 498, 40710);
        var gunLevel = State.GetGunLevel(1);
        Pref3.Drain();

        // A type letter changed by hand, a number too large for its type, and one byte that is no text.
        var damaged = Encoding.UTF8.GetBytes(File.ReadAllText(SaveFile)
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

            var named = Game.Host.Lines.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Message).ToList();
            if (launch == 0)
            {
                Assert.True(named.Count == 6, string.Join("\n", named));
                Assert.Contains(named, message => message.StartsWith("The damaged save is kept as"));
                Assert.All(["Coin1", "GL0", "Updatepart1", "Coin2", $"P4G{slot}"],
                    key => Assert.Contains(named, message => message.StartsWith($"The saved entry '{key}'")));
            }
            else
                Assert.Empty(named);
        }

        var copy = Assert.Single(Directory.GetFiles(Game.SaveFolder, "*.damaged*"));
        Assert.Equal(damaged, File.ReadAllBytes(copy));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void NewSerialsGoOnAboveEveryOneInUseWhateverTheCounterSays(int? counter, bool below)
    {
        State.SetGunStar(1, 4);
        var set = SavedGames.AddJewel(kind: 1);
        State.SetPackageItemEquip(stone, set.index, true);
        State.SetGunEquipStoreGUID(1, 1, set.GUID);
        var spare = SavedGames.AddJewel(kind: 3, star: 4);
        Assert.Equal(("2", "3"), (set.GUID, spare.GUID));
        var (setSlot, setId, composedId) = (set.index, set.TypeId, spare.TypeId + 100);
        if (counter is { } value)
            Pref3.SetInt("GUID", value);
        else
            Pref3.DeleteKey("GUID");
        State.RoughStore = spare.store.AddStarNumber;

        Game.EnterAgain();
        Game.OpenJewelTab();
        Game.Tap("Cell1");
        Game.Tap("SetJewel");
        Game.Tap("ComposeJewel");
        Game.Tap("ConfirmCompose");

        var (first, composed) = (State.GetGunEquipStoneInfo(1, 1)!, State.GetGunEquipStoneInfo(1, 3)!);
        Assert.Equal((setSlot, setId, composedId, "4"), (first.index, first.TypeId, composed.TypeId, composed.GUID));
        Assert.Equal(below, Game.Host.Lines.Any(line => line.Message.StartsWith("The serial counter GUID is")));
    }
}
