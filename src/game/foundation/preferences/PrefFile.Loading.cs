namespace Kelvane;

// Reading the save at launch, and bringing it back from a generation beside it when it is missing or damaged.
sealed partial class PrefFile
{
    public void Load(PrefTable table)
    {
        // A wrong key now and then deciphers without complaint, into text that holds no entry.
        wasEncrypted = disk.HoldsSave(secureFileName) && (Read(secureFileName, table).Whole || table.Count > 0);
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
            var unfinished = taken.EndsWith(UnfinishedSuffix, StringComparison.Ordinal);
            var found = Read(taken, table, unfinished ? landing + PreviousSuffix : null);
            if (found.Whole)
                whole.Add(taken);
            else if (unfinished)
                FillFrom(table, found, landing + PreviousSuffix);
            return;
        }

        if (!disk.HoldsSave(fileName))
            return;
        var reading = Read(fileName, table, landing is null ? null : landing + PreviousSuffix);
        if (reading.Whole)
            whole.Add(landing ?? fileName);
        else if (landing is not null)
            FillFrom(table, reading, landing + PreviousSuffix);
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
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Warning(unplaced is null
                ? $"The save {fileName}, back from {generation}, is not sure to keep its name yet: {error.Message}"
                : $"The save {generation} cannot take the place of {fileName} yet: {error.Message}");
        }
        return unplaced is null;
    }

    /// <summary>
    /// Puts the generation that the launch took in the save's place. Before any write, on either thread. Once renamed it is
    /// the save, even while the folder's flush fails: until a later flush the disk keeps it whole under one name or the
    /// other, and nothing writes into it.
    /// </summary>
    void PlaceGeneration()
    {
        if (unplaced is not var (generation, landing))
            return;
        disk.Rename(generation, landing);
        unplaced = null;
        if (whole.Remove(generation))
            whole.Add(landing);
        disk.FlushFolder(Path.GetDirectoryName(landing) ?? folder);
    }

    /// <summary>
    /// Mends a damaged save from the generation before it. When both were written with a check and the earlier one passes
    /// its own, the game comes back exactly as that one: an entry of a save that fails its check may be wrong and still
    /// read well. Otherwise what the damaged save still reads well stays, and the earlier one gives what it lost.
    /// </summary>
    void FillFrom(PrefTable table, PrefFormat.SaveReading damaged, string generation)
    {
        if (!disk.FileExists(generation))
            return;
        try
        {
            var earlier = new PrefTable();
            var reading = PrefFormat.Read(disk.Read(generation), earlier);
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

    /// <summary>
    /// What reading the file found; a file that cannot be read at all is no whole one. An empty file is the wipe of a game
    /// from before the check, unless the generation before it, if one is named, was written with a check, whole or not: then
    /// this game wrote the empty one too, and it has lost everything.
    /// </summary>
    PrefFormat.SaveReading Read(string path, PrefTable table, string? before = null)
    {
        try
        {
            var file = path == secureFileName ? cipher.Decipher(Text(disk.Read(path))) : disk.Read(path);
            var reading = PrefFormat.Read(file, table);
            if (reading.Empty && path != secureFileName && !WrittenWithCheck(before))
                return new(Whole: true, Checked: false);
            if (reading.Empty)
                Log.Warning($"The save {path} is empty: it has lost even its check");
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

    bool WrittenWithCheck(string? generation)
    {
        try
        {
            return generation is not null && disk.FileExists(generation) &&
                PrefFormat.Read(disk.Read(generation), new PrefTable()).Checked;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            return false;
        }
    }

    /// <summary>The enciphered file as text, read as a text file is, whatever byte-order mark it has.</summary>
    static string Text(byte[] file)
    {
        using var reader = new StreamReader(new MemoryStream(file), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
