namespace Kelvane;

// How a save reaches the disk, on the writer's thread.
sealed partial class PrefFile
{
    const string WriteFailed = "PlayerPrefs::Flush() opening file for writing failed: ";

    /// <summary>The folder's own name is on the disk, flushed in this run. The writer's own.</summary>
    bool folderInParent;

    /// <summary>
    /// On the writer's thread. False when the save could not be made; the next one tries again from the start, since a file
    /// whose flush failed may hold anything.
    /// </summary>
    bool Write(SaveWriter.Job job)
    {
        var (target, other) = job.Enciphered ? (secureFileName, fileName) : (fileName, secureFileName);
        try
        {
            PutFolderInParent();
            KeepDamaged(job.Damaged);
            PlaceGeneration();

            // A save found damaged only as a value of it was read is no better a save before than one found so at launch.
            foreach (var path in job.Damaged)
                whole.Remove(disk.Landing(path) ?? path);
            // Only the plain file keeps a generation: the game never writes the enciphered one.
            Replace(disk.ThroughLinks(target), job.Enciphered ? cipher.Encipher(job.Content) : job.Content, !job.Enciphered);
            if (disk.FileExists(other))
                RemoveOther(other, job.Enciphered);
            return true;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            writer.Warn(WriteFailed + fileName + ": " + error.Message);
            return false;
        }
    }

    /// <summary>
    /// The program makes the folder as it starts, before any save: until its parent is flushed, a power cut can take the
    /// folder and every save in it. A parent that the program may not open cannot be flushed by any try, and takes nothing
    /// from the save itself, which is whole in its folder: that is said once, and the saves go on. A flush that the disk
    /// refuses fails the save, and the next one tries again.
    /// </summary>
    void PutFolderInParent()
    {
        if (folderInParent)
            return;
        try
        {
            if (!disk.FolderExists(folder))
                disk.MakeFolder(folder);
            else if (Path.GetDirectoryName(Path.GetFullPath(folder)) is { } parent)
                disk.FlushFolder(parent);
        }
        catch (FolderNotOpenedException error)
        {
            writer.Warn($"The save folder {folder} is not sure to last a power cut, as its parent cannot be flushed: " +
                error.Message);
        }
        folderInParent = true;
    }

    /// <summary>
    /// Only now, with the new save on the disk, may the other file go. While the enciphered file stays, the next launch
    /// reads it and not the plain save just made, so a plain save is made only once that file is gone for sure. A plain
    /// file left beside a new enciphered save is never read while that reads, and is removed by the next save.
    /// </summary>
    void RemoveOther(string other, bool enciphered)
    {
        try
        {
            disk.Delete(other);
            disk.FlushFolder(folder);
        }
        catch (Exception error) when (enciphered && IsFileFault(error))
        {
            writer.Warn($"The plain save {other} could not be removed after the enciphered one was made: {error.Message}");
        }
    }

    /// <summary>
    /// Replaces a file in three steps, each on the disk before the next begins, so that a kill or a power cut at any point
    /// leaves a whole save that <see cref="Load"/> picks:
    /// 1. the content is written to X.new and flushed; until it is whole there, X is still in place, whole;
    /// 2. X, when it is known whole, is renamed X.old: now X is missing, and the loader takes X.new, which is whole;
    /// 3. X.new is renamed X.
    /// X.old, the save before, is what a save that the disk damages later comes back from. A step that fails stops the
    /// rest: a file not known to be on the disk never takes the place of one that is.
    /// </summary>
    void Replace(string path, byte[] content, bool keepPrevious)
    {
        var unfinished = path + UnfinishedSuffix;
        var inFolder = Path.GetDirectoryName(path) ?? folder;

        // A save that failed after its step 2 left X.new as the only whole copy of the game so far: it is put in place
        // before anything replaces it.
        if (keepPrevious && whole.Contains(path) && !disk.FileExists(path) && disk.FileExists(unfinished))
        {
            disk.Rename(unfinished, path);
            disk.FlushFolder(inFolder);
        }

        using (var file = disk.Create(unfinished))
        {
            file.Write(content);
            file.Flush();
        }
        if (keepPrevious && whole.Contains(path) && disk.FileExists(path))
        {
            disk.Rename(path, path + PreviousSuffix);
            disk.FlushFolder(inFolder);
        }
        disk.Rename(unfinished, path);
        disk.FlushFolder(inFolder);
        if (keepPrevious)
            whole.Add(path);
    }
}
