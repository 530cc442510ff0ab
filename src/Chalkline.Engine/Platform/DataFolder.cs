using System.Text;

namespace Chalkline.Engine.Platform;

/// <summary>The folder that holds what the player owns. File errors are the caller's to handle.</summary>
/// <param name="opened">
/// Asked for its task before each change to the folder, which waits until that task has finished; if it fails, every change
/// fails as a file error and nothing is written. Reading never waits.
/// </param>
public sealed class DataFolder(string root, Func<Task>? opened = null)
{
    public const int MaxTextBytes = 16 << 20;

    public string Root { get; } = Path.GetFullPath(root);

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => Path.Exists(PathOf(name));

    /// <summary>
    /// The text of a plain file, read as far as <paramref name="maxBytes"/> and no further, whatever size the file reports: a
    /// pipe, a device or a file that goes on for ever is refused as a file error, and so is a link to one.
    /// </summary>
    public string ReadText(string name, int maxBytes = MaxTextBytes)
    {
        using var stream = OpenToRead(PathOf(name));
        if (stream is null)
            return "";

        // A pipe or a socket cannot be read at random; a device that can, such as an endless one, ends at the limit.
        if (!stream.CanSeek)
            throw new IOException($"{name} is not a plain file.");

        using var text = new MemoryStream();
        var chunk = new byte[Math.Min(maxBytes + 1, 1 << 16)];
        for (int read; text.Length <= maxBytes && (read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1 - text.Length))) > 0;)
            text.Write(chunk, 0, read);
        return text.Length <= maxBytes ? Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length).TrimStart('\uFEFF')
            : throw new IOException($"{name} is larger than {maxBytes} bytes.");
    }

    /// <summary>
    /// Replaces a file in one step: a crash at any moment leaves either the old text or the new. A write that fails, on a full
    /// device for instance, takes away the draft that it began.
    /// </summary>
    public void WriteText(string name, string text)
    {
        WaitUntilOpened();
        var draft = PathOf(name + ".tmp");
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, PathOf(name), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            RemoveDraft(draft);
            throw;
        }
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

    // A pipe opened only to be read waits for someone to write into it, and would stop the game; opened to be written as well,
    // it opens at once. Where that is refused, as in a folder that cannot be written or for a pipe that the game may not write
    // into, the file is opened to be read, unless it reports no size: an empty file holds nothing to read, and a pipe or a
    // device reports none. Null: nothing to read.
    private static FileStream? OpenToRead(string path)
    {
        try
        {
            return new(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        }
        catch (Exception error) when (error is UnauthorizedAccessException or IOException and not FileNotFoundException and not DirectoryNotFoundException)
        {
            return SizeOf(new FileInfo(path)) == 0 ? null : new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        }
    }

    // A link reports the size of its own text, so it is the file at the end of the links that is asked.
    private static long SizeOf(FileInfo file) =>
        file.LinkTarget is null ? file.Length : (file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo)?.Length ?? 0;

    // Only a file of its own: a link in the draft's place is not the write's to take away.
    private static void RemoveDraft(string draft)
    {
        try
        {
            if (new FileInfo(draft) is { Exists: true, LinkTarget: null })
                File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that refused the write may refuse this too; the next write of the file replaces the draft.
        }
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
