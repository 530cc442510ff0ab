/// <summary>One throw of a level: its act, and how many throws of that act came before it.</summary>
public sealed record SpecificThrowData(int ActIndex, int ThrowIndex);

public sealed record RestrictThrowData(string LevelID, SpecificThrowData ThrowData, TrajectoryPatternType TrajectoryPatternType);

/// <summary>The few throws at which a shape of stroke is refused.</summary>
public sealed class ThrowFilterService
{
    private readonly HashSet<RestrictThrowData> _restrictedThrows =
    [
        new("level-3", new(0, 0), TrajectoryPatternType.Right),
        new("level-3", new(1, 1), TrajectoryPatternType.Right),
        new("level-3", new(2, 2), TrajectoryPatternType.Right),
    ];

    public bool CanPerformThrow(string levelID, SpecificThrowData throwData, TrajectoryInputData input) =>
        !_restrictedThrows.Contains(new(levelID, throwData, input.TrajectoryPatternData.TrajectoryPatternType));
}

public sealed class ThrowFilterServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<ThrowFilterService>().AutoActivate();
}
