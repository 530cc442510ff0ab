/// <summary>Bursts confetti over a point, and keeps it falling until the clip ends.</summary>
public sealed record ConfettiClipAsset(string Emitter, Vector3 Position) : IClipAsset
{
    public ClipBehaviour CreateBehaviour(Node stage) => new Behaviour(stage.Require(Emitter).Get<ParticleEmitter>()!, Position);

    private sealed class Behaviour(ParticleEmitter emitter, Vector3 position) : ClipBehaviour
    {
        public override void Enter()
        {
            emitter.Node.Position = position;
            emitter.Play();
        }

        public override void Exit() => emitter.Stop(clear: true);
    }
}
