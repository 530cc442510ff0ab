namespace Chalkline.Engine.Platform;

/// <summary>Everything outside the game. The desktop gives the real things; tests give their own.</summary>
public sealed record EngineHost
{
    public required ContentFolder Content { get; init; }

    public required DataFolder Data { get; init; }

    /// <summary>The wall clock, and a monotonic one through its timestamps.</summary>
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required IShell Shell { get; init; }

    /// <summary>Null when nothing is drawn.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>Null when nothing is heard.</summary>
    public IAudioDevice? Audio { get; init; }

    public INetwork Network { get; init; } = new NoNetwork();

    public IVibrator Vibrator { get; init; } = new NoVibrator();
}
