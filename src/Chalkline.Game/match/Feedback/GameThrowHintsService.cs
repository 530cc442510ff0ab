/// <summary>Tells the player when the holder can dunk, unless a tutorial is already talking.</summary>
public sealed class GameThrowHintsService(
    GameUIService gameUIService, GameplayTutorialsService gameplayTutorialsService, GameBallLaunchCalculator gameBallLaunchCalculator)
{
    public void TryToShowThrowHintMessage(SportPlayer currentPlayer)
    {
        // The tutorial check comes first, so the dunk calculation is not run at all while a
        // tutorial is processing.
        if (!gameplayTutorialsService.IsTutorialsProcessing() && gameBallLaunchCalculator.IsDunkAvailableFromThrow(currentPlayer))
            gameUIService.TryToShowThrowHintMessage("You can dunk now!");
    }

    /// <summary>
    /// Passed on whether or not a hint was shown, so callers need not remember if
    /// TryToShowThrowHintMessage got past its checks.
    /// </summary>
    public void TryToFinishThrowHintMessage() => gameUIService.TryToHideThrowHintMessage();
}

public sealed class GameThrowHintsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<GameThrowHintsService>().AutoActivate();
}
