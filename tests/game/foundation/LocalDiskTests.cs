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

    /// <summary>
    /// The answers that no folder here gives: a file system with nothing to flush or that cannot be asked, a disk that fails,
    /// and a folder that this program may not read. The system's own numbers, as Linux and macOS give them.
    /// </summary>
    [Theory]
    [InlineData(22, null)] // invalid argument
    [InlineData(30, null)] // read-only file system
    [InlineData(5, "Input/output error")]
    [InlineData(28, "No space left on device")]
    public void A_folder_flush_fails_only_where_the_disk_failed(int error, string? heard)
    {
        if (OperatingSystem.IsWindows())
            return;
        var failed = LocalDisk.NotFlushed("saves", error);
        Assert.Equal(heard is null ? null : "flushing the folder saves failed: " + heard, failed?.Message);
        Assert.Null(LocalDisk.NotFlushed("saves", OperatingSystem.IsMacOS() ? 45 : 95));
    }

    [Theory]
    [InlineData(13, true, "Permission denied")]
    [InlineData(1, true, "Operation not permitted")]
    [InlineData(2, false, "No such file or directory")]
    [InlineData(24, false, "Too many open files")]
    public void Only_a_folder_that_may_not_be_read_is_one_that_cannot_be_opened(int error, bool notOpened, string heard)
    {
        if (OperatingSystem.IsWindows())
            return;
        var failed = LocalDisk.NotOpened("saves", error);
        Assert.Equal(notOpened, failed is FolderNotOpenedException);
        Assert.Equal("opening the folder saves to flush it failed: " + heard, failed.Message);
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

            var folder = Path.Combine(parent, "saves", "Kelvane");
            var failed = Assert.Throws<FolderNotOpenedException>(() => LocalDisk.Instance.MakeFolder(folder));
            Assert.Equal($"opening the folder {parent} to flush it failed: Permission denied", failed.Message);
            Assert.True(Directory.Exists(folder));
        }
        finally
        {
            File.SetUnixFileMode(parent, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    public void Dispose() => temp.Dispose();
}
