/*
 * Turns rows of values into a minimal .xlsx, which is a zip of linked XML parts. Write builds the
 * worksheet XML with Sheet and passes it to WriteSheet, which packs it with the fixed parts a
 * reader needs to find it; a test can also call WriteSheet with XML of its own. A reader goes from
 * the package relationships to the workbook and from there to the sheet, so part names and
 * relationship ids must agree across the entries.
 */
using System.Globalization;
using System.IO.Compression;
using System.Security;
using System.Text;

namespace Slots.Game.Tests.Data;

/// <summary>
/// Writes the smallest workbook a spreadsheet reader accepts: one sheet whose cells are numbers
/// (int, double) or inline texts (string); a null leaves the cell out.
/// </summary>
internal static class Xlsx
{
    private const string Main = "http://schemas.openxmlformats.org/spreadsheetml/2006/main";
    private const string Relationships = "http://schemas.openxmlformats.org/package/2006/relationships";
    private const string OfficeRelationships = "http://schemas.openxmlformats.org/officeDocument/2006/relationships";

    public static void Write(string path, params object?[][] rows) => WriteSheet(path, Sheet(rows));

    /// <summary>Writes a workbook whose one sheet is the given worksheet XML.</summary>
    public static void WriteSheet(string path, string sheetXml)
    {
        // An existing file at the path is replaced. The two using declarations are disposed in
        // reverse order, so the archive writes its directory before the file closes.
        using var file = File.Create(path);
        using var zip = new ZipArchive(file, ZipArchiveMode.Create);
        Entry(zip, "[Content_Types].xml",
            "<Types xmlns=\"http://schemas.openxmlformats.org/package/2006/content-types\">" +
            "<Default Extension=\"rels\" ContentType=\"application/vnd.openxmlformats-package.relationships+xml\"/>" +
            "<Default Extension=\"xml\" ContentType=\"application/xml\"/>" +
            "<Override PartName=\"/xl/workbook.xml\" ContentType=\"application/vnd.openxmlformats-officedocument.spreadsheetml.sheet.main+xml\"/>" +
            "<Override PartName=\"/xl/worksheets/sheet1.xml\" ContentType=\"application/vnd.openxmlformats-officedocument.spreadsheetml.worksheet+xml\"/>" +
            "</Types>");
        Entry(zip, "_rels/.rels",
            $"<Relationships xmlns=\"{Relationships}\"><Relationship Id=\"rId1\" Type=\"{OfficeRelationships}/officeDocument\" Target=\"xl/workbook.xml\"/></Relationships>");
        Entry(zip, "xl/workbook.xml",
            $"<workbook xmlns=\"{Main}\" xmlns:r=\"{OfficeRelationships}\"><sheets><sheet name=\"Sheet1\" sheetId=\"1\" r:id=\"rId1\"/></sheets></workbook>");
        // The id rId1 must match the r:id of the sheet element in the workbook, and the target is
        // relative to the xl folder.
        Entry(zip, "xl/_rels/workbook.xml.rels",
            $"<Relationships xmlns=\"{Relationships}\"><Relationship Id=\"rId1\" Type=\"{OfficeRelationships}/worksheet\" Target=\"worksheets/sheet1.xml\"/></Relationships>");
        Entry(zip, "xl/worksheets/sheet1.xml", sheetXml);
    }

    private static string Sheet(object?[][] rows)
    {
        var xml = new StringBuilder($"<worksheet xmlns=\"{Main}\"><sheetData>");
        for (var r = 0; r < rows.Length; r++)
        {
            xml.Append(CultureInfo.InvariantCulture, $"<row r=\"{r + 1}\">");
            for (var c = 0; c < rows[r].Length; c++)
            {
                // Row 1 and column 2, both counted from zero, give "C2". One letter is used, so a
                // row may have at most 26 cells.
                var cell = $"{(char)('A' + c)}{r + 1}";
                switch (rows[r][c])
                {
                    // Later cells keep their place because each carries its own reference: 1,
                    // null, 3 writes A1 and C1.
                    case null:
                        break;
                    case string text:
                        // Inline text needs no shared string part, and escaping keeps characters
                        // such as & and < from breaking the XML.
                        xml.Append(CultureInfo.InvariantCulture, $"<c r=\"{cell}\" t=\"inlineStr\"><is><t>{SecurityElement.Escape(text)}</t></is></c>");
                        break;
                    case IFormattable number:
                        // The invariant culture writes 0.5 with a point on every machine, as the
                        // format requires.
                        xml.Append(CultureInfo.InvariantCulture, $"<c r=\"{cell}\"><v>{number.ToString(null, CultureInfo.InvariantCulture)}</v></c>");
                        break;
                }
            }

            xml.Append("</row>");
        }

        return xml.Append("</sheetData></worksheet>").ToString();
    }

    private static void Entry(ZipArchive zip, string name, string xml)
    {
        // An archive in Create mode allows one open entry at a time, so the writer must be closed
        // before the next call. No byte order mark is written.
        using var writer = new StreamWriter(zip.CreateEntry(name).Open(), new UTF8Encoding(false));
        writer.Write("<?xml version=\"1.0\" encoding=\"UTF-8\" standalone=\"yes\"?>");
        writer.Write(xml);
    }
}
