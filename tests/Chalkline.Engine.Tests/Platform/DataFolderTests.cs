/*
 * Checks that a data folder holds back changes until it is opened, reports failures as file
 * errors, and limits its reads. Tests work in a temporary directory, prepare or inspect its files
 * directly, and act through the DataFolder under test. The first two run once for each entry of
 * Changes, using StateOf to compare the directory before and after. Device files, links and a
 * named pipe make the tests depend on a Unix system.
 */
namespace Chalkline.Engine.Tests.Platform;

public sealed class DataFolderTests
{
    private static readonly Action<DataFolder>[] Changes =
    [
        folder => folder.WriteText("save.dat", "new"),
        folder => folder.Delete("save.dat"),
        folder => folder.SetAside("save.dat"),
    ];

    /// <summary>
    /// Hands out indices instead of the delegates, so that the test framework can list and name
    /// each case.
    /// </summary>
    public static TheoryData<int> EachChange => [.. Enumerable.Range(0, Changes.Length)];

    [Theory]
    [MemberData(nameof(EachChange))]
    public async Task AChangeWaitsUntilTheFolderIsOpened(int change)
    {
        using var root = new TemporaryFolder();
        root.Write("save.dat", "old");
        var opening = new TaskCompletionSource();
        var folder = new DataFolder(root.Path, () => opening.Task);

        // The change blocks its caller, so it runs on another thread while this one looks on.
        var changing = Task.Run(() => Changes[change](folder));
        await Task.Delay(200);
        Assert.False(changing.IsCompleted);
        Assert.Equal("save.dat=old", StateOf(root));

        opening.SetResult();
        await changing.WaitAsync(TimeSpan.FromSeconds(10));
        // Writing, deleting and setting aside each leave a different state from this one, so a
        // single check serves all three.
        Assert.NotEqual("save.dat=old", StateOf(root));
    }

    [Theory]
    [MemberData(nameof(EachChange))]
    public void AFolderThatFailedToOpenChangesNothingAndSaysWhyAsAFileError(int change)
    {
        using var root = new TemporaryFolder();
        root.Write("save.dat", "old");
        var folder = new DataFolder(root.Path, () => Task.FromException(new ContentException("levels/a.json", "goals", "three are expected")));

        // The opening failed with a content error, yet callers get an IOException that still names
        // the file and field at fault.
        var error = Assert.ThrowsAny<IOException>(() => Changes[change](folder));

        Assert.Contains("levels/a.json: goals", error.Message);
        Assert.Equal("save.dat=old", StateOf(root));
    }

    [Fact]
    public void AWriteThatFailsTakesItsDraftAwayButNotALinkInItsPlace()
    {
        using var root = new TemporaryFolder();
        // Makes save.dat a directory with something in it, so the finished draft cannot take its
        // place and the write fails at the end.
        Directory.CreateDirectory(root.PathOf("save.dat/in-the-way"));
        var folder = new DataFolder(root.Path);

        Assert.ThrowsAny<IOException>(() => folder.WriteText("save.dat", "new"));
        Assert.False(File.Exists(root.PathOf("save.dat.tmp")));

        File.CreateSymbolicLink(root.PathOf("save.dat.tmp"), "/dev/full");
        Assert.ThrowsAny<IOException>(() => folder.WriteText("save.dat", "new"));
        // LinkTarget is read from the link itself and is null once the link is gone or replaced by
        // a plain file. A link the folder did not make has to survive.
        Assert.NotNull(new FileInfo(root.PathOf("save.dat.tmp")).LinkTarget);
    }

    [Theory]
    [InlineData("/dev/zero", "larger than 1000 bytes")]
    [InlineData("pipe", "not a plain file")]
    public async Task AReadStopsAtItsLimitAndNeverWaitsForAWriter(string kind, string refusal)
    {
        using var root = new TemporaryFolder();
        if (kind == "pipe")
            System.Diagnostics.Process.Start("mkfifo", [root.PathOf("save.dat")]).WaitForExit();
        else
            File.CreateSymbolicLink(root.PathOf("save.dat"), kind);
        var folder = new DataFolder(root.Path);

        // Opening a pipe normally waits for a writer, and /dev/zero never ends. If the read hangs,
        // the wait ends in a TimeoutException, which is no IOException, so the test fails instead
        // of stalling.
        var error = await Assert.ThrowsAnyAsync<IOException>(() => Task.Run(() => folder.ReadText("save.dat", maxBytes: 1000)).WaitAsync(TimeSpan.FromSeconds(2)));

        Assert.Contains(refusal, error.Message);
    }

    /// <summary>
    /// Gives the top-level files in order as name=content, such as "save.dat=old", and an empty
    /// string when there are none.
    /// </summary>
    private static string StateOf(TemporaryFolder root) =>
        string.Join(", ", Directory.GetFiles(root.Path).Order().Select(file => $"{Path.GetFileName(file)}={File.ReadAllText(file)}"));
}
