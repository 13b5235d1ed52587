namespace Kelvane.Content;

/// <summary>Every picture of the game by its path, in any letter case. Loading it proves that no path is used twice.</summary>
public sealed class ArtLibrary
{
    readonly OrderedDictionary<string, Picture> pictures = new(StringComparer.OrdinalIgnoreCase);

    public ArtLibrary(Workspace workspace)
    {
        var shared = ArtFile.LoadShared(workspace);
        foreach (var path in workspace.Files(ArtFile.Folder, "*.svg"))
        {
            foreach (var picture in ArtFile.Load(workspace, path, shared).Pictures())
            {
                if (!pictures.TryAdd(picture.Path, picture))
                    throw picture.Place.Fault($"The path '{picture.Path}' is taken by {pictures[picture.Path].Place}.");
            }
        }
    }

    /// <summary>In the order of the sources.</summary>
    public IEnumerable<Picture> All => pictures.Values;

    public Picture this[string path] =>
        pictures.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no picture '{path}'.");
}
