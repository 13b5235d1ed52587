using Kelvane.Desktop;

namespace Kelvane.Tests;

/// <summary>
/// The check of an install on a small one of its own, by both ways to the disk and by one thread or several: a code file of
/// a few pieces, one of exactly a piece and one of a piece and a byte, a table, an empty one, a picture that is checked only
/// as it is read, a runtime file known by its size, and a table that is a link to its file elsewhere, as a packager may
/// leave it.
/// </summary>
public sealed class InstallCheckTests : IDisposable
{
    const int Piece = InstalledFile.Piece;

    static readonly (string Path, int Size, bool Hashed)[] Files =
    [
        ("Kelvane.Game.dll", 3 * Piece + 1_234, true),
        ("content/assets/bytes/level.byte", 5_000, true),
        ("content/art/town/0.png", 2 * Piece + 7, true),
        ("System.Private.CoreLib.dll", 20_000, false),
        ("content/assets/bytes/gun.byte", 800, true),
        ("Kelvane.Engine.dll", Piece, true),
        ("Aether.Physics2D.dll", Piece + 1, true),
        ("content/assets/bytes/empty.byte", 0, true),
    ];

    /// <summary>Listed last, so that a fault of its own comes after any other.</summary>
    const string Last = "content/assets/bytes/empty.byte";

    const string Linked = "content/assets/bytes/gun.byte";

    readonly TempFolder install = new();
    readonly TempFolder elsewhere = new();

    public InstallCheckTests()
    {
        var random = new Random(7);
        List<InstalledFile> listed = [];
        foreach (var (path, size, hashed) in Files)
        {
            var bytes = new byte[size];
            random.NextBytes(bytes);
            var file = path == Linked ? elsewhere["gun.byte"] : install[path];
            Directory.CreateDirectory(Path.GetDirectoryName(install[path])!);
            File.WriteAllBytes(file, bytes);
            if (path == Linked)
                File.CreateSymbolicLink(install[path], file);
            listed.Add(new(path, size, hashed ? InstalledFile.HashOf(bytes) : null));
        }
        File.WriteAllText(install[InstallList.FileName], InstallList.Write(listed));
    }

    public void Dispose()
    {
        install.Dispose();
        elsewhere.Dispose();
    }

    public enum Harm { None, Missing, Cut, FirstByte, LastByte, Link, List, Folder, FirstByteAndLastMissing }

    /// <summary>
    /// In a line, {0} is the install's folder. A byte changed at either end of a file of pieces is found, in its first piece
    /// and in its last, short one; the picture's damage is left to its first read. Of two faults, the one of the file listed
    /// first is named, although the other is found first. Nothing of the install is left open or mapped.
    /// </summary>
    [Theory]
    [InlineData(Harm.None, "Kelvane.Game.dll", null)]
    [InlineData(Harm.FirstByte, "content/art/town/0.png", null)]
    [InlineData(Harm.FirstByte, "System.Private.CoreLib.dll", null)]
    [InlineData(Harm.Missing, "content/assets/bytes/level.byte", "level.byte is missing from {0}/content/assets/bytes.")]
    [InlineData(Harm.Missing, "content/art/town/0.png", "town is missing from {0}/content/art.")]
    [InlineData(Harm.Cut, "Kelvane.Game.dll", "Kelvane.Game.dll is damaged in {0}: it has 3,146,961 bytes instead of 3,146,962.")]
    [InlineData(Harm.FirstByte, "Kelvane.Game.dll", "Kelvane.Game.dll is damaged in {0}.")]
    [InlineData(Harm.LastByte, "Kelvane.Game.dll", "Kelvane.Game.dll is damaged in {0}.")]
    [InlineData(Harm.LastByte, "content/assets/bytes/level.byte", "level.byte is damaged in {0}/content/assets/bytes.")]
    [InlineData(Harm.Link, Linked, "gun.byte is damaged in {0}/content/assets/bytes.")]
    [InlineData(Harm.List, InstallList.FileName, "Kelvane.files is damaged in {0}.")]
    [InlineData(Harm.LastByte, "Kelvane.Engine.dll", "Kelvane.Engine.dll is damaged in {0}.")]
    [InlineData(Harm.LastByte, "Aether.Physics2D.dll", "Aether.Physics2D.dll is damaged in {0}.")]
    [InlineData(Harm.Cut, "Aether.Physics2D.dll",
        "Aether.Physics2D.dll is damaged in {0}: it has 1,048,576 bytes instead of 1,048,577.")]
    [InlineData(Harm.Folder, "content/assets/bytes/level.byte", "level.byte is missing from {0}/content/assets/bytes.")]
    [InlineData(Harm.FirstByteAndLastMissing, "Kelvane.Game.dll", "Kelvane.Game.dll is damaged in {0}.")]
    public void Every_way_to_the_disk_finds_the_same_fault(Harm harm, string entry, string? line)
    {
        Befall(harm, entry);
        List<string> answers = [];
        foreach (var disk in Disks())
        {
            using var _ = disk;
            foreach (var helpers in new[] { 0, 3 })
            {
                try
                {
                    Install.Check(install.Path, disk, helpers);
                    answers.Add("whole");
                }
                catch (DesktopException refusal)
                {
                    answers.Add(refusal.Message);
                }
            }
        }

        var expected = line is null ? "whole" : "Kelvane cannot start. " + string.Format(line, install.Path);
        Assert.Equal([expected, expected, expected, expected], answers);
        Assert.Empty(Held());
    }

    /// <summary>Thrown on a helper, it would end the program, here the tests' own, without a word.</summary>
    [Fact]
    public void A_fault_of_the_shared_work_on_any_thread_comes_back_to_the_one_that_waits()
    {
        foreach (var disk in Disks())
        {
            using var _ = disk;
            var calls = 0;
            var fault = Assert.Throws<InvalidOperationException>(() => disk.Share(() =>
            {
                if (Interlocked.Increment(ref calls) > 1)
                    throw new InvalidOperationException("A helper failed.");
            }, 3));
            Assert.Equal(("A helper failed.", 4), (fault.Message, calls));
        }
    }

    [Fact]
    public void A_content_file_left_to_its_first_read_is_known_by_its_size_and_bytes()
    {
        using var disk = InstallFiles.Of(install.Path);
        var later = Install.Check(install.Path, disk, 3).Value;

        var picture = Assert.Single(later);
        Assert.Equal((install["content/art/town/0.png"], 2 * Piece + 7L), (picture.Key, picture.Value.Size));
        Assert.Equal(InstalledFile.HashOf(File.ReadAllBytes(picture.Key)), picture.Value.Hash);
    }

    /// <summary>Whole, but not a library: only loading it finds that.</summary>
    [Fact]
    public void A_library_that_does_not_load_is_named()
    {
        var library = Install.LibraryFile("SDL3");
        var bytes = new byte[10_000];
        new Random(3).NextBytes(bytes);
        File.WriteAllBytes(install[library], bytes);
        var list = File.ReadAllLines(install[InstallList.FileName])[1..^1].Select(line => line.Split('\t'))
            .Select(entry => new InstalledFile(entry[2], long.Parse(entry[0]), entry[1] == "-" ? null : Convert.ToUInt64(entry[1], 16)))
            .Append(new(library, bytes.Length, InstalledFile.HashOf(bytes)));
        File.WriteAllText(install[InstallList.FileName], InstallList.Write(list));

        using var disk = InstallFiles.Of(install.Path);
        var refusal = Assert.Throws<DesktopException>(() => Install.Check(install.Path, disk, 3));
        Assert.Equal($"Kelvane cannot start. {library} cannot be loaded from {install.Path}.", refusal.Message);
    }

    InstallFiles[] Disks()
    {
        var own = InstallFiles.Of(install.Path);
        Assert.True(!OperatingSystem.IsLinux() || own is LinuxInstallFiles, "Both ways would be the class library's.");
        return [own, new LibraryInstallFiles(install.Path)];
    }

    /// <summary>The descriptors and mappings of this process that lead into the install, where the system shows them.</summary>
    List<string> Held()
    {
        if (!OperatingSystem.IsLinux())
            return [];
        var inside = install.Path + "/";
        var held = File.ReadAllLines("/proc/self/maps").Where(line => line.Contains(inside, StringComparison.Ordinal)).ToList();
        foreach (var descriptor in Directory.GetFileSystemEntries("/proc/self/fd"))
        {
            try
            {
                if (new FileInfo(descriptor).LinkTarget is { } target && (target + "/").StartsWith(inside, StringComparison.Ordinal))
                    held.Add(target);
            }
            catch (IOException)
            {
                // Closed meanwhile by another test.
            }
        }
        return held;
    }

    void Befall(Harm harm, string entry)
    {
        var path = install[entry];
        switch (harm)
        {
            case Harm.Folder:
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case Harm.FirstByteAndLastMissing:
                File.Delete(install[Last]);
                Befall(Harm.FirstByte, entry);
                break;
            case Harm.Missing:
                if (entry.StartsWith("content/art/", StringComparison.Ordinal))
                    Directory.Delete(install["content/art/town"], recursive: true);
                else
                    File.Delete(path);
                break;
            case Harm.Cut:
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..^1]);
                break;
            case Harm.FirstByte or Harm.LastByte or Harm.Link or Harm.List:
                var bytes = File.ReadAllBytes(path);
                bytes[harm == Harm.LastByte ? ^1 : harm == Harm.List ? ^30 : 0] ^= 1;
                File.WriteAllBytes(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path, bytes);
                break;
        }
    }
}
