using System.Globalization;

namespace Kelvane.Scenes;

/// <summary>Some enemies of one kind. Harassers come one by one, need not be beaten, and die with the room.</summary>
public sealed record Squad(Foe Foe, int Count, bool Harasses);

/// <summary>One wave. With shells, these begin with it and fall until their number is spent or the room is cleared.</summary>
public sealed record WavePlan(IReadOnlyList<Squad> Squads, bool HasShells)
{
    const string ShellsWord = "shells";
    const char HarasserSign = '~';

    public int Kills => Squads.Where(squad => !squad.Harasses).Sum(squad => squad.Count);

    /// <summary>Reads a wave as <see cref="WaveTable"/> writes it.</summary>
    public static WavePlan Parse(string text)
    {
        var terms = text.Split(',', StringSplitOptions.TrimEntries);
        return new([.. terms.Where(term => term != ShellsWord).Select(ParseSquad)], terms.Contains(ShellsWord));
    }

    static Squad ParseSquad(string term)
    {
        if (term.TrimStart(HarasserSign).Split(' ') is not [var count, var word]
            || Foe.All.FirstOrDefault(known => known.Word == word) is not { } foe)
            throw new FormatException($"\"{term}\" is not a count and a kind of enemy.");
        return new(foe, int.Parse(count, CultureInfo.InvariantCulture), term[0] == HarasserSign);
    }
}
