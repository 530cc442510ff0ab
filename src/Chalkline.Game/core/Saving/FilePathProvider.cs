namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>Names each file after its id, in the data folder. An id keeps the path that it was first given.</summary>
public sealed class FilePathProvider(DataFolder folder) : IFilePathProvider
{
    private readonly Dictionary<string, string> _filePathCache = [];

    public string GetFilePath(string id, string fileFormat) =>
        _filePathCache.TryGetValue(id, out var path) ? path : _filePathCache[id] = folder.PathOf(id + fileFormat);
}
