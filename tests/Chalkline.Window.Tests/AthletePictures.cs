/*
 * Stands athletes in a small studio of floor, light and camera, in a game with its services
 * started but no scene open, and judges the pictures by their pixels. Stand builds a figure and
 * starts its clip, Shoot photographs the studio with the one shared camera, and Sheet joins the
 * pictures into one for Save. Figures stay in the studio until Portrait clears them away: the
 * line-up needs all ten at once, a portrait only its own. xUnit makes a new instance for each test
 * case, so no figure carries over to the next.
 */
using static AnimationsDataBase;

namespace Chalkline.Window.Tests;

/// <summary>
/// Draws the athletes: a line-up from the front and from behind, every head, hair style and beard, and strips of frames from
/// the clips. With <c>PICTURES</c> set, it saves them in <c>PICTURES/athletes</c> for an artist to look at.
/// </summary>
public sealed class AthletePictures : IDisposable
{
    private static readonly Color Backdrop = new(0.32f, 0.36f, 0.42f);

    private readonly TestGame _game = TestGame.WithServices(new() { IsDrawn = true });
    private readonly AthleteMotionLibrary _motions = new(ContentFolder.Locate());
    private readonly Node _studio;
    private readonly Camera _camera;

    public AthletePictures()
    {
        var floor = Texture.FromColors(256, 256, point =>
            ((int)(point.X * 8) + (int)(point.Y * 8)) % 2 == 0 ? new(0.62f, 0.5f, 0.36f) : new(0.56f, 0.44f, 0.31f), repeats: true);
        _studio = _game.Root.Add(new Node("Studio"));
        _studio.Add(new Node("Floor") { Scale = 60f })
            .Attach(new MeshView(Shapes.Tile, new() { Texture = floor, Uv = new(0f, 0f, 15f, 15f), ReceivesShadows = true }));
        // Disabled because Shoot draws on demand with RenderNow, after it has set the target, the
        // lens and the position.
        _camera = _studio.Add(new Node("Camera")).Attach(new Camera
        {
            Enabled = false, FieldOfView = 30f, Background = Backdrop, Lighting = _studio.Attach(new Lighting { ShadowRadius = 14f }),
        });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TenDressedPlayersShowTheirNamesAndNumbersOnBothSides()
    {
        var looks = _game.Get<GameCharacterMaterialsConstructor>();
        // Numbers 1 to 5 wear one club's kit and 6 to 10 the other's, so one picture covers both.
        var team = Enumerable.Range(1, 10).Select(number => looks.BuildCharacterMaterialData(
            $"player-{number}", SportPlayerCharcterType.VisualsPreset1, number <= 5 ? SportClubType.Rivers : SportClubType.Dragons)!);
        // Slots 0 to 9 stand 2.3 apart from x = -10.35 to 10.35, which centres the row on the
        // point that both cameras look at.
        foreach (var (look, slot) in team.Select((look, slot) => (look, slot)))
            Stand(look.VisualsData, new(slot * 2.3f - 10.35f, 0f, 0f), RM_ANIM_IDLE_NO_BALL, 0.8f);

        var front = Shoot(2400, 900, new(0f, 2.2f, 15.5f), new(0f, 1.75f, 0f), 30f);
        var back = Shoot(2400, 900, new(0f, 2.2f, -15.5f), new(0f, 1.75f, 0f), 30f);

        Save(front, "line-up-front");
        Save(back, "line-up-back");
        // At least 200 colours, with no upper limit, rules out a picture of one flat colour.
        Assert.InRange(new Picture(front).ColorCount, 200, int.MaxValue);
        Assert.InRange(new Picture(back).ColorCount, 200, int.MaxValue);
    }

    [Fact]
    public void EveryHeadHairStyleAndBeardCanBeToldApart()
    {
        // Skip(1) passes over the enum's lowest value. Each head gives two neighbouring pictures,
        // at 0 and 40 degrees, so even indexes are unturned and odd ones turned; the checks below
        // count on that order. ToList takes the pictures once, where a lazy query would take them
        // again for each use.
        var heads = Enum.GetValues<HeadPresetType>().Skip(1).SelectMany(head => new[] { 0f, 40f }.Select(turn =>
            Portrait(new() { HeadPresetType = head, HairPresetType = HairPresetType.Hair_NoHair }, turn))).ToList();
        // Hair is drawn on the widest jaw and beards on the leanest, where each fits the worst.
        var hair = Enum.GetValues<HairPresetType>().Skip(1).SelectMany(style => new[] { 0f, 70f }.Select(turn => Portrait(new()
        {
            HeadPresetType = HeadPresetType.HeadWhite2, HairPresetType = style, HairColorType = HairColorType.HairBrown2,
        }, turn))).ToList();
        var beards = Enum.GetValues<BeardPresetType>().Skip(1).SelectMany(beard => new[] { 0f, 70f }.Select(turn => Portrait(new()
        {
            HeadPresetType = HeadPresetType.HeadWhite8, HairPresetType = HairPresetType.Hair_ShortCesar, BeardPresetType = beard,
            HairColorType = HairColorType.HairBlack2,
        }, turn))).ToList();

        Save(Sheet(heads, 8), "heads");
        Save(Sheet(hair, 4), "hair");
        Save(Sheet(beards, 4), "beards");
        // Heads must differ in both views. Hair is compared only in the views turned by 70 degrees
        // and beards only in the unturned ones, hence half the count and the test on the index.
        Assert.Equal(heads.Count, heads.Select(Fingerprint).Distinct().Count());
        Assert.Equal(hair.Count / 2, hair.Where((_, index) => index % 2 == 1).Select(Fingerprint).Distinct().Count());
        Assert.Equal(beards.Count / 2, beards.Where((_, index) => index % 2 == 0).Select(Fingerprint).Distinct().Count());
    }

    /// <summary>Each strip: the clip, whether the ball is shown, and for a run how long it runs before it is told to stop.</summary>
    public static TheoryData<string, string, bool, float> Strips => new()
    {
        { "run", "RM_Run_Start", false, 0f },
        { "run-stop", "RM_Run_Start", false, 2.2f },
        { "jog", "RM_Jog_Start", false, 0f },
        { "run-fast", "RM_New_Run_Fast_Start", false, 0f },
        { "dribble-run", "RM_Run_Ball_Start", true, 0f },
        { "dribble-run-stop", "RM_Run_Ball_Start", true, 2.2f },
        { "dribble-run-new", "RM_New_Ball_Run_Start", true, 0f },
        { "dribble-run-fast", "RM_Ball_Run_Fast_Start", true, 0f },
        { "dribble", RM_ANIM_PREPARE_FOR_THROW, true, -1f },
        { "throw-high", RM_ANIM_THROWBALL_HIGH, true, -1f },
        { "throw-low", RM_ANIM_THROWBALL_LOW, true, -1f },
        { "throw-jump", RM_ANIM_THROWBALL_JUMP, true, -1f },
        { "throw-small-pass", RM_ANIM_THROWBALL_SMALLPASS_RIGHTHAND, true, -1f },
        { "throw-dunk-start", RM_ANIM_THROWBALL_SMALLDUNK_START, true, -1f },
        { "throw-180", RM_ANIM_THROWBALL_180, true, -1f },
        { "throw-full-court", RM_ANIM_THROWBALL_FULL_COURT, true, -1f },
        { "throw-spin", RM_ANIM_THROWBALL_SPIN, true, -1f },
        { "catch", RM_BLENDTREE_CATCH, true, -1f },
        { "catch-jump", RM_ANIMATION_NAME_PASS_CATCH_JUMP, true, -1f },
        { "catch-fail", RM_ANIMATION_NAME_PASS_FAIL_RIGHT, false, -1f },
        { "block-left-middle", "RM_Block_Left_Middle", false, -1f },
        { "block-right-upper", "RM_Block_Right_Upper", false, -1f },
        { "dunk", "RM_Dunk", true, -1f },
        { "celebration-win", "RM_Celebration_Win_2", false, -1f },
        { "celebration-win-3", "RM_Celebration_Win_3", false, -1f },
        { "celebration-lose", "RM_Celebration_Lose_1", false, -1f },
        { "idle", RM_ANIM_IDLE_NO_BALL, false, -1f },
        { "idle-rest", RM_ANIM_IDLE_NO_BALL_REST_2, false, -1f },
        { "ask-for-pass", "RM_AskForPass_0", false, -1f },
        { "turn-90", "RM_Rotate_Right_90", true, -1f },
        { "jump", "RM_Jump", false, -1f },
        { "fake-run", RM_ANIM_FAKE_RUN_LEFT, false, -1f },
    };

    /// <param name="stopAt">Negative for a clip that plays through; otherwise a run, seen in mid-stride or, when it is told
    /// to stop after <paramref name="stopAt"/> seconds, as it stops.</param>
    [Theory]
    [MemberData(nameof(Strips))]
    public void AClipReadsAsAStripOfFrames(string name, string state, bool withBall, float stopAt)
    {
        const int frames = 10;
        var look = _game.Get<GameCharacterMaterialsConstructor>()
            .BuildCharacterMaterialData("player-4", SportPlayerCharcterType.VisualsPreset1, SportClubType.Irons)!.VisualsData;
        // A state whose name starts with RM_Pass shows the ball but sets out from the idle without
        // one; other ball clips start with it in hand.
        var holds = withBall && !state.StartsWith("RM_Pass");
        var figure = Stand(look, Vector3.Zero, holds ? RM_ANIM_IDLE_WITH_BALL : RM_ANIM_IDLE_NO_BALL, 0.5f, withBall);
        var animator = figure.Animator;
        // The first dunk clip gets a hoop, at the distance that its own table entry gives.
        if (state == DunkAnimations[0].DunkAnimationName)
            _studio.Add(new HoopModel().Node).LocalPosition = new(0f, 0f, DunkAnimations[0].DunkOriginalDistance);
        var running = stopAt >= 0f;
        SetRunning(running);
        animator.SetFloat(PARAMETER_CATCH_Y, 1f);
        animator.CrossFade(state, 0.2f);

        // A run is seen twelve times a second once it is in its stride, a stop over 1.6 seconds, any other clip from start to end.
        var step = (animator.Controller[state].Motion.Duration + 0.2f) / (frames - 1);
        if (running)
        {
            // With stopAt 0 the run is 1.1 seconds old at the first shot. With 2.2 it is 2.1
            // seconds old and is told to stop before that shot, so all ten show the stop, about
            // 0.18 seconds apart.
            animator.Advance(Math.Max(stopAt, 1.2f) - 0.1f);
            step = stopAt > 0f ? 1.6f / (frames - 1) : 1f / 12f;
            SetRunning(stopAt == 0f);
        }

        // Clips that leave the floor get a higher aim and a wider lens, so that the top of the
        // leap stays in the picture.
        var leaps = state is "RM_Dunk" or "RM_Jump" or RM_ANIMATION_NAME_PASS_CATCH_JUMP or RM_ANIM_THROWBALL_JUMP;
        List<Texture> shots = [];
        for (var frame = 0; frame < frames; frame++)
        {
            // Root motion carries the figure along, so the aim follows the hips in x and z. Its
            // height stays fixed, or a jump would not show as a rise.
            var hips = figure.Model.Rig[AthleteBone.Hips].Position;
            var aim = new Vector3(hips.X, leaps ? 3.2f : 1.8f, hips.Z + 0.4f);
            // The drawn ball is a node of its own and does not move with the hand, so it must be
            // put in place before each shot.
            figure.Ball.Position = figure.HeldBall.Position;
            shots.Add(Shoot(400, 600, aim + new Vector3(-11f, 1.4f, 3.5f), aim, leaps ? 38f : 26f));
            animator.Advance(step);
        }

        Save(Sheet(shots, frames / 2), $"clip-{name}");
        // A clip may hold a pose, so half of the ten shots may repeat; a figure that does not move
        // at all gives one fingerprint and fails.
        Assert.InRange(shots.Select(Fingerprint).Distinct().Count(), frames / 2, frames);

        // Sets each boolean parameter the controller has, whatever its name, so the different run
        // clips need no list of their own.
        void SetRunning(bool value)
        {
            foreach (var parameter in animator.Controller.Parameters.Where(parameter => parameter.Type == AnimatorParameterType.Bool))
                animator.SetBool(parameter.Name, value);
        }
    }

    /// <summary>
    /// Poses a new figure `time` seconds into a state. The ball is built even when it is not
    /// wanted, only inactive, and takes its place after the advance, when the clip's ball has
    /// reached its pose.
    /// </summary>
    private Figure Stand(GameCharacterMaterialsData look, Vector3 at, string state, float time, bool withBall = false)
    {
        var model = _game.Get<AthleteModelTemplate>().Build();
        _studio.Add(model.Node).LocalPosition = at;
        model.Visuals.Initialize(look, SportPlayerTeamType.Enemy, bake: true);
        var (animator, heldBall) = AthleteAnimators.AnimateBody(_motions, model.Node, model.Rig);
        animator.ApplyRootMotion = true;
        animator.Play(state);
        _game.Step();
        animator.Advance(time);

        var ball = _studio.Add(BallModel.Build().Node);
        (ball.Position, ball.Active) = (heldBall.Position, withBall);
        return new(model, animator, heldBall, ball);
    }

    private Texture Portrait(CharacterSettingsData settings, float turn)
    {
        // Clears the last portrait's figure and ball but leaves floor and camera. The matches are
        // copied to a list first, because destroying a child changes the collection being walked.
        foreach (var child in _studio.Children.Where(child => child.Name is "Model" or "Ball model").ToList())
            child.Destroy();
        // The same plain uniform for each portrait, so that differences come from the settings and
        // the turn.
        var look = new GameCharacterMaterialsData("sheet", UniformPicture.Plain, settings, []);
        var model = Stand(look, Vector3.Zero, RM_ANIM_IDLE_NO_BALL, 0f).Model;
        model.Node.Rotation = Quaternion.Euler(0f, turn, 0f);
        // Read after the turn, which can move the head about the model's origin; the camera then
        // stays centred on it.
        var head = model.Rig[AthleteBone.Head].Position + Vector3.Up * 0.12f;
        return Shoot(300, 360, head + new Vector3(0f, 0.15f, 5.2f), head, 11f);
    }

    /// <summary>
    /// The picture is read back before the film is disposed on return, and the camera lets go of
    /// the film first, so it never keeps a disposed target.
    /// </summary>
    private Texture Shoot(int width, int height, Vector3 eye, Vector3 target, float fieldOfView)
    {
        using var film = new RenderTexture(width, height);
        (_camera.Target, _camera.FieldOfView) = (film, fieldOfView);
        _camera.Node.Position = eye;
        _camera.Node.LookAt(target);
        _camera.RenderNow();
        _camera.Target = null;
        return film.ReadBack();
    }

    /// <summary>
    /// Lays tiles out row by row, left to right. There must be at least one, and all must have the
    /// first one's size. Cells left over in the last row stay zero.
    /// </summary>
    private static Texture Sheet(IReadOnlyList<Texture> tiles, int across)
    {
        var (width, height) = (tiles[0].Width, tiles[0].Height);
        // Rounds up: 10 tiles at 4 across need (10 + 3) / 4 = 3 rows.
        var rows = (tiles.Count + across - 1) / across;
        return new(width * across, height * rows, () =>
        {
            // Four bytes a pixel, copied one tile row at a time. With tiles of 300 by 360, 4
            // across, tile 5 is in column 1 of the second row and starts at byte (360 * 1200 +
            // 300) * 4 = 1,729,200.
            var pixels = new byte[width * across * height * rows * 4];
            for (var tile = 0; tile < tiles.Count; tile++)
                for (var row = 0; row < height; row++)
                    tiles[tile].Pixels.Slice(row * width * 4, width * 4).CopyTo(
                        pixels.AsSpan((((tile / across) * height + row) * width * across + tile % across * width) * 4));
            return pixels;
        });
    }

    /// <summary>
    /// Equal only when the pixel bytes match exactly, so a single changed pixel makes two pictures
    /// distinct.
    /// </summary>
    private static string Fingerprint(Texture picture) => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(picture.Pixels));

    private static void Save(Texture picture, string name) => new Picture(picture).Keep("athletes", name);

    /// <param name="HeldBall">Where the clip has the ball.</param>
    /// <param name="Ball">The ball that is drawn there.</param>
    private sealed record Figure(AthleteModel Model, Animator Animator, Node HeldBall, Node Ball);
}
