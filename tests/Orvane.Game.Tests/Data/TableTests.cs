/*
 * Checks how table rows are loaded from JSON and looked up by id, index and chapter. Tests either
 * assign DataArray directly or pass text to File.Load, then query through the matching DataBase
 * class. The tables are static, as is PlayerDataMgr.g_playerData, whose curChapterID selects the
 * chapter's table, so each test sets the rows it relies on. A host is created per test and
 * disposed after it, and log entries are gathered for the lookups that fail.
 */
namespace Orvane.Tests.Data;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host exists by the time the log
    /// is subscribed to.
    /// </summary>
    private readonly Host host = Host.Headless();
    private readonly List<string> log = [];

    public TableTests() => Log.Written += entry => log.Add(entry.Text);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Lookups_take_the_first_row_with_the_key_in_the_chapter_being_played()
    {
        // The last 7 is cut off from the others by the 8. RowsOf returns only the unbroken run at
        // the first match, so it yields the times 1 and 2 and leaves the fourth row out.
        StallTime_1_Data.DataArray =
        [
            new() { id = 7, time = 1 },
            new() { id = 7, time = 2 },
            new() { id = 8 },
            new() { id = 7 },
        ];
        StallTime_2_Data.DataArray = [new() { id = 7, time = 9 }];
        PlayerDataMgr.g_playerData = new PlayerData();

        Assert.Equal(1, StallTime_DataBase.RequireByID(7).time);
        Assert.Equal([1f, 2f], StallTime_DataBase.RowsOf(7).ToArray().Select(row => row.time));

        PlayerDataMgr.g_playerData.curChapterID = 2;
        Assert.Equal(9, StallTime_DataBase.RequireByID(7).time);
        // A chapter passed as argument wins over the one being played: chapter 1 still has its
        // four rows while chapter 2 is current.
        Assert.Equal(4, StallTime_DataBase.GetArrayLenth(1));
        Assert.Empty(StallTime_Data.DataArray);
    }

    [Fact]
    public void Failed_lookups_log_and_fall_back_without_throwing()
    {
        StallTime_1_Data.DataArray = [new() { id = 7 }, new() { id = 8 }];

        // An unknown id gives null, but an index out of range, below or above, falls back to the
        // first row. Kitchen has no row to fall back on, so index 0 gives null there. Each miss
        // logs one entry, and the whole log is compared, so the order of these calls matters.
        Assert.Null(StallTime_DataBase.GetPropertyByID(5));
        Assert.Equal(7, StallTime_DataBase.GetPropertyByIndex(-1)?.id);
        Assert.Equal(7, StallTime_DataBase.GetPropertyByIndex(2)?.id);
        Assert.Null(StallTime_DataBase.GetPropertyByID(7, chapterID: 3));
        Assert.Null(Kitchen_DataBase.GetPropertyByIndex(0));
        Assert.Equal(
            [
                "DataArray中没有该ID：5",
                "DataArray下标越界：-1",
                "DataArray下标越界：2",
                "找不到数据",
                "DataArray下标越界：0",
            ],
            log
        );
    }

    [Fact]
    public void Successful_lookups_allocate_nothing()
    {
        StallTime_1_Data.DataArray = [new() { id = 7 }, new() { id = 7 }];
        static int Look() =>
            StallTime_DataBase.RequireByID(7).id
            + StallTime_DataBase.RowsOf(7).Length
            + StallTime_DataBase.RequireByIndex(1).id;
        // The first call may allocate for compilation and static set-up, so it is made before
        // measuring.
        Look();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Look();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Values_load_exactly_and_stray_members_are_skipped()
    {
        // The lower-case "id" does not match the column ID and is skipped like "Extra", which
        // leaves the first row's ID at 0.
        SplitArray_Data.File.Load(
            """
            [{ "TestBigInter": 12345678901234567890123, "TestLong": 5000000000, "TestFloat": 0.123456, "TestDouble": 0.1234567,
               "TestStr1Arr": ["a", "b"], "TestMArray": null, "id": 4, "Extra": {} },
             { "ID": 2, "TestBigInter": 1e20, "TestFloat": 3 }]
            """
        );

        var (first, second) = (SplitArray_Data.DataArray[0], SplitArray_DataBase.RequireByID(2));
        Assert.Equal(BigInteger.Parse("12345678901234567890123"), first.TestBigInter);
        Assert.Equal(
            (0, 5000000000, 0.123456f, 0.1234567),
            (first.ID, first.TestLong, first.TestFloat, first.TestDouble)
        );
        Assert.Equal(["a", "b"], first.TestStr1Arr);
        Assert.Equal((BigInteger.Pow(10, 20), 3f), (second.TestBigInter, second.TestFloat));
    }

    /// <summary>
    /// The limits differ by column type: a float takes 0.123456 but not 0.1234567, and an int
    /// refuses 1.0 and 1e2 although both are whole. 1e999999999 would be a number of a billion
    /// digits if it were expanded.
    /// </summary>
    [Theory]
    [InlineData("TestFloat", "0.1234567")]
    [InlineData("TestFloat", "5000000000")]
    [InlineData("TestInt", "1.0")]
    [InlineData("TestInt", "1e2")]
    [InlineData("TestInt", "5000000000")]
    [InlineData("TestInt", "null")]
    [InlineData("TestInt", "\"1\"")]
    [InlineData("TestDouble", "0.5")]
    [InlineData("TestBigInter", "1e999999999")]
    [InlineData("TestStr2", "1")]
    [InlineData("TestStr1Arr", "[\"a\", 1]")]
    public void A_value_that_does_not_fit_names_its_file_row_and_column(string column, string value)
    {
        // Rows count from 1, so the empty object is row 1 and the bad value sits in row 2.
        var error = Assert.Throws<TableException>(() =>
            SplitArray_Data.File.Load($$"""[{}, { "{{column}}": {{value}} }]""")
        );
        Assert.StartsWith($"SplitArray_Data, row 2, column {column}:", error.Message);
    }

    /// <summary>
    /// In turn: no text, an unclosed array, a root that is no array, and a row that is no object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[{\"ID\": 1}")]
    [InlineData("{}")]
    [InlineData("[1]")]
    public void A_malformed_file_is_named(string json) =>
        Assert.StartsWith("Map_Data", Assert.Throws<TableException>(() => Map_Data.File.Load(json)).Message);

    [Fact]
    public void All_files_load_in_upper_case_order()
    {
        var names = TableFiles.All.Select(file => file.Name).ToList();
        // Adding or removing a table changes this count.
        Assert.Equal(118, names.Count);
        Assert.Equal(
            ["ActivityEvent_Data", "ADFree_Data", "Adorn_1_Data", "Adorn_2_Data", "AppConst_Data"],
            names[..5]
        );
        // Upper-case comparison puts U before the underscore, where lower-case would put it after.
        // The list above rules out plain ordinal order, in which ADFree would precede
        // ActivityEvent.
        Assert.True(names.IndexOf("BuffetUpData_2_Data") < names.IndexOf("Buffet_1_Data"));
    }
}
