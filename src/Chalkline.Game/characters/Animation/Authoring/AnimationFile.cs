/// <summary>One file of <c>content/animation</c>, whose README describes the format. Names are shared by all the files.</summary>
internal sealed record AnimationFile
{
    public Dictionary<string, AnimatorParameterType> Parameters { get; init; } = [];
    public Dictionary<string, PoseKey> Poses { get; init; } = [];

    /// <summary>Clips that are only there for others to be based on.</summary>
    public Dictionary<string, ClipDefinition> Layers { get; init; } = [];

    public Dictionary<string, ClipDefinition> Clips { get; init; } = [];
    public Dictionary<string, BlendTreeDefinition> BlendTrees { get; init; } = [];
}

/// <summary>Clips by the point at which they show alone, on the plane of two float parameters.</summary>
internal sealed record BlendTreeDefinition(string X, string Y, Dictionary<string, Vector2> Clips);
