using System.Text;

namespace Chalkline.Engine.Platform;

/// <summary>The folder that holds what the player owns. File errors are the caller's to handle.</summary>
/// <param name="opened">
/// Asked for its task before each change to the folder, which waits until that task has finished; if it fails, every change
/// fails as a file error and nothing is written. Reading never waits.
/// </param>
public sealed class DataFolder(string root, Func<Task>? opened = null)
{
    public string Root { get; } = Path.GetFullPath(root);

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public long SizeOf(string name) => new FileInfo(PathOf(name)).Length;

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>Replaces a file in one step: a crash at any moment leaves either the old text or the new.</summary>
    public void WriteText(string name, string text)
    {
        WaitUntilOpened();
        var draft = PathOf(name + ".tmp");
        using (var stream = File.Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    }

    public void Delete(string name)
    {
        WaitUntilOpened();
        File.Delete(PathOf(name));
    }

    /// <summary>Renames a file that cannot be used to a name that nothing overwrites, and gives that name.</summary>
    public string SetAside(string name)
    {
        WaitUntilOpened();
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{name}.damaged-{number}").First(other => !Exists(other));
        File.Move(PathOf(name), PathOf(aside));
        return aside;
    }

    private void WaitUntilOpened()
    {
        if (opened?.Invoke() is not { IsCompletedSuccessfully: false } opening)
            return;

        try
        {
            opening.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            throw new IOException($"The data folder was not opened for writing: {error.Message}", error);
        }
    }
}
