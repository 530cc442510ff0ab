/*
 * Sends a ball quickly past a hanging chain of two nodes and checks that SpringBones lets the
 * chain swing, but only so far, and brings it back to rest.
 */
namespace Chalkline.Engine.Tests.Animation;

public sealed class SpringBonesTests
{
    [Theory]
    [InlineData(20, true)]
    [InlineData(60, true)]
    [InlineData(60, false)]
    public void APassingBallSwingsTheChainWhichThenComesToRest(int frameRate, bool staysOn)
    {
        using var game = new TestEngine(new() { FrameRate = frameRate });
        Node[] chain = [new() { LocalPosition = new(0f, -0.5f, 0f) }, new() { LocalPosition = new(0f, -1f, 0f) }];
        var springs = game.Root.Add(new Node { Children = chain }).Attach(new SpringBones([chain]));
        var ball = game.Root.Add(new Node { LocalPosition = new(-1.2f, -1f, 0f), Components = [new SpringPusher(0.2f)] });

        // At 20 frames a second the ball is never seen touching the chain.
        var swing = 0f;
        while (ball.Position.X < 1f)
        {
            // At 20 frames a second this is 0.8 a step: the ball goes from -0.4 to 0.4, past a
            // chain at 0 that its radius of 0.2 never overlaps.
            ball.Position += Vector3.Right * 16f / frameRate;
            game.Step();
            swing = MathF.Max(swing, chain[1].Position.X);
        }

        Assert.InRange(swing, 0.05f, 2f * springs.Slack);
        // Switching the springs off in mid-swing must not leave the chain bent.
        springs.Enabled = staysOn;
        game.Run(3f);
        Assert.True(Vector3.Distance(chain[1].Position, Vector3.Down) < 0.005f);
    }
}
