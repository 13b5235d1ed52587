/*
 * Films two tiny movies from the project's art and checks the frames, as well as which movies a
 * change makes the build film again. The constructor writes the ball and films Sample, so a later
 * build returns only what was redone since. Sequel joins it where code of one movie has to be told
 * from code that both share.
 */
using Kelvane.Content;
using Kelvane.Desktop;
using SkiaSharp;

namespace Kelvane.Tests;

public sealed class MovieBuildTests : ContentTest
{
    const string Ball = "<symbol id='ball' viewBox='-100 -100 200 200'><circle r='100' fill='#fff'/></symbol>";

    readonly MovieStep step = new(new Sample());

    public MovieBuildTests()
    {
        WriteArt("used", Ball);
        Build(step);
    }

    /// <summary>
    /// At 0.26 s the first shot is 52% through and the ball has moved 208 units, so it has left the
    /// middle at 270 and covers 370. At 0.76 s the white of the second shot is 52% dissolved in,
    /// which makes the black corner mid-grey. The dissolve does not shorten the movie: 0.5 + 0.5 =
    /// 1 s.
    /// </summary>
    [Fact]
    public void ThePlayerFindsEachShotAtItsTime()
    {
        var movie = new Mp4Movie(File.ReadAllBytes(Output("movies/1.mp4")));

        Assert.Equal(1, movie.Seconds, precision: 3);
        Assert.InRange(Brightness(0, 270, 480), 245, 255);
        Assert.InRange(Brightness(0.26, 270, 480), 0, 10);
        Assert.InRange(Brightness(0.26, 370, 480), 245, 255);
        Assert.InRange(Brightness(0.76, 10, 10), 118, 138);

        int Brightness(double seconds, int x, int y)
        {
            using var frame = SKBitmap.Decode(movie.Frames[movie.FrameAt(seconds)].Span);
            Assert.Equal((540, 960), (frame.Width, frame.Height));
            // Green alone is enough, because the films hold only black, white and greys.
            return frame.GetPixel(x, y).Green;
        }
    }

    [Fact]
    public void AMovieIsFilmedAgainOnlyForArtThatItShows()
    {
        WriteArt("unused", "<symbol id='other' viewBox='0 0 8 8'/>");
        Assert.Empty(Build(step));

        WriteArt("used", Ball.Replace("#fff", "#f00"));
        Assert.Equal(["movies/1.mp4"], Build(step));

        File.Delete(Project["content/art/used.svg"]);
        Assert.Contains("no picture 'ball'", BuildToFault(step));
    }

    [Fact]
    public void AMovieIsFilmedAgainForItsOwnCodeAndTheSharedCodeOnly()
    {
        var both = new MovieStep(new Sample(), new Sequel());
        // Films the sequel for the first time, so that the next build lists only what the changed
        // code reaches.
        Build(both);

        Project.Write("tools/content/movies/films/Sequel.cs", "// changed");
        Assert.Equal(["movies/2.mp4"], Build(both));

        Project.Write("tools/content/movies/studio/Cast.cs", "// changed");
        Assert.Equal(["movies/1.mp4", "movies/2.mp4"], Build(both));
    }

    sealed class Sequel : IMovie
    {
        public string FileName => "2.mp4";

        public IEnumerable<Shot> Shots => [new(0.1f, stage => stage.Draw("ball"))];
    }

    sealed class Sample : IMovie
    {
        public string FileName => "1.mp4";

        public IEnumerable<Shot> Shots =>
        [
            new(0.5f, stage => stage.Draw("ball", x: 400 * stage.Progress)),
            new(0.5f, stage => stage.Canvas.DrawColor(SKColors.White)) { Dissolve = 0.5f },
        ];
    }
}
