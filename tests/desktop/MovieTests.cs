/*
 * Plays movies of three plain frames with MoviePlayer on a display without a window, and reads the
 * pixels back. One movie is made here from JPEG pictures by Mp4Writer, the other lies beside the
 * tests. The first is also cut short and altered byte by byte.
 */
using Kelvane.Content;
using Kelvane.Desktop;
using SkiaSharp;

namespace Kelvane.Tests;

public sealed class MovieTests : EngineTest
{
    /// <summary>
    /// A frame's index is also that of its bright channel, which the playing test relies on. Lime
    /// is full green; SKColors.Green is only 128 and would fail the test for more than 128.
    /// </summary>
    static readonly SKColor[] Frames = [SKColors.Red, SKColors.Lime, SKColors.Blue];

    readonly TempFolder folder = new();
    readonly Display display = Display.ForPictures((1080, 1920), scale: 0.1f);

    public override void Dispose()
    {
        display.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ShowsEachFrameForItsTimeOnBlack()
    {
        File.WriteAllBytes(folder["movie.mp4"], OwnMovie());

        AssertPlaysRedGreenBlue(folder["movie.mp4"]);
    }

    /// <summary>The same three frames as ffmpeg writes them: in chunks that alternate with those of a sound track.</summary>
    [Fact]
    public void PlaysAnotherWritersMovie() =>
        AssertPlaysRedGreenBlue(Path.Combine(AppContext.BaseDirectory, "desktop", "with-sound.mp4"));

    [Fact]
    public void SkipsAMissingMovieAndSurvivesAnyDamage()
    {
        var file = folder["movie.mp4"];
        Assert.Null(MoviePlayer.Open(file, display));
        Assert.Contains(Game.Host.Lines, line => line.Message.Contains("movie.mp4"));

        var whole = OwnMovie();
        File.WriteAllBytes(file, whole[..^20]);
        Assert.Null(MoviePlayer.Open(file, display));

        // Inverts one byte at a time. Open may refuse the file or give a player, and both are
        // fine; only an exception fails the test.
        for (var at = 0; at < whole.Length; at++)
        {
            File.WriteAllBytes(file, [.. whole[..at], (byte)~whole[at], .. whole[(at + 1)..]]);
            using var player = MoviePlayer.Open(file, display);
            player?.Draw(0.3);
        }
    }

    void AssertPlaysRedGreenBlue(string file)
    {
        using var player = MoviePlayer.Open(file, display);
        Assert.NotNull(player);
        // At five frames a second each lasts 0.2 s, so 0.19 is still the first, 0.21 the second
        // and 0.59 the last; at 0.61 the movie is over.
        foreach (var (seconds, channel) in new[] { (0, 0), (0.19, 0), (0.21, 1), (0.59, 2) })
        {
            Assert.True(player.Draw(seconds));
            var (width, height, pixels) = display.ReadPixels();
            // Four bytes a pixel, row after row: a picture 10 wide and 20 high has its centre at
            // byte 4 * (10 * 10 + 5) = 420. Alpha is left out.
            var centre = pixels.AsSpan(4 * (height / 2 * width + width / 2), 3).ToArray();
            Assert.Equal([channel == 0, channel == 1, channel == 2], centre.Select(level => level > 128));
            Assert.Equal([0, 0, 0], pixels[..3]);
        }
        Assert.False(player.Draw(0.61));
    }

    static byte[] OwnMovie()
    {
        using var file = new MemoryStream();
        Mp4Writer.Write(file, [.. Frames.Select(Jpeg)], width: 16, height: 16, framesPerSecond: 5);
        return file.ToArray();
    }

    static byte[] Jpeg(SKColor colour)
    {
        using var bitmap = new SKBitmap(16, 16);
        bitmap.Erase(colour);
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        return jpeg.ToArray();
    }
}
