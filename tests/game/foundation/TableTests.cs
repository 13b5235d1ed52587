/*
 * Checks the binary table format from the raw bytes up to typed records, with one small sample
 * that the constructor opens as "foe" for each test. Reading, searching and saving work on that
 * table, and saving it unchanged has to give back the sample byte for byte. Malformed and randomly
 * damaged input must end in InvalidDataException, without replacing the loaded table or taking
 * much memory. Tests of record mapping skip the bytes and hand rows to a table through an
 * in-memory reader.
 */
using Kelvane.Data;
using KDStruct;
using static Kelvane.Data.FIELD_TYPE;

namespace Kelvane.Tests;

public sealed class TableTests : IDisposable
{
    // Two rows of (int ID, float Hp, an unknown type, string 名), ids 7 then 5.
    const string Header = "81410100" + "02000000" + "04000000";
    const string Columns = "024944" + "024870" + "0158" + "03E5908D" + "00000000" + "01000000" + "07000000" + "02000000";
    const string Cells = "07000000" + "0000C03F" + "03626565" + "05000000" + "000000C0" + "00";

    static readonly byte[] Sample = Convert.FromHexString(Header + Columns + Cells);

    readonly TempFolder folder = new();
    readonly KDRoot root = new();

    public TableTests() => root.Open(Sample, "foe");

    Table Foes => root.getTable("foe")!;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void RecordsAreFreshInFileOrderAndDefaultWhenAbsent()
    {
        // The record is a copy made for this call, so the 99 must not show in the records read
        // next, where Hp is still 1.5.
        Foes.GetStruct<Foe>(7).Hp = 99;

        Assert.Equal([(7, 1.5f, "bee"), (5, -2f, "")], Foes.GetAllStruct<Foe>().Select(foe => (foe.ID, foe.Hp, foe.Name)));
        Assert.Equivalent(new Foe(), Foes.GetStruct<Foe>(6));
        Assert.Equal(0, Foes.GetField(7, "X")!.GetInt());
        Assert.Equal("1.5", Foes.GetField(7, 1)!.GetString());
        // A number can be read as text, as the float just was, but an int column read as a float
        // throws instead of converting.
        Assert.Throws<InvalidDataException>(() => Foes.GetField(7, 0)!.GetFloat());
        // The sample has four columns, so index 4 is the first one past the end and gives null.
        Assert.Null(Foes.GetField(7, 4));
        Assert.Null(root.getTable("Foe"));
    }

    [Fact]
    public void SearchesCompareByColumnType()
    {
        // A column of unknown type does not take part in the comparison, so any value given for X
        // leaves the row with Hp -2 as a match.
        Assert.Equal(5, Assert.Single(Foes.Select<Foe>(["Hp", "X"], [-2f, "anything"])!).ID);
        // All conditions must hold in one row. Id 5 and the name bee belong to different rows, so
        // the result is empty, whereas keys and values of unequal number give null.
        Assert.Empty(Foes.Select<Foe>(["ID", "名"], [5, "bee"])!);
        Assert.Null(Foes.Select<Foe>(["ID", "Hp"], [5]));
        Assert.Same(Foes.GetRow(7), Foes.Search_First_Column_Equ(3, "bee"));
        Assert.Null(Foes.Search_First_Column_Equ(2, 0));
    }

    [Fact]
    public void SavingGivesTheSameBytesAndAFailedSaveKeepsThem()
    {
        var path = Path.Combine(Util.CreateDirectory(folder["v1.2"]), "foe.byte");
        // The map holds the path of the source sheet, and saving puts the data beside it with
        // another extension. The dot in the folder name v1.2 checks that only the file's extension
        // is replaced.
        root.m_FileMap["foe"] = Path.ChangeExtension(path, "xls");
        Assert.True(root.Save("foe", E_DataFile_Type.binary));
        Assert.Equal(Sample, File.ReadAllBytes(path));

        var writer = new BinaryDataWriter(path);
        Foes.SetField(5, 1, "not a float");
        // The wrong type is found only on writing, and the file must still hold its old bytes
        // afterwards, so nothing may be written before all cells have been encoded.
        Assert.Throws<InvalidDataException>(() => Foes.Write(writer));
        Assert.Equal(Sample, File.ReadAllBytes(path));

        Foes.SetField(5, 1, 0f);
        Foes.SetField(5, 3, new string('a', 200));
        Assert.True(Foes.Write(writer));
        // The name of the last row ends the file, so the last 202 bytes are its length and 200
        // letters. The length is stored seven bits at a time: 200 is 72 + 128, giving 0xC8 (72
        // with the continuation bit) and then 0x01.
        Assert.Equal([0xC8, 0x01], File.ReadAllBytes(path)[^202..^200]);
        Assert.False(Foes.Write(new BinaryDataWriter("")));
    }

    [Theory]
    [InlineData("82410100" + "02000000" + "04000000" + Columns + Cells)] // another identity
    [InlineData("81410100" + "00000000" + "04000000" + Columns + Cells)] // no rows
    [InlineData("81410100" + "03000000" + "00000000")] // rows without cells
    [InlineData("81410100" + "FFFFFF7F" + "00000000")] // two thousand million of them
    [InlineData("81410100" + "01000000" + "FFFFFF7F" + Columns)] // more columns than bytes
    [InlineData("81410100" + "01000000" + "01000000" + "FFFFFFFF07" + "00000000")] // a name of two gigabytes
    [InlineData("81410100" + "01000000" + "02000000" + "0141" + "0141" + "0000000000000000" + Cells)] // a repeated name
    [InlineData("81410100" + "01000000" + "01000000" + "0141" + "01000000" + "00000000")] // a float id
    [InlineData(Header + Columns + "05000000" + "0000000000" + "05000000" + "0000000000")] // a repeated id
    [InlineData(Header + Columns + "07000000" + "0000000000" + "05000000" + "000000000261")] // cut short
    public void ARefusedFileLeavesTheEarlierTable(string hex)
    {
        var earlier = Foes;
        Assert.Throws<InvalidDataException>(() => root.Open(Convert.FromHexString(hex), "foe"));
        Assert.Same(earlier, Foes);
    }

    [Fact]
    public void DamagedFilesLoadOrAreRefusedWithinBoundedMemory()
    {
        // The fixed seed makes each run damage the same bytes, so a failure can be repeated.
        var random = new Random(1);
        var refused = 0;
        for (var trial = 0; trial < 5000; trial++)
        {
            // The range makes a new array, so the damage never reaches the shared Sample. About
            // one trial in four is also cut short.
            var data = Sample[..(random.Next(4) == 0 ? random.Next(1, Sample.Length) : Sample.Length)];
            for (var hits = random.Next(1, 5); hits > 0; hits--)
                data[random.Next(data.Length)] = (byte)(random.Next(3) == 0 ? 0xFF : random.Next(256));

            var before = GC.GetAllocatedBytesForCurrentThread();
            if (Record.Exception(() => root.Open(data, "foe")) is { } fault)
            {
                Assert.IsType<InvalidDataException>(fault);
                refused++;
            }
            // Each load may allocate at most 4 MiB on this thread, so a huge count in the data has
            // to be refused before an array of that size is made.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }
        // Some trials must load and some must be refused, or the loop would have tested only one
        // of the two outcomes.
        Assert.InRange(refused, 1, 4999);
    }

    [Fact]
    public void GeneratedRecordClassesAreFoundOneFolderDeep()
    {
        root.GenerateStruct("foe", Util.CreateDirectory(folder["a"] + "/"));
        root.GenerateStruct("foe", Util.CreateDirectory(folder["a/b"] + "/"));

        // The same class is written to a and to a/b, and Single holds only because the search
        // stops at the first level of subfolders.
        var source = File.ReadAllText(Assert.Single(Util.GetAllFilePath(folder.Path, "cs", recursive: true)));
        Assert.StartsWith("using Kelvane.Data;\r\n\r\nnamespace KDStruct;\r\n\r\npublic class foe : IKDStruct\r\n{\r\n", source);
        Assert.Contains("    public int X;\r\n    public string? 名;\r\n", source);
        Assert.Contains("Hp = row.GetField(1)!.GetFloat();", source);
    }

    [Fact]
    public void RecordsTakeTheirColumnsByPositionAndNeverConvertANumber()
    {
        FIELD_TYPE[] columns = [T_INT, T_INT, T_STRING, T_INT, T_INT, T_FLOAT, T_FLOAT, T_STRING];
        object[] cells = [3, 41, "note", 12, 1, 1.5f, 0.5f, "one more"];
        // The columns are named c0 to c7, so only position can match them to members. The int 41
        // becomes the text "41", and the eighth column is ignored.
        var sound = TableOf(columns, cells).GetStruct<sound>(3);
        Assert.Equal(
            (3, "41", "note", 12, 1, 1.5f, 0.5f),
            (sound.ID, sound.Name, sound.Desc, sound.PathId, sound.Loop, sound.pitch, sound.volume));
        Assert.Throws<InvalidDataException>(() => TableOf(columns[..6], cells[..6]).GetAllStruct<sound>());

        (columns[5], cells[5]) = (T_INT, 1);
        // The pitch column now holds the int 1, which must be refused and not widened to a float.
        Assert.Throws<InvalidDataException>(() => TableOf(columns, cells).GetStruct<sound>(3));
    }

    static Table TableOf(FIELD_TYPE[] types, params object[] cells)
    {
        var schema = new Schema("sound");
        for (var i = 0; i < types.Length; i++)
            schema.AddDefine(new FieldDefine($"c{i}", types[i], i));
        return new Table(new Parsed(schema, [new Row(schema, [.. cells.Select(cell => new Field(cell))])]));
    }

    sealed class Parsed(Schema schema, Row[] rows) : IDataReader
    {
        public void Init(byte[] data) { }

        public Row[]? ReadData() => rows;

        public Schema ReadSchema() => schema;
    }

    sealed class Foe : IKDStruct
    {
        public int ID;
        public float Hp;
        public string? Name;

        /// <summary>
        /// Index 2 is the column of unknown type, so the name comes from index 3.
        /// </summary>
        public void Init(Row row) => (ID, Hp, Name) = (row[0].GetInt(), row[1].GetFloat(), row[3].GetString());
    }
}
