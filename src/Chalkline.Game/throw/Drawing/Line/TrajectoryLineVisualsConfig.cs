public enum TrajectoryLineType { None, Tiny, Middle, Wide }

/// <summary>The look of one width class.</summary>
/// <param name="StartAndFinishVisualsScale">The scale of the markers at the line's two ends.</param>
public sealed record TrajectoryLineTypeToPrefabPair(
    TrajectoryLineType TrajectoryLineType, Func<LineView> LineRendererPrefab, float StartAndFinishVisualsScale, float Width = 1f);

public sealed record TrajectoryLineVisualsConfig(IReadOnlyList<TrajectoryLineTypeToPrefabPair> RrajectoryLinesVisualsCollection);
