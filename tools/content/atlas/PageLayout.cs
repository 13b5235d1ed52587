namespace Kelvane.Content;

/// <summary>One atlas page being filled. Each cutout goes to the highest place that the earlier ones leave free.</summary>
sealed class PageLayout(int side)
{
    const int Padding = 2; // pixels round each picture

    // Small pages keep both the memory and the hitch of first showing a picture small.
    const int SharedSide = 512;

    readonly int[] skyline = new int[side];
    readonly List<(Cutout Cutout, int Left, int Top)> placed = [];

    /// <summary>Whether a cutout is too large to be loaded for the sake of its neighbours, or to fit among them.</summary>
    public static bool NeedsOwnPage(Cutout cutout) =>
        LongerSide(cutout) > SharedSide || cutout.Raster.Width * cutout.Raster.Height > SharedSide * SharedSide / 4;

    /// <summary>Lays cutouts out in the order given, so that those that come together mostly share a page.</summary>
    public static List<PageLayout> Pack(IEnumerable<Cutout> cutouts)
    {
        var pages = new List<PageLayout>();
        foreach (var cutout in cutouts)
        {
            if (pages.TakeLast(2).Any(page => page.TryPlace(cutout)))
                continue;

            pages.Add(new PageLayout(Math.Max(SharedSide, LongerSide(cutout))));
            pages[^1].TryPlace(cutout);
        }
        return pages;
    }

    /// <summary>Writes the page, cut down to what is on it, and its index.</summary>
    public void Write(JobRun run, string name)
    {
        var page = new Raster(Array.FindLastIndex(skyline, depth => depth > 0) + 1, skyline.Max());
        var index = new AtlasIndex(page.Width, page.Height, []);
        foreach (var ((entry, raster), left, top) in placed)
        {
            page.Paste(raster, left, top, Padding);
            index.Entries.Add(entry with { Pixels = new Rect(left, top, raster.Width, raster.Height) });
        }
        page.SavePng(run.Output($"{name}.png"));
        index.Write(run.Output(name + AtlasIndex.Suffix));
    }

    bool TryPlace(Cutout cutout)
    {
        var (width, height) = (cutout.Raster.Width + 2 * Padding, cutout.Raster.Height + 2 * Padding);
        var best = (Left: 0, Top: side);
        for (var left = 0; left + width <= side; left++)
        {
            var isCorner = left == 0 || skyline[left] != skyline[left - 1];
            if (isCorner && skyline[left..(left + width)].Max() is var top && top < best.Top)
                best = (left, top);
        }
        if (best.Top + height > side)
            return false;

        Array.Fill(skyline, best.Top + height, best.Left, width);
        placed.Add((cutout, best.Left + Padding, best.Top + Padding));
        return true;
    }

    static int LongerSide(Cutout cutout) => Math.Max(cutout.Raster.Width, cutout.Raster.Height) + 2 * Padding;
}
