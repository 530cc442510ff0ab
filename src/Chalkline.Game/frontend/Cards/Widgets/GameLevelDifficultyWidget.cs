/// <summary>The tag that slides in to say how hard a level is.</summary>
/// <param name="fromPoint">The moving part's offset where the slide starts.</param>
/// <param name="toPoint">And where it ends.</param>
public sealed class GameLevelDifficultyWidget(
    IReadOnlyList<DifficultyTypeToContainer> availableDifficultiesMarks, Element movingPart, Vector2 fromPoint, Vector2 toPoint) : Component
{
    private const float SlideSeconds = 0.2f;

    public void Initialize(GameLevelDifficultyType type)
    {
        foreach (var mark in availableDifficultiesMarks)
            mark.TargetContainer.Active = mark.DifficultyType == type;
        ForceHide();
    }

    public void ForceHide() => KillMovementAnimation();

    public void KillMovementAnimation()
    {
        movingPart.StopTweens();
        (movingPart.Offset, movingPart.Alpha) = (fromPoint, 0f);
    }

    public void LaunchMovementAnimation()
    {
        movingPart.OffsetTo(toPoint, SlideSeconds);
        movingPart.FadeTo(1f, SlideSeconds);
    }

    public void Animate() => LaunchMovementAnimation();
}

/// <summary>The mark that is shown at one difficulty.</summary>
public sealed record DifficultyTypeToContainer(GameLevelDifficultyType DifficultyType, Element TargetContainer);
