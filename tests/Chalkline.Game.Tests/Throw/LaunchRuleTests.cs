/*
 * Checks the rules behind a throw: the height of a lob, the shapes that certain throws refuse, how
 * far a stroke must bend to count as curved, and how a throw's commands are merged with the
 * scripted ones. Each test calls one calculator, filter or resolver directly, without a running
 * game, and shares no state with the others.
 */
namespace Chalkline.Game.Tests.Throw;

public class LaunchRuleTests
{
    [Theory]
    [InlineData(0, 7.5)]
    [InlineData(3.5, 7.75)]
    [InlineData(8, 9)]
    [InlineData(16, 12)]
    [InlineData(30, 14)]
    public void ALobRisesWithItsLength(float distance, float apex) =>
        Assert.Equal(apex, new BallLaunchCalculatorPhysics().GetDynamicMaxHeight(Vector3.Up, Vector3.Forward * distance), 0.001f);

    /// <summary>
    /// The first case is the refused throw. Each of the others changes one thing, the shape, the
    /// index or the level, and is allowed.
    /// </summary>
    [Theory]
    [InlineData("level-3", 1, 1, TrajectoryPatternType.Right, false)]
    [InlineData("level-3", 1, 1, TrajectoryPatternType.Left, true)]
    [InlineData("level-3", 1, 0, TrajectoryPatternType.Right, true)]
    [InlineData("level-4", 1, 1, TrajectoryPatternType.Right, true)]
    public void OnlyTheListedThrowsRefuseAShape(string level, int act, int index, TrajectoryPatternType shape, bool allowed) =>
        Assert.Equal(allowed, new ThrowFilterService().CanPerformThrow(level, new(act, index), new(new(shape), null!, default, default)));

    [Theory]
    [InlineData(0.12f, TrajectoryPatternType.Right)]
    [InlineData(-0.12f, TrajectoryPatternType.Left)]
    [InlineData(0.08f, TrajectoryPatternType.StraightLine)]
    public void AStrokeIsBentFromATenthOfTheScreensWidth(float bulge, TrajectoryPatternType expected)
    {
        // The camera looks straight down from 20 up and the points are placed at depth 20, so the
        // stroke lies on the plane y = 0. The bulge is a share of the screen's width: 0.12 is over
        // a tenth and bends, 0.08 is not, and the sign gives the side.
        var camera = new Node { Position = new(0, 20, 0), Angles = new(90, 0, 0) }.Attach(new Camera());
        Vector2[] stroke = [new(0.5f, 0.2f), new(0.5f + bulge, 0.5f), new(0.5f, 0.8f)];

        var shape = new TrajectoryPatternCalculator(camera).CalculateScreenPattern([.. stroke.Select(at => camera.ScreenToWorld(Screen.Area.At(at), 20f))]);

        Assert.Equal(expected, shape.TrajectoryPatternType);
    }

    [Fact]
    public void AThrowsCommandsReplaceAPlayersScriptAndAddTheUnscripted()
    {
        BasicComandDataPair scripted = new(BasicCommandType.Dunk, new DunkCommandData());
        var block = new BlockFailCommandData(Vector3.Zero, 1f);

        var merged = GameLaunchCommandsResultResolver.ResolveOverrideAndConfigCommands(
            [new(ModularPlayerID.Enemy_1, BasicCommandType.BlockFail, block), new(ModularPlayerID.Enemy_2, BasicCommandType.BlockFail, block)],
            [new(ModularPlayerID.Friend_1, [scripted, scripted]), new(ModularPlayerID.Enemy_2, [scripted, scripted])]);

        // Friend_1 has only a script and keeps both commands, Enemy_2's two give way to the
        // throw's single one, and Enemy_1, who has no script, is added last.
        Assert.Equal(
            [(ModularPlayerID.Friend_1, 2), (ModularPlayerID.Enemy_2, 1), (ModularPlayerID.Enemy_1, 1)],
            merged.Select(chain => (chain.ModularPlayerID, chain.BasicComandDataChain.Count)));
    }
}
