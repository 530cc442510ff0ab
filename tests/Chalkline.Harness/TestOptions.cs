namespace Chalkline.Harness;

/// <summary>The world outside a game under test.</summary>
public sealed record TestOptions
{
    public int FrameRate { get; init; } = 60;

    public int Seed { get; init; } = 1;

    /// <summary>Gives the game the real renderer, so that pictures can be taken. Such games run one at a time.</summary>
    public bool IsDrawn { get; init; }

    /// <summary>
    /// With <see cref="IsDrawn"/>, draws beside the drawn game that runs already, on another thread, rather than after it:
    /// the two take turns frame by frame.
    /// </summary>
    public bool IsDrawnBeside { get; init; }

    public int PictureWidth { get; init; } = 540;

    /// <summary>A data folder that the test owns, to prepare or to restart from; by default an empty one.</summary>
    public string? DataPath { get; init; }

    /// <summary>Other content than the game's own.</summary>
    public string? ContentPath { get; init; }

    /// <summary>A clock that the test owns, to carry it across a restart.</summary>
    public ManualClock? Clock { get; init; }

    /// <summary>Swaps parts of the host for the test's own.</summary>
    public Func<EngineHost, EngineHost>? ChangeHost { get; init; }
}
