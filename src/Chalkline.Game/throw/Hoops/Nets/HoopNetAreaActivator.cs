/// <summary>The space around a net, in which the ball can move it.</summary>
public sealed class HoopNetAreaActivator(Collider volume) : BallAreaWidget(volume);
