/*
 * Defines the import-excel command and carries it out. Create declares the arguments and hands
 * their parsed values to Run, which lets ExcelTool convert the workbook and then prints the JSON
 * or writes it to a file. Run's result is the exit code: 0 for success, 1 when the import or the
 * writing fails, with the message on standard error.
 */
using System.CommandLine;
using Slots.Game.Data;

namespace Slots.App;

/// <summary>
/// <c>slots import-excel level|slot FILE [-o OUT.json]</c>: turns a designer's workbook into the
/// level or the spin-outcome table. Without <c>-o</c> the JSON goes to standard output.
/// </summary>
internal static class ImportExcelCommand
{
    /// <summary>Builds the command.</summary>
    public static Command Create()
    {
        var kind = new Argument<string>("table") { Description = "Which table the workbook holds: level or slot" };
        kind.Validators.Add(result =>
        {
            var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : string.Empty;
            // The match is case-sensitive, so "Level" is rejected, and a missing value is reported
            // as an empty one.
            if (text is not ("level" or "slot"))
            {
                result.AddError($"import-excel expects the table level or slot (got '{text}').");
            }
        });
        var file = new Argument<FileInfo>("file") { Description = "The .xlsx workbook" };
        var output = new Option<FileInfo?>("--output", "-o") { Description = "Where to write the JSON table", HelpName = "OUT.json" };

        var command = new Command("import-excel", "Import the level or the spin-outcome table from an .xlsx workbook");
        command.Arguments.Add(kind);
        command.Arguments.Add(file);
        command.Options.Add(output);
        command.SetAction(r => Run(r.GetValue(kind)!, r.GetValue(file)!, r.GetValue(output)));
        return command;
    }

    private static int Run(string kind, FileInfo file, FileInfo? output)
    {
        // Anything but "level" is taken as slot, which relies on the validator above; a third
        // table needs a change in both places.
        var result = kind == "level" ? ExcelTool.ImportLevel(file.FullName) : ExcelTool.ImportSlot(file.FullName);
        if (!result.Succeeded)
        {
            Console.Error.WriteLine($"{file.Name}: {result.Error}");
            return 1;
        }

        if (output == null)
        {
            // No row count is printed here, so standard output holds the JSON alone and can be
            // piped.
            Console.WriteLine(result.Json);
            return 0;
        }

        try
        {
            // Replaces an existing file; a missing folder is not created and ends in the error
            // below.
            File.WriteAllText(output.FullName, result.Json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{output.FullName}: {e.Message}");
            return 1;
        }

        Console.WriteLine($"{result.RowCount} rows written to {output.FullName}");
        return 0;
    }
}
