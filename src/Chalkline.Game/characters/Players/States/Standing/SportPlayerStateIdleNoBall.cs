/// <summary>Stands in a pose, open for a pass.</summary>
public sealed class SportPlayerStateIdleNoBall(SportPlayer player, StateMachine stateMachine) : State(player, stateMachine)
{
    private const float TO_IDLE_TRANSITION_DURATION = 0.2f;

    private IdleAnimationType _idleAnimationType;

    public override void ResetInternalStateData()
    {
        base.ResetInternalStateData();
        // Without this the pose of the last act would still be set when the next one begins.
        _idleAnimationType = IdleAnimationType.None;
    }

    public override void FeedCommandData(BasicCommandData? data)
    {
        if (data is IdleCommandData idle)
            _idleAnimationType = idle.IdleAnimationType;
        else
            LogError(DataMismatch);
    }

    public override void Enter()
    {
        // A missing clip returns before the fade and before the zones are opened, so the player
        // stays in the clip he had and this entry does not open him for a pass.
        if (AnimationsDataBase.GetIdleAnimationData(_idleAnimationType) is not { } clip)
        {
            LogError($"Error! No animation data for idle: {_idleAnimationType}");
            return;
        }

        Player.CrossFade(clip.AnimationName, TO_IDLE_TRANSITION_DURATION);
        SwitchZones(true);
    }

    /// <summary>
    /// Runs after a failed Enter as well, where it switches off zones that this entry did not
    /// switch on.
    /// </summary>
    public override void Exit() => SwitchZones(false);

    public override bool CanInstantTransitionToCelebration() => true;

    private void SwitchZones(bool on)
    {
        Player.UpdateActiveStatusAskPass(on);
        Player.UpdateActiveStatusInteractions(on);
    }
}
