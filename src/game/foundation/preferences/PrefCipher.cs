using System.Security.Cryptography;
using System.Text;

namespace Kelvane;

/// <summary>The enciphered form of the save: Base64 of DES-CBC. It deters casual editing and protects nothing more.</summary>
sealed class PrefCipher(string cipherText, string deviceId)
{
    const int HalfKey = 4;

    readonly byte[] key =
        Encoding.ASCII.GetBytes(cipherText.PadRight(HalfKey)[..HalfKey] + deviceId.PadRight(HalfKey)[..HalfKey]);

    public byte[] Encipher(ReadOnlySpan<byte> plain)
    {
        if (plain.IsEmpty)
            return [];
        using var des = Create();
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(des.EncryptCbc(plain, key)));
    }

    /// <summary>The plain file's bytes. Throws a format or cryptographic exception for a text made under another key.</summary>
    public byte[] Decipher(string text)
    {
        if (text.Length == 0)
            return [];
        using var des = Create();
        return des.DecryptCbc(Convert.FromBase64String(text), key);
    }

    DES Create()
    {
        var des = DES.Create();
        des.Key = key;
        return des;
    }
}
