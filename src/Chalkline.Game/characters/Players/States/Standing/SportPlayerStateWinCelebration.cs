/// <summary>Cheers or despairs. Players take clips and speeds in turn, so that no two move in step.</summary>
public sealed class SportPlayerStateWinCelebration(SportPlayer player, StateMachine stateMachine) : State(player, stateMachine)
{
    private const float TO_CELEBRATION_TRANSITION_DURATION = 0.36f;

    /// <summary>
    /// Factors of normal speed: at 1.5 a clip of 3 seconds lasts 2.
    /// </summary>
    private static readonly IReadOnlyList<float> POSSIBLE_CELEBRATION_ANIMATIONS_SPEED = [0.9f, 1f, 1.15f, 1.32f, 1.5f, 1.8f];

    private WinCelebrationAnimationType _celebrationAnimationType;

    public override void ResetInternalStateData()
    {
        base.ResetInternalStateData();
        _celebrationAnimationType = WinCelebrationAnimationType.None;
    }

    /// <summary>
    /// Keeps the type alone. The clip and its speed are picked in Enter, so entering twice on one
    /// command moves the turn on twice.
    /// </summary>
    public override void FeedCommandData(BasicCommandData? data)
    {
        if (data is WinCelebrationCommandData celebration)
            _celebrationAnimationType = celebration.TargetAnimationType;
        else
            LogError(DataMismatch);
    }

    public override void Enter()
    {
        if (AnimationsDataBase.GetCelebrationAnimationData(_celebrationAnimationType) is not { } clips)
        {
            LogError($"Error! No animation data for idle: {_celebrationAnimationType}");
            return;
        }

        // The turn for clips is kept under the name of the celebration type, so cheering does not
        // use up the turns of despairing. The speeds below share one name across the types, so a
        // player who enters next gets the next speed even if his type differs.
        var clip = ManagedPickerService.PickNext(clips.AnimationsNames, _celebrationAnimationType.ToString());
        Animator.Speed = ManagedPickerService.PickNext(POSSIBLE_CELEBRATION_ANIMATIONS_SPEED, "CelebrationSpeeds");
        Player.CrossFade(clip!, TO_CELEBRATION_TRANSITION_DURATION);
    }

    public override bool CanInstantTransitionToCelebration() => true;
}
