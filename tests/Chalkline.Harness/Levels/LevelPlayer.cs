namespace Chalkline.Harness;

/// <summary>A level did not play as recorded. The message tells its author where and how.</summary>
public sealed class LevelException(string message) : Exception(message);

/// <summary>Plays recorded routes through the pointer, and holds every aiming frame on the way to what a player needs of it.</summary>
public sealed class LevelPlayer(TestGame game, string levelId)
{
    private const float BodyWidth = 1.3f;

    // A player as the camera sees him, without his arms: an upright cylinder from the floor to the top of his head.
    private const float FigureRadius = 0.5f;
    private const float FigureHeight = 3.2f;

    // The holder's figure is tried at a grid of points, from his knees to his head and across his body, as the camera faces
    // him; another player covers a point where he stands clearly nearer the camera along its ray.
    private static readonly float[] FigureHeights = [0.8f, 1.4f, 2f, 2.6f];
    private static readonly float[] FigureAcross = [-0.35f, 0f, 0.35f];
    private const float NearerBy = 0.3f;

    // The ring that marks him on the floor: its middle and eight points round it.
    private static readonly Vector3[] RingAround = [Vector3.Zero, .. Enumerable.Range(0, 8)
        .Select(step => Quaternion.Euler(0f, step * 45f, 0f) * Vector3.Forward * 0.9f)];

    // How long a dunk may hide its ball behind another player, in seconds of play: an arm or a shoulder crossing it for a
    // moment is play, a man between the camera and the dunk is not.
    private const float DunkHiddenMost = 0.15f;

    // How far the rim stands at least from either side of the picture at an act's first aim: half its board's width from
    // where the holder stands.
    private const float RimMargin = 80f;

    // Clear of the screen's edges, and of the score board at its top.
    private static readonly Rect InView = Rect.Between(new(50f, 100f), new(Screen.Width - 50f, Screen.Height - 250f));

    public GameLevelConfig Level { get; } = game.Get<UniqueLevelsCollectionConfigProvider>().RequestLevelConfigByID(levelId)!;

    /// <summary>Every pass so far, as the play it left and the play it led to.</summary>
    public HashSet<(ModularGameActionImproved From, ModularGameActionImproved To)> TakenBranches { get; } = [];

    /// <summary>Raised before each stroke, with the route and the throw's index in it.</summary>
    public event Action<Route, int>? Aiming;

    /// <summary>Plays the level from its start, and gives the goals that the win left unmet.</summary>
    /// <param name="error">How far off its target every stroke ends, in screen units.</param>
    public List<string> PlayLevel(IEnumerable<Route> run, Vector2 error = default)
    {
        Explain("act 0", () => game.OpenMatch(levelId));
        foreach (var route in run)
            Play(route, error);

        Explain("after the last route", () => game.Until(() => game.Runner.ActIndex == Level.GameActs.Count, limit: 5f));
        return [.. game.Get<GameGoalsService>().RequestGameGoalsProcessors()
            .Where(goal => !goal.IsCompleted())
            .Select(goal => goal.RequestDescription())];
    }

    /// <summary>Plays the level in the game scene that the menu has just opened for it, to its win.</summary>
    public void PlayOpenedMatch(IEnumerable<Route> run)
    {
        Explain("act 0", game.UntilAiming);
        foreach (var route in run)
            Play(route, error: default);
        Explain("after the last route", () => game.Until(() => game.Runner.ActIndex == Level.GameActs.Count, limit: 5f));
    }

    /// <summary>Plays one act by itself.</summary>
    public void PlayAct(Route route)
    {
        Explain($"act {route.Act}", () => game.Replay(levelId, route.Act));
        Play(route, error: default);
    }

    private void Play(Route route, Vector2 error)
    {
        var play = Level.GameActs[route.Act].StartGameAction;
        game.Get<EnergyResourceService>().AddResource(route.Strokes.Count);
        foreach (var (index, stroke) in route.Strokes.Index())
        {
            var where = $"act {route.Act}, throw {index} of \"{route}\"" + (error == default ? "" : $", ending {error} off");
            Explain(where, () =>
            {
                if (!game.IsAiming)
                    game.UntilAiming();
                Aiming?.Invoke(route, index);
                CheckFrame(stroke);
                CheckHolderShows();
                if (index == 0 && !TurnsAbout(Level.GameActs[route.Act].StartGameAction))
                    CheckOpeningAim(stroke);
                play = Throw(stroke with { Error = error }, play, isLast: index == route.Strokes.Count - 1);
            });
        }
    }

    private void CheckFrame(Stroke stroke)
    {
        var target = game.Camera.WorldToScreen(stroke.WorldTarget(game));
        if (target.Z <= 0f || !InView.Contains(target.XY))
            throw new LevelException($"{stroke.Target} is out of view, at {target.X:0},{target.Y:0} of the screen");

        var players = game.Get<SportPlayersService>().ActPlayers;
        foreach (var (index, one) in players.Index())
        {
            if (players.Skip(index + 1).FirstOrDefault(other => Apart(one, other) < BodyWidth) is { } other)
                throw new LevelException($"{one.ModularPlayerID} and {other.ModularPlayerID} stand inside each other");
        }
    }

    // The first frame a player draws on in an act tells him which way he attacks and where the play is going: it shows the
    // rim he attacks, with its board whole and clear of the sides, and a view of our own basket alone would read as the
    // target. A lesson that opens on a ring in the air, a point of its own, aims at that ring instead, and the frame's check
    // already holds it in view.
    private void CheckOpeningAim(Stroke stroke)
    {
        if (stroke.Target.Contains(','))
            return;
        var attacked = game.Camera.WorldToScreen(CourtMeasures.AttackedHoop + CourtMeasures.RimCenter);
        if (!Shows(attacked))
        {
            var defended = game.Camera.WorldToScreen(-CourtMeasures.AttackedHoop + CourtMeasures.RimCenter);
            throw new LevelException($"the act's first aim does not show the rim we attack, at {attacked.X:0},{attacked.Y:0}"
                + (Shows(defended) ? $", but the basket we defend, at {defended.X:0},{defended.Y:0}" : ""));
        }
        if (MathF.Min(attacked.X, Screen.Width - attacked.X) < RimMargin)
            throw new LevelException($"the act's first aim shows the rim we attack at the picture's side, at {attacked.X:0},{attacked.Y:0}");

        static bool Shows(Vector3 point) => point.Z > 0f && Screen.Area.Contains(point.XY);
    }

    // A stroke starts on the holder as the picture shows him, so the player must see him: the ring that marks him, his figure,
    // and the ball in his hands.
    private void CheckHolderShows()
    {
        var holder = game.Runner.Holder!;
        var feet = holder.Node.Position.Flat;
        var across = game.Camera.Node.Right.Flat.Normalized;
        var ring = RingAround.Select(offset => feet + offset).ToList();
        var figure = FigureHeights.SelectMany(height => FigureAcross.Select(side => feet + Vector3.Up * height + across * side)).ToList();
        foreach (var (area, points) in (IEnumerable<(string, List<Vector3>)>)[("the ring at his feet", ring), ("his figure", figure)])
        {
            if (points.Select(point => CoveredBy(point, holder)).OfType<SportPlayer>().GroupBy(other => other)
                .MaxBy(group => group.Count()) is { } most && most.Count() * 3 >= points.Count)
            {
                throw new LevelException($"{most.Key.ModularPlayerID} covers the holder's start on screen: "
                    + $"{most.Count()} of {points.Count} points of {area}");
            }
        }
        if (CoveredBy(game.Get<GameBallService>().GetBallTransform().Position, holder) is { } other)
            throw new LevelException($"{other.ModularPlayerID} covers the ball in the holder's hands on screen");
    }

    // From the stroke to the basket or the miss, the dunk is the picture: its ball stays in sight.
    private void WatchDunk()
    {
        var dunker = game.Runner.Holder!;
        var hidden = new Dictionary<SportPlayer, int>();
        game.Until(() =>
        {
            if (CoveredBy(game.Get<GameBallService>().GetBallTransform().Position, dunker) is { } other)
                hidden[other] = hidden.GetValueOrDefault(other) + 1;
            return game.Runner.Attempt != AttemptState.Open;
        }, limit: 10f);

        if (hidden.Count > 0 && hidden.MaxBy(pair => pair.Value) is var (most, frames) && frames > DunkHiddenMost * game.Options.FrameRate)
            throw new LevelException($"{most.ModularPlayerID} covers the ball of the dunk on screen for {frames / (float)game.Options.FrameRate:0.00} s");
    }

    /// <summary>The player, other than <paramref name="owner"/>, whom the camera sees clearly in front of a point.</summary>
    private SportPlayer? CoveredBy(Vector3 point, SportPlayer owner)
    {
        var eye = game.Camera.Node.Position;
        var ray = new Ray(eye, point - eye);
        var reach = (point - eye).Length() - NearerBy;
        return game.Get<SportPlayersService>().ActPlayers
            .Where(other => other != owner && FigureMeets(ray, other.Node.Position) is { } distance && distance < reach)
            .MinBy(other => FigureMeets(ray, other.Node.Position));
    }

    /// <summary>How far along the ray it meets the figure of a player who stands at <paramref name="feet"/>, if it does.</summary>
    private static float? FigureMeets(in Ray ray, Vector3 feet)
    {
        var (origin, direction) = (ray.Origin - feet, ray.Direction);
        float? nearest = null;
        var (a, b) = (direction.X * direction.X + direction.Z * direction.Z, origin.X * direction.X + origin.Z * direction.Z);
        var c = origin.X * origin.X + origin.Z * origin.Z - FigureRadius * FigureRadius;
        if (a > 1e-6f && b * b - a * c is >= 0f and var discriminant)
        {
            var side = (-b - MathF.Sqrt(discriminant)) / a;
            if (side >= 0f && origin.Y + side * direction.Y is >= 0f and <= FigureHeight)
                nearest = side;
        }
        if (MathF.Abs(direction.Y) > 1e-6f)
        {
            var top = (FigureHeight - origin.Y) / direction.Y;
            var (x, z) = (origin.X + top * direction.X, origin.Z + top * direction.Z);
            if (top >= 0f && x * x + z * z <= FigureRadius * FigureRadius && (nearest is null || top < nearest))
                nearest = top;
        }
        return nearest;
    }

    // An about-turn throw is a play of its own: the holder drives at the rim, which the whole drive shows, and spins away from
    // it to hand the ball back, so it stands behind him when play freezes.
    private static bool TurnsAbout(ModularGameActionImproved play) => play.OnStartCommands
        .Where(commands => commands.ModularPlayerID == play.PlayerWhoCatchedBall)
        .SelectMany(commands => commands.BasicComandDataChain)
        .Any(command => command.customClass is BallThrowCommandData { ThrowType: ThrowType.Throw180 });

    private ModularGameActionImproved Throw(Stroke stroke, ModularGameActionImproved play, bool isLast)
    {
        var expected = isLast ? Outcome.Won : Outcome.Caught;
        game.Draw(stroke);
        if (game.LastLaunch is { DunkData: not null })
            WatchDunk();
        var outcome = game.UntilOutcome();
        if (outcome != expected)
            throw new LevelException($"{outcome} instead of {expected} ({DescribeLaunch()})");
        if (isLast)
            return play;

        var catcher = game.Runner.Holder!.ModularPlayerID;
        if (catcher.ToString() != stroke.Target)
            throw new LevelException($"{catcher} caught it instead");

        var next = play.PotentialGameActions.First(candidate => candidate.PlayerWhoCatchedBall == catcher);
        TakenBranches.Add((play, next));
        return next;
    }

    private string DescribeLaunch() => game.LastLaunch switch
    {
        null => "the stroke launched nothing",
        { DunkData: not null } => "it was taken for a dunk",
        { StatisticsDataScore: { } shot } => $"it was taken for a shot: {shot.ShotTriggerType}",
        var pass => $"it was taken for a pass: {pass.PlayerIntersectionCalculationsType}" + string.Concat(
            pass.OverrideCommandsData.OverridePlayerCommands?.Select(order => $", {order.ModularPlayerID} {order.CommandType}") ?? []),
    };

    private void Explain(string where, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (failure is LevelException or TimeoutException)
        {
            var court = game.Get<SportPlayersService>().ActPlayers.Select(Describe);
            throw new LevelException(
                $"{levelId} at {game.Options.FrameRate} frames a second, {where}: {failure.Message}.\n{string.Join("\n", court)}");
        }
    }

    private static string Describe(SportPlayer player) =>
        $"  {player.ModularPlayerID} at {player.Node.Position.X:0.0},{player.Node.Position.Z:0.0}, "
        + $"heading {player.Node.Angles.Y:0}, {player.StateMachineHandler.CurrentState?.GetType().Name}";

    private static float Apart(SportPlayer one, SportPlayer other) => (one.Node.Position - other.Node.Position).Flat.Length();
}
