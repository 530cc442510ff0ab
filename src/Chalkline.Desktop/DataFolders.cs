namespace Chalkline.Desktop;

/// <summary>Finds the data folder and makes sure that it can be used, before any window opens.</summary>
internal static class DataFolders
{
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
            throw new StartupException($"The data folder '{path}' cannot be written to: {error.Message}");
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
            throw new StartupException($"{GameSettings.FileName} cannot be read: {error.Message}");
        }
    }
}
