namespace Slots.App;

/// <summary>
/// Where the game keeps its files, after the XDG base directories: saves in the data directory,
/// the log in the state directory, the user's settings in the config directory.
/// </summary>
/// <param name="DataDirectory">$XDG_DATA_HOME/slots, or ~/.local/share/slots.</param>
/// <param name="StateDirectory">$XDG_STATE_HOME/slots, or ~/.local/state/slots.</param>
/// <param name="ConfigDirectory">$XDG_CONFIG_HOME/slots, or ~/.config/slots.</param>
internal sealed record AppPaths(string DataDirectory, string StateDirectory, string ConfigDirectory)
{
    /// <summary>The folder name under each base directory.</summary>
    public const string AppFolder = "slots";

    /// <summary>The log file.</summary>
    public string LogFile => Path.Combine(StateDirectory, "slots.log");

    /// <summary>The user's settings file, read over the one beside the executable.</summary>
    public string UserSettingsFile => Path.Combine(ConfigDirectory, AppSettings.FileName);

    /// <summary>The settings file shipped beside the executable.</summary>
    public static string BundledSettingsFile => Path.Combine(AppContext.BaseDirectory, AppSettings.FileName);

    /// <summary>The user's home folder.</summary>
    public static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>A path with a leading "~" or "~/" read as the home folder; other paths as they are.</summary>
    public static string ExpandHome(string path, string home)
    {
        if (path == "~")
        {
            return home;
        }

        return path.StartsWith("~/", StringComparison.Ordinal) || path.StartsWith("~" + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? Path.Combine(home, path[2..])
            : path;
    }

    /// <summary>The paths of this process's environment.</summary>
    public static AppPaths FromEnvironment() =>
        From(Environment.GetEnvironmentVariable, Home);

    /// <summary>The paths given an environment lookup and a home folder.</summary>
    public static AppPaths From(Func<string, string?> environment, string home)
    {
        string Base(string variable, params string[] fallback)
        {
            var value = environment(variable);
            value = value == null ? null : ExpandHome(value, home);
            var root = !string.IsNullOrWhiteSpace(value) && Path.IsPathRooted(value)
                ? value
                : Path.Combine([home, .. fallback]);
            return Path.Combine(root, AppFolder);
        }

        return new AppPaths(
            Base("XDG_DATA_HOME", ".local", "share"),
            Base("XDG_STATE_HOME", ".local", "state"),
            Base("XDG_CONFIG_HOME", ".config"));
    }
}
