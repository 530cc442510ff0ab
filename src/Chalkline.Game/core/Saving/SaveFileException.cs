namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>A save file exists but cannot be turned into a usable record.</summary>
public sealed class SaveFileException(string problem) : Exception(problem);
