/*
 * Draws a set of pictures into one PNG for comparison by eye. Save takes the column count and cell
 * size from Grid, renders each picture at the size that Fit allows in such a cell, and has
 * DrawCell paint the image with its marks and labels. Fit reserves the margins and label strip
 * that DrawCell later fills, so the two must change together. The list must hold at least one
 * picture, since Grid has no layout to choose from otherwise.
 */
using SkiaSharp;

namespace Kelvane.Content;

/// <summary>A labelled grid of pictures, each with its bounds and its pivot marked, for looking art over.</summary>
public static class ContactSheet
{
    const int LargestSide = 1800, Margin = 6, LabelHeight = 32, LeastCellWidth = 150; // pixels
    const float LargestZoom = 2.5f;

    static readonly SKColor Ground = new(0x3d, 0x4f, 0x94), Frame = new(0x46, 0x59, 0xa1);

    public static void Save(IReadOnlyList<Picture> pictures, string fontFile, string path)
    {
        var (columns, cell) = Grid(pictures);
        // Rounds up, so that 7 pictures in 3 columns get (7 + 2) / 3 = 3 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        var images = new SKImage[pictures.Count];
        // Each job fills only its own slot, so the images keep the order of the pictures whichever
        // is finished first.
        ContentBuild.RunAll(pictures.Index(), each => images[each.Index] = each.Item.Render(Fit(each.Item, cell)));

        using var typeface = SKTypeface.FromFile(fontFile);
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell.Width, rows * cell.Height));
        surface.Canvas.Clear(Ground);
        foreach (var (index, picture) in pictures.Index())
        {
            using var restore = new SKAutoCanvasRestore(surface.Canvas);
            using var image = images[index];
            // Picture 7 in 3 columns goes to column 1 of row 2, both counted from zero.
            surface.Canvas.Translate(index % columns * cell.Width, index / columns * cell.Height);
            DrawCell(surface.Canvas, picture, image, cell, typeface);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        // A bare file name has an empty folder part, which CreateDirectory rejects; the full path
        // always names a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The grid that shows the most of the pictures, its cells cut down to what they need.</summary>
    static (int Columns, SKSizeI Cell) Grid(IReadOnlyList<Picture> pictures)
    {
        // Summing logarithms ranks the layouts by the product of the picture areas, so halving one
        // small picture counts as much as halving a large one. MaxBy keeps the first of equals,
        // and the reversed range thus prefers more columns.
        var best = Enumerable.Range(1, pictures.Count).Reverse()
            .Select(columns => (Columns: columns, Rows: (pictures.Count + columns - 1) / columns))
            .Select(grid => (grid.Columns, Cell: new SKSizeI(LargestSide / grid.Columns, LargestSide / grid.Rows)))
            .MaxBy(grid => pictures.Select(picture => Fit(picture, grid.Cell)).Sum(size => Math.Log(size.Width * size.Height)));
        var sizes = pictures.Select(picture => Fit(picture, best.Cell)).ToList();
        // A widest picture of 100 pixels needs 112, which is raised to 150 for the label, but
        // never beyond the chosen cell, so that the sheet stays within LargestSide.
        var width = Math.Min(best.Cell.Width, Math.Max(LeastCellWidth, sizes.Max(size => size.Width) + 2 * Margin));
        return (best.Columns, new SKSizeI(width, sizes.Max(size => size.Height) + Margin + LabelHeight));
    }

    static SKSizeI Fit(Picture picture, SKSizeI cell)
    {
        var (width, height) = (picture.Bounds.Width, picture.Bounds.Height);
        var room = new SKSize(cell.Width - 2 * Margin, cell.Height - Margin - LabelHeight);
        var zoom = Math.Min(LargestZoom, Math.Min(room.Width / width, room.Height / height));
        // A trial cell smaller than its margins gives a zoom of zero or less. One pixel a side
        // keeps the logarithm in Grid finite.
        return new SKSizeI(Math.Max(1, (int)MathF.Round(width * zoom)), Math.Max(1, (int)MathF.Round(height * zoom)));
    }

    static void DrawCell(SKCanvas canvas, Picture picture, SKImage image, SKSizeI cell, SKTypeface typeface)
    {
        // The halving is in whole numbers, so the image lands on whole pixels and is not blurred.
        var corner = new SKPoint((cell.Width - image.Width) / 2, cell.Height - LabelHeight - image.Height);
        var box = SKRect.Create(corner, image.Info.Size);
        using var paint = new SKPaint { Color = Frame, IsAntialias = true };
        canvas.DrawRect(box, paint);
        canvas.DrawImage(image, box.Location, SKSamplingOptions.Default);

        // The pivot is marked outside the picture, to hide nothing of it.
        var zoom = box.Width / picture.Bounds.Width;
        // The pivot is the origin of the picture's units: with a left bound of -20 and a zoom of 2
        // it lies 40 pixels right of the box's left edge.
        var pivot = new SKPoint(box.Left - picture.Bounds.Left * zoom, box.Top - picture.Bounds.Top * zoom);
        paint.Color = SKColors.Gold;
        // A pivot outside the bounds is marked at the nearest edge. The ticks are 4 pixels long
        // and so fit within the Margin.
        canvas.DrawRect(Math.Clamp(pivot.X, box.Left, box.Right) - 1, box.Top - 4, 2, 4, paint);
        canvas.DrawRect(box.Left - 4, Math.Clamp(pivot.Y, box.Top, box.Bottom) - 1, 4, 2, paint);

        Label(picture.Path, box.Bottom + 15, SKColors.White);
        Label($"{picture.Bounds.Width} x {picture.Bounds.Height}", box.Bottom + 29, SKColors.LightSteelBlue);

        void Label(string text, float baseline, SKColor colour)
        {
            using var font = new SKFont(typeface, 14);
            // Shrinks only text that is too wide: 288 pixels in a cell of 150 leave a factor of
            // 144 / 288, and the size drops from 14 to 7.
            font.Size *= Math.Min(1, (cell.Width - Margin) / font.MeasureText(text));
            paint.Color = colour;
            canvas.DrawText(text, cell.Width / 2f, baseline, SKTextAlign.Center, font, paint);
        }
    }
}
