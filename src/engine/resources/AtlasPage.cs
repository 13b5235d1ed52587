using SkiaSharp;

namespace Kelvane.Engine;

/// <summary>A page of pictures. Its PNG is decoded when the renderer asks, and only the renderer keeps the pixels.</summary>
public sealed class AtlasPage(string file, int width, int height) : Texture(width, height)
{
    /// <summary>
    /// The pixels in memory of their own, which costs the collector nothing; null if the file cannot be read. Any thread may ask.
    /// </summary>
    public SKBitmap? Decode()
    {
        using var encoded = SKData.Create(file);
        if (encoded is not null)
            ContentFile.Check(file, encoded.AsSpan());
        using var codec = encoded is null ? null : SKCodec.Create(encoded);
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (codec?.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        return null;
    }

    public override ReadOnlyMemory<byte> ReadPixels()
    {
        using var bitmap = Decode();
        if (bitmap is not null)
            return bitmap.Bytes;
        Log.Fault($"The atlas page \"{file}\" cannot be read.");
        return new byte[ByteCount];
    }
}
