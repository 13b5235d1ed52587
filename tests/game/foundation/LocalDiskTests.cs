namespace Kelvane.Tests;

/// <summary>
/// What the system answers to the disk's flushes, heard as the save needs it: a file whose flush is refused is not on the
/// disk, a folder whose flush is refused has nothing to flush, and a folder that cannot be opened is named with its cause.
/// A device stands in for a disk that refuses: it takes a write and answers every flush with "Invalid argument".
/// </summary>
public sealed class LocalDiskTests : IDisposable
{
    const string Device = "/dev/null";

    readonly TempFolder temp = new();

    [Fact]
    public void A_refused_flush_fails_a_file_and_leaves_a_folder_with_nothing_to_flush()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using (var file = LocalDisk.Instance.Create(Device))
        {
            file.Write("Coin1:5:I"u8);
            Assert.Equal("flushing null failed: Invalid argument", Assert.Throws<IOException>(file.Flush).Message);
        }
        LocalDisk.Instance.FlushFolder(Device);

        var missing = temp["missing"];
        var failed = Assert.Throws<IOException>(() => LocalDisk.Instance.FlushFolder(missing));
        Assert.Equal($"opening the folder {missing} to flush it failed: No such file or directory", failed.Message);
    }

    [Fact]
    public void A_file_and_its_new_folders_reach_the_disk()
    {
        var save = temp["a/b/PlayerPrefs.txt"];
        LocalDisk.Instance.MakeFolder(temp["a/b"]);
        using (var file = LocalDisk.Instance.Create(save))
        {
            file.Write("Coin1:5:I"u8);
            file.Flush();
        }
        LocalDisk.Instance.FlushFolder(temp["a/b"]);
        Assert.Equal("Coin1:5:I", File.ReadAllText(save));
    }

    /// <summary>
    /// A parent without leave to read keeps the folder from being flushed into it, never from being made. Only a user whom
    /// the system refuses can see it: for one who may open any folder there is nothing to refuse.
    /// </summary>
    [Fact]
    public void A_parent_that_cannot_be_opened_still_gets_its_new_folders()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var parent = temp["closed"];
        Directory.CreateDirectory(parent);
        File.SetUnixFileMode(parent, UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        try
        {
            try
            {
                LocalDisk.Instance.FlushFolder(parent);
                return;
            }
            catch (FolderNotOpenedException) { }

            var failed = Assert.Throws<FolderNotOpenedException>(() => LocalDisk.Instance.MakeFolder(Path.Combine(parent, "saves", "Kelvane")));
            Assert.Equal($"opening the folder {parent} to flush it failed: Permission denied", failed.Message);
            Assert.True(Directory.Exists(Path.Combine(parent, "saves", "Kelvane")));
        }
        finally
        {
            File.SetUnixFileMode(parent, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    public void Dispose() => temp.Dispose();
}
