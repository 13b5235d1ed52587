namespace Kelvane;

// Reading the save at launch, and bringing it back from a generation beside it when it is missing or damaged.
sealed partial class PrefFile
{
    public void Load(PrefTable table)
    {
        // A wrong key now and then deciphers without complaint, into text that holds no entry.
        wasEncrypted = SaveLinks.HoldsSave(secureFileName) && (Read(secureFileName, table).Whole || table.Count > 0);
        if (!wasEncrypted)
            LoadPlain(table);
    }

    void LoadPlain(PrefTable table)
    {
        var landing = SaveLinks.Landing(fileName);
        if (SaveLinks.HoldsSave(fileName))
        {
            var reading = Read(fileName, table);
            if (reading.Whole)
                whole.Add(landing ?? fileName);
            else if (landing is not null)
                FillFrom(table, reading, landing + PreviousSuffix);
            return;
        }

        // Between two steps of a save the file is missing, and a generation beside it holds the game so far.
        if (landing is null)
            return;
        foreach (var generation in (string[])[landing + UnfinishedSuffix, landing + PreviousSuffix])
        {
            if (!File.Exists(generation))
                continue;
            recovered = true;
            Log.Warning($"The save {fileName} is missing, and comes back from {generation}");
            var reading = Read(generation, table);
            if (!reading.Whole && generation.EndsWith(UnfinishedSuffix, StringComparison.Ordinal))
                FillFrom(table, reading, landing + PreviousSuffix);
            return;
        }
    }

    /// <summary>
    /// Mends a damaged save from the generation before it. When both were written with a check and the earlier one passes
    /// its own, the game comes back exactly as that one: an entry of a save that fails its check may be wrong and still
    /// read well. Otherwise what the damaged save still reads well stays, and the earlier one gives what it lost.
    /// </summary>
    static void FillFrom(PrefTable table, PrefFormat.SaveReading damaged, string generation)
    {
        if (!File.Exists(generation))
            return;
        try
        {
            var earlier = new PrefTable();
            var reading = PrefFormat.Read(File.ReadAllBytes(generation), earlier);
            if (damaged.Checked && reading is { Whole: true, Checked: true })
                TakeWhole(table, earlier, generation);
            else if (table.AddMissing(earlier) is [_, ..] taken)
                Log.Warning($"What the damaged save lost comes back from {generation}: {PrefFormat.Listed(taken)}");
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Warning($"The save {generation} cannot be read: {error.Message}");
        }
    }

    static void TakeWhole(PrefTable table, PrefTable earlier, string generation)
    {
        var lost = table.Keys.Where(key => !earlier.TryGet(key, out _)).ToList();
        var taken = earlier.Keys
            .Where(key => !table.TryGet(key, out var value) || (earlier.TryGet(key, out var before) && before != value))
            .ToList();
        table.Clear();
        table.AddMissing(earlier);
        Log.Warning($"The damaged save comes back as {generation}, the save before it" +
            (taken.Count > 0 ? "; taken from it: " + PrefFormat.Listed(taken) : "") +
            (lost.Count > 0 ? "; lost: " + PrefFormat.Listed(lost) : ""));
    }

    /// <summary>What reading the file found; a file that cannot be read at all is no whole one.</summary>
    PrefFormat.SaveReading Read(string path, PrefTable table)
    {
        try
        {
            var file = path == secureFileName ? cipher.Decipher(File.ReadAllText(path)) : File.ReadAllBytes(path);
            var reading = PrefFormat.Read(file, table);
            if (!reading.Whole)
                FoundDamaged(path);
            return reading;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Warning($"The save {path} cannot be read: {error.Message}");
        }

        FoundDamaged(path);
        return new(Whole: false, Checked: false);
    }
}
