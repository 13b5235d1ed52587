namespace Kelvane;

// Damaged saves are copied aside before anything replaces them, so that what they held is never lost.
sealed partial class PrefFile
{
    /// <summary>Files that could not be read whole and have not been copied aside yet.</summary>
    readonly Queue<string> damaged = [];

    /// <summary>Files found damaged in this run. Each is copied aside once, before the first save that replaces it.</summary>
    readonly HashSet<string> foundDamaged = [];

    /// <summary>Copies the save aside before its next write: a value in it could not be read as the game reads it.</summary>
    public void KeepAside() => FoundDamaged(wasEncrypted && disk.FileExists(secureFileName) ? secureFileName : fileName);

    void FoundDamaged(string path)
    {
        if (foundDamaged.Add(path))
            damaged.Enqueue(path);
    }

    /// <summary>On the writer's thread, before the save that replaces them.</summary>
    void KeepDamaged(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            if (!disk.FileExists(path))
                continue;
            var content = disk.Read(path);
            var copy = path + DamagedSuffix;
            for (var number = 2; disk.FileExists(copy) && !Holds(copy, content); number++)
                copy = path + DamagedSuffix + number;

            // A launch that could not put the repaired file in place has kept this one already.
            if (disk.FileExists(copy))
                continue;
            Replace(copy, content, keepPrevious: false);
            writer.Warn("The damaged save is kept as " + copy);
        }
    }

    bool Holds(string path, byte[] content)
    {
        try
        {
            return disk.Read(path).AsSpan().SequenceEqual(content);
        }
        catch (Exception error) when (IsFileFault(error))
        {
            return false;
        }
    }
}
