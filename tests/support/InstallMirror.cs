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
