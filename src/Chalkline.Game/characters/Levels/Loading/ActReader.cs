/// <summary>Turns a written act into its record, linking the plays by name.</summary>
internal sealed class ActReader(LevelFile.Act act, FileField field)
{
    /// <summary>
    /// Holds each play from the moment its commands are read, before the plays it leads to.
    /// ReadPlay looks here first, so a cycle of plays ends, and Read then finds the plays that
    /// nothing leads to by their absence.
    /// </summary>
    private readonly Dictionary<string, ModularGameActionImproved> _plays = [];
    private readonly FileField _playsField = field["plays"];

    public ModularGameActConfig Read()
    {
        // The pattern demands exactly two numbers, neither below zero: [3], [1, 2, 3] and [-1, 0]
        // all fail.
        if (act.Score is not [>= 0 and var friendPoints, >= 0 and var enemyPoints])
            throw field["score"].Error("two scores are expected: ours, then theirs");
        if (act.Plays.Keys.FirstOrDefault() is not { } opening)
            throw _playsField.Error("an act needs a play");
        if (act.Plays[opening] is { AlleyOop: true })
            throw _playsField[opening]["alleyOop"].Error("an act cannot open with an alley-oop");

        // The formation starts without a holder because reading the opening play's name needs the
        // set of players first; PassedTo then names the holder.
        var formation = new Formation(ModularPlayerID.None, LineUpReader.ReadPlaces(act.Players, field["players"]));
        formation = formation.PassedTo(HolderOf(opening, formation));
        // This must come before ReadPlay, which moves players in this same formation; afterwards
        // the line-up would show them where their runs end.
        var sides = LineUpReader.Read(act.Players, formation, field["players"])
            .ToLookup(player => LineUpReader.SideOf(player.ModularPlayerID));
        var start = ReadPlay(opening, formation);
        if (act.Plays.Keys.FirstOrDefault(name => !_plays.ContainsKey(name)) is { } stray)
            throw _playsField[stray].Error("no play leads here");

        return new()
        {
            ScorePointsFriend = friendPoints,
            ScorePointsEnemy = enemyPoints,
            ActInfoData = act.Moment is { } moment ? new(moment.Name, moment.Description, moment.Year, moment.Star) : new(),
            PlayersInitialDataFriends = [.. sides[SportPlayerTeamType.Friend]],
            PlayersInitialDataEnemies = [.. sides[SportPlayerTeamType.Enemy]],
            StartGameAction = start,
        };
    }

    /// <summary>
    /// Goes depth first through the plays and changes the formation it is given, so each caller
    /// hands over one it no longer needs. A play reached by several paths is read once, with the
    /// formation of the first path.
    /// </summary>
    private ModularGameActionImproved ReadPlay(string name, Formation formation)
    {
        if (_plays.TryGetValue(name, out var known))
            return known;

        var written = act.Plays[name] ?? throw _playsField[name].Error("a play is expected");
        var script = new ScriptReader(written, formation, _playsField[name]);
        var startCommands = script.ReadStart();
        // A copy taken between the two scripts: the start's runs are in it, those after the throw
        // are not yet.
        var atThrow = formation.PassedTo(formation.Holder);
        var play = _plays[name] = new()
        {
            PlayerWhoCatchedBall = formation.Holder,
            OnStartCommands = startCommands,
            OnThrowCommands = script.ReadAfterThrow(),
        };

        foreach (var (index, nextName) in written.Next.Index())
        {
            var nextField = _playsField[name]["next"][index];
            if (nextName is null || !act.Plays.ContainsKey(nextName))
                throw nextField.Error($"this act has no play \"{nextName}\"");

            var catcher = HolderOf(nextName, formation);
            if (catcher == formation.Holder)
                throw nextField.Error($"{catcher} cannot pass to himself");
            // A catch leads to the first play its catcher holds, so a second one for the same
            // catcher could not be reached.
            if (play.PotentialGameActions.Exists(other => other.PlayerWhoCatchedBall == catcher))
                throw nextField.Error($"a catch by {catcher} already leads to another play");
            if (act.Plays[nextName] is { AlleyOop: true } && !AsksForLob(catcher, startCommands))
                throw nextField.Error($"for an alley-oop, {catcher} must end this play's start with lob");

            // The catch replaces whatever the catcher was to do after the throw.
            var atCatch = formation.PassedTo(catcher);
            // If the catcher runs to 4,12 in the start and is sent on to 8,2 after the throw, the
            // next play has him at 4,12, while the others stand where their later runs end.
            atCatch[catcher] = atThrow[catcher];
            play.PotentialGameActions.Add(ReadPlay(nextName, atCatch));
        }

        return play;
    }

    /// <summary>
    /// Taking the last command needs a chain that is not empty, which ReadChain ensures by adding
    /// an ending.
    /// </summary>
    private static bool AsksForLob(ModularPlayerID role, List<ImprovedTargetCommandData> commands) => commands.Exists(entry =>
        entry.ModularPlayerID == role && entry.BasicComandDataChain[^1].customClass is AskForJumpPassCommandData);

    /// <summary>A play's name starts with its ball holder; any further words only tell it from his other plays.</summary>
    private ModularPlayerID HolderOf(string playName, Formation formation)
    {
        // Phrase.End is deliberately not called, so "Friend_2 again" is accepted and gives
        // Friend_2.
        var holder = formation.ReadRole(new(playName, _playsField[playName]));
        return LineUpReader.SideOf(holder) == SportPlayerTeamType.Friend
            ? holder
            : throw _playsField[playName].Error("only the user's side can hold the ball");
    }
}
