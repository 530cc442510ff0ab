namespace Chalkline.Engine.Animation;

/// <summary>
/// A component that works in one phase of every frame in which it is live. Those of a phase run in the order they were
/// created, however often they are switched off and on.
/// </summary>
public abstract class PhaseComponent(FramePhase phase) : Component
{
    protected abstract void OnPhase();

    protected sealed override void OnCreated() => GameEngine.Current.On(phase).Add(Work);

    protected sealed override void OnDestroyed() => GameEngine.Current.On(phase).Remove(Work);

    private void Work()
    {
        try
        {
            if (IsLive)
                OnPhase();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
