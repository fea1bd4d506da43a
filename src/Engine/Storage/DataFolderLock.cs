using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Slots.Engine.Storage;

/// <summary>
/// One running game per data folder: an exclusive lock on a file in the folder, held for the
/// run and given up when the process ends, however it ends. Taking it also proves the folder
/// can be created and written, so a game that could not save never starts.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file inside the data folder.</summary>
    public const string FileName = "slots.lock";

    private readonly FileStream stream;

    private DataFolderLock(string folder, FileStream stream)
    {
        Folder = folder;
        this.stream = stream;
    }

    /// <summary>Why a folder could not be taken.</summary>
    public enum Refusal
    {
        /// <summary>The folder cannot be created or written.</summary>
        Unusable,

        /// <summary>Another running game holds the folder.</summary>
        InUse,
    }

    /// <summary>The full path of the locked folder.</summary>
    public string Folder { get; }

    /// <summary>
    /// Creates the folder (owner-only) when missing and locks it; false with the reason when the
    /// folder is unusable or another process holds it.
    /// </summary>
    public static bool TryAcquire(string folder, [NotNullWhen(true)] out DataFolderLock? folderLock, out Refusal refusal, out string problem)
    {
        folderLock = null;
        refusal = Refusal.Unusable;
        folder = Path.GetFullPath(folder);
        var lockPath = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(folder))
            {
                problem = $"the data folder {folder} is a file";
                return false;
            }

            OwnerOnly.CreateDirectory(folder);
            ProbeWritable(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = $"the data folder {folder} cannot be written ({e.Message.TrimEnd('.')})";
            return false;
        }

        FileStream stream;
        try
        {
            stream = OwnerOnly.OpenWrite(lockPath, FileMode.OpenOrCreate);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            refusal = Refusal.InUse;
            problem = $"the data folder {folder} is in use by another running copy of the game";
            return false;
        }

        folderLock = new DataFolderLock(folder, stream);
        problem = string.Empty;
        return true;
    }

    /// <inheritdoc />
    public void Dispose() => stream.Dispose();

    private static void ProbeWritable(string folder)
    {
        var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId.ToString(CultureInfo.InvariantCulture)}");
        using (OwnerOnly.OpenWrite(probe, FileMode.Create))
        {
        }

        File.Delete(probe);
    }
}
