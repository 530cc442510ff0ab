/*
 * Converts a record to bytes with NrbfWriter and to Base64 text, and reverses both steps on
 * reading.
 */
using Zorvane.Modules.SaveLoadSystem.Nrbf;

namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>The save-file format: one line of Base64 holding the record as an MS-NRBF object graph.</summary>
public sealed class BinaryDataFormatter : IDataFormatter
{
    public const string FILE_EXTENSION = ".dat";

    public string FileExtension => FILE_EXTENSION;

    public string Serialize(object data) => Convert.ToBase64String(NrbfWriter.Write(data));

    public object? Deserialize(string? serializedData, Type type)
    {
        // An empty file counts as no record, not as a damaged one.
        if (string.IsNullOrEmpty(serializedData))
            return null;

        try
        {
            return NrbfReader.Read(Convert.FromBase64String(serializedData), type);
        }
        catch (FormatException)
        {
            // Translated so that callers meet the one exception type that IDataFormatter promises
            // for unusable text.
            throw new SaveFileException("The text is not Base64.");
        }
    }
}
