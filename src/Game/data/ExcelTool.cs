using System.Globalization;
using System.Text;
using System.Text.Json;
using ExcelDataReader;

namespace Slots.Game.Data;

/// <summary>
/// The authoring tool that turns spreadsheet sheets (.xlsx) into the level table and the spin
/// outcome table. The first sheet is read; its first row is a header and is skipped; every
/// further row becomes one table row in sheet order, its cells read as text and parsed with the
/// current culture's number rules; rows whose cells are all empty are skipped and further columns
/// are ignored. A cell that is not a number stops the import with an error naming its row and
/// column, so no partial table is ever produced. Nothing calls it while the game runs.
/// </summary>
public static class ExcelTool
{
    private static readonly string[] LevelColumns = ["level", "count", "maxExp", "max"];
    private static readonly string[] SlotColumns = ["index", "reward", "Times_1", "Times_2", "Times_3", "Times_4", "Times_6", "Times_9"];

    /// <summary>
    /// Imports a level sheet (columns level, count, maxExp, max) as the JSON text of the level
    /// table; a missing file, an unreadable workbook or a bad number gives an error instead.
    /// </summary>
    public static ExcelImportResult ImportLevel(string filePath) => Import(filePath, CreateLevelUpItemWithExcel, items =>
        JsonSerializer.Serialize(new LevelUpConfig { levelExcelItems = items }, DataJsonContext.Default.LevelUpConfig));

    /// <summary>
    /// Imports a spin outcome sheet (columns index, reward, Times_1, Times_2, Times_3, Times_4,
    /// Times_6, Times_9) as the JSON text of the outcome table; failures as for <see cref="ImportLevel"/>.
    /// </summary>
    public static ExcelImportResult ImportSlot(string filePath) => Import(filePath, CreateSlotRewardItemWithExcel, items =>
        JsonSerializer.Serialize(new SlotRewardConfig { slotRewardExcelItems = items }, DataJsonContext.Default.SlotRewardConfig));

    /// <summary>The level rows of a sheet; throws on a file, workbook or number error.</summary>
    public static List<LevelExcelItem> CreateLevelUpItemWithExcel(string filePath) => CreateItems(filePath, LevelColumns, cells => new LevelExcelItem
    {
        level = cells.Int(0),
        count = cells.Int(1),
        maxExp = cells.Int(2),
        max = cells.Int(3),
    });

    /// <summary>The outcome rows of a sheet; throws on a file, workbook or number error.</summary>
    public static List<SlotRewardExcelItem> CreateSlotRewardItemWithExcel(string filePath) => CreateItems(filePath, SlotColumns, cells => new SlotRewardExcelItem
    {
        index = cells.Int(0),
        reward = cells.Int(1),
        Times_1 = cells.Real(2),
        Times_2 = cells.Real(3),
        Times_3 = cells.Real(4),
        Times_4 = cells.Real(5),
        Times_6 = cells.Real(6),
        Times_9 = cells.Real(7),
    });

    /// <summary>The most rows a sheet may span; a table sheet holds far fewer.</summary>
    public const int MaxRows = 10_000;

    /// <summary>The most columns a sheet may span.</summary>
    public const int MaxColumns = 1_000;

    /// <summary>
    /// The rows of the first sheet as cell texts (empty for blank cells), header row included,
    /// with the sheet's column and row counts; only the first <paramref name="columnsNeeded"/>
    /// columns are read. A sheet spanning more than <see cref="MaxRows"/> rows or
    /// <see cref="MaxColumns"/> columns (a stray cell far out makes it so) is refused with an
    /// <see cref="InvalidDataException"/>. The file is opened for shared reading.
    /// </summary>
    public static List<string[]> ReadExcel(string filePath, out int columnNum, out int rowNum, int columnsNeeded = MaxColumns)
    {
        // The workbook reader needs the legacy code pages, which .NET only offers once registered.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        using var stream = File.Open(filePath, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var reader = ExcelReaderFactory.CreateOpenXmlReader(stream);
        columnNum = reader.FieldCount;
        rowNum = reader.RowCount;
        if (rowNum > MaxRows || columnNum > MaxColumns)
        {
            throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture,
                $"the sheet spans {rowNum} rows and {columnNum} columns; a table sheet may span at most {MaxRows} rows and {MaxColumns} columns (is there a stray cell far down or right?)"));
        }

        var read = Math.Min(columnNum, columnsNeeded);
        var rows = new List<string[]>(rowNum);
        while (reader.Read())
        {
            var cells = new string[read];
            for (var c = 0; c < read; c++)
            {
                cells[c] = Convert.ToString(reader.GetValue(c), CultureInfo.CurrentCulture) ?? string.Empty;
            }

            rows.Add(cells);
        }

        return rows;
    }

    private static List<T> CreateItems<T>(string filePath, string[] columns, Func<SheetRow, T> create)
    {
        var rows = ReadExcel(filePath, out _, out _, columns.Length);
        var items = new List<T>(Math.Max(0, rows.Count - 1));
        for (var i = 1; i < rows.Count; i++)
        {
            if (Array.TrueForAll(rows[i], string.IsNullOrWhiteSpace))
            {
                continue;
            }

            items.Add(create(new SheetRow(rows[i], i + 1, columns)));
        }

        return items;
    }

    private static ExcelImportResult Import<T>(string filePath, Func<string, List<T>> create, Func<List<T>, string> write)
    {
        try
        {
            var items = create(filePath);
            return ExcelImportResult.Success(write(items), items.Count);
        }
        catch (Exception e)
        {
            return ExcelImportResult.Failure($"{filePath}: {e.Message}");
        }
    }

    /// <summary>One sheet row being parsed; knows its sheet row number and column names for error messages.</summary>
    private readonly struct SheetRow(string[] cells, int sheetRow, string[] columns)
    {
        public int Int(int column) =>
            int.TryParse(Cell(column), NumberStyles.Integer | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var value)
                ? value
                : throw NotANumber(column, "a whole number");

        public float Real(int column) =>
            float.TryParse(Cell(column), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var value)
                ? value
                : throw NotANumber(column, "a number");

        private string Cell(int column) => column < cells.Length ? cells[column].Trim() : string.Empty;

        private FormatException NotANumber(int column, string expected) => new(
            $"row {sheetRow}, column {ColumnLetter(column)} ({columns[column]}): \"{Cell(column)}\" is not {expected}");

        private static string ColumnLetter(int column) => ((char)('A' + column)).ToString();
    }
}
