/*
 * Turns a scenario written in phrases into exact places and angles for players, ball and camera.
 * Load first places the players who need no camera, then aims the camera at them, then adds those
 * who stand beside someone as the camera sees it, and reads the ball last. The steps share one
 * cast that fills as players are read, so a phrase can name only a player who is already in it. A
 * single skeleton is posed along the way to learn where a body or a held ball ends up.
 */
using Cast = System.Collections.Generic.Dictionary<ModularPlayerID, PreviewScenarioCharacterConfig>;

/// <summary>Reads a scenario's file, and works out the places and angles that it gives only in words.</summary>
public sealed class PreviewScenarioLoader(ContentFolder content)
{
    /// <summary>
    /// Serves twice: Load looks for it anywhere in a player's line to choose the pass, and Placed
    /// reads it as the phrase's first word.
    /// </summary>
    private const string Beside = "beside";
    private const int BackgroundPixels = 480;
    private static readonly Vector3 BallTilt = new(25f, 35f, 0f);

    /// <summary>
    /// Reused for every player. Posed sets place, angles and pose afresh on each call and returns
    /// plain vectors, so earlier answers stay valid.
    /// </summary>
    private readonly Mannequin _mannequin = new(new(content));

    /// <exception cref="ContentException">The file has a mistake.</exception>
    public PreviewScenariosConfig Load(string path)
    {
        var (file, field) = (content.Read<PreviewScenarioFile>(path), new FileField(path, ""));

        // The camera is aimed at the players who have a spot on the court; the others are then fitted into its picture.
        Cast cast = [];
        var byNeedsCamera = file.Players.ToLookup(player => player.Value.Contains(Beside));
        ReadPlayers(byNeedsCamera[false], field["players"], cast, camera: null);
        // Only players of the first pass are in the cast here, so a camera aimed at one who stands
        // beside another ends in an error.
        var camera = ReadCamera(Phrase.Split(file.Camera, field["camera"]), cast, field["camera"]);
        ReadPlayers(byNeedsCamera[true], field["players"], cast, camera);

        // The file's name is the link to its level: a path ending in "7.json" gives "7". Roles
        // below Enemy_1 become friends and the rest enemies, so the order of ModularPlayerID
        // matters.
        var scenario = new PreviewScenariosConfig
        {
            LinkedLevelID = Path.GetFileNameWithoutExtension(path),
            BackgroundBluredImage = file.Background is { } picture ? Sprites.Load(content, picture, BackgroundPixels) : null,
            CameraData = camera,
            BallData = ReadBall(Phrase.Split(file.Ball, field["ball"]), cast),
            FriendPlayerPositions = [.. cast.Where(player => player.Key < ModularPlayerID.Enemy_1).Select(player => player.Value)],
            EnemyPlayerPositions = [.. cast.Where(player => player.Key >= ModularPlayerID.Enemy_1).Select(player => player.Value)],
        };
        return scenario.IsValid() ? scenario : throw field["players"].Error("at least one friend is expected");
    }

    private void ReadPlayers(IEnumerable<KeyValuePair<string, string>> lines, FileField field, Cast cast, PositionRotationData? camera)
    {
        foreach (var (name, line) in lines)
        {
            var role = new Phrase(name, field).Name<ModularPlayerID>();
            // Both teams use the same slots, so the role's distance from Friend_1 wraps at the
            // team's size. With teams of three, for example, a distance of 4 would give 4 % 3 = 1,
            // the second slot.
            var slot = SportPlayerCharcterType.VisualsPreset1 + (role - ModularPlayerID.Friend_1) % GameLevelConfig.TeamSize;
            // The first phrase is the pose and the rest, possibly none, say where the player
            // stands. The player joins the cast only once placed, so a line cannot refer to its
            // own player.
            cast[role] = Phrase.Split(line, field[name]) is [var pose, .. var placing]
                ? Placed(ReadPose(pose, slot), placing, cast, camera)
                : throw field[name].Error("a pose is expected");
        }
    }

    private PreviewScenarioCharacterConfig ReadPose(Phrase phrase, SportPlayerCharcterType slot)
    {
        // Without a number the pose is held at its start. Place and angles stay at their defaults
        // until Placed fills them in.
        var (pose, time) = (phrase.Word(), phrase.HasMore ? phrase.Number() : 0f);
        phrase.End();
        return _mannequin.Knows(pose) ? new(slot, default, default, pose, time) : throw phrase.Error("no pose or clip has this name");
    }

    private static PreviewScenarioCharacterConfig Placed(
        PreviewScenarioCharacterConfig player, List<Phrase> phrases, Cast cast, PositionRotationData? camera)
    {
        // Players face the hoop by default. Written angles clear the target so that they are kept,
        // while a later "face" sets one again and wins over them.
        Vector3? target = CourtMeasures.AttackedHoop;
        foreach (var phrase in phrases)
        {
            // An offset after "beside" runs along the camera's heading, without its tilt. With a
            // heading of 0, an offset of (1, 0, 0) from a player at (2, 0, 5) gives (3, 0, 5). In
            // the first pass the camera is null and this branch is closed.
            if (phrase.Skip("at"))
                player = player with { Pos = phrase.Vector() };
            else if (camera is not null && phrase.Skip(Beside))
                player = player with { Pos = Find(phrase, cast).Pos.Flat + Quaternion.Euler(0f, camera.Rot.Y, 0f) * phrase.Vector() };
            else if (phrase.Skip("angles"))
                (player, target) = (player with { Rot = phrase.Vector() }, null);
            else if (phrase.Skip("face"))
                target = ReadTarget(phrase, cast, camera);
            phrase.End();
        }

        // Worked out after all phrases, so "face" may stand before "at". Only the heading is set,
        // which keeps the player upright.
        return target is { } point ? player with { Rot = new(0f, (point - player.Pos).Heading, 0f) } : player;
    }

    /// <summary>
    /// The fixed words are tried before a player's name. "camera" counts as one only in the second
    /// pass, when there is a camera to face.
    /// </summary>
    private static Vector3 ReadTarget(Phrase phrase, Cast cast, PositionRotationData? camera) =>
        phrase.Skip("hoop") ? CourtMeasures.AttackedHoop
        : camera is not null && phrase.Skip("camera") ? camera.Pos
        : phrase.NextIsVector ? phrase.Point()
        : Find(phrase, cast).Pos;

    private PositionRotationData ReadBall(List<Phrase> phrases, Cast cast)
    {
        // Starts from a fixed tilt, which holds unless angles are written.
        var ball = new PositionRotationData(Rot: BallTilt);
        foreach (var phrase in phrases)
        {
            // A phrase with neither keyword must name the player who holds the ball, and the ball
            // goes where that player's pose has it. The cast is complete by now, so players from
            // the second pass can hold it too.
            if (phrase.Skip("at"))
                ball = ball with { Pos = phrase.Vector() };
            else if (phrase.Skip("angles"))
                ball = ball with { Rot = phrase.Vector() };
            else
                ball = ball with { Pos = _mannequin.Posed(Find(phrase, cast)).Ball };
            phrase.End();
        }

        return ball;
    }

    private PositionRotationData ReadCamera(List<Phrase> phrases, Cast cast, FileField field)
    {
        var (shot, exact) = (new PreviewShot(), new PositionRotationData());
        var isFramed = false;
        foreach (var phrase in phrases)
        {
            // ReadSubjects builds on the shot so far, so distance, height and the like may be
            // written before or after "on".
            if (phrase.Skip("on"))
                (shot, isFramed) = (ReadSubjects(phrase, cast, shot), true);
            else if (phrase.Skip("from"))
                shot = shot with { Bearing = phrase.Number() };
            else if (phrase.Skip("distance"))
                shot = shot with { Distance = phrase.Number() };
            else if (phrase.Skip("height"))
                shot = shot with { Height = phrase.Number() };
            else if (phrase.Skip("tilt"))
                shot = shot with { Tilt = phrase.Number() };
            else if (phrase.Skip("at"))
                exact = exact with { Pos = phrase.Vector() };
            else if (phrase.Skip("angles"))
                exact = exact with { Rot = phrase.Vector() };
            phrase.End();
        }

        // Exactly one way of placing the camera must be used. Framed with the exact place
        // untouched gives the shot; unframed with a place or angles gives those; both or neither
        // is an error. An exact place and angles of all zeros count as not written.
        return isFramed == (exact == new PositionRotationData())
            ? isFramed ? shot.CameraData : exact
            : throw field.Error("either \"on\" and a player, or \"at\" and \"angles\", are expected");
    }

    private PreviewShot ReadSubjects(Phrase phrase, Cast cast, PreviewShot shot)
    {
        // The first player named is the star, whose heading the shot takes; the others only shift
        // the point it looks at.
        var star = Find(phrase, cast);
        List<Vector3> points = [_mannequin.Posed(star).Middle];
        while (phrase.HasMore)
        {
            points.Add(phrase.Skip("hoop")
                ? CourtMeasures.AttackedHoop + CourtMeasures.RimCenter
                : _mannequin.Posed(Find(phrase, cast)).Middle);
        }

        // The subject is the plain average of the points: (0, 1, 0) and (4, 1, 2) give (2, 1, 1).
        return shot with { Subject = points.Aggregate(Vector3.Add) / points.Count, SubjectHeading = star.Rot.Y };
    }

    /// <summary>
    /// Fails for a valid role that has not been read yet, which makes the order of the players
    /// matter within each pass.
    /// </summary>
    private static PreviewScenarioCharacterConfig Find(Phrase phrase, Cast cast) =>
        cast.GetValueOrDefault(phrase.Name<ModularPlayerID>()) ?? throw phrase.Error("that player has no place yet");
}
