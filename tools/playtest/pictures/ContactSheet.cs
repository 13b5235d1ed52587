/*
 * Scales pictures to one width and paints them row by row, each under its caption, onto a new
 * Picture.
 */
using SkiaSharp;

namespace Kelvane.Playtest;

/// <summary>Lays captioned pictures out in a grid.</summary>
static class ContactSheet
{
    const int CellWidth = 360;
    const int CaptionHeight = 28;
    const int Gap = 6;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static Picture Of(IReadOnlyList<(string Caption, Picture Picture)> cells, int columns)
    {
        // A short list narrows the sheet. At least one cell is required, since none makes this 0
        // and the next line divides by it.
        columns = Math.Min(columns, cells.Count);
        // Rounds up: 7 cells in 5 columns give (7 + 4) / 5 = 2 rows.
        var rows = (cells.Count + columns - 1) / columns;
        var cellHeight = cells.Max(cell => HeightOf(cell.Picture)) + CaptionHeight;
        var sheet = new Picture(columns * (CellWidth + Gap) + Gap, rows * (cellHeight + Gap) + Gap);

        sheet.Paint(canvas =>
        {
            using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Play-Bold.ttf"));
            using var font = new SKFont(typeface, 18);
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(SKColors.Black);
            foreach (var (index, (caption, picture)) in cells.Index())
            {
                var x = Gap + index % columns * (CellWidth + Gap);
                // The top of the picture, with its caption above: in 5 columns, index 6 falls in
                // column 1 of row 1, counted from 0.
                var y = Gap + index / columns * (cellHeight + Gap) + CaptionHeight;
                using var image = picture.ToImage();
                canvas.DrawText(caption, x, y - 8, SKTextAlign.Left, font, white);
                canvas.DrawImage(image, SKRect.Create(x, y, CellWidth, HeightOf(picture)), Smooth);
            }
        });
        return sheet;
    }

    /// <summary>
    /// Multiplies before the integer division, which drops the fraction: 1920 by 1080 gives 202.
    /// </summary>
    static int HeightOf(Picture picture) => CellWidth * picture.Height / picture.Width;
}
