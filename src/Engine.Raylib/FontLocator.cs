/*
 * Runs three searches in turn and stops at the first path found: the external fc-match program, a
 * fixed list of full paths, then a recursive walk of the font folders. A search that finds nothing
 * gives null, which lets the next one start. Fonts are judged by existence, name and extension
 * only; no font file is opened here. Nothing is cached, so each call searches again.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Slots.Engine.Raylib;

/// <summary>
/// Finds a bold sans-serif TrueType font on this machine: first through fontconfig, then in the
/// usual font folders of Linux, Windows and macOS.
/// </summary>
public static class FontLocator
{
    /// <summary>
    /// Tried in this order with no check of the operating system: a path from another system simply
    /// does not exist.
    /// </summary>
    private static readonly string[] KnownFiles =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
    ];

    /// <summary>
    /// Compared with the file name alone, ignoring case. The order here gives no priority: the
    /// first file the folder walk meets with one of these names wins.
    /// </summary>
    private static readonly string[] PreferredNames =
    [
        "DejaVuSans-Bold.ttf",
        "LiberationSans-Bold.ttf",
        "NotoSans-Bold.ttf",
        "FreeSansBold.ttf",
    ];

    /// <summary>The path of a bold sans TrueType font, or null when there is none.</summary>
    public static string? FindBoldSans()
    {
        var fromFontconfig = AskFontconfig();
        if (fromFontconfig != null)
        {
            return fromFontconfig;
        }

        foreach (var file in KnownFiles)
        {
            if (File.Exists(file))
            {
                return file;
            }
        }

        return SearchFolders();
    }

    /// <summary>True when a path names an existing TrueType or OpenType file.</summary>
    internal static bool IsUsableFont(string? path) =>
        !string.IsNullOrWhiteSpace(path)
        && File.Exists(path)
        && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    private static string? AskFontconfig()
    {
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add("DejaVu Sans:style=Bold");
            using var process = Process.Start(info);
            if (process == null)
            {
                return null;
            }

            // Output is read before waiting, because a child blocked on a full output pipe would
            // never exit.
            var output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(5000))
            {
                process.Kill();
                return null;
            }

            // fc-match answers with its nearest match when the requested font is missing, so the
            // path may name another family or a format that IsUsableFont rejects, such as .pcf.
            return process.ExitCode == 0 && IsUsableFont(output) ? output : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            // Process.Start throws Win32Exception when fc-match is not installed.
            return null;
        }
    }

    private static string? SearchFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            Path.Combine(home, ".local", "share", "fonts"),
            Path.Combine(home, ".fonts"),
            @"C:\Windows\Fonts",
            "/Library/Fonts",
            Path.Combine(home, "Library", "Fonts"),
        ];
        var boldFallback = (string?)null;
        foreach (var folder in folders)
        {
            foreach (var file in FontFiles(folder))
            {
                var name = Path.GetFileName(file);
                if (Array.Exists(PreferredNames, n => n.Equals(name, StringComparison.OrdinalIgnoreCase)))
                {
                    return file;
                }

                // Keeps only the first such file, and goes on looking for a preferred name in the
                // remaining folders. "Bold" may stand anywhere in the name, so Foo-BoldItalic.ttf
                // qualifies.
                if (boldFallback == null && name.Contains("Bold", StringComparison.OrdinalIgnoreCase) && IsUsableFont(file))
                {
                    boldFallback = file;
                }
            }
        }

        return boldFallback;
    }

    private static IEnumerable<string> FontFiles(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }

        try
        {
            // GetFiles builds the whole array inside the try; a lazy enumeration would throw in
            // the caller's loop, past these handlers.
            return Directory.GetFiles(folder, "*.*", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true });
        }
        catch (IOException)
        {
            return [];
        }
        catch (UnauthorizedAccessException)
        {
            return [];
        }
    }
}
