/// <summary>Reads what the players do in one play, and moves the formation to where that leaves them.</summary>
internal sealed class ScriptReader(LevelFile.Play play, Formation formation, FileField field)
{
    /// <summary>
    /// Shared by many chains. That works because Forced makes changed copies and leaves this
    /// instance as it is.
    /// </summary>
    private static readonly BasicComandDataPair Stand = new(BasicCommandType.Idle, new IdleCommandData(IdleAnimationType.Default));

    /// <summary>The holder's chain always ends in a throw, so no play can leave the match waiting.</summary>
    public List<ImprovedTargetCommandData> ReadStart()
    {
        // ReadLines has moved everyone to the end of his runs before any chain is built, so a
        // "turn" in the start aims at those final places. For the same reason ReadStart must be
        // called before ReadAfterThrow, which moves the same formation on.
        var scripts = ReadLines(play.Start, field["start"]);
        var holderHasLine = scripts.Exists(script => script.Role == formation.Holder);
        if (play.AlleyOop && holderHasLine)
            throw field["start"][formation.Holder.ToString()].Error("the holder of an alley-oop is in the air and takes no commands");
        // The empty line becomes a chain of just the default throw in ReadChain.
        if (!play.AlleyOop && !holderHasLine)
            scripts.Add((formation.Holder, []));

        // Used only when the holder's line has no throw of its own: a play that leads nowhere ends
        // in a jump shot, one with a next play in a direct throw.
        var usualThrow = new BallThrowCommandData(play.Next is [] ? ThrowType.JumpShot : ThrowType.DirectShot);
        // The first command of every start chain is forced, the holder's included.
        return scripts.ConvertAll(script => new ImprovedTargetCommandData(script.Role, Forced(script.Role == formation.Holder
            ? ReadChain(script.Phrases, hasBall: true, ending: new(BasicCommandType.BallThrow, usualThrow))
            : ReadChain(script.Phrases, hasBall: false, ending: Stand))));
    }

    /// <summary>The thrower's chain waits for his follow-through. A catch never ends, so after an alley-oop it cannot.</summary>
    public List<ImprovedTargetCommandData> ReadAfterThrow()
    {
        var scripts = ReadLines(play.AfterThrow, field["afterThrow"]);
        // A thrower without a line still gets a chain, which ReadChain fills with standing idle.
        if (!play.AlleyOop && !scripts.Exists(script => script.Role == formation.Holder))
            scripts.Add((formation.Holder, []));

        return scripts.ConvertAll(script =>
        {
            var chain = ReadChain(script.Phrases, hasBall: false, ending: Stand);
            // Only the thrower's chain is left unforced, and only outside an alley-oop; the first
            // command of all the others is forced.
            return new ImprovedTargetCommandData(script.Role, script.Role == formation.Holder && !play.AlleyOop ? chain : Forced(chain));
        });
    }

    // All runs are followed first, so that a turn towards a player means where he ends up, whichever line comes first.
    private List<(ModularPlayerID Role, List<Phrase> Phrases)> ReadLines(OrderedDictionary<string, string?> lines, FileField linesField)
    {
        List<(ModularPlayerID, List<Phrase>)> scripts = [];
        foreach (var (name, text) in lines)
        {
            var key = new Phrase(name, linesField[name]);
            var role = formation.ReadRole(key);
            key.End();
            // Only the places matter in this pass, and a later run overrides an earlier one: "run
            // 4,12; run 8,2" leaves the player at 8,2. Unknown commands and leftover words are
            // reported later by ReadChain.
            foreach (var phrase in Phrase.Split(text, linesField[name]).Where(phrase => phrase.Skip("run") || phrase.Skip("dribble")))
                formation[role] = phrase.Points()[^1];

            // The text is split again because a Phrase loses its words as they are read, and the
            // pass above has used some up.
            scripts.Add((role, Phrase.Split(text, linesField[name])));
        }

        return scripts;
    }

    /// <summary>
    /// The result has at least one command, which Forced and ActReader.AsksForLob depend on.
    /// </summary>
    private List<BasicComandDataPair> ReadChain(List<Phrase> phrases, bool hasBall, BasicComandDataPair ending)
    {
        List<BasicComandDataPair> chain = [];
        foreach (var phrase in phrases)
        {
            // Checked before the next command is read, so the error quotes the phrase that comes
            // too late.
            if (chain is [.., var last] && EndsChain(last))
                throw phrase.Error("nothing can follow idle, lob or throw");

            chain.Add(ReadCommand(phrase, hasBall));
            phrase.End();
        }

        // "run 4,12; idle" is kept as written, while "run 4,12" alone gets the ending added: a
        // throw for the holder, standing for anyone else.
        return chain is [.., var final] && EndsChain(final) ? chain : [.. chain, ending];
    }

    /// <summary>
    /// The two guarded arms come first so that a command barred by who has the ball is refused
    /// before its own arm can match. "jump", "fake" and "turn" are open to everyone. Optional words
    /// fall back to a default, but "throw" must name its type.
    /// </summary>
    private BasicComandDataPair ReadCommand(Phrase phrase, bool hasBall) => phrase.Word() switch
    {
        "idle" or "lob" or "run" when hasBall => throw phrase.Error("the ball holder cannot do this"),
        "dribble" or "bounce" or "throw" when !hasBall => throw phrase.Error("only the ball holder can do this, before his throw"),
        "idle" => new(BasicCommandType.Idle, new IdleCommandData(phrase.NameOr(IdleAnimationType.Default))),
        "lob" => new(BasicCommandType.AskForJumpPass, new AskForJumpPassCommandData()),
        "jump" => new(BasicCommandType.Jump, new JumpCommandData()),
        "fake" => new(BasicCommandType.FakeRun, new FakeRunCommandData(phrase.NameOr(FakeRunDirection.Right))),
        "turn" => new(BasicCommandType.RotateToTarget, new RotateCommandData(formation.ReadTarget(phrase))),
        "run" => Run(phrase.Points(), phrase.NameOr(MovementType.Run)),
        "dribble" => Dribble(phrase.Points(), phrase.NameOr(RunWithBallType.RunWithBall)),
        "bounce" => new(BasicCommandType.PrepareForThrow, new PrepareForThrowCommandData()),
        "throw" => new(BasicCommandType.BallThrow, new BallThrowCommandData(phrase.Name<ThrowType>())),
        _ => throw phrase.Error("a command is idle, lob, jump, fake, turn, run, dribble, bounce or throw"),
    };

    /// <summary>
    /// One point gives a straight run and more give a curve: the last point is its end and those
    /// before it are passed on the way.
    /// </summary>
    private static BasicComandDataPair Run(List<Vector3> points, MovementType gait) => points is [var point]
        ? new(BasicCommandType.RunToTarget, new RunNoBallCommandData(point, gait))
        : new(BasicCommandType.SplineMovementNoBall, new MovementSplineNoBallCommandData(gait, CurveThrough(points)));

    private static BasicComandDataPair Dribble(List<Vector3> points, RunWithBallType gait) => points is [var point]
        ? new(BasicCommandType.RunWithBall, new RunWithBallCommandData(point, gait))
        : new(BasicCommandType.SplineMovementWithBall, new MovementSplineWithBallCommandData(gait, CurveThrough(points)));

    // The curve starts wherever the player stands when its turn comes.
    private static SplineData CurveThrough(List<Vector3> points) => new(Vector3.Zero, points[^1], points[..^1]);

    /// <summary>
    /// Copies the chain with Force set on its first command only. An empty chain would fail at the
    /// index.
    /// </summary>
    private static List<BasicComandDataPair> Forced(List<BasicComandDataPair> chain) =>
        [chain[0] with { customClass = chain[0].customClass! with { Force = true } }, .. chain[1..]];

    /// <summary>
    /// A command listed here may only stand last, and it keeps ReadChain from adding an ending. A
    /// new command that does not finish by itself belongs here too.
    /// </summary>
    private static bool EndsChain(BasicComandDataPair command) =>
        command.SportPlayerCommandType is BasicCommandType.Idle or BasicCommandType.AskForJumpPass or BasicCommandType.BallThrow;
}
