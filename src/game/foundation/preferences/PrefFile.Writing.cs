namespace Kelvane;

// How a save reaches the disk, on the writer's thread.
sealed partial class PrefFile
{
    /// <summary>On the writer's thread. False when the save could not be made; the next one tries again.</summary>
    bool Write(SaveWriter.Job job)
    {
        var (target, other) = job.Enciphered ? (secureFileName, fileName) : (fileName, secureFileName);
        try
        {
            if (!Directory.Exists(folder))
                Directory.CreateDirectory(folder);
            KeepDamaged(job.Damaged);

            // A save found damaged only as a value of it was read is no better a save before than one found so at launch.
            foreach (var path in job.Damaged)
                whole.Remove(SaveLinks.Landing(path) ?? path);
            // Only the plain file keeps a generation: the game never writes the enciphered one.
            Replace(SaveLinks.ThroughLinks(target), job.Enciphered ? cipher.Encipher(job.Content) : job.Content, !job.Enciphered);
            if (File.Exists(other))
            {
                // Only now, with the new save on the disk, may the old one go.
                File.Delete(other);
                Durable.FlushFolder(folder);
            }
            return true;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            writer.Warn("PlayerPrefs::Flush() opening file for writing failed: " + fileName);
            return false;
        }
    }

    /// <summary>
    /// Replaces a file in three steps, each on the disk before the next begins, so that a kill or a power cut at any point
    /// leaves a whole save that <see cref="Load"/> picks:
    /// 1. the content is written to X.new and flushed; until it is whole there, X is still in place, whole;
    /// 2. X, when it is known whole, is renamed X.old: now X is missing, and the loader takes X.new, which is whole;
    /// 3. X.new is renamed X.
    /// X.old, the save before, is what a save that the disk damages later comes back from.
    /// </summary>
    void Replace(string path, byte[] content, bool keepPrevious)
    {
        var unfinished = path + UnfinishedSuffix;
        var inFolder = Path.GetDirectoryName(path) ?? folder;
        Durable.Write(unfinished, content);
        if (keepPrevious && whole.Contains(path) && File.Exists(path))
        {
            File.Move(path, path + PreviousSuffix, overwrite: true);
            Durable.FlushFolder(inFolder);
        }
        File.Move(unfinished, path, overwrite: true);
        Durable.FlushFolder(inFolder);
        if (keepPrevious)
            whole.Add(path);
    }
}
