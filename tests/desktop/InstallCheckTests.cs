using Kelvane.Desktop;

namespace Kelvane.Tests;

/// <summary>
/// The check of an install on a small one of its own, by both ways to the disk and by one thread or several: a code file of
/// a few pieces, a table, a picture that is checked only as it is read, a runtime file known by its size, and a table that is
/// a link to its file elsewhere, as a packager may leave it.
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
    ];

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

    public enum Harm { None, Missing, Cut, FirstByte, LastByte, Link, List }

    /// <summary>
    /// In a line, {0} is the install's folder. A byte changed at either end of a file of pieces is found, in its first piece
    /// and in its last, short one; the picture's damage is left to its first read.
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
    public void Every_way_to_the_disk_finds_the_same_fault(Harm harm, string entry, string? line)
    {
        Befall(harm, entry);
        List<string> answers = [];
        foreach (var disk in new[] { InstallFiles.Of(install.Path), new LibraryInstallFiles(install.Path) })
        {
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
    }

    [Fact]
    public void A_content_file_left_to_its_first_read_is_known_by_its_size_and_bytes()
    {
        var later = Install.Check(install.Path, InstallFiles.Of(install.Path), 3).Value;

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

        var refusal = Assert.Throws<DesktopException>(() => Install.Check(install.Path, InstallFiles.Of(install.Path), 3));
        Assert.Equal($"Kelvane cannot start. {library} cannot be loaded from {install.Path}.", refusal.Message);
    }

    void Befall(Harm harm, string entry)
    {
        var path = install[entry];
        switch (harm)
        {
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
