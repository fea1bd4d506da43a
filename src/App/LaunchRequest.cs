using System.Text.Json.Nodes;

namespace Slots.App;

/// <summary>What the command line asked for. Null values leave the settings files' values in place.</summary>
internal sealed record LaunchRequest
{
    /// <summary>Seconds of frame time before the screenshot when the command line gives none.</summary>
    public const double DefaultScreenshotAfter = 1.0;

    /// <summary>Folder for saves.</summary>
    public string? DataDir { get; init; }

    /// <summary>Seed of the random generator.</summary>
    public int? Seed { get; init; }

    /// <summary>Window size.</summary>
    public WindowSize? Window { get; init; }

    /// <summary>Start in full screen (false leaves the settings' choice).</summary>
    public bool Fullscreen { get; init; }

    /// <summary>Where to write a PNG of the window before quitting.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Seconds of frame time before the screenshot.</summary>
    public double ScreenshotAfter { get; init; } = DefaultScreenshotAfter;

    /// <summary>Seconds of frame time before quitting.</summary>
    public double? QuitAfter { get; init; }

    /// <summary>True to open the gallery instead of the game.</summary>
    public bool Gallery { get; init; }

    /// <summary>The gallery page to open; null for the first.</summary>
    public string? GalleryPage { get; init; }

    /// <summary>True to make the debug overlay available (F1).</summary>
    public bool Debug { get; init; }

    /// <summary>Frames the side-by-side bench measures in each phase; null for normal play.</summary>
    public int? BenchFrames { get; init; }

    /// <summary>An address for the bundle switch's network check; it turns the check on.</summary>
    public string? AbUrl { get; init; }

    /// <summary>Writes the options given on the command line over the settings.</summary>
    public void ApplyTo(AppSettings settings)
    {
        if (DataDir != null)
        {
            settings.Set(AppSettings.DataDirKey, DataDir);
        }

        if (Seed is int seed)
        {
            settings.Set(AppSettings.SeedKey, seed);
        }

        if (Window is WindowSize window)
        {
            settings.Set(AppSettings.WindowKey, window.ToString());
        }

        if (Fullscreen)
        {
            settings.Set(AppSettings.FullscreenKey, JsonValue.Create(true));
        }
    }
}
