namespace Kelvane.Playtest;

/// <summary>The pictures of one tour: <c>FOLDER/TOUR/NAME.png</c> each, and all of them on <c>FOLDER/TOUR-N.png</c>.</summary>
sealed class Album(string folder, string tour)
{
    const int Columns = 5;
    const int PicturesToASheet = 10;

    readonly List<(string Caption, Picture Picture)> pictures = [];

    public int Count => pictures.Count;

    public void Add(string name, Picture picture)
    {
        if (pictures.Any(earlier => earlier.Caption == name))
            throw new PlaytestException($"two pictures are named {name}");
        picture.Save(FileOf(name));
        pictures.Add((name, picture));
    }

    /// <summary>Saves the frames side by side; the middle one stands for them on the contact sheet.</summary>
    public void AddStrip(string name, List<(string Caption, Picture Picture)> frames)
    {
        ContactSheet.Of(frames, Columns).Save(FileOf($"{name}-strip"));
        Add(name, frames[frames.Count / 2].Picture);
    }

    /// <returns>The files written.</returns>
    public List<string> SaveSheets()
    {
        var files = new List<string>();
        foreach (var cells in pictures.Chunk(PicturesToASheet))
        {
            files.Add(Path.Combine(folder, $"{tour}-{files.Count + 1}.png"));
            ContactSheet.Of(cells, Columns).Save(files[^1]);
        }
        return files;
    }

    string FileOf(string name) => Path.Combine(folder, tour, $"{name}.png");
}
