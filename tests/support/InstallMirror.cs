using Kelvane.Content;

namespace Kelvane.Tests;

/// <summary>What befalls the one entry of an install that a mirror does not link to.</summary>
public enum Damage { Missing, CutTo1000Bytes, CutInHalf, OneByteChanged }

public static class InstallMirror
{
    /// <summary>
    /// Links to the entries of an install, all but the one named (none, if empty), which is left out or cut short in a file of
    /// its own. The program itself is copied: the runtime would follow a link to it, and take the folder of its target for the
    /// install.
    /// </summary>
    public static void Make(string from, string to, string entry, Damage damage)
    {
        var (first, rest) = entry.Split('/', 2) is [var head, var tail] ? (head, tail) : (entry, null);
        Directory.CreateDirectory(to);
        foreach (var source in Directory.EnumerateFileSystemEntries(from))
        {
            var (name, target) = (Path.GetFileName(source), Path.Combine(to, Path.GetFileName(source)));
            if (name == first && rest is not null)
                Make(source, target, rest, damage);
            else if (name == first)
                Befall(source, target, damage);
            else if (name is "Kelvane" or "Kelvane.dll")
                File.Copy(source, target);
            else if (Directory.Exists(source))
                Directory.CreateSymbolicLink(target, source);
            else
                File.CreateSymbolicLink(target, source);
        }
    }

    /// <summary>
    /// As <see cref="Make"/>, with another file in the place of the entry, and the install listed anew with it, as a
    /// packager who swapped a file and ran the build's listing again would leave it.
    /// </summary>
    public static void Swap(string from, string to, string entry, string replacement)
    {
        Make(from, to, entry, Damage.Missing);
        File.Copy(replacement, Path.Combine(to, entry));

        // The list is a link to the original's, which the listing would write through.
        var list = Path.Combine(to, "Kelvane.files");
        var names = File.ReadAllLines(list).Skip(1).SkipLast(1).Select(line => line.Split('\t')[2]).ToArray();
        File.Delete(list);
        var namesFile = Path.Combine(to, "names.txt");
        File.WriteAllLines(namesFile, names);
        Child.Run("dotnet", [typeof(ContentBuild).Assembly.Location, "install-list", to, namesFile]);
        File.Delete(namesFile);
    }

    static void Befall(string source, string target, Damage damage)
    {
        if (damage == Damage.Missing)
            return;
        var bytes = File.ReadAllBytes(source);
        if (damage == Damage.OneByteChanged)
            bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(target, damage switch
        {
            Damage.CutTo1000Bytes => bytes[..1000],
            Damage.CutInHalf => bytes[..(bytes.Length / 2)],
            _ => bytes,
        });
    }
}
