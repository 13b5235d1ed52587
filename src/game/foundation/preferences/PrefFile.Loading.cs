namespace Kelvane;

// Reading the save at launch, and bringing it back from a generation beside it when it is missing or damaged.
sealed partial class PrefFile
{
    public void Load(PrefTable table)
    {
        // A wrong key now and then deciphers without complaint, into text that holds no entry.
        wasEncrypted = SaveLinks.HoldsSave(secureFileName) && (Read(secureFileName, table) || table.Count > 0);
        if (!wasEncrypted)
            LoadPlain(table);
    }

    void LoadPlain(PrefTable table)
    {
        var landing = SaveLinks.Landing(fileName);
        if (SaveLinks.HoldsSave(fileName))
        {
            if (Read(fileName, table))
                whole.Add(landing ?? fileName);
            else if (landing is not null)
                FillFrom(table, landing + PreviousSuffix);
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
            if (Read(generation, table))
                return;
            if (generation.EndsWith(UnfinishedSuffix, StringComparison.Ordinal))
                FillFrom(table, landing + PreviousSuffix);
            return;
        }
    }

    /// <summary>Takes from an earlier generation every entry that a damaged save lost. What the damaged one still reads well stays.</summary>
    static void FillFrom(PrefTable table, string generation)
    {
        if (!File.Exists(generation))
            return;
        try
        {
            var earlier = new PrefTable();
            PrefFormat.Read(File.ReadAllBytes(generation), earlier);
            if (table.AddMissing(earlier) is var taken and > 0)
                Log.Warning($"What the damaged save lost comes back from {generation}: {taken} of its entries");
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Warning($"The save {generation} cannot be read: {error.Message}");
        }
    }

    /// <summary>True when the file was read whole.</summary>
    bool Read(string path, PrefTable table)
    {
        try
        {
            var file = path == secureFileName ? cipher.Decipher(File.ReadAllText(path)) : File.ReadAllBytes(path);
            if (PrefFormat.Read(file, table))
                return true;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Warning($"The save {path} cannot be read: {error.Message}");
        }

        FoundDamaged(path);
        return false;
    }
}
