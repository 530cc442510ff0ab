/// <summary>
/// The authored tables, held against one another before the game stores anything: each is read as the game reads it, and every
/// id it names, every count the game relies on and every entry that may occur only once is checked, so that a mistake stops the
/// start with its file and field instead of showing much later as an empty screen or a season that never comes. The levels and
/// the cards' pictures are read in full by their own loaders beside this.
/// </summary>
public static class ContentCheck
{
    /// <summary>One check for each table, in the order of this list; a new rule goes into its table's check.</summary>
    public static IReadOnlyList<Action<ContentTables>> Tables { get; } =
    [
        CheckCountries, CheckClubs, CheckPlayers, CheckCareer, CheckCelebrities, CheckUniqueSeasons, CheckAvatarOffers,
        CheckBottomBar, CheckPreviews, CheckCutscenes, CheckFlyingLabels, CheckOffers, CheckSounds,
    ];

    /// <exception cref="ContentException">The first mistake, in the order of <see cref="Tables"/>.</exception>
    public static void CheckTables(ContentFolder content)
    {
        // One set of tables serves the whole run, so the checks look ids up in the same place. The
        // first check that throws ends the run, and a mistake in a later table shows only once the
        // earlier one is mended.
        var tables = new ContentTables(content);
        foreach (var check in Tables)
            check(tables);
    }

    private static void CheckPlayers(ContentTables tables)
    {
        var roster = tables.Players;
        var file = new FileField(UniquePlayerConfigCollection.File, "");
        // Shared by both lists, so a celebrity cannot have the id of an ordinary player either.
        HashSet<string> seen = [];
        Each(roster.PlayersConfigCollection, file["playersConfigCollection"]);
        Each(roster.CelebritiesConfigCollection, file["celebritiesConfigCollection"]);

        void Each(IReadOnlyList<UniquePlayerConfig> players, FileField list)
        {
            for (var i = 0; i < players.Count; i++)
            {
                var (player, at) = (players[i], list[i]);
                // Add returns false for an id already in the set, so the error points at the
                // second of the two entries.
                if (!seen.Add(player.PlayerID))
                    throw at["playerID"].Error($"another player is also called \"{player.PlayerID}\"");
                // The placeholder id is reserved, so no real entry may take it.
                if (player.PlayerID is "" or UniquePlayerConfig.PLAYER_PLACEHOLDER_ID)
                    throw at["playerID"].Error($"\"{player.PlayerID}\" cannot be a player's id");
                // When both names are empty, the error points at the first name.
                if (player.PlayerFirstName == "" || player.PlayerLastName == "")
                    throw at[player.PlayerFirstName == "" ? "playerFirstName" : "playerLastName"].Error("a name is expected");
                if (!tables.Countries.Contains(player.HomeCountry))
                    throw at["homeCountry"].Error($"a country of {CountryConfigCollection.File} is expected");
                // Written as a negated range so that NaN fails too, since it satisfies neither
                // comparison. 0 fails, 0.5 and 1 pass, and 1.2 fails.
                if (player.PerformancePercentage is not (> 0f and <= 1f))
                    throw at["performancePercentage"].Error("a share above 0 and at most 1 is expected");
                Known(player.AccessoriesIDs, at["accessoriesIDs"], tables.Accessories, "accessory", AccessoryConfigCollection.File);
                CheckLook(tables.Presets, player.VisualSettings, at["visualSettings"]);
            }
        }
    }

    /// <summary>A head, hair colour or pair of shoes that the presets lack would leave on a body the one that it wore before.</summary>
    private static void CheckLook(CharacterPresets presets, CharacterSettingsData look, FileField at)
    {
        // The choice is held against the presets that are authored and not against the enum,
        // because a member may exist without an entry in the file.
        Chosen(look.HeadPresetType, presets.Heads.HeadConfigsCollection.Select(head => head.HeadPresetType), "headPresetType", "head");
        Chosen(look.HairColorType, presets.HairColors.CharacterHairColorConfigsCollection.Select(color => color.HairColorType),
            "hairColorType", "hair colour");
        Chosen(look.ShoesPresetType, presets.Shoes.CharacterShoesConfigsCollection.Select(shoes => shoes.ShoesPresetType),
            "shoesPresetType", "pair of shoes");

        // Takes the field's name as well, so that the error points into the player's
        // visualSettings and not at the player as a whole.
        void Chosen<T>(T chosen, IEnumerable<T> authored, string field, string what) where T : struct, Enum
        {
            if (!authored.Contains(chosen))
                throw at[field].Error($"{chosen} is not a {what} of {CharacterPresets.File}");
        }
    }

    /// <summary>
    /// Relies on EachOnce's default that the enum's first member stands for none: that one may not
    /// be listed, and each other country must be, exactly once. The last argument leads an error to
    /// the entry's own country field.
    /// </summary>
    private static void CheckCountries(ContentTables tables) => EachOnce(
        [.. tables.CountryList.Select(country => country.ContryType)], new FileField(CountryConfigCollection.File, ""), "country",
        (list, index) => list[index]["country"]);

    /// <summary>
    /// First asks for one design per club, then builds each club's art just for the exceptions its
    /// constructor may throw; the art itself is dropped.
    /// </summary>
    private static void CheckClubs(ContentTables tables)
    {
        var file = new FileField(SportClubsDataCollection.File, "");
        EachOnce([.. tables.ClubDesigns.Select(club => club.Club)], file, "club", (list, index) => list[index]["club"]);
        // Their pictures, as the club's art reads them.
        foreach (var club in tables.ClubDesigns)
            _ = new ClubArt(club, tables.Content);
    }

    private static void CheckCareer(ContentTables tables)
    {
        var file = new FileField(CareerSeasonsCollection.File, "careerSeasonsConfigsCollection");
        // The two names are the JSON fields of this file. The celebrities' file calls the same
        // things by other names, so CheckSeasons is told them in order to point at the right
        // place.
        CheckSeasons(tables, CareerSeasonsCollection.Load(tables.Content).CareerSeasonsConfigsCollection, file,
            "availableSeasonLevels", "uniqueSeasonVisualsConfig");
    }

    private static void CheckCelebrities(ContentTables tables)
    {
        var file = new FileField(CelebritiesMomentsSeasonsCollection.File, "seasonsCollection");
        CheckSeasons(tables, CelebritiesMomentsSeasonsCollection.Load(tables.Content).SeasonsCollection, file,
            "levelsCollection", "vosialsConfig");
    }

    /// <summary>
    /// Serves the season files that are played as a list, each season known by its SeasonID. Levels
    /// and looks are left to CheckSeason, which the picked seasons share.
    /// </summary>
    private static void CheckSeasons(
        ContentTables tables, IReadOnlyList<ISeasonConfig> seasons, FileField list, string levelsField, string looksField)
    {
        if (seasons.Count == 0)
            throw list.Error("at least one season is expected");

        HashSet<string> ids = [];
        for (var i = 0; i < seasons.Count; i++)
        {
            // The set compares ids exactly, so two that differ in letter case count as different
            // seasons.
            if (!ids.Add(seasons[i].SeasonID))
                throw list[i]["seasonID"].Error($"another season is also called \"{seasons[i].SeasonID}\"");
            CheckSeason(tables, seasons[i].LevelIDs, seasons[i].Visuals, list[i], levelsField, looksField);
        }
    }

    private static void CheckUniqueSeasons(ContentTables tables)
    {
        var clubs = SeasonConfigClubCollection.Load(tables.Content).UniqueSeasonConfigsCollection;
        // The key is described by four parts: the JSON field that errors point at, how to read it
        // from a season, the values it may take, and the words for the message. The last argument
        // picks out what CheckSeason needs, since the two kinds of season share no type here.
        CheckPicks(tables, clubs, new(SeasonConfigClubCollection.File, "uniqueSeasonConfigsCollection"),
            ("sportClubType", club => club.SportClubType, tables.Clubs, $"a club of {SportClubsDataCollection.File}"),
            club => (club.AvailableSeasonLevels, club.UniqueSeasonVisualsConfig));

        var stars = SeasonConfigPlayerCollection.Load(tables.Content).SeasonConfigsPlayer;
        var byStar = new FileField(SeasonConfigPlayerCollection.File, "seasonConfigsPlayer");
        CheckPicks(tables, stars, byStar,
            ("playerStarID", star => star.PlayerStarID, tables.Celebrities, $"a celebrity of {UniquePlayerConfigCollection.File}"),
            star => (star.AvailableSeasonLevels, star.UniqueSeasonVisualsConfig));
        // The displayed club is no key, so it is checked apart from the picks: it must exist, but
        // several stars may show the same one.
        for (var i = 0; i < stars.Count; i++)
        {
            if (!tables.Clubs.Contains(stars[i].DisplayClubType))
                throw byStar[i]["displayClubType"].Error($"a club of {SportClubsDataCollection.File} is expected");
        }
    }

    /// <summary>The seasons that the user picks between, each by its own key.</summary>
    private static void CheckPicks<TSeason, TKey>(
        ContentTables tables, IReadOnlyList<TSeason> seasons, FileField list,
        (string Field, Func<TSeason, TKey> Of, IReadOnlySet<TKey> Known, string What) key,
        Func<TSeason, (IReadOnlyList<string>? Levels, UniqueSeasonVisualsConfig? Looks)> played)
    {
        // The selection offers two at a time.
        if (seasons.Count < 2)
            throw list.Error($"at least 2 seasons are expected, and {seasons.Count} {(seasons.Count == 1 ? "is" : "are")} listed");

        HashSet<TKey> seen = [];
        for (var i = 0; i < seasons.Count; i++)
        {
            // An unknown key fails before it reaches the set, and a known one fails when it was
            // added before. Both give the same message, which asks for a key that is known and not
            // yet taken.
            if (!key.Known.Contains(key.Of(seasons[i])) || !seen.Add(key.Of(seasons[i])))
                throw list[i][key.Field].Error($"{key.What} that no other season has is expected");
            var (levels, looks) = played(seasons[i]);
            // The names of the fields are left to the defaults, which fit both files of picked
            // seasons.
            CheckSeason(tables, levels, looks, list[i]);
        }
    }

    private static void CheckSeason(
        ContentTables tables, IReadOnlyList<string>? levels, UniqueSeasonVisualsConfig? looks, FileField season,
        string levelsField = "availableSeasonLevels", string looksField = "uniqueSeasonVisualsConfig")
    {
        // The pattern fails for a missing list as it does for a short one, and the message then
        // counts 0 levels. A longer list passes.
        if (levels is not { Count: >= ISeasonSaveData.LevelCount })
            throw season[levelsField].Error($"a season plays {ISeasonSaveData.LevelCount} levels, and {levels?.Count ?? 0} are listed");
        // Comes after the test above, which rules out a missing list. It looks up every listed
        // level, including those beyond the needed count.
        Known(levels, season[levelsField], tables.Levels, "level", UniqueLevelsCollectionConfig.Folder);
        if (looks is null)
            throw season[looksField].Error("the season's look on the map is expected");
    }

    private static void CheckAvatarOffers(ContentTables tables)
    {
        var offers = PlayerAvatarVariantsContainer.Load(tables.Content).PlayerAvatarVariantsCharactersIDs;
        var list = new FileField(PlayerAvatarVariantsContainer.File, "playerAvatarVariantsCharactersIDs");
        // Looks the ids up among the players first, so a misspelt id is reported as unknown before
        // any repeat or shortage is.
        Known(offers, list, tables.PlayerIds, "player", UniquePlayerConfigCollection.File);
        HashSet<string> seen = [];
        for (var i = 0; i < offers.Count; i++)
        {
            if (!seen.Add(offers[i]))
                throw list[i].Error($"\"{offers[i]}\" is listed twice");
        }

        // The entries are known to differ by now, so the count is the number of different players.
        // Exactly VariantCount of them is enough.
        if (offers.Count < PlayerAvatarService.VariantCount)
        {
            throw list.Error(
                $"the first start shows {PlayerAvatarService.VariantCount} players at a time, and {offers.Count} are listed");
        }
    }

    /// <summary>
    /// The enum's first member may not be listed as a tab, and each of the others must have its
    /// button exactly once.
    /// </summary>
    private static void CheckBottomBar(ContentTables tables) => EachOnce(
        [.. BottomMenuButtonSharedConfig.Load(tables.Content).MainMenuPanelsVisualsDataCollection.Select(button => button.Type)],
        new FileField(BottomMenuButtonSharedConfig.File, "buttons"), "tab", (list, index) => list[index]["type"]);

    private static void CheckPreviews(ContentTables tables)
    {
        foreach (var path in tables.Content.List(PreviewScenariosConfigCollection.Folder))
        {
            // The file's name without its extension is the level's id: level_7.json is looked up
            // as level_7. The test runs one way, so a level without a preview passes. The error
            // has no field because the mistake is in the name.
            if (!tables.Levels.Contains(Path.GetFileNameWithoutExtension(path)))
            {
                throw new ContentException(
                    path, null, $"a card's preview is named after its level, and {UniqueLevelsCollectionConfig.Folder} has no such level");
            }
        }
    }

    private static void CheckCutscenes(ContentTables tables)
    {
        var file = new FileField(CutSceneConfig.File, "");
        var placements = CutSceneConfig.Load(tables.Content).CutscenesData;
        // This file is keyed by the kind of level and not by position, so the index is turned back
        // into the kind's name for the error's path.
        EachOnce([.. placements.Select(level => level.CutSceneLevelType)], file, "kind of level",
            (list, index) => list[placements[index].CutSceneLevelType.ToString()]);
        foreach (var level in placements)
        {
            var at = file[level.CutSceneLevelType.ToString()];
            // Looks through the level's placements for one of type None; the error names the
            // level, since None is no place to point at.
            if (level.CutscenesData.FirstOrDefault(placement => placement.PlacementType == CutscenePlacementType.None) is not null)
                throw at.Error("None is not a placement");
            // Finds the first placement whose list of cutscenes is empty and names it in the
            // error. A level with no placements at all passes.
            if (level.CutscenesData.FirstOrDefault(placement => placement.Cutscenes.Count == 0) is { } empty)
                throw at[empty.PlacementType.ToString()].Error("at least one cutscene is expected");
        }
    }

    private static void CheckFlyingLabels(ContentTables tables)
    {
        var texts = WorldFlyingMessageLabelTextDataConfig.Load(tables.Content).GetAllLbalesConfig;
        var textsFile = new FileField(WorldFlyingMessageLabelTextDataConfig.File, "");
        EachOnce([.. texts.Select(text => text.MessageType)], textsFile, "kind of label", (list, index) => list[index]["messageType"]);
        // FindIndex gives -1 when every text has labels, so the pattern both names the index and
        // tests that something was found. A missing list counts as an empty one.
        if (texts.FindIndex(text => text.LabelsCollection is not { Count: > 0 }) is var empty and >= 0)
            throw textsFile[empty]["labelsCollection"].Error("at least one label is expected");

        // Every mood is a colour, the first one too.
        var colors = WorldFlyingMessageLabelColorConfig.Load(tables.Content).ColorsDataCollection;
        EachOnce([.. colors.Select(color => color.MessageColorType)], new(WorldFlyingMessageLabelColorConfig.File, ""), "colour",
            (list, index) => list[index]["messageColorType"], firstIsNone: false);
    }

    private static void CheckOffers(ContentTables tables)
    {
        var offers = OffersConfig.Load(tables.Content);
        var file = new FileField(OffersConfig.File, "");
        // Both counts are checked before any price, so a list of the wrong length is reported
        // ahead of a mistake inside an offer.
        Count(offers.Rewind, file["rewind"]);
        Count(offers.Energy, file["energy"]);
        for (var i = 0; i < offers.Rewind.Count; i++)
            Price(offers.Rewind[i], file["rewind"][i]);
        for (var i = 0; i < offers.Energy.Count; i++)
        {
            Price(offers.Energy[i].Price, file["energy"][i]["price"]);
            // One pattern turns away a missing reward, a reward of another resource, and an amount
            // of zero or less.
            if (offers.Energy[i].Reward is not { ResourceType: UniversalResourceType.Energy, Amount: > 0 })
                throw file["energy"][i]["reward"].Error("an amount of Energy above zero is expected");
        }

        static void Count<T>(IReadOnlyList<T> list, FileField at)
        {
            // An empty list fails as well as one longer than MostOffers; the limits themselves
            // pass.
            if (list.Count is < 1 or > OffersConfig.MostOffers)
                throw at.Error($"1 or {OffersConfig.MostOffers} offers are expected, and {list.Count} are listed");
        }

        static void Price(RewardPriceConfig price, FileField at)
        {
            if (price.Type == PriceType.None)
                throw at["type"].Error("Video or Currency is expected");
        }
    }

    private static void CheckSounds(ContentTables tables)
    {
        var sounds = SoundTables.ReadTables(tables.Content);
        var file = new FileField(SoundTables.FileName, "");
        Each(sounds.Application, file["application"]);
        Each(sounds.Buttons, file["buttons"]);
        Each(sounds.Interactable, file["interactable"]);
        Each(sounds.Gameplay, file["gameplay"]);
        Each(sounds.Music, file["music"]);

        // Runs for each table with its own enum and entry type. It first asks that no kind of
        // sound is missing, then that each clip named in the table exists.
        void Each<TType, TEntry>(Dictionary<TType, TEntry> clips, FileField table)
            where TType : struct, Enum where TEntry : SoundTables.IClipEntry
        {
            // Skips the enum's first member, which needs no sound, and binds the first of the rest
            // that the table lacks. With members None, A and B and a table holding A, the error
            // names B.
            if (Enum.GetValues<TType>().Skip(1).Where(type => !clips.ContainsKey(type)).ToList() is [var missing, ..])
                throw table.Error($"{missing} has no sound");
            // Walks the table and not the enum, so an entry for the first member has its clip
            // checked too if there is one.
            foreach (var (type, entry) in clips)
            {
                Clip(entry, table[type.ToString()]);
                // Only a VariedEntry can have clips for single surfaces. For other entries the
                // cast gives null, and the empty list then makes the loop do nothing.
                foreach (var (surface, own) in (entry as SoundTables.VariedEntry)?.Surfaces ?? [])
                    Clip(own, table[type.ToString()]["surfaces"][surface]);
            }
        }

        void Clip(SoundTables.IClipEntry entry, FileField at)
        {
            // Asks just whether the file is there, under the path that AudioLibrary makes from the
            // clip's name; the sound is not read.
            if (!tables.Content.Exists(AudioLibrary.FileOf(entry.Clip)))
                throw at["clip"].Error($"there is no {AudioLibrary.FileOf(entry.Clip)}");
        }
    }

    /// <summary>Every member of the enum each once, but the first when it is None.</summary>
    /// <param name="place">Where the entry at an index is written.</param>
    private static void EachOnce<T>(
        IReadOnlyList<T> listed, FileField list, string what, Func<FileField, int, FileField> place, bool firstIsNone = true)
        where T : struct, Enum
    {
        // GetValues sorts by value, so this is the member with the lowest one, wherever it is
        // declared, as long as no member is negative.
        var none = Enum.GetValues<T>()[0];
        HashSet<T> seen = [];
        for (var index = 0; index < listed.Count; index++)
        {
            var entry = listed[index];
            // Tested before the repeat, so a listed none is reported as no valid entry even when
            // it occurs twice.
            if (firstIsNone && entry.Equals(none))
                throw place(list, index).Error($"{entry} is not a {what}");
            if (!seen.Add(entry))
                throw place(list, index).Error($"{entry} is listed twice");
        }

        // What the loop saw is taken from all the members, and the pattern matches when at least
        // one is left. If A and B are left for the tabs, the message ends with "A, B are missing".
        // With firstIsNone false, the first member is demanded as well.
        if (Enum.GetValues<T>().Skip(firstIsNone ? 1 : 0).Except(seen).Select(missing => missing.ToString()).ToList() is [_, ..] missing)
            throw list.Error($"every {what} is expected once, and {string.Join(", ", missing)} {(missing.Count == 1 ? "is" : "are")} missing");
    }

    /// <summary>
    /// Stops at the first id that the set lacks and points at its index. An empty list passes and
    /// so does a repeated id, so a caller that needs entries or no repeats checks that itself.
    /// </summary>
    private static void Known(IReadOnlyList<string> ids, FileField list, IReadOnlySet<string> known, string what, string where)
    {
        for (var i = 0; i < ids.Count; i++)
        {
            if (!known.Contains(ids[i]))
                throw list[i].Error($"there is no {what} \"{ids[i]}\" in {where}");
        }
    }
}
