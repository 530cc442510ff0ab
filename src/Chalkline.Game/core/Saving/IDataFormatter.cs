namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>Turns a record into the text of its file and back.</summary>
public interface IDataFormatter
{
    string FileExtension { get; }

    string Serialize(object data);

    /// <summary>The record, or null when there is no text.</summary>
    /// <exception cref="SaveFileException">The text does not hold a <paramref name="type"/>.</exception>
    object? Deserialize(string? serializedData, Type type);
}
