/*
 * Runs the tours whose names start with a prefix, each into its own album, and saves contact
 * sheets. Exceptions and flaws are gathered while the loop goes on, then thrown together at the
 * end, so one bad tour still fails the verb.
 */
namespace Kelvane.Playtest;

sealed record TourVerb() : Verb(
    "tour", "DIR [--only PREFIX] [--language N]", "Saves a picture of everything there is to see, and contact sheets of them.")
{
    public override void Run(Arguments arguments, TextWriter output)
    {
        StaleBuild.Check(AppContext.BaseDirectory);
        var folder = arguments.Operand("DIR");
        var only = arguments.Text("--only") ?? "";
        var tours = Tour.All().Where(tour => tour.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (tours.Count == 0)
            throw new PlaytestException($"no tour starts with '{only}': try {string.Join(", ", Tour.All().Select(t => t.Name))}");

        // One broken tour should not cost the pictures of the others.
        var failures = new List<string>();
        foreach (var tour in tours)
        {
            var album = new Album(folder, tour.Name);
            try
            {
                tour.Take(album, arguments.Launch, arguments.Number("--language"));
            }
            catch (Exception error)
            {
                output.WriteLine(error);
                // The messages end up joined on one line, so only the first line is kept; the full
                // error is printed above.
                failures.Add($"{tour.Name}: {error.Message.Split('\n')[0]}");
            }
            // This part runs after an exception too, so a tour that broke and has flaws adds two
            // failures.
            foreach (var flaw in tour.Flaws)
                output.WriteLine(flaw);
            if (tour.Flaws.Count > 0)
                failures.Add($"{tour.Name}: {tour.Flaws.Count} texts are hard to read");
            output.WriteLine($"{tour.Name}: {album.Count} pictures, shown together in {string.Join(", ", album.SaveSheets())}");
        }
        if (failures.Count > 0)
            throw new PlaytestException(string.Join("; ", failures));
    }
}
