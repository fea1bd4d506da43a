/*
 * Checks the spreadsheet importer by writing small workbooks to a temporary folder and comparing
 * the rows, the JSON or the error text that come back. Most tests build their workbook through
 * Sheet, then call either a Create method, which returns typed rows and throws on bad input, or an
 * Import method, which turns the same failure into a result with Succeeded false and an Error.
 * ReadExcel is tested directly for the raw cell text and the counts beneath them. The scope field
 * holds the temporary folder and is disposed after each test, which deletes the workbooks.
 */
using System.Globalization;
using System.Text.Json;
using Slots.Game.Data;

namespace Slots.Game.Tests.Data;

public sealed class ExcelToolTests : IDisposable
{
    private static readonly object?[] LevelHeader = ["level", "count", "maxExp", "max"];
    private static readonly object?[] SlotHeader = ["index", "reward", "Times_1", "Times_2", "Times_3", "Times_4", "Times_6", "Times_9"];

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no workbook, table or log line
    /// carries over from one test to the next.
    /// </summary>
    private readonly DataWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_level_sheet_becomes_one_row_per_sheet_row_in_order()
    {
        // The fifth cell of the first row lies past the four header columns and must be dropped.
        // Levels are written as 1, 3, 2 to show that rows keep sheet order and are not sorted by
        // level.
        var file = Sheet("levels.xlsx",
            LevelHeader,
            [1, 1000, 10, 95000, "ignored"],
            [3, 500, 22, 90000],
            [2, 620, 15, 95000]);

        var items = ExcelTool.CreateLevelUpItemWithExcel(file);

        Assert.Equal([(1, 1000, 10, 95000), (3, 500, 22, 90000), (2, 620, 15, 95000)], items.Select(i => (i.level, i.count, i.maxExp, i.max)));
    }

    [Fact]
    public void A_slot_sheet_reads_integers_and_reals()
    {
        var file = Sheet("slot.xlsx",
            SlotHeader,
            [1, 500, 120, 24, 10, 4, 2, 0.8],
            [9, 0, 298.5, 0, 0, 0, 0, 0]);

        var items = ExcelTool.CreateSlotRewardItemWithExcel(file);

        Assert.Equal(2, items.Count);
        Assert.Equal((1, 500), (items[0].index, items[0].reward));
        // The reward columns hold reals: 120 and 0.8 sit in the same row, so a reader that took
        // these columns as integers would fail here or lose the 0.8.
        Assert.Equal([120f, 24f, 10f, 4f, 2f, 0.8f], [items[0].Times_1, items[0].Times_2, items[0].Times_3, items[0].Times_4, items[0].Times_6, items[0].Times_9]);
        Assert.Equal(298.5f, items[1].Times_1);
    }

    [Fact]
    public void An_imported_table_loads_in_the_game_as_the_same_rows()
    {
        var file = Sheet("levels.xlsx", LevelHeader, [1, 1000, 10, 95000], [2, 620, 15, 95000]);

        var result = ExcelTool.ImportLevel(file);
        // Relies on the Sheet call above: the first TempFile call creates the temporary folder and
        // points DataTables.Root at it, so the JSON lands there and LevelUpConfig then reads it
        // back. Without that step the path would be resolved against the root of the shipped
        // tables.
        scope.WriteTable(LevelUpConfig.ResourcePath, result.Json!);

        Assert.True(result.Succeeded);
        Assert.Equal(2, result.RowCount);
        Assert.Equal(2, LevelUpConfig.MaxLevel);
        Assert.Equal(620, LevelUpConfig.GetLevelExcelItemByLevel(2)!.count);
    }

    [Fact]
    public void An_imported_slot_table_writes_the_fields_under_their_names()
    {
        // Reads the JSON by property name instead of through the game's loader, so a renamed field
        // is caught even if writer and loader were renamed together.
        var file = Sheet("slot.xlsx", SlotHeader, [1, 500, 120, 24, 10, 4, 2, 0.8]);

        var result = ExcelTool.ImportSlot(file);

        using var json = JsonDocument.Parse(result.Json!);
        var row = json.RootElement.GetProperty("slotRewardExcelItems")[0];
        Assert.Equal(500, row.GetProperty("reward").GetInt32());
        Assert.Equal(0.8f, row.GetProperty("Times_9").GetSingle());
    }

    [Fact]
    public void A_sheet_with_only_its_header_gives_an_empty_table()
    {
        var file = Sheet("empty.xlsx", SlotHeader);

        var result = ExcelTool.ImportSlot(file);

        Assert.Empty(ExcelTool.CreateSlotRewardItemWithExcel(file));
        // No data rows is a success with a count of 0 and an empty array, not an error and not a
        // missing property.
        Assert.True(result.Succeeded);
        Assert.Equal(0, result.RowCount);
        Assert.Equal(0, JsonDocument.Parse(result.Json!).RootElement.GetProperty("slotRewardExcelItems").GetArrayLength());
    }

    [Fact]
    public void Blank_rows_between_rows_are_skipped()
    {
        var file = Sheet("levels.xlsx", LevelHeader, [1, 1000, 10, 95000], [null, null, null, null], [2, 620, 15, 95000]);

        Assert.Equal([1, 2], ExcelTool.CreateLevelUpItemWithExcel(file).Select(i => i.level));
    }

    /// <summary>
    /// Places are given as a spreadsheet shows them: the header is row 1, so the second data row is
    /// row 3, and Times_1, the third field, is column C. An empty string counts as a bad number
    /// here, not as zero.
    /// </summary>
    [Theory]
    [InlineData("abc", "row 3, column C (Times_1): \"abc\" is not a number")]
    [InlineData("", "row 3, column C (Times_1): \"\" is not a number")]
    public void A_cell_that_is_not_a_number_stops_the_slot_import_and_names_its_place(string cell, string message)
    {
        var file = Sheet("slot.xlsx",
            SlotHeader,
            [1, 500, 120, 24, 10, 4, 2, 0.8],
            [2, 800, cell, 12, 5, 2, 1, 0.4]);

        var result = ExcelTool.ImportSlot(file);

        // The same bad cell is seen through both entry points: Create throws the FormatException,
        // while Import returns its message in Error and leaves Json null, so no partial table
        // comes out.
        Assert.Contains(message, Assert.Throws<FormatException>(() => ExcelTool.CreateSlotRewardItemWithExcel(file)).Message, StringComparison.Ordinal);
        Assert.False(result.Succeeded);
        Assert.Null(result.Json);
        Assert.Contains(message, result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_fraction_in_a_whole_number_column_stops_the_level_import()
    {
        // 10.5 would be valid in a slot reward column; it is refused here because maxExp is a
        // whole number, and it is not rounded to 10 or 11.
        var file = Sheet("levels.xlsx", LevelHeader, [1, 1000, 10.5, 95000]);

        var result = ExcelTool.ImportLevel(file);

        Assert.Contains("row 2, column C (maxExp): \"10.5\" is not a whole number", result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void Numbers_are_read_with_the_current_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            // Under German rules the text "2,5" is 2.5. The numeric cell 1.25 must still come back
            // as 1.25, although the text "1.25" parsed with German rules would take the point as a
            // group separator and give 125.
            var file = Sheet("slot.xlsx", SlotHeader, [1, 500, "2,5", 1.25, 0, 0, 0, 0]);

            var item = Assert.Single(ExcelTool.CreateSlotRewardItemWithExcel(file));

            Assert.Equal((2.5f, 1.25f), (item.Times_1, item.Times_2));
        }
        finally
        {
            // Runs even when an assertion throws, so the German culture does not reach code that
            // runs later in the same context.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_missing_file_ends_the_import_with_the_file_system_error()
    {
        var file = scope.TempFile("absent.xlsx");

        var result = ExcelTool.ImportLevel(file);

        Assert.Throws<FileNotFoundException>(() => ExcelTool.CreateLevelUpItemWithExcel(file));
        Assert.False(result.Succeeded);
        Assert.Contains("absent.xlsx", result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_that_is_not_a_workbook_ends_the_import_with_an_error()
    {
        var file = scope.TempFile("notes.xlsx");
        // Plain text under an .xlsx name: the content decides, not the extension. The error has to
        // begin with the path so that the user can tell which file failed.
        File.WriteAllText(file, "level,count\n1,2\n");

        var result = ExcelTool.ImportLevel(file);

        Assert.False(result.Succeeded);
        Assert.Null(result.Json);
        Assert.StartsWith(file, result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void Reading_a_workbook_gives_the_first_sheet_with_its_counts()
    {
        var file = Sheet("levels.xlsx", LevelHeader, [1, 1000, 10, 95000]);

        var rows = ExcelTool.ReadExcel(file, out var columns, out var rowCount);

        // The row count includes the header, so one data row gives 2. Cells come back as text,
        // numbers too.
        Assert.Equal((4, 2), (columns, rowCount));
        Assert.Equal(["level", "count", "maxExp", "max"], rows[0]);
        Assert.Equal(["1", "1000", "10", "95000"], rows[1]);
    }

    /// <summary>
    /// Each case breaks a limit differently: XFD1048576 is the last cell of an Excel sheet and
    /// exceeds both, D20001 has too many rows in only four columns, and ALN is column 1 × 676 + 12
    /// × 26 + 14 = 1002, just past 1000.
    /// </summary>
    [Theory]
    [InlineData("XFD1048576", 1048576)]
    [InlineData("D20001", 20001)]
    [InlineData("ALN2", 2)]
    public void A_sheet_spanning_past_a_sane_size_is_refused_with_a_message(string farCell, int lastRow)
    {
        var file = scope.TempFile("stray.xlsx");
        Xlsx.WriteSheet(file, "<worksheet xmlns=\"http://schemas.openxmlformats.org/spreadsheetml/2006/main\"><sheetData>"
            + "<row r=\"1\"><c r=\"A1\" t=\"inlineStr\"><is><t>level</t></is></c></row>"
            + $"<row r=\"{lastRow}\"><c r=\"{farCell}\"><v>1</v></c></row></sheetData></worksheet>");
        // The file holds just two cells and stays under 2 KB, so the refusal has to come from the
        // span of the cell addresses and not from the file size.
        Assert.True(new FileInfo(file).Length < 2048);

        var result = ExcelTool.ImportLevel(file);

        Assert.False(result.Succeeded);
        Assert.Contains("a table sheet may span at most 10000 rows and 1000 columns", result.Error);
    }

    [Fact]
    public void Only_the_columns_the_table_needs_are_read()
    {
        var file = Sheet("wide.xlsx", [.. LevelHeader, "note", "extra"], [1, 1000, 10, 95000, "keep me out", 7]);

        var items = ExcelTool.CreateLevelUpItemWithExcel(file);

        Assert.Equal(1000, Assert.Single(items).count);
        // The limit of 4 shortens the returned rows, while the columns output still reports the
        // sheet's full width of 6.
        Assert.Equal(4, ExcelTool.ReadExcel(file, out var columns, out _, 4)[1].Length);
        Assert.Equal(6, columns);
    }

    private string Sheet(string name, params object?[][] rows)
    {
        var file = scope.TempFile(name);
        Xlsx.Write(file, rows);
        return file;
    }
}
