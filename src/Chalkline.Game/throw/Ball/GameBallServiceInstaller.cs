/// <summary>Puts the match ball and its service in the game scene.</summary>
public sealed class GameBallServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // Build is passed as a factory, so setting the layer's collisions and building the nodes
        // wait until the container makes the ball.
        builder.RegisterObject<GameBall>(GameBallTemplate.Build);
        builder.RegisterObject<BouncePassPath>(BuildBouncePassPath);
        builder.RegisterObject<BouncePathFollower>();
        builder.RegisterService<GameBallService>().AutoActivate();
    }

    private static BouncePassPath BuildBouncePassPath()
    {
        var path = new Node("BouncePassPath");
        // The three markers hang under the path's own node and are handed over in flight order:
        // start, touchdown, end.
        return path.Attach(new BouncePassPath(path.Add(new Node("From")), path.Add(new Node("Bounce")), path.Add(new Node("To"))));
    }
}
