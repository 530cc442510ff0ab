namespace Chalkline.Engine.Content;

/// <summary>The authored files of the game. Paths are relative to the folder and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The nearest <c>content</c> folder at or above the program's own: beside it when published, else the repository's.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return new(candidate);
        }

        throw new ContentException("content", null, "the folder is missing");
    }

    public bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The files in a folder and below it, in a stable order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*.json") => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];

    public string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(PathOf(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, null, Exists(path) ? "the file cannot be read" : "the file is missing");
        }
    }

    /// <summary>Reads a file by the rules of <see cref="StrictJson"/>.</summary>
    public T Read<T>(string path) => StrictJson.Parse<T>(ReadText(path), path);

    private string PathOf(string path) => Path.Combine(Root, path);
}
