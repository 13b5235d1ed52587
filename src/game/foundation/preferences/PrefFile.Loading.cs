namespace Kelvane;

// Reading the save at launch, and bringing it back from a generation beside it when it is missing or damaged.
sealed partial class PrefFile
{
    public void Load(PrefTable table)
    {
        // A wrong key now and then deciphers without complaint, into text that holds no entry.
        wasEncrypted = disk.HoldsSave(secureFileName) && (Read(secureFileName, table) || table.Count > 0);
        if (!wasEncrypted)
            LoadPlain(table);
    }

    void LoadPlain(PrefTable table)
    {
        var landing = disk.Landing(fileName);

        // Between two steps of a save the file is missing, and a generation beside it holds the game so far.
        if (landing is not null && !disk.HoldsSave(fileName) && TakeGeneration(landing) is { } taken && !PutInPlace(taken, landing))
        {
            // Read where it stands; the writer puts it in place before it writes anything.
            if (Read(taken, table))
                whole.Add(taken);
            else if (taken.EndsWith(UnfinishedSuffix, StringComparison.Ordinal))
                FillFrom(table, landing + PreviousSuffix);
            return;
        }

        if (!disk.HoldsSave(fileName))
            return;
        if (Read(fileName, table))
            whole.Add(landing ?? fileName);
        else if (landing is not null)
            FillFrom(table, landing + PreviousSuffix);
    }

    /// <summary>The generation that a missing save comes back from: the new file, or else the one before.</summary>
    string? TakeGeneration(string landing)
    {
        foreach (var generation in (string[])[landing + UnfinishedSuffix, landing + PreviousSuffix])
        {
            if (!disk.FileExists(generation))
                continue;
            Log.Warning($"The save {fileName} is missing, and comes back from {generation}");
            return generation;
        }
        return null;
    }

    /// <summary>
    /// The generation taken is then the only copy of the game so far, and the next write would begin by replacing the new
    /// file, or take the old one for the save before: it takes the save's name first, as the save that was interrupted would
    /// have done, and is read as the save. Until then nothing is written. False when it stays where it is for now.
    /// </summary>
    bool PutInPlace(string generation, string landing)
    {
        unplaced = (generation, landing);
        try
        {
            PlaceGeneration();
            return true;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Warning($"The save {generation} cannot take the place of {fileName} yet: {error.Message}");
            return false;
        }
    }

    /// <summary>Puts the generation that the launch took in the save's place. Before any write, on either thread.</summary>
    void PlaceGeneration()
    {
        if (unplaced is not var (generation, landing))
            return;
        disk.Rename(generation, landing);
        disk.FlushFolder(Path.GetDirectoryName(landing) ?? folder);
        if (whole.Remove(generation))
            whole.Add(landing);
        unplaced = null;
    }

    /// <summary>Takes from an earlier generation every entry that a damaged save lost. What the damaged one still reads well stays.</summary>
    void FillFrom(PrefTable table, string generation)
    {
        if (!disk.FileExists(generation))
            return;
        try
        {
            var earlier = new PrefTable();
            PrefFormat.Read(disk.Read(generation), earlier);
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
            if (PrefFormat.Read(path == secureFileName ? cipher.Decipher(Text(disk.Read(path))) : disk.Read(path), table))
                return true;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Warning($"The save {path} cannot be read: {error.Message}");
        }

        FoundDamaged(path);
        return false;
    }

    /// <summary>The enciphered file as text, read as a text file is, whatever byte-order mark it has.</summary>
    static string Text(byte[] file)
    {
        using var reader = new StreamReader(new MemoryStream(file), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
