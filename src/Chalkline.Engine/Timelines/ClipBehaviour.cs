namespace Chalkline.Engine.Timelines;

/// <summary>What a clip does, as authored.</summary>
public interface IClipAsset
{
    /// <summary>Called each time the timeline starts. The nodes that the asset names are found under the stage.</summary>
    ClipBehaviour CreateBehaviour(Node stage);
}

/// <summary>One playing of a clip. However long the frames are, it is entered and evaluated at its very end before it is left.</summary>
public abstract class ClipBehaviour
{
    public virtual void Enter() { }

    /// <param name="time">Seconds into the clip, up to its <paramref name="duration"/>.</param>
    public virtual void Evaluate(float time, float duration) { }

    public virtual void Exit() { }
}
