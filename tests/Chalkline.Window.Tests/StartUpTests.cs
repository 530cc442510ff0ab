/*
 * Runs the game as a process of its own and judges it from outside: by the pixels on a virtual
 * desktop, its exit code, what it prints and the folders it leaves. Tests of a running game wait
 * for a picture, then close, destroy or signal it and read the result with End. Tests of a refused
 * start mostly go through AssertRefused, which wants a failing exit code and a single line of
 * error. Where no desktop is passed, the game has no display.
 */
using System.Text.RegularExpressions;

namespace Chalkline.Window.Tests;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees settings or records that another
    /// left here.
    /// </summary>
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>The close button ends the game in silence; a window destroyed from outside ends it as cleanly, and says so.</summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "chalkline: The window was closed from outside.\n")]
    public void TheWindowShowsTheSplashThenTheNextSceneAndClosesCleanly(bool fromOutside, string said)
    {
        // The game is declared after the desktop, so it is disposed first and never outlives the
        // screen it draws on.
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop, ["--data-dir", _data.Path, "--size", "540x960"]);
        Vector2 logo = new(490, 1240), corner = new(60, 60);

        // The splash has to be seen first: the next wait asks for a picture without the ball,
        // which alone would not prove that the splash was ever shown.
        game.Until(() => IsBallOrange(desktop.Look().At(logo)));
        Assert.Empty(game.DebuggerPortFiles);
        // One look is kept in picture, so all the conditions judge the same frame. A missing ball
        // is not enough, since a blank screen has none either; the lit corner and more than 20
        // colours show that a scene is drawn.
        game.Until(() => desktop.Look() is var picture && !IsBallOrange(picture.At(logo)) && picture.At(corner) != Color.Black && picture.ColorCount > 20);
        if (fromOutside)
            desktop.DestroyWindow();
        else
            desktop.CloseWindow();

        Assert.Equal((0, "", said), game.End());

        // Channels run from 0 to 1. An orange of (1, 0.6, 0.2) passes; white fails on green and
        // black on red.
        static bool IsBallOrange(Color color) => color is { R: > 0.9f, G: > 0.4f and < 0.75f, B: < 0.4f };
    }

    [Theory]
    [InlineData(15)] // a termination signal
    [InlineData(2)] // Ctrl+C
    public void AToolStoppedBySignalTakesItsThrowAwayDataFolderWithIt(int signal)
    {
        using var desktop = new VirtualDesktop();
        using var temporary = new TemporaryFolder();
        // No --data-dir is given, so the game makes its own folder. TMPDIR leads it into a folder
        // of this test, where no other run's leftovers can be counted.
        using var game = new GameProcess(desktop, ["--scene", "unique-seasons", "--size", "540x960"], ("TMPDIR", temporary.Path));
        // Reads the disk anew at each call, so it serves both before and after the signal.
        IEnumerable<string> ThrowAway() => Directory.EnumerateDirectories(temporary.Path, "chalkline-*");
        // The folder must have been there once, or finding none at the end would prove nothing.
        game.Until(() => ThrowAway().Any() && desktop.Look().ColorCount > 20);

        game.Signal(signal);

        var exitCode = game.End().ExitCode;
        Assert.Empty(ThrowAway());
        Assert.Equal(0, exitCode);
    }

    /// <summary>
    /// The text is split at every single space, so the trailing one in the last case yields an
    /// empty argument. AssertRefused puts its own --data-dir first; the cases that name another
    /// expect the later one to count.
    /// </summary>
    [Theory]
    [InlineData("--fast", "Unknown option '--fast'")]
    [InlineData("--size 540", "'540' is not a size")]
    [InlineData("--data-dir /proc/none", "The data folder '/proc/none' cannot be written to: a folder on its path is missing and cannot be made.")]
    [InlineData("--data-dir /dev/null", "The data folder '/dev/null' cannot be written to: a part of the path is a file, not a folder.")]
    [InlineData("--data-dir /dev/null/saves", "The data folder '/dev/null/saves' cannot be written to: a part of the path is a file, not a folder.")]
    [InlineData("--scene level-runner --level nowhere", "There is no level 'nowhere'")]
    [InlineData("--scene level-runner --level level-4 --act 9", "has no act 9")]
    [InlineData("--level level-4", "--level needs --scene")]
    [InlineData("--size 540x960", "no display")]
    [InlineData("--size 540x960 ", "Unknown option ''")]
    public void WhatCannotStartSaysWhyInOneLine(string arguments, string reason) => AssertRefused(null, arguments.Split(' '), reason);

    [Theory]
    [InlineData("""{ "colour": 1 }""", "colour: there is no field \"colour\" here (line 1)")]
    [InlineData("""{ "developer": { "accessCode": 9517 } }""", "developer.accessCode: a text in quotes is expected (line 1)")]
    [InlineData("{ \"developer\": {\n  \"testOverlay\": \"yes\" } }", "developer.testOverlay: true or false is expected (line 2)")]
    [InlineData("""{ "developer": { "accessCode": "12" } }""", "developer: accessCode must be four digits. (line 1)")]
    public void MalformedSettingsAreNamed(string settings, string reason)
    {
        _data.Write(GameSettings.FileName, settings);
        AssertRefused(null, [], $"chalkline: {_data.PathOf(GameSettings.FileName)}: {reason}");
    }

    [Fact]
    public void ASettingsFileThatIsAFolderIsNamed()
    {
        var file = _data.PathOf(GameSettings.FileName);
        Directory.CreateDirectory(file);
        AssertRefused(null, [], $"chalkline: {file} cannot be read: it is a folder, not a file.");
    }

    /// <summary>An old OpenGL, or one that only draws indirectly, as over a remote display.</summary>
    [Theory]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1")]
    [InlineData("LIBGL_ALWAYS_INDIRECT", "1")]
    public void AMissingOpenGL33IsNamed(string variable, string value)
    {
        using var desktop = new VirtualDesktop();
        // A desktop is passed so that the lack of a display cannot be the reason for the refusal.
        AssertRefused(desktop, [], "chalkline: OpenGL 3.3 is not available", (variable, value));
    }

    [Theory]
    [InlineData(false, "levels/career/level-5.json", @"""goals"": \[.*\],", @"""goals"": [""win"", ""dunk""],",
        "levels/career/level-5.json: goals: a level has exactly 3 goals")]
    [InlineData(true, "levels/career/level-5.json", @"""goals"": \[.*\],", @"""goals"": [""win"", ""dunk""],",
        "levels/career/level-5.json: goals: a level has exactly 3 goals")]
    [InlineData(true, "seasons/career.json", @"""level-7"",", @"""level-77"",",
        "seasons/career.json: careerSeasonsConfigsCollection[0].availableSeasonLevels[7]: there is no level \"level-77\" in levels")]
    public void ABrokenFileIsNamedBeforeAnythingIsStored(bool withADisplay, string file, string pattern, string mistake, string message)
    {
        // A copy of the build beside a copy of the content, in which one file has a mistake.
        using var install = new TemporaryFolder();
        CopyFolder(AppContext.BaseDirectory, install.PathOf("game"));
        CopyFolder(ContentFolder.Locate().Root, install.PathOf("content"));
        var broken = install.PathOf($"content/{file}");
        // Replace returns the text unchanged when nothing matches, and the game would then find no
        // mistake. The patterns must therefore follow the content; the dot does not cross lines,
        // so the goals have to stand on one line.
        File.WriteAllText(broken, Regex.Replace(File.ReadAllText(broken), pattern, mistake));

        // With a display, the first screen is up before the check has ended.
        using var desktop = withADisplay ? new VirtualDesktop() : null;
        using var game = new GameProcess(install.PathOf("game"), desktop, ["--data-dir", _data.Path]);
        var (exitCode, output, errors) = game.End();

        Assert.Equal((1, ""), (exitCode, output));
        // Compared whole, not in part, so a second complaint would fail the test.
        Assert.Equal($"chalkline: {message}", errors.TrimEnd('\n'));
        Assert.Empty(Directory.EnumerateFileSystemEntries(_data.Path));
    }

    /// <summary>
    /// Recreates only folders that hold files, and File.Copy throws if the target exists, so the
    /// destination must be fresh.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private void AssertRefused(VirtualDesktop? desktop, string[] arguments, string reason, params (string, string)[] environment)
    {
        using var game = new GameProcess(desktop, ["--data-dir", _data.Path, .. arguments], environment);
        var (exitCode, _, errors) = game.End();

        Assert.NotEqual(0, exitCode);
        // Single fails on no line as well as on two; blank ones are dropped first, so the final
        // line break does not count.
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
