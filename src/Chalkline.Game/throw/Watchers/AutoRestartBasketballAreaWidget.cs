/// <summary>The space around a rim, in which a shot has all the time it needs.</summary>
public sealed class AutoRestartBasketballAreaWidget(Collider volume) : BallAreaWidget(volume);
