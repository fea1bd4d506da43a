namespace Slots.Game.Data;

/// <summary>
/// The outcome of a spreadsheet import: the table as JSON text and its row count, or the reason
/// the import stopped. Exactly one of <see cref="Json"/> and <see cref="Error"/> is set.
/// </summary>
public sealed class ExcelImportResult
{
    private ExcelImportResult(string? json, int rowCount, string? error)
    {
        Json = json;
        RowCount = rowCount;
        Error = error;
    }

    /// <summary>The table as JSON text, in the form the game loads; null when the import failed.</summary>
    public string? Json { get; }

    /// <summary>The number of rows imported; 0 when the import failed.</summary>
    public int RowCount { get; }

    /// <summary>Why the import stopped: the file, workbook or number error; null on success.</summary>
    public string? Error { get; }

    /// <summary>True when the table was imported.</summary>
    public bool Succeeded => Error is null;

    /// <summary>A successful import.</summary>
    internal static ExcelImportResult Success(string json, int rowCount) => new(json, rowCount, null);

    /// <summary>A failed import.</summary>
    internal static ExcelImportResult Failure(string error) => new(null, 0, error);
}
