namespace Chalkline.Desktop;

/// <summary>Finds the data folder and makes sure that it can be used, before any window opens.</summary>
internal static class DataFolders
{
    // The system's numbers for these errors on Linux.
    private const int AlreadyThere = 17;
    private const int NotAFolder = 20;
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;

    private static string PerUser => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Chalkline");

    public static DataFolder Open(string? path)
    {
        const string Probe = "write-check";

        path ??= PerUser;
        try
        {
            var folder = new DataFolder(Directory.CreateDirectory(path).FullName);
            folder.WriteText(Probe, "");
            folder.Delete(Probe);
            return folder;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written to: {Why(error, path, "write")}.");
        }
    }

    public static GameSettings ReadSettings(DataFolder folder)
    {
        try
        {
            return GameSettings.Load(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var file = folder.PathOf(GameSettings.FileName);
            throw new StartupException($"{file} cannot be read: {(Directory.Exists(file) ? "it is a folder, not a file" : Why(error, file, "read"))}.");
        }
    }

    /// <summary>What stands in the way, as a player would say it; on Unix, an input or output error carries the system's number.</summary>
    /// <param name="access">What the game was doing there: "read" or "write".</param>
    private static string Why(Exception error, string path, string access) => error switch
    {
        UnauthorizedAccessException => $"the game is not allowed to {access} there",
        ArgumentException => "that is not a folder's path",
        // The system says the same of a file that stands where a folder of the path should be.
        DirectoryNotFoundException or FileNotFoundException when IsFileOnPath(path) => "a part of the path is a file, not a folder",
        DirectoryNotFoundException or FileNotFoundException => "a folder on its path is missing and cannot be made",
        IOException { HResult: ReadOnlyFileSystem } => "it lies on a read-only file system",
        IOException { HResult: NoSpaceLeft or QuotaExceeded } => "the disk is full",
        IOException { HResult: NotAFolder or AlreadyThere } => "a part of the path is a file, not a folder",
        _ => error.Message.TrimEnd('.'),
    };

    private static bool IsFileOnPath(string path)
    {
        for (var at = Path.GetDirectoryName(Path.GetFullPath(path)); !string.IsNullOrEmpty(at); at = Path.GetDirectoryName(at))
        {
            if (File.Exists(at))
                return true;
        }

        return false;
    }
}
