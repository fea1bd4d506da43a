/*
 * Runs the import-excel command of the real executable on small workbooks written on the spot, and
 * judges it by exit code, printed text and output file. Each test has its own SlotsProcess, whose
 * root folder holds the workbook and the result.
 */
using Slots.Game.Tests.Data;

namespace Slots.App.Tests;

public sealed class ImportExcelTests : IDisposable
{
    private readonly SlotsProcess slots = new();

    public void Dispose() => slots.Dispose();

    [Fact]
    public void A_level_workbook_becomes_the_level_table_file()
    {
        var workbook = Path.Combine(slots.Root, "levels.xlsx");
        var output = Path.Combine(slots.Root, "LevelUp.json");
        // The first list is the header row and the others are data, so the count of 2 in the
        // message leaves the header out.
        Xlsx.Write(workbook, ["level", "count", "maxExp", "max"], [1, 1000, 10, 95000], [2, 620, 15, 95000]);

        var (code, text) = slots.Run("import-excel", "level", workbook, "-o", output);

        // Passing the output as the message shows what the command printed when it fails.
        Assert.True(code == 0, text);
        Assert.Contains("2 rows written", text);
        var json = File.ReadAllText(output);
        Assert.Contains("620", json);
        Assert.Contains("95000", json);
    }

    [Fact]
    public void Without_an_output_file_the_table_goes_to_standard_output()
    {
        var workbook = Path.Combine(slots.Root, "levels.xlsx");
        Xlsx.Write(workbook, ["level", "count", "maxExp", "max"], [1, 1234, 10, 95000]);

        var (code, text) = slots.Run("import-excel", "level", workbook);

        Assert.True(code == 0, text);
        Assert.Contains("1234", text);
    }

    [Fact]
    public void A_bad_number_fails_naming_the_cell_and_writes_nothing()
    {
        var workbook = Path.Combine(slots.Root, "levels.xlsx");
        var output = Path.Combine(slots.Root, "LevelUp.json");
        Xlsx.Write(workbook, ["level", "count", "maxExp", "max"], [1, "lots", 10, 95000]);

        var (code, text) = slots.Run("import-excel", "level", workbook, "-o", output);

        Assert.Equal(1, code);
        // The header is row 1 of the sheet, so the first data row is reported as row 2.
        Assert.Contains("row 2", text);
        Assert.Contains("lots", text);
        Assert.False(File.Exists(output));
    }

    [Fact]
    public void A_small_workbook_with_a_cell_at_the_last_row_and_column_is_refused_in_one_line()
    {
        // The file holds only two cells, but XFD1048576 is the last cell an xlsx sheet can have.
        // Filling the whole rectangle would take 1048576 x 16384, about 17 billion cells, so the
        // size has to be refused before the table is built.
        var workbook = Path.Combine(slots.Root, "stray.xlsx");
        Xlsx.WriteSheet(workbook, "<worksheet xmlns=\"http://schemas.openxmlformats.org/spreadsheetml/2006/main\"><sheetData>"
            + "<row r=\"1\"><c r=\"A1\" t=\"inlineStr\"><is><t>level</t></is></c></row>"
            + "<row r=\"1048576\"><c r=\"XFD1048576\"><v>1</v></c></row></sheetData></worksheet>");

        var (code, text) = slots.Run("import-excel", "level", workbook);

        Assert.Equal(1, code);
        // Comparing the whole trimmed output, not a part of it, proves that nothing else, such as
        // a stack trace, is printed.
        Assert.Equal($"stray.xlsx: {workbook}: the sheet spans 1048576 rows and 16384 columns; a table sheet may span at most 10000 rows and 1000 columns (is there a stray cell far down or right?)", text.Trim());
    }

    [Theory]
    [InlineData("coins")]
    [InlineData("")]
    public void An_unknown_table_kind_is_refused(string kind)
    {
        var (code, text) = slots.Run("import-excel", kind, "levels.xlsx");

        Assert.NotEqual(0, code);
        Assert.Contains("level", text);
    }
}
