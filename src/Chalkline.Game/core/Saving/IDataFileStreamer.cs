namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>Reads and writes save files as whole texts.</summary>
public interface IDataFileStreamer
{
    /// <summary>Replaces the file in one step, and says whether it did. A failure is logged and leaves the file as it was.</summary>
    bool Write(string filePath, string data);

    /// <summary>The text, or null when there is no such file.</summary>
    /// <exception cref="SaveFileException">The file exists but cannot be read.</exception>
    string? Read(string filePath);

    void Delete(string filePath);

    /// <summary>Keeps a file under another name, and says whether its path is free now.</summary>
    bool TrySetAside(string filePath);
}
