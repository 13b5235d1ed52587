/*
 * Command line of the content tools: it builds the content, saves a contact sheet of pictures or
 * writes an install listing. The arguments choose one command, whose return value becomes the exit
 * code, 0 for success and 1 for failure. Exceptions from a command end in Fail, which prints them
 * as error lines.
 */
using Kelvane.Content;

var workspace = Workspace.Find();
try
{
    // A sheet without prefixes gets the empty one, which matches all pictures.
    return args switch
    {
        ["build"] => Build(),
        ["sheet", var output, .. var prefixes] => Sheet(output, prefixes is [] ? [""] : prefixes),
        ["install-list", var folder, var names] => ListInstall(folder, names, null),
        ["install-list", var folder, var names, var sizedOnly] => ListInstall(folder, names, sizedOnly),
        _ => Fail("Usage: content build | content sheet OUT.png [PREFIX...] | content install-list FOLDER NAMES [BY-SIZE]"),
    };
}
catch (Exception exception)
{
    return Fail(ContentException.Describe(exception).Distinct());
}

int Build()
{
    var report = ContentBuild.Run(workspace, ContentBuild.Steps);
    if (report.Redone.Length > 0)
        Console.WriteLine($"Content: {report.Redone.Length} redone.");
    return report.Faults is [] ? 0 : Fail(report.Faults);
}

int Sheet(string output, string[] prefixes)
{
    var library = new ArtLibrary(workspace);
    // A picture that matches two prefixes is shown once, thanks to Distinct.
    var pictures = prefixes
        .SelectMany(prefix => library.All.Where(picture => picture.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))
        .Distinct()
        .ToList();
    if (pictures is [])
        return Fail("No picture's path starts so.");

    ContactSheet.Save(pictures, workspace["content/fonts/Play-Bold.ttf"], output);
    Console.WriteLine($"{output}: {pictures.Count} pictures.");
    return 0;
}

// The build names the files in a file of its own: there may be more of them than a command line holds.
static int ListInstall(string folder, string names, string? sizedOnly)
{
    // Without a third argument the list of files compared by size is empty.
    InstallListing.Write(folder, File.ReadAllLines(names), sizedOnly is null ? [] : File.ReadAllLines(sizedOnly));
    return 0;
}

static int Fail(params IEnumerable<string> lines)
{
    foreach (var line in lines)
        Console.Error.WriteLine(line);
    return 1;
}
