/// <summary>Throws a ball from where it is, so that under gravity it reaches a point as the clip ends.</summary>
public sealed record BallFlightClipAsset(string Ball, Vector3 To) : IClipAsset
{
    // Far stronger than life, as the players are far larger.
    private const float Gravity = 18f;
    private const float SpinPerSecond = 320f;

    public ClipBehaviour CreateBehaviour(Node stage) => new Behaviour(stage.Require(Ball), To);

    private sealed class Behaviour(Node ball, Vector3 to) : ClipBehaviour
    {
        private Vector3 _from;
        private Quaternion _startRotation;

        public override void Enter() => (_from, _startRotation) = (ball.Position, ball.Rotation);

        public override void Evaluate(float time, float duration)
        {
            ball.Position = Vector3.Lerp(_from, to, time / duration) + Vector3.Up * (Gravity / 2f * time * (duration - time));
            ball.Rotation = Quaternion.Euler(-SpinPerSecond * time, 0f, 0f) * _startRotation;
        }
    }
}
