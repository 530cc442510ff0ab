namespace Chalkline.Harness;

/// <summary>
/// Where the picture tests save what they draw, for a person to look at: the folder in the variable <c>PICTURES</c>, absolute or
/// from the repository, with a folder of its own for each kind of picture. Without it the tests only check their pictures.
/// </summary>
public static class Pictures
{
    /// <summary>Null when no pictures are wanted.</summary>
    public static string? Folder { get; } = Environment.GetEnvironmentVariable("PICTURES") is { Length: > 0 } folder
        ? Path.Combine(Path.GetDirectoryName(ContentFolder.Locate().Root)!, folder)
        : null;

    /// <summary>Saves it as <c>kind/name.png</c> in <see cref="Folder"/>, if pictures are wanted.</summary>
    public static Picture Keep(this Picture picture, string kind, string name)
    {
        if (Folder is not null)
            picture.Save(Path.Combine(Folder, kind, $"{name}.png"));
        return picture;
    }
}
