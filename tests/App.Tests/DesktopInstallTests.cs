/*
 * Installs the game into a temporary home folder and checks the launcher, the desktop entry and
 * the icons found there. DesktopInstall.Install takes the game's folder, an environment lookup and
 * the home path; it returns the written paths, or null with the reason in its out parameter. The
 * first test also starts the launcher, so the test output folder must hold a runnable game.
 */
using System.Diagnostics;

namespace Slots.App.Tests;

public sealed class DesktopInstallTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("slots-home-").FullName;

    public void Dispose() => Directory.Delete(home, true);

    [Fact]
    public void Install_puts_a_runnable_launcher_an_entry_and_the_painted_icon_in_the_users_folders()
    {
        var written = DesktopInstall.Install(AppContext.BaseDirectory, _ => null, home, out var problem);

        Assert.True(written != null, problem);
        var launcher = Path.Combine(home, ".local", "bin", "slots");
        var entry = Path.Combine(home, ".local", "share", "applications", "slots.desktop");
        Assert.Contains(launcher, written);
        Assert.Contains(entry, written);

        var text = File.ReadAllText(entry);
        Assert.Contains("[Desktop Entry]\n", text);
        Assert.Contains("Type=Application\n", text);
        Assert.Contains($"Exec=\"{launcher}\"\n", text);
        Assert.Contains("Icon=slots\n", text);
        Assert.Contains("Categories=Game;", text);

        foreach (var size in new[] { 48, 64, 128, 256 })
        {
            var icon = PngImage.Load(Path.Combine(home, ".local", "share", "icons", "hicolor", $"{size}x{size}", "apps", "slots.png"));
            Assert.Equal((size, size), (icon.Width, icon.Height));
            Assert.Equal(0, icon[0, 0].A);
            // The threshold grows with the icon: more than 57 matching pixels at 48 px (2304 / 40)
            // and more than 1638 at 256 px.
            Assert.True(icon.CountNear((0xF0, 0x20, 0x2E), 40) > size * size / 40, $"the red seven is missing at {size} px");
            Assert.True(icon.CountNear((0xFF, 0xC9, 0x3C), 40) > size * size / 40, $"the gold frame is missing at {size} px");
        }

        using var run = Process.Start(new ProcessStartInfo(launcher, ["--help"]) { RedirectStandardOutput = true, UseShellExecute = false })!;
        // The output is read to its end before waiting; the other way round, a child blocked on a
        // full pipe would never exit.
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
        Assert.Contains("--data-dir", output);
    }

    [Fact]
    public void The_entry_follows_xdg_data_home_and_quotes_an_unusual_path()
    {
        // The space and the dollar sign are legal in a folder name but special in a desktop entry.
        // The launcher does not follow this variable and stays under the home folder.
        var dataHome = Path.Combine(home, "my $data");

        var written = DesktopInstall.Install(AppContext.BaseDirectory, v => v == "XDG_DATA_HOME" ? dataHome : null, home, out var problem);

        Assert.True(written != null, problem);
        Assert.True(File.Exists(Path.Combine(dataHome, "applications", "slots.desktop")));
        Assert.Equal(
            $"Exec=\"{Path.Combine(home, ".local", "bin", "slots")}\"",
            File.ReadAllLines(Path.Combine(dataHome, "applications", "slots.desktop")).Single(l => l.StartsWith("Exec=", StringComparison.Ordinal)));
        // Escaping happens twice: the quoted argument needs a backslash before $ and ", and the
        // entry's string value needs that backslash doubled. So $x becomes two backslashes and $x
        // in the file.
        Assert.Contains("Exec=\"/a b/\\\\$x\\\\\"q\"", DesktopInstall.DesktopEntry("/a b/$x\"q"));
    }

    [Fact]
    public void Install_from_a_folder_without_the_game_is_refused()
    {
        // The empty home folder serves as the source. The refusal must come before anything is
        // written, so .local must not exist afterwards.
        Assert.Null(DesktopInstall.Install(home, _ => null, home, out var problem));
        Assert.Contains("the published game is not in", problem);
        Assert.False(Directory.Exists(Path.Combine(home, ".local")));
    }
}
