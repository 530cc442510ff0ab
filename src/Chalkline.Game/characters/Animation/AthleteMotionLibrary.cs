using System.Collections.Concurrent;

/// <summary>The athletes' animator controllers, read once per process. Clips bake as they first play.</summary>
public sealed class AthleteMotionLibrary(ContentFolder content)
{
    private static readonly ConcurrentDictionary<string, Lazy<AthleteControllers>> ByFolder = new();

    /// <summary>Poses the bones, in the order of <see cref="AthleteBone"/>, then the ball's pivot and the ball.</summary>
    public AnimatorController Body => Controllers.Body;

    /// <summary>Moves the ball through the standing dribble.</summary>
    public AnimatorController Dribble => Controllers.Dribble;

    /// <summary>Move the ball through each run's dribble.</summary>
    public IReadOnlyDictionary<RunWithBallType, AnimatorController> RunWithBall => Controllers.RunWithBall;

    private AthleteControllers Controllers =>
        ByFolder.GetOrAdd(content.Root, static (_, folder) => new(() => new(new AnimationSources(folder))), content).Value;
}
