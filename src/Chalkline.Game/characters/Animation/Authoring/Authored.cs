/// <summary>Something named in a content file, kept with its place there for error messages.</summary>
internal sealed record Authored<T>(string File, string Section, string Name, T Value)
{
    public ContentException Error(string field, string problem) => new(File, $"{Section}.{Name}.{field}".TrimEnd('.'), problem);
}
