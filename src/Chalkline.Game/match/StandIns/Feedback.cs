/// <summary>
/// Accepts the match's requests for flying messages, player stars, haptics and throw hints, and
/// shows none of them: the method bodies are empty. The four services share no state and store
/// nothing, so calls may repeat or come in any order, before Initialize or after Release, with the
/// same result.
/// </summary>
public enum WorldFlyingMessageType { None, BallMiss, BallCatch, BallOut, BallScore }

public enum WorldFlyingMessageColorType { Default, Compliment, Fail }

public enum GamePlayHapticType { None, Pass, Score, Out, Restart }

public sealed class WorldFlyingMessageService
{
    public void Initialize() { }
    public void Restart() { }
    public void Release() { }
    public void ShowMessage(WorldFlyingMessageType type, Vector3 point, WorldFlyingMessageColorType color) { }
}

public sealed class PlayerStarService
{
    public void Initialize() { }
    public void Restart() { }
    public void Release() { }
    public void RemoveAllHints() { }
    public void ActivateHintFor(ModularPlayerID playerID) { }
    public void ActivateHintFor(SportPlayer targetPlayer) { }
}

public sealed class GamePlayHapticsService
{
    public void TryToExecuteHaptic(GamePlayHapticType type) { }
}

public sealed class GameThrowHintsService
{
    public void TryToShowThrowHintMessage(SportPlayer currentPlayer) { }
    public void TryToFinishThrowHintMessage() { }
}
