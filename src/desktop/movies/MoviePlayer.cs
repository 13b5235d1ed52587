/*
 * Plays a movie by time rather than by frame count: the caller passes the seconds elapsed to Draw,
 * which asks Mp4Movie for the frame then due, so late calls skip frames instead of slowing the
 * movie. Open reads and parses the whole file up front. Load keeps one sheet and the number of the
 * frame on it, and decodes only when that number changes. A frame that cannot be decoded is logged
 * and makes Draw return false, just as the end does.
 */
using SkiaSharp;

namespace Kelvane.Desktop;

/// <summary>Draws the frames of one movie, as large as fits the screen, on black.</summary>
public sealed class MoviePlayer : IDisposable
{
    const int LargestSide = 4096;

    readonly string file;
    readonly Mp4Movie movie;
    readonly Graphics graphics;
    Sheet? sheet;
    /// <summary>
    /// No frame has the number -1, so the first Load decodes.
    /// </summary>
    int frameOnSheet = -1;

    MoviePlayer(string file, Graphics graphics) =>
        (this.file, this.graphics, movie) = (file, graphics, new(ContentFile.Read(file)));

    /// <summary>Null, with a line in the log, if the movie is missing or damaged.</summary>
    public static MoviePlayer? Open(string file, Display display)
    {
        try
        {
            return new(file, display.Graphics);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            LogSkipped(file, error.Message);
            return null;
        }
    }

    /// <summary>Draws the frame of that moment. False once the movie is over, or cannot go on.</summary>
    public bool Draw(double seconds)
    {
        if (seconds >= movie.Seconds || Load(movie.FrameAt(seconds)) is not { } frame)
            return false;
        var size = new Vector2(frame.Width, frame.Height);
        // The smaller ratio keeps both sides on screen: 640 by 480 on 1920 by 1080 gives min(3,
        // 2.25), so 1440 by 1080 with 240 left black at either side.
        size *= Math.Min(graphics.Screen.X / size.X, graphics.Screen.Y / size.Y);
        var area = new Rect((graphics.Screen - size) / 2, (graphics.Screen + size) / 2);
        graphics.Begin(null);
        graphics.Quad(frame, area, Graphics.Whole, Colour.White, Blend.Replace);
        return true;
    }

    public void Dispose() => sheet?.Dispose();

    Sheet? Load(int frame)
    {
        if (frame == frameOnSheet)
            return sheet;

        using var picture = Decode(movie.Frames[frame].Span);
        if (picture is null)
        {
            LogSkipped(file, $"frame {frame} is damaged");
            return null;
        }
        // With no sheet yet, the left side is null and differs from any width, so the first one is
        // made here too.
        if (sheet?.Width != picture.Width || sheet.Height != picture.Height)
        {
            sheet?.Dispose();
            sheet = graphics.MakeSheet(picture.Width, picture.Height);
        }
        frameOnSheet = frame;
        return sheet.Upload(picture.GetPixelSpan());
    }

    static SKBitmap? Decode(ReadOnlySpan<byte> jpeg)
    {
        using var data = SKData.CreateCopy(jpeg);
        using var codec = SKCodec.Create(data);
        // The size is read from the header, so a picture over the limit is refused before memory
        // is taken for its pixels.
        return codec?.Info is { Width: <= LargestSide, Height: <= LargestSide } size
            ? SKBitmap.Decode(codec, new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque))
            : null;
    }

    static void LogSkipped(string file, string reason) => Log.Warning($"Skipping the movie {Path.GetFileName(file)}: {reason}");
}
