using System.Text.Json;
using Slots.Engine.Logging;
using Slots.Engine.Raylib;
using Slots.Engine.Storage;

namespace Slots.App;

/// <summary>
/// Remembers where the game's window was (<c>window.json</c> in the state folder): its size and
/// position out of full screen and whether it was in full screen, written when the game quits and
/// read at the next start. A file that cannot be read is ignored with a log line.
/// </summary>
internal static class WindowMemory
{
    /// <summary>The file in the state folder.</summary>
    public const string FileName = "window.json";

    /// <summary>The last placement, or null when there is none or it cannot be used.</summary>
    public static WindowPlacement? Load(string stateDirectory)
    {
        var path = Path.Combine(stateDirectory, FileName);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var placement = JsonSerializer.Deserialize(File.ReadAllBytes(path), WindowJsonContext.Default.WindowPlacement);
            if (placement != null && WindowSize.IsUsable(placement.Width, placement.Height))
            {
                return placement;
            }

            Log.Warn($"Window placement {path} ignored: the size is not usable.");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warn($"Window placement {path} ignored: {e.Message}");
        }

        return null;
    }

    /// <summary>Writes the placement; a failure is logged.</summary>
    public static void Save(string stateDirectory, WindowPlacement placement)
    {
        var path = Path.Combine(stateDirectory, FileName);
        try
        {
            OwnerOnly.CreateDirectory(stateDirectory);
            OwnerOnly.WriteAllText(path, JsonSerializer.Serialize(placement, WindowJsonContext.Default.WindowPlacement));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Window placement not written to {path}: {e.Message}");
        }
    }
}
