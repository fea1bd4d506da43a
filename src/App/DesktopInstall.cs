using System.CommandLine;
using System.Globalization;
using Slots.Engine.Painting;

namespace Slots.App;

/// <summary>
/// <c>slots install</c>: makes the published game a desktop program of the user: a launcher
/// <c>slots</c> on <c>~/.local/bin</c>, a <c>.desktop</c> entry in the applications folder and the
/// painted icon in the hicolor theme, all after the XDG base directories. Nothing needs root.
/// </summary>
internal static class DesktopInstall
{
    /// <summary>The name of the launcher, the desktop entry and the icon.</summary>
    public const string Name = "slots";

    /// <summary>Builds the command.</summary>
    public static Command Create()
    {
        var command = new Command("install", "Add slots to ~/.local/bin, the applications menu and the icon theme of this user");
        command.SetAction(r =>
        {
            var written = Install(AppContext.BaseDirectory, Environment.GetEnvironmentVariable, AppPaths.Home, out var problem);
            if (written == null)
            {
                r.InvocationConfiguration.Error.WriteLine("slots: " + problem);
                return 1;
            }

            foreach (var path in written)
            {
                r.InvocationConfiguration.Output.WriteLine(path);
            }

            return 0;
        });
        return command;
    }

    /// <summary>
    /// Writes the launcher, the entry and the icons for the game published in <paramref name="appFolder"/>;
    /// returns the files written, or null with the reason.
    /// </summary>
    public static List<string>? Install(string appFolder, Func<string, string?> environment, string home, out string problem)
    {
        problem = string.Empty;
        if (!Path.IsPathRooted(home))
        {
            problem = "the home folder is not known (HOME is not set).";
            return null;
        }

        var executable = Path.Combine(Path.GetFullPath(appFolder), OperatingSystem.IsWindows() ? Name + ".exe" : Name);
        if (!File.Exists(executable))
        {
            problem = $"the published game is not in {appFolder} (no {Path.GetFileName(executable)} there).";
            return null;
        }

        var dataHome = XdgHome(environment, "XDG_DATA_HOME", home, ".local", "share");
        var launcher = Path.Combine(home, ".local", "bin", Name);
        var entry = Path.Combine(dataHome, "applications", Name + ".desktop");
        var written = new List<string>();
        try
        {
            Write(launcher, $"#!/bin/sh\nexec {ShellQuote(executable)} \"$@\"\n");
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(launcher, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
                    | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
            }

            written.Add(launcher);
            foreach (var size in AppIcon.ThemeSizes)
            {
                var icon = Path.Combine(dataHome, "icons", "hicolor", string.Create(CultureInfo.InvariantCulture, $"{size}x{size}"), "apps", Name + ".png");
                Directory.CreateDirectory(Path.GetDirectoryName(icon)!);
                if (!PngWriter.Save(AppIcon.Draw(size), icon))
                {
                    problem = $"the icon {icon} could not be written.";
                    return null;
                }

                written.Add(icon);
            }

            Write(entry, DesktopEntry(launcher));
            written.Add(entry);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"the game could not be installed: {e.Message}";
            return null;
        }

        return written;
    }

    /// <summary>The desktop entry of the game, starting the launcher.</summary>
    public static string DesktopEntry(string launcher) =>
        "[Desktop Entry]\n"
        + "Type=Application\n"
        + "Version=1.5\n"
        + "Name=Slots\n"
        + "Comment=A portrait slot machine game\n"
        + $"Exec={DesktopQuote(launcher)}\n"
        + $"TryExec={launcher}\n"
        + $"Icon={Name}\n"
        + "Terminal=false\n"
        + "Categories=Game;CardGame;\n"
        + "StartupWMClass=Slots\n";

    private static string XdgHome(Func<string, string?> environment, string variable, string home, params string[] fallback)
    {
        var value = environment(variable);
        return !string.IsNullOrWhiteSpace(value) && Path.IsPathRooted(value) ? value : Path.Combine([home, .. fallback]);
    }

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = path + ".tmp";
        File.WriteAllText(temp, text);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>A path as one word of a POSIX shell command.</summary>
    private static string ShellQuote(string text) => "'" + text.Replace("'", "'\\''", StringComparison.Ordinal) + "'";

    /// <summary>A path as one argument of a desktop entry's Exec key.</summary>
    private static string DesktopQuote(string text)
    {
        var escaped = text.Replace("\\", "\\\\\\\\", StringComparison.Ordinal)
            .Replace("\"", "\\\\\"", StringComparison.Ordinal)
            .Replace("`", "\\\\`", StringComparison.Ordinal)
            .Replace("$", "\\\\$", StringComparison.Ordinal)
            .Replace("%", "%%", StringComparison.Ordinal);
        return "\"" + escaped + "\"";
    }
}
