/*
 * Turns the program's arguments into a record, or throws a StartupException that says what is
 * wrong with them. Parse takes options off a queue one by one, each giving a changed copy of the
 * record, and an option with a value takes the next argument as well. Rules that link options are
 * checked once the queue is empty. DesktopGame reads the result to choose the data folder, window
 * size, tool scene and report.
 */
namespace Chalkline.Desktop;

/// <summary>What the game was started with.</summary>
public sealed record CommandLine
{
    public const int SmallestSide = 160;
    private const int LargestSide = 8192;

    public static string Usage => $"""
        Chalkline: draw the line, make the play.

        Options:
          --data-dir DIR   keep saves and settings.json in DIR instead of the per-user data folder
          --size WxH       open the window at this size, such as 540x960
          --help           show this text

        For developers:
          --scene NAME     open a tool scene: {string.Join(", ", ToolScenes.Names)}
          --level ID       with it, start this level at once
          --act N          and this act of it, from 0
          --pressables FILE  after every frame, write into FILE what can be pressed and where

        A tool scene uses a throw-away data folder unless --data-dir is given.
        """;

    public bool WantsHelp { get; private init; }

    public string? DataPath { get; private init; }

    public (int Width, int Height)? Size { get; private init; }

    /// <summary>Where to report, after every frame, what a player could press; null for no report.</summary>
    public string? PressablesPath { get; private init; }

    /// <summary>
    /// Null starts the ordinary game. Parse lets a level through only with a scene, and an act only
    /// with a level, so nothing given is dropped here.
    /// </summary>
    public ToolLaunch? Tool => Scene is null ? null : new(Scene, Level, Act);

    private string? Scene { get; init; }

    private string? Level { get; init; }

    private int? Act { get; init; }

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine();
        Queue<string> rest = new(arguments);
        while (rest.TryDequeue(out var option))
        {
            // A repeated option replaces its earlier value. Parsing goes on after --help, so a
            // wrong option behind it still throws.
            line = option switch
            {
                "--help" or "-h" => line with { WantsHelp = true },
                "--data-dir" => line with { DataPath = ValueOf(option) },
                "--size" => line with { Size = ParseSize(ValueOf(option)) },
                "--scene" => line with { Scene = ValueOf(option) },
                "--level" => line with { Level = ValueOf(option) },
                "--pressables" => line with { PressablesPath = ValueOf(option) },
                "--act" => line with { Act = int.TryParse(ValueOf(option), out var act) ? act : throw new StartupException("--act needs a number.") },
                _ => throw new StartupException($"Unknown option '{option}'. Try --help."),
            };
        }

        // Checking after the loop leaves the order free: --act 2 --level level-4 is accepted even
        // when --scene comes last.
        return line switch
        {
            { Scene: null, Level: not null } => throw new StartupException("--level needs --scene. Try --help."),
            { Level: null, Act: not null } => throw new StartupException("--act needs --level. Try --help."),
            _ => line,
        };

        // Dequeuing the value keeps the loop from reading it as an option; an empty one counts as
        // missing.
        string ValueOf(string option) =>
            rest.TryDequeue(out var value) && value.Length > 0 ? value : throw new StartupException($"{option} needs a value. Try --help.");
    }

    /// <summary>
    /// 540x960 gives (540, 960), while 540x960x2 has three parts and 100x960 a side below 160, so
    /// both throw.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second] && ParseSide(first) is { } width && ParseSide(second) is { } height
            ? (width, height)
            : throw new StartupException($"'{text}' is not a size. Give one such as 540x960, each side from {SmallestSide} to {LargestSide}.");

    private static int? ParseSide(string text) => int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
