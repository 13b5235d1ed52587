using System.IO.Hashing;
using Kelvane.Desktop;

namespace Kelvane.Tests;

public sealed class InstallHashTests
{
    const int Megabyte = 1 << 20;

    /// <summary>
    /// Every length up to two blocks of stripes and a little over passes each way that a length can take, and each edge
    /// between them; the long ones end a block and part of one at various places.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 2_100)]
    [InlineData(2, 0, 0, 2_100)]
    [InlineData(3, 1, 0, 2_100)]
    [InlineData(4, 7, 0, 2_100)]
    [InlineData(5, 0, Megabyte - 1, Megabyte + 64)]
    [InlineData(6, 3, Megabyte + 1_000 + 37, Megabyte + 1_000 + 37)]
    [InlineData(7, 13, 12 * Megabyte + 5, 12 * Megabyte + 5)]
    public void Gives_the_class_librarys_XxHash3_for_every_length(int seed, int start, int shortest, int longest)
    {
        var bytes = new byte[start + longest];
        new Random(seed).NextBytes(bytes);

        var wrong = new List<string>();
        for (var length = shortest; length <= longest; length++)
        {
            var input = bytes.AsSpan(start, length);
            var expected = XxHash3.HashToUInt64(input);
            if (InstallHash.Of(input) != expected)
                wrong.Add($"{length} bytes");
            if (InstallHash.Of(input, vectored: false) != expected)
                wrong.Add($"{length} bytes without vectors");
        }

        Assert.Empty(wrong);
    }
}
