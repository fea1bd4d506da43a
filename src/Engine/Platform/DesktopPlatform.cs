using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using Slots.Engine.Logging;
using Slots.Engine.Storage;

namespace Slots.Engine.Platform;

/// <summary>
/// The platform on a desktop machine: reachability from the network interfaces, the language of
/// the user's culture, a device identifier kept in an owner-only file of the data directory
/// (written whole through a temporary file), https links opened with the desktop's opener
/// (arguments passed directly, never through a shell).
/// </summary>
public sealed class DesktopPlatform : IPlatform
{
    private readonly Action quit;
    private readonly string dataDirectory;
    private string? deviceId;

    /// <summary>Creates the platform for a data directory; <paramref name="quit"/> closes the host.</summary>
    public DesktopPlatform(string dataDirectory, Action quit)
    {
        this.dataDirectory = dataDirectory;
        this.quit = quit;
    }

    /// <inheritdoc />
    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <inheritdoc />
    public string SystemLanguage => LanguageName(CultureInfo.CurrentUICulture);

    /// <inheritdoc />
    public string DeviceId => deviceId ??= LoadOrCreateDeviceId();

    /// <summary>The English name of a culture's neutral language ("French" for fr-CA); English for the invariant culture.</summary>
    public static string LanguageName(CultureInfo culture)
    {
        while (!culture.IsNeutralCulture && !Equals(culture.Parent, CultureInfo.InvariantCulture) && !Equals(culture, CultureInfo.InvariantCulture))
        {
            culture = culture.Parent;
        }

        return Equals(culture, CultureInfo.InvariantCulture) ? "English" : culture.EnglishName;
    }

    /// <inheritdoc />
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warn($"Refused to open a non-https address: {url}");
            return false;
        }

        try
        {
            var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var info = new ProcessStartInfo(opener) { UseShellExecute = false };
            info.ArgumentList.Add(uri.AbsoluteUri);
            using var process = Process.Start(info);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warn($"Could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }

    /// <inheritdoc />
    public void Quit() => quit();

    /// <inheritdoc />
    public void RequestAdvertisingId(Action<string, bool, string> callback) => callback(DeviceId, true, string.Empty);

    private string LoadOrCreateDeviceId()
    {
        var path = Path.Combine(dataDirectory, "device-id");
        try
        {
            if (File.Exists(path))
            {
                var text = File.ReadAllText(path).Trim();
                if (Guid.TryParse(text, out _))
                {
                    return text;
                }
            }

            var id = Guid.NewGuid().ToString();
            OwnerOnly.CreateDirectory(dataDirectory);
            OwnerOnly.WriteAllText(path, id);
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Device identifier not stored: {e.Message}");
            return Guid.NewGuid().ToString();
        }
    }
}
