using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Kelvane.Desktop;

/// <summary>
/// The 64-bit XXH3 of some bytes, with no seed and the standard secret: the hash that the install's list gives each file.
/// </summary>
/// <remarks>
/// The class library has it too, but hashes long inputs with wide vectors, which a program compiled ahead cannot carry: at
/// launch the runtime would compile it first, and run it slowly over the first megabytes. This one uses no vector wider than
/// the 128 bits that every x64 processor has, so it comes compiled with the game.
/// </remarks>
static class InstallHash
{
    public static ulong Of(ReadOnlySpan<byte> bytes) => Of(bytes, Sse2.IsSupported);

    /// <param name="vectored">False hashes long inputs as a processor without the vectors does, so that it can be tested.</param>
    internal static ulong Of(ReadOnlySpan<byte> bytes, bool vectored)
    {
        ref var input = ref MemoryMarshal.GetReference(bytes);
        var length = (uint)bytes.Length;
        return length switch
        {
            0 => Avalanche64(Read64(ref Key, 56) ^ Read64(ref Key, 64)),
            <= 3 => UpTo3(ref input, length),
            <= 8 => UpTo8(ref input, length),
            <= 16 => UpTo16(ref input, length),
            <= 128 => UpTo128(ref input, length),
            <= MidSize => UpTo240(ref input, length),
            _ when vectored => LongVectored(ref input, length),
            _ => Long(ref input, length),
        };
    }

    const ulong Prime32_1 = 0x9E3779B1, Prime32_2 = 0x85EBCA77, Prime32_3 = 0xC2B2AE3D;
    const ulong Prime64_1 = 0x9E3779B185EBCA87, Prime64_2 = 0xC2B2AE3D27D4EB4F, Prime64_3 = 0x165667B19E3779F9;
    const ulong Prime64_4 = 0x85EBCA77C2B2AE63, Prime64_5 = 0x27D4EB2F165667C5;
    const ulong MixPrime1 = 0x165667919E3779F9, MixPrime2 = 0x9FB21C651E98DF25;

    const uint MidSize = 240, StripeLength = 64, StripesInBlock = (SecretLength - StripeLength) / 8;
    const uint BlockLength = StripeLength * StripesInBlock, SecretLength = 192;

    static ref byte Key => ref MemoryMarshal.GetReference(Secret);

    static ReadOnlySpan<byte> Secret =>
    [
        0xb8, 0xfe, 0x6c, 0x39, 0x23, 0xa4, 0x4b, 0xbe, 0x7c, 0x01, 0x81, 0x2c, 0xf7, 0x21, 0xad, 0x1c,
        0xde, 0xd4, 0x6d, 0xe9, 0x83, 0x90, 0x97, 0xdb, 0x72, 0x40, 0xa4, 0xa4, 0xb7, 0xb3, 0x67, 0x1f,
        0xcb, 0x79, 0xe6, 0x4e, 0xcc, 0xc0, 0xe5, 0x78, 0x82, 0x5a, 0xd0, 0x7d, 0xcc, 0xff, 0x72, 0x21,
        0xb8, 0x08, 0x46, 0x74, 0xf7, 0x43, 0x24, 0x8e, 0xe0, 0x35, 0x90, 0xe6, 0x81, 0x3a, 0x26, 0x4c,
        0x3c, 0x28, 0x52, 0xbb, 0x91, 0xc3, 0x00, 0xcb, 0x88, 0xd0, 0x65, 0x8b, 0x1b, 0x53, 0x2e, 0xa3,
        0x71, 0x64, 0x48, 0x97, 0xa2, 0x0d, 0xf9, 0x4e, 0x38, 0x19, 0xef, 0x46, 0xa9, 0xde, 0xac, 0xd8,
        0xa8, 0xfa, 0x76, 0x3f, 0xe3, 0x9c, 0x34, 0x3f, 0xf9, 0xdc, 0xbb, 0xc7, 0xc7, 0x0b, 0x4f, 0x1d,
        0x8a, 0x51, 0xe0, 0x4b, 0xcd, 0xb4, 0x59, 0x31, 0xc8, 0x9f, 0x7e, 0xc9, 0xd9, 0x78, 0x73, 0x64,
        0xea, 0xc5, 0xac, 0x83, 0x34, 0xd3, 0xeb, 0xc3, 0xc5, 0x81, 0xa0, 0xff, 0xfa, 0x13, 0x63, 0xeb,
        0x17, 0x0d, 0xdd, 0x51, 0xb7, 0xf0, 0xda, 0x49, 0xd3, 0x16, 0x55, 0x26, 0x29, 0xd4, 0x68, 0x9e,
        0x2b, 0x16, 0xbe, 0x58, 0x7d, 0x47, 0xa1, 0xfc, 0x8f, 0xf8, 0xb8, 0xd1, 0x7a, 0xd0, 0x31, 0xce,
        0x45, 0xcb, 0x3a, 0x8f, 0x95, 0x16, 0x04, 0x28, 0xaf, 0xd7, 0xfb, 0xca, 0xbb, 0x4b, 0x40, 0x7e,
    ];

    static ulong UpTo3(ref byte input, uint length)
    {
        var combined = ((uint)input << 16) | ((uint)Unsafe.Add(ref input, length >> 1) << 24)
            | Unsafe.Add(ref input, length - 1) | (length << 8);
        return Avalanche64(combined ^ (ulong)(Read32(ref Key, 0) ^ Read32(ref Key, 4)));
    }

    static ulong UpTo8(ref byte input, uint length)
    {
        var joined = Read32(ref input, length - 4) + ((ulong)Read32(ref input, 0) << 32);
        var mixed = joined ^ (Read64(ref Key, 8) ^ Read64(ref Key, 16));
        mixed ^= BitOperations.RotateLeft(mixed, 49) ^ BitOperations.RotateLeft(mixed, 24);
        mixed *= MixPrime2;
        mixed ^= (mixed >> 35) + length;
        mixed *= MixPrime2;
        return mixed ^ (mixed >> 28);
    }

    static ulong UpTo16(ref byte input, uint length)
    {
        var low = Read64(ref input, 0) ^ (Read64(ref Key, 24) ^ Read64(ref Key, 32));
        var high = Read64(ref input, length - 8) ^ (Read64(ref Key, 40) ^ Read64(ref Key, 48));
        return Avalanche(length + BinaryPrimitives.ReverseEndianness(low) + high + Fold(low, high));
    }

    static ulong UpTo128(ref byte input, uint length)
    {
        var sum = length * Prime64_1;
        // From the outside in: each pair of 16 bytes, one from either end, takes the next 32 bytes of the secret.
        for (var pair = (int)(length - 1) / 32; pair >= 0; pair--)
        {
            var at = (uint)pair;
            sum += Mix16(ref input, 16 * at, 32 * at) + Mix16(ref input, length - 16 * (at + 1), 32 * at + 16);
        }
        return Avalanche(sum);
    }

    static ulong UpTo240(ref byte input, uint length)
    {
        var sum = length * Prime64_1;
        for (var at = 0u; at < 8; at++)
            sum += Mix16(ref input, 16 * at, 16 * at);
        sum = Avalanche(sum);
        for (var at = 8u; at < length / 16; at++)
            sum += Mix16(ref input, 16 * at, 16 * (at - 8) + 3);
        return Avalanche(sum + Mix16(ref input, length - 16, 136 - 17));
    }

    static ulong Mix16(ref byte input, uint at, uint secret) =>
        Fold(Read64(ref input, at) ^ Read64(ref Key, secret), Read64(ref input, at + 8) ^ Read64(ref Key, secret + 8));

    static ulong Long(ref byte input, uint length)
    {
        Span<ulong> sums = [Prime32_3, Prime64_1, Prime64_2, Prime64_3, Prime64_4, Prime32_2, Prime64_5, Prime32_1];
        var blocks = (length - 1) / BlockLength;
        for (var block = 0u; block < blocks; block++)
        {
            for (var stripe = 0u; stripe < StripesInBlock; stripe++)
                Stripe(sums, ref input, block * BlockLength + stripe * StripeLength, stripe * 8);
            for (var lane = 0; lane < 8; lane++)
            {
                var sum = sums[lane] ^ (sums[lane] >> 47) ^ Read64(ref Key, SecretLength - StripeLength + 8 * (uint)lane);
                sums[lane] = sum * Prime32_1;
            }
        }
        var stripes = (length - 1 - blocks * BlockLength) / StripeLength;
        for (var stripe = 0u; stripe < stripes; stripe++)
            Stripe(sums, ref input, blocks * BlockLength + stripe * StripeLength, stripe * 8);
        Stripe(sums, ref input, length - StripeLength, SecretLength - StripeLength - 7);
        return Merged(sums, length);
    }

    static void Stripe(Span<ulong> sums, ref byte input, uint at, uint secret)
    {
        for (var lane = 0u; lane < 8; lane++)
        {
            var data = Read64(ref input, at + 8 * lane);
            var keyed = data ^ Read64(ref Key, secret + 8 * lane);
            sums[(int)lane ^ 1] += data;
            sums[(int)lane] += (keyed & 0xFFFFFFFF) * (keyed >> 32);
        }
    }

    /// <summary>The same as <see cref="Long"/>, with the eight sums two to a vector, held in registers all along.</summary>
    /// <remarks>
    /// The vectors go by reference between its parts: a method that takes or returns one by value is left out of the image
    /// compiled ahead.
    /// </remarks>
    static ulong LongVectored(ref byte input, uint length)
    {
        var (sums0, sums1) = (Vector128.Create(Prime32_3, Prime64_1), Vector128.Create(Prime64_2, Prime64_3));
        var (sums2, sums3) = (Vector128.Create(Prime64_4, Prime32_2), Vector128.Create(Prime64_5, Prime32_1));
        var blocks = (length - 1) / BlockLength;
        for (var block = 0u; block < blocks; block++)
        {
            ref var start = ref Unsafe.Add(ref input, block * BlockLength);
            for (var stripe = 0u; stripe < StripesInBlock; stripe++)
                Stripe(ref sums0, ref sums1, ref sums2, ref sums3, ref Unsafe.Add(ref start, stripe * StripeLength), stripe * 8);
            const uint Scrambler = SecretLength - StripeLength;
            Scramble(ref sums0, Scrambler);
            Scramble(ref sums1, Scrambler + 16);
            Scramble(ref sums2, Scrambler + 32);
            Scramble(ref sums3, Scrambler + 48);
        }
        ref var rest = ref Unsafe.Add(ref input, blocks * BlockLength);
        var stripes = (length - 1 - blocks * BlockLength) / StripeLength;
        for (var stripe = 0u; stripe < stripes; stripe++)
            Stripe(ref sums0, ref sums1, ref sums2, ref sums3, ref Unsafe.Add(ref rest, stripe * StripeLength), stripe * 8);
        Stripe(ref sums0, ref sums1, ref sums2, ref sums3, ref Unsafe.Add(ref input, length - StripeLength),
            SecretLength - StripeLength - 7);

        Span<ulong> sums = stackalloc ulong[8];
        sums0.StoreUnsafe(ref sums[0]);
        sums1.StoreUnsafe(ref sums[2]);
        sums2.StoreUnsafe(ref sums[4]);
        sums3.StoreUnsafe(ref sums[6]);
        return Merged(sums, length);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Stripe(
        ref Vector128<ulong> sums0, ref Vector128<ulong> sums1, ref Vector128<ulong> sums2, ref Vector128<ulong> sums3,
        ref byte stripe, uint secret)
    {
        ref var key = ref Unsafe.Add(ref Key, secret);
        Lane(ref sums0, ref stripe, ref key, 0);
        Lane(ref sums1, ref stripe, ref key, 16);
        Lane(ref sums2, ref stripe, ref key, 32);
        Lane(ref sums3, ref stripe, ref key, 48);
    }

    /// <summary>Each half takes the product of the halves of its keyed data, and the data of the other half.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Lane(ref Vector128<ulong> sums, ref byte stripe, ref byte key, nuint at)
    {
        var data = Vector128.LoadUnsafe(ref stripe, at).AsUInt64();
        var keyed = data ^ Vector128.LoadUnsafe(ref key, at).AsUInt64();
        var product = Sse2.Multiply(keyed.AsUInt32(), Sse2.ShiftRightLogical(keyed, 32).AsUInt32());
        var swapped = Sse2.Shuffle(data.AsUInt32(), 0b01_00_11_10).AsUInt64();
        sums += swapped + product;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Scramble(ref Vector128<ulong> sums, uint secret)
    {
        var mixed = sums ^ Sse2.ShiftRightLogical(sums, 47) ^ Vector128.LoadUnsafe(ref Key, secret).AsUInt64();
        var prime = Vector128.Create((uint)Prime32_1);
        var low = Sse2.Multiply(mixed.AsUInt32(), prime);
        var high = Sse2.Multiply(Sse2.ShiftRightLogical(mixed, 32).AsUInt32(), prime);
        sums = low + Sse2.ShiftLeftLogical(high, 32);
    }

    static ulong Merged(ReadOnlySpan<ulong> sums, uint length)
    {
        var merged = length * Prime64_1;
        for (var pair = 0; pair < 4; pair++)
        {
            var secret = 11 + 16 * (uint)pair;
            merged += Fold(sums[2 * pair] ^ Read64(ref Key, secret), sums[2 * pair + 1] ^ Read64(ref Key, secret + 8));
        }
        return Avalanche(merged);
    }

    /// <summary>The two halves of the 128-bit product, one over the other.</summary>
    /// <summary>The two halves of the 128-bit product, joined.</summary>
    /// <remarks>
    /// By hand from 32-bit products: the library's 128-bit product takes a faster instruction where the processor has one,
    /// and code that asks which processor it runs on cannot be compiled ahead.
    /// </remarks>
    static ulong Fold(ulong left, ulong right)
    {
        ulong leftLow = (uint)left, leftHigh = left >> 32, rightLow = (uint)right, rightHigh = right >> 32;
        var lowLow = leftLow * rightLow;
        var highLow = leftHigh * rightLow;
        var middle = (lowLow >> 32) + (uint)highLow + leftLow * rightHigh;
        var high = leftHigh * rightHigh + (highLow >> 32) + (middle >> 32);
        var low = (middle << 32) | (uint)lowLow;
        return high ^ low;
    }

    static ulong Avalanche(ulong hash)
    {
        hash = (hash ^ (hash >> 37)) * MixPrime1;
        return hash ^ (hash >> 32);
    }

    static ulong Avalanche64(ulong hash)
    {
        hash = (hash ^ (hash >> 33)) * Prime64_2;
        hash = (hash ^ (hash >> 29)) * Prime64_3;
        return hash ^ (hash >> 32);
    }

    static ulong Read64(ref byte at, nuint offset)
    {
        var value = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref at, offset));
        return BitConverter.IsLittleEndian ? value : BinaryPrimitives.ReverseEndianness(value);
    }

    static uint Read32(ref byte at, nuint offset)
    {
        var value = Unsafe.ReadUnaligned<uint>(ref Unsafe.Add(ref at, offset));
        return BitConverter.IsLittleEndian ? value : BinaryPrimitives.ReverseEndianness(value);
    }
}
