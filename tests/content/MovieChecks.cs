/*
 * Parses the numbered movies in the content folder and checks that each lasts between five and
 * eight seconds, with a hundredth of a second of tolerance at either end.
 */
using Kelvane.Desktop;

namespace Kelvane.Tests;

public sealed class MovieChecks : ContentCheck
{
    [Fact]
    public void EveryMovieIsThereAndShortEnoughToNeedNoSkipping()
    {
        foreach (var file in From(1, 4).Select(id => $"{id}.mp4"))
        {
            var movie = new Mp4Movie(File.ReadAllBytes(Path.Combine(Game.Host.ContentFolder, "movies", file)));
            Expect(movie.Seconds is > 4.99 and < 8.01, $"{file} lasts {movie.Seconds} seconds");
        }
    }
}
