/*
 * Moves whole save texts between memory and the data folder, turning file errors into results its
 * callers can act on. Write and TrySetAside log the error and return false, while Read throws, so
 * that an unreadable file is not mistaken for a missing one.
 */
namespace Zorvane.Modules.SaveLoadSystem;

/// <inheritdoc/>
public sealed class FileDataStreamer(DataFolder folder) : IDataFileStreamer
{
    // A career of a thousand levels takes less than a megabyte.
    private const int MaxFileBytes = 16 << 20;

    // While a device stays full, a record is tried again every few seconds: its first failure says why, and the others would
    // add nothing.
    private readonly HashSet<string> _failing = [];

    public bool Write(string filePath, string data)
    {
        try
        {
            folder.WriteText(filePath, data);
            // A success forgets the path, so a later failure is logged again.
            _failing.Remove(filePath);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Add returns true only for a path not yet in the set, which limits the log to the
            // first failure in a row.
            if (_failing.Add(filePath))
                Log.Error($"FileDataStreamer: Error writing to file at {filePath}. Exception: {error.Message}");
            return false;
        }
    }

    public string? Read(string filePath)
    {
        try
        {
            if (!folder.Exists(filePath))
                return null;

            return folder.ReadText(filePath, MaxFileBytes);
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new SaveFileException($"FileDataStreamer: Error reading from file at {filePath}. Exception: {error.Message}");
        }
    }

    /// <summary>
    /// File errors are not caught here, unlike in the other methods.
    /// </summary>
    public void Delete(string filePath) => folder.Delete(filePath);

    public bool TrySetAside(string filePath)
    {
        try
        {
            // The renaming happens while the message is built, so dropping this log call would
            // leave the file in place. A missing file already counts as a free path.
            if (folder.Exists(filePath))
                Log.Warning($"FileDataStreamer: The file at {filePath} is kept as {folder.SetAside(filePath)}.");
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"FileDataStreamer: Error setting aside the file at {filePath}. Exception: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Other exceptions pass through, so programming errors are not reported as disk trouble.
    /// </summary>
    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
