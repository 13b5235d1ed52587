/*
 * Makes each script file of the stories folder into a chain of dialog rows linked by NextId, with
 * one language row for each line's text. Fill gives out the ids and links the rows, while Row,
 * PictureOf and AwardOf work out the column values of a single line. Levels are pointed at their
 * stories last, once the ids of all scripts are known.
 */
using System.Text.Json.Nodes;
using KDStruct;

namespace Kelvane.Content;

/// <summary>Turns the scripts that docs/stories.md describes into rows of the dialog table and their texts.</summary>
public sealed class Stories : ITableFormula
{
    /// <summary>A story numbered so much above a level plays on entering it, or after passing it.</summary>
    const int EnterLevel = 1000, LeaveLevel = 2000;

    /// <summary>Nothing refers to a line but the one before it, so lines and their texts are counted up from here.</summary>
    const int FirstLineId = 14100;

    const string Folder = "stories";
    const string PicturePrefix = "picture ";

    // How long a black row stays, in seconds.
    const float BlackTime = 1.4f, BlackTimePerLetter = 0.035f;

    public void Fill(TableSet tables)
    {
        var lineId = FirstLineId;
        var storyIds = new HashSet<int>();
        foreach (var script in tables.ReadFolder<Line>(Folder).GroupBy(line => line.Place.File))
        {
            var storyId = IdOf(script.First().Place);
            storyIds.Add(storyId);
            dialog? previous = null;
            foreach (var (place, line) in script)
            {
                // The first row takes the story's own id, by which levels refer to it, but still
                // uses up a line id for its text. If story 27 is read first, it gets row 27 with
                // text 14100, then row 14101 with text 14101.
                var row = Row(place, line, previous is null ? storyId : lineId, lineId++);
                // The previous row is already in the table, which holds the same object, so the
                // link still reaches it.
                previous?.NextId = row.ID;
                previous = row;
                tables.Add(row, file: place.File, line: place.Line);
                tables.Add(line.ToText(row.Content), file: place.File, line: place.Line);
            }
        }

        // Level 3 gets stories 1003 and 2003, or 0 where no script has that number, whatever its
        // CSV row said.
        foreach (var level in tables.Rows<level>())
            (level.StoryEnter, level.StoryOut) = (IfWritten(EnterLevel + level.ID), IfWritten(LeaveLevel + level.ID));

        int IfWritten(int storyId) => storyIds.Contains(storyId) ? storyId : 0;
    }

    /// <summary>
    /// The dash is required: 27.csv would leave "27.csv" to parse, which is a fault.
    /// </summary>
    static int IdOf(SourceLine place) => int.TryParse(Path.GetFileName(place.File).Split('-')[0], out var id)
        ? id
        : throw place.Fault("A story's file is named after its id, as in 27-opening.csv.");

    static dialog Row(SourceLine place, Line line, int id, int textId)
    {
        // A black row's time follows the English text alone: 40 characters give 1.4 + 40 * 0.035 =
        // 2.8 seconds.
        var kind = line.Who switch { "note" => E_DialogType.text, "black" => E_DialogType.black, _ => E_DialogType.img };
        return new()
        {
            ID = id,
            Name = Path.GetFileNameWithoutExtension(place.File),
            DialogType = (int)kind,
            BlackDelayTime = kind == E_DialogType.black ? BlackTime + BlackTimePerLetter * line.English.Length : 0,
            MaskType = (int)(line.Hole == 0 ? E_ConversationMaskType.fullscreen : E_ConversationMaskType.guide),
            HitRectId = line.Hole,
            RoleImgPath = kind == E_DialogType.img ? PictureOf(place, line.Who) : "",
            DelayTime = line.Wait,
            Content = textId,
            Award = line.Award == "" ? ConversationController.NoAward : AwardOf(place, line.Award),
        };
    }

    static string PictureOf(SourceLine place, string who) => who.StartsWith(PicturePrefix, StringComparison.Ordinal)
        ? "story/picture/" + who[PicturePrefix.Length..]
        : Array.Find(Speaker.Cast, speaker => speaker.Key == who)?.Portrait ?? throw place.Fault($"'{who}' is not of the cast.");

    /// <summary>From "coin 200; part 2000001 3" to the JSON that the game reads.</summary>
    static string AwardOf(SourceLine place, string text)
    {
        var award = new JsonObject();
        // Empty lots are kept, so a trailing semicolon ends in the fault below.
        foreach (var lot in text.Split(';', StringSplitOptions.TrimEntries))
        {
            switch (lot.Split(' '))
            {
                case [var currency and ("coin" or "coin2"), var number]:
                    award[currency] = Whole(number);
                    break;
                case [var bag, var id, var number] when Enum.GetNames<E_PackageType>().Contains(bag):
                    // A bag's lots collect in one array, whereas a currency named twice keeps its
                    // last number. The example above gives
                    // {"coin":200,"part":[{"id":2000001,"number":3}]}.
                    var item = new JsonObject { ["id"] = Whole(id), ["number"] = Whole(number) };
                    (award[bag] ??= new JsonArray()).AsArray().Add(item);
                    break;
                default:
                    throw place.Fault($"'{lot}' is neither a currency and a number, nor a bag, an id and a number.");
            }
        }
        return award.ToJsonString();

        int Whole(string word) => int.TryParse(word, out var number) ? number : throw place.Fault($"'{word}' is not a number.");
    }

    /// <summary>
    /// Csv.Records fills these fields by matching header names, so renaming one changes the
    /// scripts' columns. Empty cells leave the defaults, which keeps the strings from being null.
    /// </summary>
    sealed class Line
    {
        public string Who = "", English = "", Simplified = "", Traditional = "", Award = "";
        public int Hole = 0;
        public float Wait = 0;

        public language ToText(int id) =>
            new() { ID = id, Desc = Who, English = English, SimplifiedChinese = Simplified, TraditionalChinese = Traditional };
    }
}
