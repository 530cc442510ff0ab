/// <summary>The camera's lens and its views. The player views are measured from the holder's feet, the others from the ball.</summary>
public static class GameCameraTemplate
{
    private const float FieldOfView = 68f;

    public static GameCameraController Build(GameBallService ball, BasketballWidgetsService hoops)
    {
        var root = new Node("GameCamera");
        // The dunk view stands 3.2 to the side and 6.6 behind, so it is turned back by 24°, close
        // to the 26° or so that would point it straight at the ball.
        var views = new GameCameraViews(
            Ball: View(new(0f, 4f, -10f), pitch: 18f),
            Dunks: View(new(3.2f, 3.2f, -6.6f), pitch: 17f, yaw: -24f),
            Player: View(new(0f, 9.2f, -9f), pitch: 24f),
            PlayerCloseUp: View(new(0f, 6.4f, -7.6f), pitch: 16f));

        // The rig has no offset of its own, so the camera starts exactly at the player view's
        // pose.
        var innerRig = views.Player.Add(new Node("InnerRig"));
        var camera = innerRig.Attach(new Camera { FieldOfView = FieldOfView, Effects = new() { Vignette = 0.28f, Saturation = 1.06f } });
        return root.Attach(new GameCameraController(camera, innerRig, views, ball, hoops));

        Node View(Vector3 position, float pitch, float yaw = 0f) => root.Add(new Node("View") { LocalPosition = position, LocalAngles = new(pitch, yaw, 0f) });
    }
}
