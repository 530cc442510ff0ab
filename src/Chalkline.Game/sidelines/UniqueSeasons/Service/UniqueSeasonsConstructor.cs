/// <summary>Makes a new unique season from a club's or a celebrity's configuration, and chooses the pair offered next.</summary>
public sealed class UniqueSeasonsConstructor(
    UniqueLevelsCollectionConfigProvider levels,
    UniqueSeasonsServiceSaveDataProvider saves,
    UniquePlayerConfigCollectionProvider players,
    SeasonConfigClubCollectionProvider clubConfigs,
    SeasonConfigPlayerCollectionProvider playerConfigs,
    CareerSeasonsCollection career)
{
    public const int LEVEL_AMOUNT_PER_SEAONS = ISeasonSaveData.LevelCount;
    public const bool USE_TUTORIAL_LEVELS = true;

    /// <summary>
    /// Returns a season even when it could not be filled, so callers must look at SeasonLevels,
    /// which is then empty. Adding the season to the history is left to the caller. For a club
    /// without a configuration the provider hands over the first club's levels, while
    /// SeasonClubType still names the club asked for.
    /// </summary>
    public UniqueSeasonSaveData ConstructNewHistoryForClub(SportClubType clubType)
    {
        var season = NewSeason(clubType, "");
        if (clubConfigs.RequestSeasonConfig(clubType) is { } config)
        {
            // A tutorial level gets another opponent too: a club would otherwise meet itself, in the same colours.
            void OtherOpponent(SeasonLevelConstructedData level)
            {
                if (level.EnemyClubType == clubType)
                    level.EnemyClubType = clubConfigs.RequestRandomValidatedSportClubExcept(clubType);
            }

            Fill(season, config.AvailableSeasonLevels, clubType, tutorial =>
            {
                ReplacePlaceholders(tutorial, players.RequestRandomPlayerID);
                OtherOpponent(tutorial);
            }, OtherOpponent);
        }

        return season;
    }

    public UniqueSeasonSaveData ConstructNewHistoryForPlayer(string playerID)
    {
        var season = NewSeason(SportClubType.None, playerID);
        // No fallback here: an id without a valid configuration gives a season with no levels.
        if (playerConfigs.RequestSeasonConfig(playerID) is { } config)
        {
            // Only the tutorial is dressed for the celebrity; the configured levels are played as their authors made them.
            Fill(season, config.AvailableSeasonLevels, config.DisplayClubType, tutorial => ReplacePlaceholders(tutorial, () => playerID), null);
        }

        return season;
    }

    public (SportClubType First, SportClubType Second) RequestHistoryVariantsClubs()
    {
        var history = saves.RequestHistorySaveData()
            .Where(season => season.SeasonPlayerID == "" && season.SeasonClubType != SportClubType.None)
            .Select(season => season.SeasonClubType);
        return VariantsPair.Request("Clubs", history, clubConfigs.RequestUniqueSeasonsClubTypes(), club => club != SportClubType.None);
    }

    /// <summary>
    /// Club seasons need no filter here, because Request ignores history entries that are not among
    /// the available ids. Throws when fewer than two celebrities have a valid configuration.
    /// </summary>
    public (string First, string Second) RequestHistoryVariantsPlayers() =>
        VariantsPair.Request("Players", saves.RequestHistorySaveData().Select(season => season.SeasonPlayerID),
            [.. playerConfigs.RequestCache().Keys.Distinct()], _ => true);

    private UniqueSeasonSaveData NewSeason(SportClubType club, string playerID) => new()
    {
        SeasonClubType = club,
        SeasonPlayerID = playerID,
        SeasonOrderIndex = saves.GetIndexForNewHistorySeason(),
    };

    // The very first unique season begins with the tutorial, whatever was picked.
    private void Fill(
        UniqueSeasonSaveData season, IReadOnlyList<string>? configured, SportClubType friendClub,
        Action<SeasonLevelConstructedData> dressTutorial, Action<SeasonLevelConstructedData>? dressLevel)
    {
        // Reads the save data, so the season must be built before it is added to the history;
        // afterwards the history is no longer empty and the tutorial would be missed.
        var tutorials = USE_TUTORIAL_LEVELS && saves.IsSaveDataEmpty() ? InCareerOrder(levels.RequestFirstSeasonTutorialLevels()) : [];
        CustomLogger.LogMessage(LogMessageType.Log, "TUTORIALS: " + tutorials.Count);
        var tutorialCount = Math.Min(tutorials.Count, LEVEL_AMOUNT_PER_SEAONS);
        // Tutorial ids listed in a configuration are removed, so the first season does not repeat
        // them and later ones do not contain them.
        var candidates = (configured ?? []).Where(id => !levels.IsTutorialLevel(id)).ToList();
        // Checked before anything is added, so an abort leaves the season empty. Where 10 levels
        // are needed and there are 3 tutorials, 7 candidates are enough and 6 abort.
        if (candidates.Count + tutorialCount < LEVEL_AMOUNT_PER_SEAONS)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Not enough unique levels to construct a full season (10 required). Aborted.");
            return;
        }

        foreach (var id in tutorials.Take(tutorialCount))
            Add(id, level => { level.FriendClubType = friendClub; dressTutorial(level); });
        foreach (var id in candidates)
        {
            // Counts levels added, not ids tried, so a spare candidate takes the place of an id
            // without a level configuration.
            if (season.SeasonLevels.Count >= LEVEL_AMOUNT_PER_SEAONS)
                break;
            // A null dressLevel leaves the configured level untouched, including its
            // FriendClubType; tutorial levels get friendClub in either case.
            Add(id, dressLevel is null ? null : level => { level.FriendClubType = friendClub; dressLevel(level); });
        }

        // Happens when ids without a configuration outnumber the spares: with 10 needed, 3
        // tutorials and 8 candidates, 2 of them unknown, give 9. The short season is still
        // returned.
        if (season.SeasonLevels.Count != LEVEL_AMOUNT_PER_SEAONS)
        {
            CustomLogger.LogMessage(LogMessageType.Error, string.Format(
                "Season was constructed with {0} levels instead of expected {1}.", season.SeasonLevels.Count, LEVEL_AMOUNT_PER_SEAONS));
        }

        void Add(string id, Action<SeasonLevelConstructedData>? dress)
        {
            if (levels.RequestLevelConfigByID(id) is not { } config)
                return;

            var level = SeasonLevelConstructedData.From(config);
            dress?.Invoke(level);
            season.SeasonLevels.Add(level);
        }
    }

    // The tutorial teaches in the order that the career plays it; a tutorial level that the career leaves out comes last.
    private List<string> InCareerOrder(List<string> tutorials)
    {
        var careerOrder = career.CareerSeasonsConfigsCollection.SelectMany(season => season.AvailableSeasonLevels ?? []).ToList();
        // IndexOf gives -1 for an id the career lacks, which would sort first, hence int.MaxValue.
        // OrderBy is stable, so such ids keep their given order. Career A, B, C with tutorials C,
        // X, A gives A, C, X.
        return [.. tutorials.OrderBy(id => careerOrder.IndexOf(id) is var at and >= 0 ? at : int.MaxValue)];
    }

    /// <summary>
    /// Edits the lists of both teams in place and skips a team that is null. The replacement runs
    /// once per placeholder; when it returns null, the placeholder stays.
    /// </summary>
    private static void ReplacePlaceholders(SeasonLevelConstructedData level, Func<string?> replacement)
    {
        foreach (var team in (List<string>?[])[level.FriendsPlayersIDs, level.EnemyPlayersIDs])
        {
            for (var i = 0; team is not null && i < team.Count; i++)
            {
                if (team[i] != UniquePlayerConfig.PLAYER_PLACEHOLDER_ID)
                    continue;

                CustomLogger.LogMessage(LogMessageType.Log, "FOUND PLACEHOLDER TO REPLACE: " + team[i]);
                team[i] = replacement() ?? team[i];
            }
        }
    }
}

/// <summary>
/// Picks the two offers that move a history on from what was picked before: the first item still unpicked (or, when both of the
/// first two were picked, the one the history last moved to), and the next unpicked item after it.
/// </summary>
public static class VariantsPair
{
    public const string TOO_FEW = "At least two items are required to form a variant pair.";

    /// <exception cref="InvalidOperationException">Fewer than two items are available.</exception>
    public static (T First, T Second) Request<T>(string tag, IEnumerable<T> history, List<T> available, Func<T, bool> isOffer)
        where T : notnull
    {
        if (available.Count < 2)
            throw new InvalidOperationException(TOO_FEW);

        var valid = history.Where(available.Contains).ToList();
        HashSet<T> used = [.. valid];
        if (valid.Count > 0)
        {
            var carry = CarryForward(available, valid, used);
            // With A, B, C, D available and only A picked, carry is B and next is C; with only B
            // picked, the pair is A and C.
            if (available.Contains(carry) && !used.Contains(carry) && NextFree(available, used, carry) is var (found, next)
                && found && isOffer(next) && !EqualityComparer<T>.Default.Equals(next, carry))
            {
                CustomLogger.LogMessage(LogMessageType.Log, $"[VARIANTS-PAIR][{tag}] RESULT PAIR: {carry} - {next}");
                return (carry, next);
            }
        }

        // Also the answer when the history holds nothing on offer or no second unpicked item
        // exists: A, B with A picked gives A, B again.
        return (available[0], available[1]);
    }

    private static T CarryForward<T>(List<T> available, List<T> valid, HashSet<T> used) where T : notnull
    {
        var (a, b) = (available[0], available[1]);
        if (!used.Contains(a))
            return a;
        if (!used.Contains(b))
            return b;

        var current = a;
        var same = EqualityComparer<T>.Default;
        foreach (var (x, y) in valid.Zip(valid.Skip(1)))
            current = !same.Equals(x, y) && same.Equals(x, current) ? y : x;
        return current;
    }

    /// <summary>
    /// Searches the list as a ring, starting after carry and visiting each other position at most
    /// once. From B in A, B, C, D with A and C used, it skips C and returns D.
    /// </summary>
    private static (bool Found, T Item) NextFree<T>(List<T> available, HashSet<T> used, T carry) where T : notnull
    {
        var start = available.IndexOf(carry);
        for (var step = 1; start >= 0 && step < available.Count; step++)
        {
            var item = available[(start + step) % available.Count];
            if (!used.Contains(item) && !EqualityComparer<T>.Default.Equals(item, carry))
                return (true, item);
        }

        // Item is meaningless without Found, so the caller tests Found before it looks at the
        // item.
        return (false, default!);
    }
}
