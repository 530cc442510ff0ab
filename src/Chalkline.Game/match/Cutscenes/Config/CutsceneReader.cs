/// <summary>Checks a cutscene's file and lays it out as a timeline for the <see cref="CutsceneStage"/>.</summary>
public sealed class CutsceneReader(string path, CutsceneFile file, AnimatorController motions)
{
    // The ball follows the actors' hands, and the camera their chests, so the actors come first.
    public Timeline Read() => new(Path.GetFileNameWithoutExtension(path), file.Duration,
    [
        .. file.Actors.SelectMany(actor => ActorTracks(actor.Key, actor.Value)),
        .. BallTracks(),
        new CameraMoveTrack(Clips(FromTheStart(file.Camera, "camera"), "camera", Shot)),
        new TimelineTrack(Clips(file.Confetti, "confetti", (burst, _) => new ConfettiClipAsset(CutsceneStage.Confetti, burst.At))),
        new MarkerTrack([.. file.Baskets.Select(basket => new ScoreSignalMarker(basket.T, basket.Team, basket.Points))]),
    ]);

    /// <summary>
    /// Gives two tracks: one that shows and places the actor for the whole cutscene, and one for
    /// its motions. The file's two coordinates lie on the floor, so the second of them becomes Z.
    /// </summary>
    private TimelineTrack[] ActorTracks(ModularPlayerID role, CutsceneFile.Actor actor)
    {
        if (role == ModularPlayerID.None)
            throw new ContentException(path, "actors", "None is not a player");

        var (name, field) = (CutsceneStage.Actor(role), $"actors.{role}.clips");
        // A motion that starts at 0 ignores its fade, since no earlier one exists to blend from.
        return
        [
            Shown(name, new(actor.At.X, 0f, actor.At.Y), actor.Facing),
            new(Clips(FromTheStart(actor.Clips, field), field, (move, at) => motions.HasState(move.Play)
                ? new AnimationClipAsset(name, move.Play, move.T == 0f ? 0f : move.Fade, move.StartAt, move.Speed)
                : throw new ContentException(path, at, $"there is no clip \"{move.Play}\""))),
        ];
    }

    /// <summary>
    /// Without entries there is no track at all, and the ball stays hidden as the stage built it.
    /// Otherwise the first entry must start at 0 and a flight must start later, so a carry comes
    /// first and its hands replace the zero position given here.
    /// </summary>
    private TimelineTrack[] BallTracks() => file.Ball.Length == 0 ? [] :
    [
        Shown(CutsceneStage.Ball, Vector3.Zero, facing: 0f),
        new(Clips(FromTheStart(file.Ball, "ball"), "ball", (move, at) => move switch
        {
            { HeldBy: { } holder, To: null } => new BallCarryClipAsset(CutsceneStage.Ball, CutsceneStage.Hands(Cast(holder, at))),
            { HeldBy: null, To: { } to, T: > 0f } => new BallFlightClipAsset(CutsceneStage.Ball, to),
            _ => throw new ContentException(path, at, "the ball is either \"heldBy\" an actor or, later, flies \"to\" a point"),
        })),
    ];

    /// <summary>
    /// A shot that follows an actor takes its rotation from the chest on each evaluation. One that
    /// aims has both rotations worked out here, each from its own end of the slide. Without AimTo
    /// both ends face the same point: from Z -6 to Z -4 with the aim at Z 0, the directions are 6
    /// and 4 long but point the same way.
    /// </summary>
    private CameraMoveClipAsset Shot(CutsceneFile.Shot shot, string at)
    {
        var move = new CameraMoveData { FromPosition = shot.From, ToPosition = shot.To };
        return shot switch
        {
            { Follow: { } role, Aim: null, AimTo: null } =>
                new(move with { UseLookAt = true }, CutsceneStage.Camera, CutsceneStage.Chest(Cast(role, at))),
            { Follow: null, Aim: { } aim } => new(
                move with { FromRotation = Quaternion.Facing(aim - shot.From), ToRotation = Quaternion.Facing((shot.AimTo ?? aim) - shot.To) },
                CutsceneStage.Camera),
            _ => throw new ContentException(path, at, "a shot has either a point to \"aim\" at or an actor to \"follow\""),
        };
    }

    private TimelineTrack Shown(string node, Vector3 position, float facing) =>
        new([new(0f, file.Duration, new ActivationClipAsset(node, position, Quaternion.Euler(0f, facing, 0f)))]);

    /// <summary>
    /// A cue lasts until the next one starts, and the last until the cutscene ends. With a duration
    /// of 6, cues at 0, 2.5 and 4 become clips of 2.5, 1.5 and 2 seconds.
    /// </summary>
    private TimelineClip[] Clips<T>(T[] cues, string field, Func<T, string, IClipAsset> assetOf) where T : CutsceneFile.ICue =>
    [
        .. cues.Select((cue, i) =>
        {
            var end = i + 1 < cues.Length ? cues[i + 1].T : file.Duration;
            // Two cues at the same time fail here, as does one at or past the end. Each clip is
            // therefore longer than zero, which the behaviours need when they divide by the
            // duration.
            return cue.T >= 0f && cue.T < end
                ? new TimelineClip(cue.T, end - cue.T, assetOf(cue, $"{field}[{i}]"))
                : throw new ContentException(path, $"{field}[{i}]", "times must rise, from 0 to less than the duration");
        }),
    ];

    /// <summary>
    /// An empty list fails too. Confetti is not put through this check, as it may start late or be
    /// absent.
    /// </summary>
    private T[] FromTheStart<T>(T[] cues, string field) where T : CutsceneFile.ICue =>
        cues is [{ T: 0f }, ..] ? cues : throw new ContentException(path, field, "the first entry must start at 0");

    /// <summary>
    /// The stage has nodes for players that the cutscene leaves out, so their names would still be
    /// found. They would be hidden and unplaced, though, so the mistake is caught here.
    /// </summary>
    private ModularPlayerID Cast(ModularPlayerID role, string at) =>
        file.Actors.ContainsKey(role) ? role : throw new ContentException(path, at, $"{role} is not among the actors");
}
