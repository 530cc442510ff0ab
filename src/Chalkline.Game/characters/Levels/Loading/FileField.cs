/// <summary>A place in a level file, for errors to point at.</summary>
internal readonly record struct FileField(string File, string Path)
{
    public FileField this[string name] => this with { Path = Path == "" ? name : $"{Path}.{name}" };

    public FileField this[int index] => this with { Path = $"{Path}[{index}]" };

    public ContentException Error(string problem) => new(File, Path, problem);
}
