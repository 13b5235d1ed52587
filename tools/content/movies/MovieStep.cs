/*
 * Turns each movie into a build job that draws its frames in parallel and hands them in order to
 * Mp4Writer. Plan makes the jobs, Film lays the shots end to end as a list of moments, and Frame
 * paints one moment on a surface of its own. The frames share only the art.
 */
using SkiaSharp;

namespace Kelvane.Content;

/// <summary>Films each movie into movies/ of the content folder.</summary>
public sealed class MovieStep(params IMovie[] movies) : IContentStep
{
    const int Width = 540, Height = 960;
    const int FramesPerSecond = 24;
    const int JpegQuality = 82;

    const string CodeFolder = "tools/content/movies";

    static readonly string[] SharedInputs =
    [
        "tools/content/art", ArtFile.SharedPath,
        "src/engine/maths", "src/engine/tweens/Easing.cs", "src/game/scenes/kit/Palette.cs",
    ];

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var library = new Lazy<ArtLibrary>(() => new ArtLibrary(workspace));
        return
            from movie in movies
            let path = $"movies/{movie.FileName}"
            let code = workspace.Files(CodeFolder).Except(movies.Where(other => other != movie).Select(SourceOf))
            select new Job(path, [.. code, .. SharedInputs], run =>
            {
                var frames = Film([.. movie.Shots], new MovieArt(library.Value, run));
                using var file = File.Create(run.Output(path));
                Mp4Writer.Write(file, frames, Width, Height, FramesPerSecond);
            });
    }

    /// <summary>
    /// A movie's job leaves out the other movies' sources, so a class must be named after its file
    /// to be left out.
    /// </summary>
    static string SourceOf(IMovie movie) => $"{CodeFolder}/films/{movie.GetType().Name}.cs";

    static byte[][] Film(Shot[] shots, MovieArt art)
    {
        // A shot of 2.75 seconds gives 66 frames, at times from 0 to 65/24, so its own frames stop
        // just short of its end.
        var moments = shots
            .SelectMany((shot, index) => Enumerable.Range(0, (int)MathF.Round(shot.Seconds * FramesPerSecond))
                .Select(frame => (Shot: shot, Before: shots.ElementAtOrDefault(index - 1), Time: (float)frame / FramesPerSecond)))
            .ToList();
        var frames = new byte[moments.Count][];
        ContentBuild.RunAll(moments.Index(), each =>
            frames[each.Index] = Frame(art, each.Item.Shot, each.Item.Before, each.Item.Time));
        return frames;
    }

    static byte[] Frame(MovieArt art, Shot shot, Shot? before, float time)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.Scale(Width / Stage.Bounds.Width);

        // With a Dissolve of 0.4, the frame at 0.125 has opacity 0.31. The shot before is held at
        // its last moment beneath, where a FadeOut has already made it black.
        var opacity = time < shot.Dissolve ? time / shot.Dissolve : 1;
        if (opacity < 1 && before is not null)
            Paint(before, before.Seconds, alpha: 1);
        Paint(shot, time, opacity);

        using var pixels = surface.PeekPixels();
        using var jpeg = pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality)!;
        return jpeg.ToArray();

        void Paint(Shot shown, float at, float alpha)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using var veil = new SKPaint { ColorF = new SKColorF(0, 0, 0, alpha) };
            // The shot is blended once as a whole, or overlapping pictures would show through each
            // other.
            if (alpha < 1)
                canvas.SaveLayer(veil);

            // Stage keeps the canvas matrix it finds here as its screen, so centring and scaling
            // must come first.
            var stage = new Stage(canvas, art, shown, at);
            shown.Draw(stage);
            if (shown.FadeOut > 0)
                stage.Wash(Colour.Black, stage.Phase(shown.Seconds - shown.FadeOut, shown.Seconds, Ease.InOutSine));
        }
    }
}
