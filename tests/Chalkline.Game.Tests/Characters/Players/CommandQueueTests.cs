/*
 * Drives players on a PracticeCourt through command chains and checks the states they reach. Order
 * hands chains to players by id; Step, Run and Until then advance the game, and CurrentState or
 * the launched names show the outcome. Jump and Fake are shared samples, and variants are made
 * using with, which copies them and leaves the originals unchanged.
 */
namespace Chalkline.Game.Tests.Characters.Players;

public class CommandQueueTests
{
    private static readonly BasicComandDataPair Jump = new(BasicCommandType.Jump, new JumpCommandData());
    private static readonly BasicComandDataPair Fake = new(BasicCommandType.FakeRun, new FakeRunCommandData(FakeRunDirection.Left));

    [Fact]
    public void AForcedCommandDropsWhatIsQueuedAndAnExhaustedQueueTakesMore()
    {
        using var court = new PracticeCourt();
        var player = court.StartAlone();
        List<string> launched = [];
        player.StateMachineHandler.OnNewStateLaunched.Add(launched.Add);

        // The forced fake run discards the jump queued before it, while the jump after it still
        // follows.
        court.Order([new(player.ModularPlayerID, [Jump, Fake with { customClass = Fake.customClass! with { Force = true } }, Jump])]);
        player.ExecuteCommand();
        Assert.Equal(["FakeRun"], launched);
        court.Until(() => launched.Contains("NONE"));
        // A command assigned once the queue has run dry waits: the step launches nothing, and it
        // starts with ExecuteCommand.
        player.AssignCommand(Fake);
        court.Step();
        Assert.Equal(["FakeRun", "Jump", "NONE"], launched);

        player.ExecuteCommand();
        Assert.Equal("FakeRun", launched[^1]);
    }

    [Theory]
    [InlineData("OnFakeRunFinished")]
    [InlineData("OnJumpFinished")]
    [InlineData("OnPrepareToThrowFinished")]
    [InlineData("OnThrowBallHighFinished")]
    [InlineData("OnDunkAnimationFinished")]
    public void TheLateEndOfAClipThatWasCutShortMovesNothingOn(string clipEvent)
    {
        using var court = new PracticeCourt();
        var player = court.StartAlone();
        court.Order([new(player.ModularPlayerID, [Fake, Jump])]);
        court.Order([new(player.ModularPlayerID, [new(BasicCommandType.RotateToTarget, new RotateCommandData(new(0, 0, -5)) { Force = true }), Jump])]);

        // The forced turn has replaced the fake run and has a jump queued behind it. If a leftover
        // clip event were taken for the end of the current command, the state would move on to
        // that jump.
        player.AnimationEventsBus.EventFor(clipEvent)!.Raise();

        Assert.IsType<SportPlayerStateRotateToTarget>(player.StateMachineHandler.CurrentState);
    }

    [Fact]
    public void ACatchHoldsItsPlayerUntilItIsInterrupted()
    {
        using var court = new PracticeCourt();
        var player = court.StartAlone();
        court.Order(player, BasicCommandType.PassAcceptSuccess, new PassAcceptSuccessCommandData(new(0, 2.25f, 1.25f), 0.2f));
        // This jump must not end the catch, which still holds after Run(3).
        court.Order([new(player.ModularPlayerID, [Jump])]);
        court.Run(3);
        Assert.IsType<SportPlayerStatePassAcceptSuccess>(player.StateMachineHandler.CurrentState);
        Assert.Equal(0.9f, player.BodyIK.LeftHand.PositionWeight);

        court.Players.TryToInterruptCatchAnimation();
        court.Run(0.3f);

        Assert.IsType<SportPlayerStateIdleNoBall>(player.StateMachineHandler.CurrentState);
        Assert.Equal((1f, false, false), (player.AnimatorComponent.Speed, player.BodyIK.Enabled, player.BallDetectorHandler.Node.Active));
    }

    [Fact]
    public void BadCommandsAreReportedAndSkipped()
    {
        using var court = new PracticeCourt();
        var player = court.StartAlone();
        string[] errors = ["NO TARGET PLAYER FOUND", "EMPTY COMMAND DETECTED", "Data type mismatch. Aborted!", "command: None"];
        Array.ForEach(errors, court.ExpectError);

        // In order: a player who is not on the court, a command without data, a jump carrying
        // fake-run data, and a command of type None.
        court.Order([
            new(ModularPlayerID.Enemy_3, [Jump]),
            new(player.ModularPlayerID, [
                Fake with { customClass = null },
                Jump with { customClass = Fake.customClass },
                Jump with { SportPlayerCommandType = BasicCommandType.None },
            ]),
        ]);
        Assert.IsType<SportPlayerStateJump>(player.StateMachineHandler.CurrentState);
        // The last entries may be reported only as the queue moves on, hence the wait with a
        // limit.
        court.Until(() => errors.All(court.HasLogged), limit: 5);
    }

    [Fact]
    public void CelebrationsAreDealtOutInTurn()
    {
        using var court = new PracticeCourt();
        court.StartAct(
            "'Friend_1': 'at 0,0', 'Friend_2': 'at 3,0', 'Friend_3': 'at 6,0', 'Enemy_1': 'at 0,5', 'Enemy_2': 'at 3,5'",
            "'Friend_1': {}");

        court.Players.TryToLaunchCelebrationAnimations();

        // Clips alternate within a team, so the third friend gets Win_2 again, while the speeds
        // run on across both teams from 0.9 to 1.5.
        Assert.Equal(
            [("Win_2", 0.9f), ("Win_3", 1f), ("Win_2", 1.15f), ("Lose_1", 1.32f), ("Lose_2", 1.5f)],
            court.Players.ActPlayers.Select(player => player.AnimatorComponent)
                .Select(animator => (animator.CurrentState.Replace("RM_Celebration_", ""), animator.Speed)));
    }
}
