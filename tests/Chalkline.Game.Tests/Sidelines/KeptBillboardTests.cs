/*
 * Turns the parent of a real match's camera and checks that the upright billboard copies the
 * camera's yaw but not its pitch.
 */
using Chalkline.Game.Tests.Match;

namespace Chalkline.Game.Tests.Sidelines;

/// <summary>The kept billboard that stands upright and turns with the match's camera, in a real match.</summary>
public sealed class KeptBillboardTests
{
    [Fact]
    public void TheUprightBillboardTurnsOnlyAsTheMatchCameraTurns()
    {
        using var game = TestGame.StartMatch(Drills.Level(Drills.HalfCourt, Drills.Dunk));
        var marker = game.Root.Add(new Node("Marker"));
        marker.Attach(new BillBoardStaticAxis(game.Get<GameCameraService>()));
        var rig = game.Camera.Node.Parent!;
        rig.Rotation = Quaternion.Euler(new(0f, 70f, 0f)) * rig.Rotation;
        game.Step();

        var camera = game.Camera.Node.Angles;
        // The camera must have both yaw and pitch, or a marker that never turned would pass.
        // Wrapping maps the yaw to -180..180, so 359.5 counts as -0.5, close to zero.
        Assert.NotEqual(0f, Maths.Wrap(camera.Y + 180f, 360f) - 180f, 1f);
        Assert.NotEqual(0f, camera.X, 1f);
        Assert.Equal(0f, marker.Angles.X, 1e-3f);
        Assert.Equal(0f, marker.Angles.Z, 1e-3f);
        Assert.Equal(Maths.Wrap(camera.Y, 360f), Maths.Wrap(marker.Angles.Y, 360f), 0.01f);
    }
}
