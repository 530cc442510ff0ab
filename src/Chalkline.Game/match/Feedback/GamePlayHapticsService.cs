/// <summary>
/// Turns the outcome of a throw into a vibration of fitting strength. TryToExecuteHaptic picks the
/// strength and goes through the ExecuteHaptic methods, which hand straight on to
/// CustomHapticsService and can also be called directly. The installer below binds the service and
/// activates it with the container.
/// </summary>
public enum GamePlayHapticType { None, Score, Pass, Out, Miss, Restart }

/// <summary>How strongly each outcome of a throw is felt.</summary>
public sealed class GamePlayHapticsService(CustomHapticsService hapticService)
{
    public void TryToExecuteHaptic(GamePlayHapticType gamePlayHapticType)
    {
        switch (gamePlayHapticType)
        {
            case GamePlayHapticType.Score:
                ExecuteHapticHeavy();
                break;
            case GamePlayHapticType.Pass or GamePlayHapticType.Out or GamePlayHapticType.Miss or GamePlayHapticType.Restart:
                ExecuteHapticMedium();
                break;
            // None has no case of its own, so it lands here too: an error is logged and nothing is
            // felt.
            default:
                CustomLogger.LogMessage(LogMessageType.Error, "Error! Missing haptic type in haptics-execution map.");
                break;
        }
    }

    public void ExecuteHapticLight() => hapticService.Light();

    public void ExecuteHapticMedium() => hapticService.Medium();

    public void ExecuteHapticHeavy() => hapticService.Heavy();
}

public sealed class GamePlayHapticsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<GamePlayHapticsService>().AutoActivate();
}
