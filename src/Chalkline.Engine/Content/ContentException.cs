namespace Chalkline.Engine.Content;

/// <summary>Something wrong in a file that a person wrote. The message names the file and, where there is one, the field.</summary>
public sealed class ContentException(string file, string? field, string problem)
    : Exception(string.IsNullOrEmpty(field) ? $"{file}: {problem}" : $"{file}: {field}: {problem}")
{
    /// <summary>The content fault at the bottom of an error, which the container may have wrapped several times.</summary>
    public static ContentException? Within(Exception? error) => error is null ? null : error as ContentException ?? Within(error.InnerException);
}
