using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>Typed short forms of the save system's operations.</summary>
public static class SaveSystemExtensions
{
    /// <summary>The live record of an id that is known to be registered and loaded.</summary>
    public static T Require<T>(this ISaveLoadSystem saves, string id) where T : RootSaveData =>
        saves.GetData<T>(id) ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded under '{id}'.");

    public static bool TryRead(this IDataFileStreamer fileStreamer, string filePath, [NotNullWhen(true)] out string? data) =>
        (data = fileStreamer.Read(filePath)) is not null;

    public static T Deserialize<T>(this IDataFormatter formatter, string? serializedData) where T : struct =>
        formatter.Deserialize(serializedData, typeof(T)) is T value ? value : default;
}
