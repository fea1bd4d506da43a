/*
 * Pins where the data, log and settings live: an absolute XDG variable replaces its default under
 * the home folder, and other values are ignored. The environment is passed in as a lookup
 * function, so the tests need not change the process's own variables.
 */
namespace Slots.App.Tests;

public class AppPathsTests
{
    [Fact]
    public void The_xdg_base_directories_are_used_when_set()
    {
        var env = new Dictionary<string, string?>
        {
            ["XDG_DATA_HOME"] = "/x/data",
            ["XDG_STATE_HOME"] = "/x/state",
            ["XDG_CONFIG_HOME"] = "/x/config",
        };

        var paths = AppPaths.From(k => env.GetValueOrDefault(k), "/home/p");

        Assert.Equal("/x/data/slots", paths.DataDirectory);
        Assert.Equal("/x/state/slots/slots.log", paths.LogFile);
        Assert.Equal("/x/config/slots/settings.json", paths.UserSettingsFile);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/dir")]
    public void Unset_empty_or_relative_values_fall_back_to_the_home_folders(string? value)
    {
        // The lookup ignores its key, so one case tries the fallback of all three paths.
        var paths = AppPaths.From(_ => value, "/home/p");

        Assert.Equal("/home/p/.local/share/slots", paths.DataDirectory);
        Assert.Equal("/home/p/.local/state/slots/slots.log", paths.LogFile);
        Assert.Equal("/home/p/.config/slots/settings.json", paths.UserSettingsFile);
    }
}
