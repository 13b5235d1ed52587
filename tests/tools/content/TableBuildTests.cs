/*
 * Builds CSV tables and texts into binary tables and reads them back through the game's own
 * reader. The tests write sources, run TableStep, alone or with a formula that computes rows, and
 * compare the rows that Read returns. Bad sources must end in one fault with file and line. One
 * test reads the content beside the program instead of a project of its own.
 */
using Kelvane.Content;
using Kelvane.Data;
using KDStruct;

namespace Kelvane.Tests;

public sealed class TableBuildTests : ContentTest
{
    const string TextHeader = "id,name,english,simplified,traditional\n";

    /// <summary>
    /// Column names ignore case, blank lines and comments are skipped, and an empty field gives the
    /// default. Rows keep the order of files and lines, so 9 comes before 2 and 1. Quotes preserve
    /// the leading space and make "# lines" part of the text, with its line break turned into \n.
    /// </summary>
    [Fact]
    public void TheFilesOfAFolderMergeWithColumnsByNameAndDefaultsForTheRest()
    {
        Project.Write("content/tables/dialog/a.csv", """
            # The opening.
            NextId, id, DelayTime, Award

            2, 9, 0.5, "{""coin"": 5, ""gem"": 1}"
            , 2
            """);
        Project.Write("content/tables/dialog/b.csv", "ID,Name\r\n1,\" two\r\n# lines\"\r\n");
        Build(new TableStep());

        Assert.Equal(
            [(9, 2, 0.5f, """{"coin": 5, "gem": 1}""", ""), (2, 0, 0, "", ""), (1, 0, 0, "", " two\n# lines")],
            Read<dialog>("dialog").Select(step => (step.ID, step.NextId, step.DelayTime, step.Award, step.Name)));
    }

    /// <summary>
    /// The verbatim string puts a backslash and an n into the file, which the build turns into a
    /// line break. The formula fills the 40 from powers.csv into text 5 to make text 6, whose
    /// traditional version stays empty as it was not set.
    /// </summary>
    [Fact]
    public void AFormulaReadsItsOwnFileAndAddsRowsAndTexts()
    {
        Project.Write("content/text/guns.csv", TextHeader + @"5,Power,Power\n{0},威力{0},威力{0}");
        Project.Write("content/tables/powers.csv", "ID,coin\n1,40");
        Build(new TableStep(new Formula(tables =>
        {
            var power = Assert.Single(tables.Read<packageextraprice>("powers.csv")).coin;
            tables.Add(new gunlevel { ID = 7, Desc1Number = power }, "gunlevel3");
            tables.Add(new language { ID = 6, English = string.Format(tables.Text(5).English, power) });
        })));

        Assert.Equal(40, Assert.Single(Read<gunlevel>("gunlevel3")).Desc1Number);
        Assert.Equal(
            [("Power\n{0}", "威力{0}"), ("Power\n40", "")],
            Read<language>("language").Select(text => (text.English, text.TraditionalChinese)));
    }

    [Theory]
    [InlineData("tables/gun", "ID,Coin\n# note\n1,1.5", 3, "Coin must be a whole number")]
    [InlineData("tables/enemy", "ID,Hp\n1,\"1,5\"", 2, "Hp must be a number")]
    [InlineData("tables/gun", "ID,Coins", 1, "'Coins' is not a column")]
    [InlineData("tables/gun", "ID,Feature1\n1,\"open\n2,b", 2, "never closed")]
    [InlineData("tables/guns", "ID\n1", 1, "No table")]
    [InlineData("text/b", TextHeader + "2,,Yes, please,好,好", 2, "needs quotes")]
    [InlineData("text/b", TextHeader + "\n1,,No,不,不", 3, "taken by content/text/a.csv(2)")]
    public void AFaultNamesItsFileAndLine(string file, string csv, int line, string reason)
    {
        Project.Write("content/text/a.csv", TextHeader + "1,Yes,Yes,是,是");
        Project.Write($"content/{file}.csv", csv);

        var fault = BuildToFault(new TableStep());
        Assert.StartsWith($"content/{file}.csv({line}): error: ", fault);
        Assert.Contains(reason, fault);
    }

    /// <summary>
    /// Guards against constants and tables that come from different builds.
    /// </summary>
    [Fact]
    public void TheBuildsConstantsNameTheRowsOfTheTablesBesideTheProgram()
    {
        var sounds = Open(Path.Combine(AppContext.BaseDirectory, "content"), "sound").GetAllStruct<sound>();
        Assert.Equal("footsteps", sounds.Single(row => row.ID == Sfx.Footsteps).Name);
    }

    T[] Read<T>(string table) where T : IKDStruct, new() => Open(Output(), table).GetAllStruct<T>();

    static Table Open(string folder, string table) =>
        new(new BinaryDataReader(File.ReadAllBytes($"{folder}/assets/bytes/{table}.byte"), table));

    sealed class Formula(Action<TableSet> fill) : ITableFormula
    {
        public void Fill(TableSet tables) => fill(tables);
    }
}
