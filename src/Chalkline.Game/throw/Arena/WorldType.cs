/// <summary>The halls that a match can be played in.</summary>
public enum WorldType
{
    None,
    Arena,
    TrainingArena,
}
