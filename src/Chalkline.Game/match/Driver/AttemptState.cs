/// <summary>How one attempt at an act stands. The first outcome decides it.</summary>
public enum AttemptState
{
    Open,
    Failed,

    /// <summary>Won by a basket or by a tutorial, and about to move on.</summary>
    Won,

    /// <summary>Nothing is being played: no level yet, the level won, or the scene being left.</summary>
    Over,
}
