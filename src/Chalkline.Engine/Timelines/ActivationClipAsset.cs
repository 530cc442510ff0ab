namespace Chalkline.Engine.Timelines;

/// <summary>Shows a node, starting from a pose of its own, for as long as the clip lasts.</summary>
public sealed record ActivationClipAsset(string Target, Vector3 Position, Quaternion Rotation) : IClipAsset
{
    public ClipBehaviour CreateBehaviour(Node stage) => new Behaviour(this, stage.Require(Target));

    private sealed class Behaviour(ActivationClipAsset asset, Node target) : ClipBehaviour
    {
        public override void Enter() => (target.Position, target.Rotation, target.Active) = (asset.Position, asset.Rotation, true);

        public override void Exit() => target.Active = false;
    }
}
