/// <summary>Keeps a ball where its holder's animation has it.</summary>
public sealed record BallCarryClipAsset(string Ball, string Hands) : IClipAsset
{
    public ClipBehaviour CreateBehaviour(Node stage) => new Behaviour(stage.Require(Ball), stage.Require(Hands));

    private sealed class Behaviour(Node ball, Node hands) : ClipBehaviour
    {
        public override void Evaluate(float time, float duration) => (ball.Position, ball.Rotation) = (hands.Position, hands.Rotation);
    }
}
