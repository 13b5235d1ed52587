using SkiaSharp;

namespace Kelvane.Engine;

/// <summary>A page of pictures. Its PNG is decoded when the renderer asks, and only the renderer keeps the pixels.</summary>
sealed class AtlasPage(string file, int width, int height) : Texture(width, height)
{
    public override ReadOnlyMemory<byte> ReadPixels()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        using var encoded = SKData.Create(file);
        using var codec = encoded is null ? null : SKCodec.Create(encoded);
        if (codec?.GetPixels(info, pixels) != SKCodecResult.Success)
            Log.Fault($"The atlas page \"{file}\" cannot be read.");
        return pixels;
    }
}
