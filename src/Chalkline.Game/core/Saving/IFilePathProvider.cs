namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>Says where the file of a save id lies.</summary>
public interface IFilePathProvider
{
    string GetFilePath(string id, string fileFormat);
}
