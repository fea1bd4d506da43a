using System.Globalization;

namespace Slots.Engine.Logging;

/// <summary>
/// Keeps growing files (the log, the event journal) to a few megabytes: once a file has reached
/// its limit it becomes <c>NAME.1</c>, the older copies move up to <c>NAME.2</c>, <c>NAME.3</c>,
/// and the oldest beyond the kept count is dropped.
/// </summary>
public static class FileRotation
{
    /// <summary>The size at which a file is rotated.</summary>
    public const long DefaultMaxBytes = 4 * 1024 * 1024;

    /// <summary>How many older copies are kept.</summary>
    public const int DefaultKeep = 3;

    /// <summary>The name of the <paramref name="n"/>-th older copy.</summary>
    public static string CopyName(string path, int n) => path + "." + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Rotates <paramref name="path"/> when it holds <paramref name="maxBytes"/> or more; true when it did.</summary>
    public static bool RotateIfFull(string path, long maxBytes = DefaultMaxBytes, int keep = DefaultKeep)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length < maxBytes)
        {
            return false;
        }

        File.Delete(CopyName(path, keep));
        for (var n = keep - 1; n >= 1; n--)
        {
            var older = CopyName(path, n);
            if (File.Exists(older))
            {
                File.Move(older, CopyName(path, n + 1), overwrite: true);
            }
        }

        File.Move(path, CopyName(path, 1), overwrite: true);
        return true;
    }
}
